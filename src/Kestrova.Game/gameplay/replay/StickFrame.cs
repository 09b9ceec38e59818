using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Replay;

[Flags]
public enum StickFlags : byte
{
    None = 0,
    Touch = 1,
    TouchEnd = 2,
    ClickUp = 4,
    TouchTutorial = 8,
}

/// <summary>A virtual joystick as a fighter reads it in one frame: its axes, its angle and its touch flags.</summary>
public readonly record struct StickFrame(float H, float V, float Angle, StickFlags Flags)
{
    public static StickFrame Of(VirtualJoystick stick) => new(stick.h, stick.v, stick.angle,
        (stick.isTouch ? StickFlags.Touch : 0) | (stick.isTouchEnd ? StickFlags.TouchEnd : 0) |
        (stick.isClickUp ? StickFlags.ClickUp : 0) | (stick.isTouchtutorial ? StickFlags.TouchTutorial : 0));

    public void ApplyTo(VirtualJoystick stick)
    {
        stick.h = H;
        stick.v = V;
        stick.angle = Angle;
        stick.isTouch = (Flags & StickFlags.Touch) != 0;
        stick.isTouchEnd = (Flags & StickFlags.TouchEnd) != 0;
        stick.isClickUp = (Flags & StickFlags.ClickUp) != 0;
        stick.isTouchtutorial = (Flags & StickFlags.TouchTutorial) != 0;
    }
}

/// <summary>What changes a fight from outside in one frame in which game time runs: both sticks and the view's shape.</summary>
public readonly record struct ReplayFrame(StickFrame Player, StickFrame Second, float Aspect);
