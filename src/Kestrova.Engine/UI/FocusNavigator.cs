using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// Where the focus goes among a panel's controls, from their rectangles on the screen: reading order
/// (rows from the top, each from the left) and the nearest control in a direction.
/// </summary>
public static class FocusNavigator
{
    /// <summary>Weight of a sideways gap against the distance ahead: a control straight ahead wins over a nearer one aside.</summary>
    private const float SidewaysWeight = 2f;

    /// <summary>
    /// Sorts controls into reading order. A control starts a new row when its middle lies below the
    /// bottom of the row's first control, so a row may be ragged by less than a control's height.
    /// </summary>
    public static void SortInReadingOrder(List<Selectable> controls)
    {
        controls.Sort(static (a, b) => b.ScreenRect.Center.Y.CompareTo(a.ScreenRect.Center.Y));
        var rowStart = 0;
        for (var i = 1; i <= controls.Count; i++)
        {
            if (i < controls.Count && controls[i].ScreenRect.Center.Y >= controls[rowStart].ScreenRect.Min.Y) continue;
            controls.Sort(rowStart, i - rowStart, LeftToRight.Instance);
            rowStart = i;
        }
    }

    /// <summary>
    /// The control whose middle lies beyond <paramref name="from"/>'s edge in the direction, scored by
    /// its distance ahead plus twice its sideways gap (none where the two overlap across the
    /// direction), ties going to the one whose middle is least aside; null when there is none. Left and
    /// right keep to the row first: a control beside <paramref name="from"/> wins over any other. Only
    /// controls in view count, and those scrolled out of the view <paramref name="from"/> is in.
    /// </summary>
    public static Selectable? Nearest(Selectable from, NavigationDirection direction, IReadOnlyList<Selectable> controls) =>
        (direction.IsHorizontal() ? Best(from, direction, controls, inRowOnly: true) : null)
        ?? Best(from, direction, controls, inRowOnly: false);

    /// <summary>Whether the focus may go from one control to another by a move: the other is in view, or in the same scrolled view.</summary>
    public static bool CanReach(Selectable from, Selectable to) => to.IsInView || to.Clip == from.Clip;

    private static Selectable? Best(Selectable origin, NavigationDirection direction, IReadOnlyList<Selectable> controls, bool inRowOnly)
    {
        var from = origin.ScreenRect;
        var axis = direction.Vector();
        var across = new Vector2(axis.Y, axis.X);
        var reach = MathF.Abs(Vector2.Dot(from.Size * 0.5f, axis));
        Selectable? best = null;
        var bestScore = (float.MaxValue, float.MaxValue);
        foreach (var control in controls)
        {
            if (!CanReach(origin, control)) continue;
            var rect = control.ScreenRect;
            var offset = rect.Center - from.Center;
            var ahead = Vector2.Dot(offset, axis);
            var gap = SidewaysGap(from, rect, direction);
            if (ahead <= reach || (inRowOnly && gap > 0f)) continue;
            var score = (ahead + SidewaysWeight * gap, MathF.Abs(Vector2.Dot(offset, across)));
            if (score.CompareTo(bestScore) >= 0) continue;
            (best, bestScore) = (control, score);
        }
        return best;
    }

    private static float SidewaysGap(UIRect a, UIRect b, NavigationDirection direction)
    {
        var (aMin, aMax, bMin, bMax) = direction.IsHorizontal()
            ? (a.Min.Y, a.Max.Y, b.Min.Y, b.Max.Y)
            : (a.Min.X, a.Max.X, b.Min.X, b.Max.X);
        return MathF.Max(0f, MathF.Max(bMin - aMax, aMin - bMax));
    }

    private sealed class LeftToRight : IComparer<Selectable>
    {
        public static readonly LeftToRight Instance = new();

        public int Compare(Selectable? a, Selectable? b) => a!.ScreenRect.Min.X.CompareTo(b!.ScreenRect.Min.X);
    }
}
