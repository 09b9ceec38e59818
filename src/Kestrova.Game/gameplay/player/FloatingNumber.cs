using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// A damage number's short life: it rises, slowing down, and fades out over its last part, then
/// hides until it is shown again. A newer number may lift it further up, smoothly.
/// </summary>
public sealed class FloatingNumber : Component
{
    /// <summary>Interface units risen over the whole life.</summary>
    public float rise = 36f;
    public float lifetime = 1f;

    /// <summary>The share of the life after which the number fades.</summary>
    public float fadeFrom = 0.55f;

    /// <summary>How quickly a lift is taken up: the share of what is left, a second.</summary>
    public float liftRate = 14f;

    private readonly List<(UIGraphic Graphic, byte Alpha)> _graphics = [];
    private readonly List<UIText> _texts = [];
    private RectLayout? _layout;
    private Vector2 _from;
    private float _age;
    private float _lifted;
    private float _lift;
    private bool _gathered;

    /// <summary>Every text of the number: its shadow and its face.</summary>
    public IReadOnlyList<UIText> Texts
    {
        get
        {
            Gather();
            return _texts;
        }
    }

    public bool IsShowing => GameObject.ActiveSelf;

    /// <summary>Starts a new life from where the number is placed now.</summary>
    public void Show()
    {
        Gather();
        _from = _layout?.AnchoredPosition ?? Vector2.Zero;
        _age = 0f;
        _lifted = _lift = 0f;
        GameObject.SetActive(true);
        Place();
    }

    /// <summary>Pushes the number this much further up over the next moments.</summary>
    public void Lift(float units) => _lift += units;

    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        _age += dt;
        _lifted += (_lift - _lifted) * Math.Clamp(liftRate * dt, 0f, 1f);
        if (_age >= lifetime)
        {
            GameObject.SetActive(false);
            return;
        }
        Place();
    }

    private void Place()
    {
        var t = Math.Clamp(_age / lifetime, 0f, 1f);
        if (_layout is not null) _layout.AnchoredPosition = _from + new Vector2(0f, rise * (1f - (1f - t) * (1f - t)) + _lifted);
        var opacity = t <= fadeFrom ? 1f : 1f - (t - fadeFrom) / (1f - fadeFrom);
        foreach (var (graphic, alpha) in _graphics)
            graphic.Color = new Color(graphic.Color.R, graphic.Color.G, graphic.Color.B, (byte)(alpha * opacity));
    }

    // The graphics and their own opacities, taken once.
    private void Gather()
    {
        if (_gathered) return;
        _gathered = true;
        _layout = GetComponent<RectLayout>();
        var graphics = new List<UIGraphic>();
        GameObject.GetComponentsInChildren(graphics, includeInactive: true);
        foreach (var graphic in graphics)
        {
            _graphics.Add((graphic, graphic.Color.A));
            if (graphic is UIText text) _texts.Add(text);
        }
    }
}
