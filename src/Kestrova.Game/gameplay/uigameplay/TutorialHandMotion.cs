using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// Moves a hint's hand through its gesture over and over: from one point to the next along
/// <see cref="Path"/> (anchored positions), easing in and out, pressing down (smaller) while it drags
/// and lifting at the end. It runs on real time, so it shows the gesture at an even pace.
/// </summary>
public sealed class TutorialHandMotion : Component
{
    /// <summary>The gesture's points; the hand presses at the first and lifts at the last.</summary>
    public Vector2[] Path = [];

    /// <summary>Seconds from one point to the next.</summary>
    public float LegSeconds = 0.7f;

    /// <summary>Rest at both ends of the gesture, in seconds.</summary>
    public float PauseSeconds = 0.35f;

    private const float PressedScale = 0.88f;

    private float _clock;

    protected override void OnEnable() => _clock = 0f;

    protected override void OnUpdate()
    {
        if (Path.Length == 0 || GetComponent<RectLayout>() is not { } layout) return;
        _clock += Time.UnscaledDeltaTime;
        var legs = Math.Max(1, Path.Length - 1);
        var cycle = legs * LegSeconds + 2f * PauseSeconds;
        var t = _clock % cycle;
        var pressed = t >= PauseSeconds * 0.5f && t < cycle - PauseSeconds;
        layout.AnchoredPosition = PositionAt(t - PauseSeconds, legs);
        Transform.LocalScale = new Vector2(pressed ? PressedScale : 1f);
    }

    private Vector2 PositionAt(float moving, int legs)
    {
        if (Path.Length == 1 || moving <= 0f) return Path[0];
        var leg = Math.Min(legs - 1, (int)(moving / LegSeconds));
        var along = Math.Clamp(moving / LegSeconds - leg, 0f, 1f);
        var eased = along * along * (3f - 2f * along);
        return Vector2.Lerp(Path[leg], Path[Math.Min(leg + 1, Path.Length - 1)], eased);
    }
}
