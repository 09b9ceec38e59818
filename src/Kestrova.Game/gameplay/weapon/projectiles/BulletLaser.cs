using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The iron hands' laser beam: it stays on the hands, pointing where they point, for two seconds.
/// The nearest fighter's part or other beam it crosses cuts it short; a part it crosses is hurt
/// every 0.3 s (one hit for all the parts it crosses) and never pushed. It neither strikes by the
/// common rules nor ends on a hit.
/// </summary>
public sealed class BulletLaser : Bullets, IContactListener
{
    public const float LifeSeconds = 2f;
    public const float AttackPauseSeconds = 0.3f;

    public Transform? posStartLaser;
    public Transform? posEndLaser;
    public ParticleEffect? psLaserStart;
    public ParticleEffect? psLaserEnd;
    /// <summary>The beam's soft glow, and its bright core drawn over it along the same two points.</summary>
    public LineRenderer? laser;
    public LineRenderer? laserCore;
    public IronHands? ironHands;
    public bool isAttack = true;

    /// <summary>How far along the beam the nearest thing it crossed in the last step lies; none when it crossed nothing.</summary>
    private float? _cut;

    /// <summary>Physics steps until the beam may hurt again, so that it hurts on the very step 0.3 s after the last hit.</summary>
    private int _stepsToRearm;

    private Vector2 Start => posStartLaser?.Position ?? Transform.Position;

    /// <summary>The far end of the beam: where it is cut, else at its full length.</summary>
    public Vector2 BeamEnd => _cut is { } distance ? Start + Direction * distance : posEndLaser?.Position ?? Start;

    public override void OnContactBegin(Contact contact) => Touch(contact);

    public void OnContactStay(Contact contact) => Touch(contact);

    protected override void OnStart()
    {
        ironHands = weaponController as IronHands;
        isDestroyWhenCollisionBody = false;
        isDestroyWhenCollisionGround = false;
        damageHead = 3;
        damageBody = 1;
        damageHandLeg = 2;
        StartRoutine(ActionHelper.StartAction(EndBeam, LifeSeconds, false));
        Follow();
        Draw();
    }

    /// <summary>Each step's contacts decide the cut afresh, so a beam that no longer crosses anything runs its full length.</summary>
    protected override void OnPhysicsStep()
    {
        _cut = null;
        if (!isAttack && --_stepsToRearm <= 0) isAttack = true;
    }

    protected override void OnUpdate()
    {
        Follow();
        Draw();
    }

    private void Touch(Contact contact)
    {
        var other = contact.OtherObject;
        var body = other.GetComponent<Body>();
        if (body is null && other.GetComponent<BulletLaser>() is null) return;
        Cut(contact.Point);
        if (body is null) return;
        SpawnEffect(psBullet, contact.Point, 0f);
        if (isAttack && MapController.IsPlaying) Attack(body);
    }

    private void Cut(Vector2 at)
    {
        var distance = MathF.Max(0f, Vector2.Dot(at - Start, Direction));
        if (_cut is not { } nearest || distance < nearest) _cut = distance;
    }

    private void Attack(Body body)
    {
        isAttack = false;
        _stepsToRearm = (int)MathF.Round(AttackPauseSeconds / Kestrova.Engine.Core.GameTime.PhysicsStepLength);
        body.TakeDamage(damage, isChangeDamage, multiplier, damageHead, damageBody, damageHandLeg);
    }

    private void Follow()
    {
        if (ironHands is null) return;
        Transform.Position = ironHands.posSpawn?.Position ?? ironHands.Transform.Position;
        Transform.Rotation = ironHands.Aim();
    }

    private void Draw()
    {
        var start = Start;
        var end = BeamEnd;
        foreach (var line in (ReadOnlySpan<LineRenderer?>)[laser, laserCore])
        {
            if (line is not { Points.Count: 2 }) continue;
            line.Points[0] = start;
            line.Points[1] = end;
        }
        if (psLaserEnd is not null) psLaserEnd.Transform.Position = end;
    }

    private void EndBeam()
    {
        ironHands?.OffSound();
        End();
    }
}
