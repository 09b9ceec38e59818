namespace Kestrova.Engine.Rendering;

/// <summary>Pixels at each edge of a sprite that an interface image does not stretch; all 0 for a sprite stretched whole.</summary>
public readonly record struct SpriteBorder(int Left, int Bottom, int Right, int Top)
{
    public bool IsNone => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;
}
