namespace Kestrova.Engine.UI;

/// <summary>
/// What the keys and pads ask of the interface in one frame, already turned into presses and repeats.
/// </summary>
/// <param name="Move">A direction pressed this frame, or repeated while held.</param>
/// <param name="MoveFromPad">Whether the move came from a gamepad (a direction pad or a stick), not the keyboard.</param>
/// <param name="Submit">Enter or a pad's A: press the focused control.</param>
/// <param name="Cancel">Esc or a pad's B, Back or Start: the focused control lets go, or the panel goes back.</param>
/// <param name="Tab">+1 for Tab, -1 for Shift+Tab: the next or previous control in reading order, round the panel.</param>
/// <param name="Page">+1 for Page Down or a pad's right shoulder, -1 for Page Up or the left one.</param>
public readonly record struct NavigationInput(
    NavigationDirection? Move = null,
    bool MoveFromPad = false,
    bool Submit = false,
    bool Cancel = false,
    int Tab = 0,
    int Page = 0)
{
    public static NavigationInput None => default;
}
