using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// Draws a virtual joystick as its player sees it: the base where the finger went down (or at rest),
/// the knob pushed along (h, v); it shows at once when taken and fades away when let go.
/// </summary>
internal sealed class JoystickView : Component
{
    private readonly VirtualJoystick _stick;
    private readonly RectLayout _base;
    private readonly RectLayout _knob;
    private readonly ImageFade _baseFade;
    private readonly ImageFade _knobFade;
    private float _opacity;

    public JoystickView(VirtualJoystick stick)
    {
        _stick = stick;
        _base = stick.imgCircle_1!.GetComponent<RectLayout>()!;
        _knob = stick.imgCircle_2!.GetComponent<RectLayout>()!;
        _baseFade = new ImageFade(stick.imgCircle_1);
        _knobFade = new ImageFade(stick.imgCircle_2);
    }

    /// <summary>The colour both pictures show at full strength.</summary>
    public void SetColor(Color color) => _baseFade.Full = _knobFade.Full = color;

    protected override void OnLateUpdate()
    {
        _opacity = Fade(_opacity, _stick.isTouch, Time.UnscaledDeltaTime);
        _base.AnchoredPosition = _stick.Center;
        _knob.AnchoredPosition = new Vector2(_stick.h, _stick.v) * JoystickMeasures.Travel;
        _baseFade.Apply(_opacity);
        _knobFade.Apply(_opacity);
    }

    private static float Fade(float opacity, bool shown, float seconds) => shown
        ? Math.Min(1f, opacity + seconds / JoystickMeasures.FadeInSeconds)
        : Math.Max(0f, opacity - seconds / JoystickMeasures.FadeOutSeconds);
}
