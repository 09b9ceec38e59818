using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

// Dizziness, collapse on death and raising again.
public sealed partial class PlayerControls
{
    /// <summary>Suspends all control for a while; every call has its own timer and the first to end clears the state.</summary>
    public void TakeDizzy(float timeEffect)
    {
        if (psDizzy is not null)
        {
            psDizzy.GameObject.SetActive(true);
            psDizzy.Play();
        }
        isCrowdControl = true;
        SetAnim(TypeAnim.Idle, true);
        SetAnim(TypeAnim.Walk, false);
        SetAnim(TypeAnim.WalkBack, false);
        if (weapon?.rigidbodyWeapon is { } held) held.Velocity = Vector2.Zero;
        if (ControlBody is { } body) body.Velocity = Vector2.Zero;
        StartRoutine(ActionHelper.StartAction(() =>
        {
            isCrowdControl = false;
            psDizzy?.GameObject.SetActive(false);
        }, timeEffect, false));
    }

    /// <summary>
    /// Collapses the rig: slow motion until the end of the match; the hip freezes and hides and,
    /// except for the player of a one-player match, the joints let go and the parts fly apart.
    /// </summary>
    public void SetDie()
    {
        AudioController.instance?.SoundDie();
        Time.TimeScale = 0.5f;
        StopAnimations();
        var mode = MapController.CurrentMode;
        for (var i = 0; i < listBody.Count; i++)
        {
            var part = listBody[i];
            if (part.rigiBody is not { } body) continue;
            if (i == HipIndex)
            {
                FreezeHip(part, body);
                continue;
            }
            if (mode == TypeMode.TwoPlayer) Stop(body);
            body.Mass = 1f;
            body.GravityScale = 1f;
            if (mode == TypeMode.OnePlayer && typeCharacter != TypeCharacter.Enemy) return;
            if (part.hingeJoint2D is { } joint) FlingOff(joint, body);
        }
    }

    /// <summary>Raises a collapsed fighter again (after a revival).</summary>
    public void ActiveRagdoll()
    {
        if (playerProperties is not null) playerProperties.isDie = false;
        SetAnim(TypeAnim.Idle, true);
    }

    private static void FreezeHip(Body part, RigidBody2D body)
    {
        Stop(body);
        body.Mass = 1f;
        body.GravityScale = 1f;
        body.BodyType = RigidBodyType2D.Kinematic;
        if (part.spriteRenderer is not null) part.spriteRenderer.Enabled = false;
    }

    private static void FlingOff(HingeJoint2D joint, RigidBody2D body)
    {
        joint.Enabled = false;
        var r = MathHelper.ToRadians(body.Rotation);
        var k = Engine.Core.Rng.Range(750, 1500);
        body.AddForce(k * new Vector2(MathF.Cos(r), MathF.Sin(r)), ForceMode2D.Force);
    }

    private static void Stop(RigidBody2D body)
    {
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
    }
}
