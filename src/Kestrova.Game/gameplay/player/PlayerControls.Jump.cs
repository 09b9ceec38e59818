using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

// Charging and releasing jumps.
public sealed partial class PlayerControls
{
    /// <summary>
    /// On the ground, holding the stick up charges a jump, which fires by itself when full or on
    /// release with the charged share; in the air the charge is dropped.
    /// </summary>
    private void SetJump(VirtualJoystick knob)
    {
        if (!isForce || pp is null) return;
        if (!IsGrounded(TypeDirection.All))
        {
            timeCountJump = 0f;
            ShowJumpBar(false);
            return;
        }
        isJump = false;
        if (knob.isTouch) Charge(knob);
        else Release();
    }

    private void Charge(VirtualJoystick knob)
    {
        if (JointedWeaponBody is { } held) held.GravityScale = 0f;
        if (knob.v < offsetJump)
        {
            ShowJumpBar(false);
            timeCountJump = 0f;
            return;
        }
        timeCountJump += Time.DeltaTime;
        dicJum = new Vector2(knob.h, knob.v);
        ShowJumpBar(true, timeCountJump / timeJump);
        if (timeCountJump < timeJump) return;
        timeCountJump = 0f;
        ShowJumpBar(false);
        isJump = true;
        JumpBody()?.AddForce(forceJump * new Vector2(knob.h, knob.v), ForceMode2D.Force);
    }

    private void Release()
    {
        var wasCharging = _jumpBarShowing;
        ShowJumpBar(false);
        if (wasCharging)
        {
            isJump = true;
            JumpBody()?.AddForce(timeCountJump / timeJump * forceJump * dicJum, ForceMode2D.Force);
            timeCountJump = 0f;
            dicJum = Vector2.Zero;
        }
        if (JointedWeaponBody is { } held) held.GravityScale = 1f;
    }

    /// <summary>A jump pushes the weapon when it is in the hand (it lifts the fighter by the arm), else the control part.</summary>
    private RigidBody2D? JumpBody() => JointedWeaponBody ?? ControlBody;

    /// <summary>Shows or hides the jump bar over the fighter, both fills at the charged share.</summary>
    private void ShowJumpBar(bool show, float fill = 0f)
    {
        _jumpBarShowing = show;
        var display = pp?.controlCanvasHealth;
        if (display?.imgBarJump is not { } bar) return;
        if (bar.GameObject.ActiveSelf != show) bar.GameObject.SetActive(show);
        if (!show) return;
        if (display.imgBar_1 is { } first) first.FillAmount = fill;
        if (display.imgBar_2 is { } second) second.FillAmount = fill;
    }
}
