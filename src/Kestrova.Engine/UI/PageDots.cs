using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// A row of dots, one a page of a paged <see cref="View"/>, the shown page's in
/// <see cref="CurrentColor"/>: it keeps as many dots as the view has pages, side by side in its
/// object's rectangle.
/// </summary>
public sealed class PageDots : Component
{
    private readonly List<UIImage> _dots = [];

    public ScrollView? View { get; set; }

    /// <summary>Each dot's picture; a plain square when none.</summary>
    public Rendering.Sprite? Dot { get; set; }

    public float DotSize { get; set; } = 14f;

    public float Spacing { get; set; } = 12f;

    public Color CurrentColor { get; set; } = Color.White;

    public Color OtherColor { get; set; } = new(255, 255, 255, 90);

    protected override void OnLateUpdate()
    {
        if (View is null) return;
        var count = View.PageCount;
        if (count != _dots.Count) Rebuild(count);
        var current = View.CurrentPage;
        for (var i = 0; i < _dots.Count; i++) _dots[i].Color = i == current ? CurrentColor : OtherColor;
    }

    private void Rebuild(int count)
    {
        foreach (var dot in _dots) Runtime.Destroy(dot.GameObject);
        _dots.Clear();
        var width = count * DotSize + (count - 1) * Spacing;
        for (var i = 0; i < count; i++)
        {
            var dot = GameObject.AddChild($"Dot {i}");
            dot.AddComponent<RectLayout>().AnchorAt(new Vector2(0.5f), new Vector2(-width / 2f + DotSize / 2f + i * (DotSize + Spacing), 0f), new Vector2(DotSize));
            var image = new UIImage { Sprite = Dot };
            dot.AddComponent(image);
            _dots.Add(image);
        }
    }
}
