using System.Runtime.CompilerServices;
using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// The controls of each runtime that are shown, and which of them the pointer is on: the one drawn on
/// top, by its canvas's sorting order and then by layout order. While a modal panel is open
/// (<see cref="FocusScope.Modal"/>), only its own controls can be pointed at. A drag that something
/// takes over (a list scrolled by the finger, a slider's handle) is captured, so the control the press
/// began on does not click. Input that acts on the world (a finger on a joystick) asks
/// <see cref="TakesPress"/> first, so a click on the interface is only a click.
/// </summary>
public static class UIPointer
{
    private sealed class State
    {
        public readonly List<Selectable> Shown = [];
        public Component? Capture;
    }

    private static readonly ConditionalWeakTable<GameRuntime, State> States = new();

    /// <summary>The topmost shown control at a screen point (pixels, y up), interactable or not; null for none.</summary>
    public static Selectable? TopmostAt(GameRuntime runtime, Vector2 screenPoint)
    {
        if (!States.TryGetValue(runtime, out var state)) return null;
        var modal = runtime.Focus.ModalTop;
        Selectable? top = null;
        (int Sorting, long Layout) topOrder = (int.MinValue, long.MinValue);
        foreach (var control in state.Shown)
        {
            if (!control.IsActiveAndEnabled || !control.Contains(screenPoint)) continue;
            if (modal is not null && !control.Transform.IsChildOf(modal.Transform)) continue;
            if (control.GameObject.GetComponentInParent<Canvas>() is not { RenderMode: CanvasRenderMode.ScreenSpace } canvas) continue;
            (int Sorting, long Layout) order = (canvas.SortingOrder, control.GetComponent<RectLayout>()!.LayoutOrder);
            if (top is null || order.CompareTo(topOrder) > 0) (top, topOrder) = (control, order);
        }
        return top;
    }

    public static bool IsOverButton(GameRuntime runtime, Vector2 screenPoint) => TopmostAt(runtime, screenPoint) is not null;

    /// <summary>
    /// Whether the interface takes a press at this screen point: a control is under it, or a modal
    /// panel is open and holds the pointer everywhere.
    /// </summary>
    public static bool TakesPress(GameRuntime runtime, Vector2 screenPoint) =>
        runtime.Focus.ModalTop is not null || IsOverButton(runtime, screenPoint);

    /// <summary>Takes the pointer for a drag until the owner releases it; false when another holds it.</summary>
    public static bool Capture(GameRuntime runtime, Component owner)
    {
        var state = States.GetValue(runtime, static _ => new State());
        if (CapturedBy(runtime) is { } holder && holder != owner) return false;
        state.Capture = owner;
        return true;
    }

    public static void Release(GameRuntime runtime, Component owner)
    {
        if (States.TryGetValue(runtime, out var state) && state.Capture == owner) state.Capture = null;
    }

    /// <summary>What holds the pointer for a drag; a holder that stopped running holds nothing.</summary>
    public static Component? CapturedBy(GameRuntime runtime)
    {
        if (!States.TryGetValue(runtime, out var state) || state.Capture is not { } holder) return null;
        if (holder.IsActiveAndEnabled) return holder;
        state.Capture = null;
        return null;
    }

    public static bool IsCapturedByOther(GameRuntime runtime, Component owner) => CapturedBy(runtime) is { } holder && holder != owner;

    internal static void Register(GameRuntime runtime, Selectable control)
    {
        var shown = States.GetValue(runtime, static _ => new State()).Shown;
        if (!shown.Contains(control)) shown.Add(control);
    }

    internal static void Unregister(GameRuntime runtime, Selectable control)
    {
        if (States.TryGetValue(runtime, out var state)) state.Shown.Remove(control);
    }
}
