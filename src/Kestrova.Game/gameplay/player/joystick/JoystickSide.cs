namespace Kestrova.Gameplay.Player;

/// <summary>The half of the screen a virtual joystick rests on and takes fingers from.</summary>
public enum JoystickSide
{
    Left,
    Right,
}
