using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Input;

/// <summary>The pointer in one frame.</summary>
/// <param name="Position">Screen pixels from the bottom-left corner, y up, as interface layouts are.</param>
public readonly record struct MouseInput(Vector2 Position, MouseButtons Buttons)
{
    public bool IsDown(MouseButtons button) => (Buttons & button) == button && button != MouseButtons.None;
}
