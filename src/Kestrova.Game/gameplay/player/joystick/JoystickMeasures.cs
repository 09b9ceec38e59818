using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>A virtual joystick's sizes in interface units (pixels of the 1280x720 reference screen) and its fade times.</summary>
public static class JoystickMeasures
{
    public const float BaseRadius = 96f;
    public const float KnobRadius = 40f;

    /// <summary>How far the knob's centre moves for a full push.</summary>
    public const float Travel = 80f;

    /// <summary>The resting centre's distance from its bottom corner of the screen.</summary>
    public static readonly Vector2 RestInset = new(190f, 170f);

    public const float FadeInSeconds = 0.06f;
    public const float FadeOutSeconds = 0.3f;
}
