/*
 * Packs held mouse buttons into one value, a bit each: Left|Middle is 5.
 */
namespace Kestrova.Engine.Input;

[Flags]
public enum MouseButtons
{
    None = 0,
    Left = 1,
    Right = 2,
    Middle = 4,
}
