using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// A bar beside a scroll view showing which share of the content is in view: its
/// <see cref="Handle"/>'s anchors span that share of its object's length. The object hides its
/// graphics while all the content fits.
/// </summary>
public sealed class ScrollIndicator : Component
{
    private readonly List<UIGraphic> _graphics = [];

    public ScrollView? View { get; set; }

    public RectLayout? Handle { get; set; }

    protected override void OnLateUpdate()
    {
        if (View?.Content is not { } content || Handle is null) return;
        var length = View.Horizontal ? content.Rect.Size.X : content.Rect.Size.Y;
        var fits = View.MaxOffset <= 0f || length <= 0f;
        ShowGraphics(!fits);
        if (fits) return;
        var start = Math.Clamp(View.Offset / length, 0f, 1f);
        var end = Math.Clamp((View.Offset + View.PageLength) / length, start, 1f);
        if (View.Horizontal)
        {
            Handle.AnchorMin = new Vector2(start, 0f);
            Handle.AnchorMax = new Vector2(end, 1f);
        }
        else
        {
            Handle.AnchorMin = new Vector2(0f, 1f - end);
            Handle.AnchorMax = new Vector2(1f, 1f - start);
        }
    }

    private void ShowGraphics(bool shown)
    {
        _graphics.Clear();
        GameObject.GetComponentsInChildren(_graphics, includeInactive: true);
        foreach (var graphic in _graphics) graphic.Enabled = shown;
    }
}
