using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Input;

/// <summary>The pointer in one frame.</summary>
/// <param name="Position">Screen pixels from the bottom-left corner, y up, as interface layouts are.</param>
/// <param name="Scroll">
/// The wheel's turn since the last frame in notches: y positive turned away from the player (scroll
/// up), x positive to the right (a tilting wheel or a touchpad).
/// </param>
public readonly record struct MouseInput(Vector2 Position, MouseButtons Buttons, Vector2 Scroll = default)
{
    public bool IsDown(MouseButtons button) => (Buttons & button) == button && button != MouseButtons.None;
}
