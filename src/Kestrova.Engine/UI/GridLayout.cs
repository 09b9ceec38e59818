using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// Lays its children out in cells of <see cref="CellSize"/>, row by row from the top left, as many
/// to a row as <see cref="Columns"/> (or, at 0, as fit the object's width), the rows centred across
/// it; and makes its object exactly as tall as the rows: a scroll view's content of item cards.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    private static readonly Vector2 TopLeft = new(0f, 1f);

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    public int Columns { get; set; }

    internal override void Arrange(RectLayout own, UIRect parentRect)
    {
        var width = own.SizeIn(parentRect).X;
        var fit = (int)MathF.Floor((width - 2f * Padding + Spacing.X) / (CellSize.X + Spacing.X));
        var columns = Math.Max(1, Columns > 0 ? Columns : fit);
        var used = columns * CellSize.X + (columns - 1) * Spacing.X;
        var left = MathF.Max(Padding, (width - used) / 2f);
        var children = ShownChildren();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var (row, column) = Math.DivRem(i, columns);
            child.AnchorMin = child.AnchorMax = child.Pivot = TopLeft;
            child.AnchoredPosition = new Vector2(left + column * (CellSize.X + Spacing.X), -Padding - row * (CellSize.Y + Spacing.Y));
            child.SizeDelta = CellSize;
        }
        var rows = (children.Count + columns - 1) / columns;
        var height = 2f * Padding + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
        own.SizeDelta = new Vector2(own.SizeDelta.X, height);
    }
}
