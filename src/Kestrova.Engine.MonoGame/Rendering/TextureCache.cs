using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kestrova.Engine.MonoGame.Rendering;

/// <summary>
/// Each sprite's texture, made the first time it is drawn and kept. Texture pixels are premultiplied,
/// as the sprite batch's alpha blending expects.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<Sprite, Texture2D> _textures = [];

    /// <summary>One white pixel, for rectangles of plain colour.</summary>
    public Texture2D White { get; } = Solid(device, Color.White);

    public Texture2D For(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite, out var texture)) return texture;
        texture = new Texture2D(device, sprite.Width, sprite.Height);
        texture.SetData(Premultiplied(sprite.Pixels));
        _textures.Add(sprite, texture);
        return texture;
    }

    public void Dispose()
    {
        White.Dispose();
        foreach (var texture in _textures.Values) texture.Dispose();
        _textures.Clear();
    }

    private static Texture2D Solid(GraphicsDevice device, Color color)
    {
        var texture = new Texture2D(device, 1, 1);
        texture.SetData([color]);
        return texture;
    }

    private static Color[] Premultiplied(ReadOnlySpan<Color> pixels)
    {
        var result = new Color[pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            result[i] = Color.FromNonPremultiplied(p.R, p.G, p.B, p.A);
        }
        return result;
    }
}
