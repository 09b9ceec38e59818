using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

// The reel: the hinge's point on the hand slides toward the hand at the reel's speed, carrying the
// anchor in, or, when the anchor is stuck in the ground, pulling the owner to it.
public sealed partial class Anchors
{
    private float[]? _ownerMasses;

    protected override void OnPhysicsStep()
    {
        distance = MeasureDistance();
        if (isMoveBack) Reel(Time.DeltaTime);
        if (!isUseSkill && distance >= distanceSkillAnchor) StopAtFullLength();
        if (isMoveBack && isColliderGround) LightenOwner();
    }

    private void Reel(float dt)
    {
        if (hingeJointWeapon is not { } hinge) return;
        var target = connectAnchor.Y;
        var y = hinge.ConnectedAnchor.Y;
        y += Math.Clamp(target - y, -speed * dt, speed * dt);
        hinge.ConnectedAnchor = new Vector2(0f, y);
        if (y == target) FinishMoveBack();
    }

    // The throw may start again at once, even while this one is reeled in.
    private void StopAtFullLength()
    {
        if (rigidbodyWeapon is not null) rigidbodyWeapon.Velocity = Vector2.Zero;
        if (IEMoveBack is { IsDone: false } timer)
        {
            timer.Stop();
            StartMoveBack();
        }
        isUseSkill = true;
    }

    /// <summary>The hinge takes the anchor where it is now, and the reel begins.</summary>
    private void StartMoveBack()
    {
        if (hingeJointWeapon is { } hinge) hinge.Enabled = true;
        if (rigidbodyWeapon is { } body)
        {
            body.Mass = HeldMass;
            body.Velocity = Vector2.Zero;
        }
        if (hingeJointWeapon is { } joint)
        {
            joint.AutoConfigureConnectedAnchor = false;
            joint.Anchor = Vector2.Zero;
        }
        isMoveBack = true;
    }

    /// <summary>Back in the hand: held and ready, on the side of a held weapon again.</summary>
    private void FinishMoveBack()
    {
        SetTag();
        if (rigidbodyWeapon is not null) rigidbodyWeapon.Mass = HeldMass;
        isConnectWeapon = true;
        isUseSkill = true;
        if (hingeJointWeapon is { } hinge)
        {
            hinge.Anchor = Vector2.Zero;
            hinge.AutoConfigureConnectedAnchor = false;
            hinge.ConnectedAnchor = connectAnchor;
            hinge.AutoConfigureConnectedAnchor = true;
        }
        EndReel();
        IEMoveBack?.Stop();
        ShowChain(chain);
    }

    private void EndReel()
    {
        isMoveBack = false;
        if (f is not null)
        {
            Runtime.Destroy(f);
            f = null;
        }
        isColliderGround = false;
        RestoreOwner();
    }

    /// <summary>
    /// While the reel drags the owner, its parts weigh next to nothing, so the chain can pull them.
    /// Their own masses are kept for the end of the reel.
    /// </summary>
    private void LightenOwner()
    {
        if (playerControls is null) return;
        var parts = playerControls.listBody;
        _ownerMasses ??= [.. parts.Select(part => part.rigiBody?.Mass ?? 0f)];
        foreach (var part in parts)
            if (part.rigiBody is { } body) body.Mass = 0f;
    }

    /// <summary>
    /// Gives the owner's parts their weights back and lets the fighter move on as one body, at no
    /// more than the reel's speed: weightless parts jointed to the heavy legs the stance keeps fling
    /// each other, legs and all, at the solver's top speed, which would throw the fighter out of the
    /// arena once it weighs again.
    /// </summary>
    private void RestoreOwner()
    {
        if (_ownerMasses is null || playerControls is null) return;
        var parts = playerControls.listBody;
        var momentum = Vector2.Zero;
        var weight = 0f;
        for (var i = 0; i < parts.Count && i < _ownerMasses.Length; i++)
        {
            if (parts[i].rigiBody is not { } body) continue;
            body.Mass = _ownerMasses[i];
            momentum += body.Mass * body.Velocity;
            weight += body.Mass;
        }
        var velocity = weight > 0f ? momentum / weight : Vector2.Zero;
        if (velocity.Length() > speed) velocity = Vector2.Normalize(velocity) * speed;
        foreach (var part in parts)
            if (part.rigiBody is { } body) body.Velocity = velocity;
        _ownerMasses = null;
    }
}
