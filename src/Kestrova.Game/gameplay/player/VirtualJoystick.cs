using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// The on-screen stick a fighter is steered by: a finger (mouse, keys or a pad on the desktop) or
/// the computer writes it, the fighter's control reads it.
/// </summary>
public sealed partial class VirtualJoystick : Component
{
    /// <summary>How far the knob's displacement may reach, as a share of its travel.</summary>
    public const float MaxReach = 1.05f;

    /// <summary>The knob's displacement over its maximum travel: x to the right, y up.</summary>
    public float h;
    public float v;

    /// <summary>atan2(h, v) in degrees: 0 up, 90 right, -90 left, ±180 down.</summary>
    public float angle;

    public bool isTouch;
    public bool isTouchEnd;
    public bool isClickUp;
    public bool isTouchtutorial;

    /// <summary>The stick's base and its knob.</summary>
    public UIImage? imgCircle_1;
    public UIImage? imgCircle_2;

    /// <summary>Which player's devices drive this stick: 0 for the first, 1 for the second.</summary>
    public int slot;

    /// <summary>A finger goes down (true) or lifts (false). A press starts at the stick's rest position.</summary>
    public void IsClick(bool isClick)
    {
        isTouchtutorial = isClick;
        isTouch = isClick;
        if (isClick) Center = RestCenter;
        else isClickUp = true;
    }

    /// <summary>Moves the knob to this share of its travel from where the finger went down.</summary>
    public void MoveKnob(Vector2 displacement)
    {
        if (!isTouchtutorial) return;
        if (displacement.Length() > MaxReach) displacement = Vector2.Normalize(displacement) * MaxReach;
        h = displacement.X;
        v = displacement.Y;
        angle = MathHelper.ToDegrees(MathF.Atan2(h, v));
        isTouchEnd = false;
    }

    /// <summary>The finger lifts: the knob goes back to the middle.</summary>
    public void Release()
    {
        if (!isTouchtutorial) return;
        IsClick(false);
        isTouchEnd = true;
        h = v = 0f;
    }

    /// <summary>
    /// A press and lift in place, as a skill key: fires the skill without moving the fighter. A stick
    /// already held stays held, so a charging jump is not let go.
    /// </summary>
    public void Tap()
    {
        if (isTouch)
        {
            isClickUp = true;
            return;
        }
        IsClick(true);
        Release();
    }
}
