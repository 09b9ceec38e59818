namespace Kestrova.Engine.UI;

/// <summary>
/// The order canvases are drawn in: camera-space backdrops first (behind the world), then world-space
/// canvases, just over the world, then the screen ones on top; within each, lowest sorting order
/// first, ties in the scene's order.
/// </summary>
public static class CanvasDrawOrder
{
    public static void Sort(List<Canvas> canvases)
    {
        // Insertion sort: stable, so canvases that tie keep the scene's order.
        for (var i = 1; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var j = i - 1;
            for (; j >= 0 && DrawsAfter(canvases[j], canvas); j--) canvases[j + 1] = canvases[j];
            canvases[j + 1] = canvas;
        }
    }

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.RenderMode != b.RenderMode ? Rank(a.RenderMode) > Rank(b.RenderMode) : a.SortingOrder > b.SortingOrder;

    private static int Rank(CanvasRenderMode mode) => mode switch
    {
        CanvasRenderMode.CameraSpace => 0,
        CanvasRenderMode.WorldSpace => 1,
        _ => 2,
    };
}
