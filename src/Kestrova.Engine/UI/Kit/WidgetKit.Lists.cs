using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI.Kit;

// Scrolling lists, grids and pages.
public sealed partial class WidgetKit
{
    private const float IndicatorWidth = 6f;

    /// <summary>A list that scrolls down: rows added under the returned content stack from the top, each keeping its height.</summary>
    public (ScrollView View, GameObject Content) ScrollList(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float spacing = 8f) =>
        Scrolling(parent, name, anchor, position, size, new StackLayout { Spacing = spacing, Padding = 10f });

    /// <summary>A grid that scrolls down: cards added under the returned content fill rows of cells from the top left.</summary>
    public (ScrollView View, GameObject Content) ScrollGrid(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2 cell, Vector2 spacing) =>
        Scrolling(parent, name, anchor, position, size, new GridLayout { CellSize = cell, Spacing = spacing, Padding = 12f });

    /// <summary>
    /// Pages side by side, one viewport wide each, with dots under them (the returned object is
    /// <paramref name="size"/> and the dots' row below it); the view rests on whole pages. Controls
    /// go into the returned pages.
    /// </summary>
    public (ScrollView View, IReadOnlyList<GameObject> Pages) PagedView(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, int pageCount)
    {
        const float dotsRow = 36f;
        var frame = Placed(parent, name, anchor, position, size + new Vector2(0f, dotsRow));
        var viewport = Placed(frame, "Viewport", new Vector2(0.5f, 1f), Vector2.Zero, size);
        var content = viewport.AddChild("Content");
        var contentLayout = new RectLayout();
        content.AddComponent(contentLayout);
        content.AddComponent(new StackLayout { Horizontal = true, ChildrenFillParent = true });
        var view = new ScrollView { Content = contentLayout, Horizontal = true, Paged = true };
        viewport.AddComponent(view);
        var pages = new List<GameObject>();
        for (var i = 0; i < pageCount; i++)
        {
            var page = content.AddChild($"Page {i}");
            page.AddComponent<RectLayout>();
            pages.Add(page);
        }
        var dots = Placed(frame, "Dots", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(size.X, dotsRow));
        dots.AddComponent(new PageDots { View = view, Dot = WidgetArt.Disc(14f, Color.White), CurrentColor = theme.Accent, OtherColor = theme.ControlEdge });
        return (view, pages);
    }

    private (ScrollView View, GameObject Content) Scrolling(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, LayoutGroup arrangement)
    {
        var frame = Placed(parent, name, anchor, position, size);
        Image(frame, WidgetArt.Plate(size, theme.CornerRadius, theme.Well, theme.ControlEdge));
        var viewport = frame.AddChild("Viewport");
        viewport.AddComponent(new RectLayout { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-4f - 2f * IndicatorWidth - 8f, -4f), AnchoredPosition = new Vector2(-IndicatorWidth - 4f, 0f) });
        var content = viewport.AddChild("Content");
        var contentLayout = new RectLayout();
        content.AddComponent(contentLayout);
        content.AddComponent(arrangement);
        var view = new ScrollView { Content = contentLayout };
        viewport.AddComponent(view);
        var bar = frame.AddChild("Indicator");
        bar.AddComponent(new RectLayout { AnchorMin = new Vector2(1f, 0f), AnchorMax = Vector2.One, Pivot = new Vector2(1f, 0.5f), AnchoredPosition = new Vector2(-7f, 0f), SizeDelta = new Vector2(IndicatorWidth, -20f) });
        Image(bar, WidgetArt.Plate(new Vector2(IndicatorWidth, 200f), IndicatorWidth / 2f, theme.Control, Color.Transparent));
        var handle = Filling(bar, "Handle");
        Image(handle, WidgetArt.Plate(new Vector2(IndicatorWidth, 80f), IndicatorWidth / 2f, theme.Muted, Color.Transparent));
        bar.AddComponent(new ScrollIndicator { View = view, Handle = handle.GetComponent<RectLayout>() });
        return (view, content);
    }
}
