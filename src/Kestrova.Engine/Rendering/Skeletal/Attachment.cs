using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>
/// A picture placed on its slot's bone: the sprite's pivot sits at (X, Y) in the bone's space, turned
/// and scaled there. The colour tints it on top of the slot's.
/// </summary>
public sealed class Attachment(string name, Sprite sprite)
{
    public string Name { get; } = name;
    public Sprite Sprite { get; } = sprite;
    public float X { get; init; }
    public float Y { get; init; }
    public float Rotation { get; init; }
    public float ScaleX { get; init; } = 1f;
    public float ScaleY { get; init; } = 1f;
    public Color Color { get; init; } = Color.White;

    public Affine Placement => Affine.Of(new Vector2(X, Y), Rotation, new Vector2(ScaleX, ScaleY));

    /// <summary>The same placement with another picture and tint: how a skin dresses a slot differently.</summary>
    public Attachment With(Sprite sprite, Color color) => new(Name, sprite)
    {
        X = X, Y = Y, Rotation = Rotation, ScaleX = ScaleX, ScaleY = ScaleY, Color = color,
    };
}
