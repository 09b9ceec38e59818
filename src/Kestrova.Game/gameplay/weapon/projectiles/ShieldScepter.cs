using System.Collections;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The scepter's shield bubble: it stays on its owner's weapon hand for as long as the scepter
/// lives and is up for <see cref="timeShield"/> seconds after every <see cref="timeShieldShow"/>
/// (the first time after both). While up it destroys every projectile of the other side that meets
/// it, except beams, slash waves and other bubbles. It strikes nothing itself.
/// </summary>
public sealed class ShieldScepter : Bullets
{
    public const float BossEffectScale = 2f;

    public ParticleEffect? ps;
    public float timeShieldShow = 5f;
    public float timeShield = 1f;
    public CircleCollider2D? cirCollider;

    private ParticleEffect? _p;

    public override void OnContactBegin(Contact contact)
    {
        if (!MapController.IsPlaying || contact.OtherObject.GetComponent<Bullets>() is not { } shot) return;
        if (shot is not (ShieldScepter or BulletLaser or BulletLaserSwords)) Runtime.Destroy(shot.GameObject);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cirCollider = GetComponent<CircleCollider2D>();
    }

    protected override void OnStart()
    {
        SetSideTagLayer();
        if (playerProperties is { typeEnemy: TypeEnemy.Boss } && ps is not null) DoubleForBoss(ps);
        if (cirCollider is not null) cirCollider.Enabled = false;
        StartRoutine(Cycle());
    }

    /// <summary>A boss's bubble is twice the size: its picture, its effect and the effects under it.</summary>
    private static void DoubleForBoss(ParticleEffect bubble)
    {
        bubble.Transform.LocalScale *= BossEffectScale;
        var effects = new List<ParticleEffect>();
        bubble.GameObject.GetComponentsInChildren(effects, includeInactive: true);
        foreach (var effect in effects) effect.StartSize *= BossEffectScale;
    }

    protected override void OnPhysicsStep()
    {
        if (playerControls?.hipPlayer is { } hand) Transform.Position = hand.Transform.Position;
    }

    private IEnumerator Cycle()
    {
        while (true)
        {
            yield return new WaitForSeconds(timeShield);
            Hide();
            yield return new WaitForSeconds(timeShieldShow);
            Show();
        }
    }

    private void Show()
    {
        if (ps is not null)
        {
            _p = Runtime.Instantiate(ps.GameObject, ps.Transform.Position, 0f, Transform).GetComponent<ParticleEffect>();
            _p?.GameObject.SetActive(true);
        }
        if (cirCollider is not null) cirCollider.Enabled = true;
    }

    private void Hide()
    {
        if (cirCollider is not null) cirCollider.Enabled = false;
        if (_p is not null) Runtime.Destroy(_p.GameObject);
        _p = null;
    }

    /// <summary>The side's projectile tag on the side's shield layer, which meets only the other side.</summary>
    private void SetSideTagLayer()
    {
        if (playerProperties is null) return;
        var side = playerProperties.typeCharacter;
        var layer = side switch
        {
            TypeCharacter.Player => FighterLayers.ShieldPlayer,
            TypeCharacter.Enemy or TypeCharacter.Player_2 => FighterLayers.ShieldEnemy,
            _ => null,
        };
        if (FighterLayers.BulletTagOf(side) is not { } tag || layer is null) return;
        GameObject.Tag = tag;
        GameObject.Layer = Layers.NameToLayer(layer);
    }
}
