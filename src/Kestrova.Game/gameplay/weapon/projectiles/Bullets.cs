using Kestrova.Engine.Audio;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// What a weapon releases into the world: made from a template by its weapon, which fills in the
/// owner and the hit values; it then moves, hits at most once and ends itself. Projectiles fly along
/// their own -y axis, as weapons point.
/// </summary>
public abstract class Bullets : Component, IContactListener
{
    public PlayerControls? playerControls;
    public PlayerProperties? playerProperties;
    public WeaponController? weaponController;
    public SpriteRenderer? spriteRenderer;
    public RigidBody2D? rigibodyBullet;
    public float damage;
    public int damageHead = 4;
    public int damageBody = 2;
    public int damageHandLeg = 1;
    public float forceBullet = 2500f;
    public bool isDestroyWhenCollisionBody = true;
    public bool isDestroyWhenCollisionGround = true;
    public bool isForceWithBody = true;
    public bool isTakeDamage = true;
    public bool isChangeDamage;
    public bool isDestroyBulletWhenPosOutCamera;
    public int multiplier = 1;
    public ParticleEffect? psBullet;
    public AudioClip? soundSkillWithBody;
    public AudioClip? soundSkillWithWeapon;

    private bool isCollider;
    private Camera? cam;

    /// <summary>The direction of travel: the unit vector at the projectile's rotation - 90 degrees.</summary>
    public Vector2 Direction => MathfHelper.DegreeToVector2(Transform.Rotation - 90f);

    /// <summary>
    /// Strikes a fighter's part (push along the flight, damage) or a weapon (knock) once in its life,
    /// and ends there when it should; the ground ends it whenever it should.
    /// </summary>
    public virtual void OnContactBegin(Contact contact)
    {
        if (!MapController.IsPlaying) return;
        var other = contact.OtherObject;
        if (!isCollider && other.GetComponent<Body>() is { } body) Strike(body);
        if (!isCollider && other.GetComponent<WeaponController>() is { } weapon) Knock(weapon);
        if (other.Tag == FighterLayers.GroundTag && isDestroyWhenCollisionGround) End();
        if (MatchRules.Current.ProjectilesCollide && ShotOfTheOtherSide(other) is { } shot)
        {
            // Both end at once: the other one hears nothing from a shot that has ended.
            shot.End();
            End();
        }
    }

    private Bullets? ShotOfTheOtherSide(GameObject other) =>
        other.Tag != GameObject.Tag && other.Tag is FighterLayers.BulletPlayer or FighterLayers.BulletEnemy ? other.GetComponent<Bullets>() : null;

    /// <summary>Ends a projectile that has left the camera's view, when it is one that should.</summary>
    protected override void OnUpdate()
    {
        if (isDestroyBulletWhenPosOutCamera && cam is not null && !cam.Sees(Transform.Position)) End();
    }

    /// <summary>Finds its body and picture, the owner through its weapon, and the match camera.</summary>
    protected override void OnCreate()
    {
        rigibodyBullet = GetComponent<RigidBody2D>();
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (weaponController is not null)
        {
            playerControls = weaponController.playerControls;
            playerProperties = weaponController.playerProperties;
        }
        cam = Camera.MainOf(Runtime);
    }

    /// <summary>Its end silences the weapon's skill sounds.</summary>
    protected override void OnDestroy()
    {
        weaponController?.OffSound(weaponController.soundUseSkill);
        weaponController?.OffSound(weaponController.soundUseSkillUltimate);
    }

    /// <summary>Puts the projectile on its owner's side: tag "BulletPlayer" or "BulletEnemy" on that side's body layer.</summary>
    public void SetTagLayer()
    {
        if (playerProperties is null) return;
        var side = playerProperties.typeCharacter;
        if (FighterLayers.BulletTagOf(side) is not { } tag || FighterLayers.BodyLayerOf(side) is not { } layer) return;
        GameObject.Tag = tag;
        GameObject.Layer = Layers.NameToLayer(layer);
    }

    /// <summary>Switches the sound channel to this clip.</summary>
    public void SetSoundWeapon(AudioClip? clip, float volum, bool isLoop)
    {
        if (clip is not null) AudioController.instance?.PlaySound(clip, volum, isLoop, false);
    }

    /// <summary>Shows a copy of an effect while the match is played, turned by <paramref name="angle"/> degrees; it comes from, and ends back in, the effect's pool.</summary>
    public void SpawnEffect(ParticleEffect? ps, Vector2 pos, float angle)
    {
        if (ps is null || !MapController.IsPlaying) return;
        Runtime.Spawn(ps.GameObject, pos, angle).SetActive(true);
    }

    /// <summary>Moves along the direction of travel by a frame's worth of <paramref name="speed"/>, outside the physics.</summary>
    protected void MoveStraight(float speed) => Transform.Position += Direction * (speed * Time.DeltaTime);

    protected void End() => Runtime.Destroy(GameObject);

    private void Strike(Body body)
    {
        SetSoundWeapon(soundSkillWithBody, 1f, false);
        isCollider = true;
        if (isForceWithBody) body.TakeForce(forceBullet, Direction, ForceMode2D.Force);
        if (isTakeDamage) body.TakeDamage(damage, isChangeDamage, multiplier, damageHead, damageBody, damageHandLeg);
        if (isDestroyWhenCollisionBody) End();
    }

    private void Knock(WeaponController weapon)
    {
        SetSoundWeapon(soundSkillWithWeapon, 1f, false);
        weapon.TakeForce(forceBullet, Direction, ForceMode2D.Force);
        isCollider = true;
        if (isDestroyWhenCollisionBody) End();
    }
}
