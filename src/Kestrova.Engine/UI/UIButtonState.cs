namespace Kestrova.Engine.UI;

/// <summary>How a button looks at the moment.</summary>
public enum UIButtonState
{
    Normal,

    /// <summary>The pointer is over it.</summary>
    Highlighted,

    /// <summary>Pressed on it and not yet let go.</summary>
    Pressed,

    /// <summary>Not interactable: it ignores the pointer and <see cref="Button.Click"/>.</summary>
    Disabled,
}
