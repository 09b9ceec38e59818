using System.Runtime.CompilerServices;
using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// The buttons of each runtime that are shown, and which of them the pointer is on: the one drawn on
/// top, by its canvas's sorting order and then by layout order. Input that acts on the world (a finger
/// on a joystick) asks <see cref="IsOverButton"/> first, so a click on a button is only a click.
/// </summary>
public static class UIPointer
{
    private static readonly ConditionalWeakTable<GameRuntime, List<Button>> Shown = new();

    /// <summary>The topmost shown button at a screen point (pixels, y up), interactable or not; null for none.</summary>
    public static Button? TopmostAt(GameRuntime runtime, Vector2 screenPoint)
    {
        if (!Shown.TryGetValue(runtime, out var buttons)) return null;
        Button? top = null;
        (int Sorting, long Layout) topOrder = (int.MinValue, long.MinValue);
        foreach (var button in buttons)
        {
            if (!button.IsActiveAndEnabled || !button.Contains(screenPoint)) continue;
            if (button.GameObject.GetComponentInParent<Canvas>() is not { RenderMode: CanvasRenderMode.ScreenSpace } canvas) continue;
            (int Sorting, long Layout) order = (canvas.SortingOrder, button.GetComponent<RectLayout>()!.LayoutOrder);
            if (top is null || order.CompareTo(topOrder) > 0) (top, topOrder) = (button, order);
        }
        return top;
    }

    public static bool IsOverButton(GameRuntime runtime, Vector2 screenPoint) => TopmostAt(runtime, screenPoint) is not null;

    internal static void Register(GameRuntime runtime, Button button)
    {
        var buttons = Shown.GetValue(runtime, static _ => []);
        if (!buttons.Contains(button)) buttons.Add(button);
    }

    internal static void Unregister(GameRuntime runtime, Button button)
    {
        if (Shown.TryGetValue(runtime, out var buttons)) buttons.Remove(button);
    }
}
