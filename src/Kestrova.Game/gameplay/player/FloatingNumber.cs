using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>A damage number's short life: it rises, slowing down, and fades out over its last part.</summary>
public sealed class FloatingNumber : Component
{
    /// <summary>Interface units risen over the whole life.</summary>
    public float rise = 36f;
    public float lifetime = 1f;

    /// <summary>The share of the life after which the number fades.</summary>
    public float fadeFrom = 0.55f;

    private readonly List<(UIGraphic Graphic, byte Alpha)> _graphics = [];
    private RectLayout? _layout;
    private Vector2 _from;
    private float _age;

    protected override void OnStart()
    {
        _layout = GetComponent<RectLayout>();
        _from = _layout?.AnchoredPosition ?? Vector2.Zero;
        var graphics = new List<UIGraphic>();
        GameObject.GetComponentsInChildren(graphics, includeInactive: true);
        foreach (var graphic in graphics) _graphics.Add((graphic, graphic.Color.A));
    }

    protected override void OnUpdate()
    {
        _age += Time.DeltaTime;
        var t = Math.Clamp(_age / lifetime, 0f, 1f);
        if (_layout is not null) _layout.AnchoredPosition = _from + new Vector2(0f, rise * (1f - (1f - t) * (1f - t)));
        var opacity = t <= fadeFrom ? 1f : 1f - (t - fadeFrom) / (1f - fadeFrom);
        foreach (var (graphic, alpha) in _graphics)
            graphic.Color = new Color(graphic.Color.R, graphic.Color.G, graphic.Color.B, (byte)(alpha * opacity));
    }
}
