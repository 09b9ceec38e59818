using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Skeletal;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kestrova.Engine.MonoGame.Rendering;

/// <summary>
/// Draws every active canvas through one sprite batch: camera-space backdrops of the drawing camera
/// before the world, then, after it, world-space canvases through the main camera and screen-space
/// ones on top (<see cref="CanvasDrawOrder"/>). The interface is y up; the screen is y down, so
/// positions and rotations are flipped here. Items under a clip are drawn through the device's
/// scissor rectangle, the batch starting again wherever the clip changes.
/// </summary>
internal sealed class UIRenderer(GraphicsDevice device, UIFonts fonts) : IDisposable
{
    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly SpriteBatch _batch = new(device);
    private readonly TextureCache _textures = new(device);
    private readonly FontLibrary _fonts = new(fonts);
    private FontTextMeasurer? _measurer;
    private readonly List<Canvas> _canvases = [];
    private readonly List<UIDrawItem> _items = [];
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<UIText, WrappedText> _wrapped = new();
    private readonly SkeletonDrawer _skeletons = new();

    /// <summary>Measures texts as this renderer draws them.</summary>
    public FontTextMeasurer Measurer => _measurer ??= new FontTextMeasurer(_fonts);

    /// <summary>The camera-space canvases that fill this camera's screen, behind the world.</summary>
    public void DrawBehindWorld(GameRuntime runtime, Point screen, Camera camera)
    {
        CollectCanvases(runtime);
        _canvases.RemoveAll(c => c.RenderMode != CanvasRenderMode.CameraSpace || c.SeenThrough() != camera);
        DrawCanvases(screen);
    }

    /// <summary>Every canvas over the world.</summary>
    public void Draw(GameRuntime runtime, Point screen)
    {
        CollectCanvases(runtime);
        _canvases.RemoveAll(static c => c.RenderMode == CanvasRenderMode.CameraSpace);
        DrawCanvases(screen);
    }

    private void DrawCanvases(Point screen)
    {
        UIRect? clip = null;
        Begin(clip, screen);
        foreach (var canvas in _canvases)
        {
            _items.Clear();
            canvas.Layout(screen, _items);
            foreach (var item in _items)
            {
                if (item.Clip != clip)
                {
                    _batch.End();
                    clip = item.Clip;
                    Begin(clip, screen);
                }
                if (clip is not { } shown || shown.Size is { X: > 0f, Y: > 0f }) DrawItem(item, screen);
            }
        }
        _batch.End();
    }

    private void Begin(UIRect? clip, Point screen)
    {
        if (clip is { } area) device.ScissorRectangle = ScissorOf(area, screen);
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, clip is null ? RasterizerState.CullNone : Clipped);
    }

    /// <summary>A y-up clip in pixels as the device's y-down scissor rectangle, inside the screen.</summary>
    private static Rectangle ScissorOf(UIRect clip, Point screen)
    {
        var left = Math.Clamp((int)MathF.Round(clip.Min.X), 0, screen.X);
        var right = Math.Clamp((int)MathF.Round(clip.Max.X), 0, screen.X);
        var top = Math.Clamp(screen.Y - (int)MathF.Round(clip.Max.Y), 0, screen.Y);
        var bottom = Math.Clamp(screen.Y - (int)MathF.Round(clip.Min.Y), 0, screen.Y);
        return new Rectangle(left, top, right - left, bottom - top);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _textures.Dispose();
        _fonts.Dispose();
    }

    private void CollectCanvases(GameRuntime runtime)
    {
        _canvases.Clear();
        runtime.FindObjectsOfType(_canvases);
        _canvases.RemoveAll(static c => !c.IsActiveAndEnabled);
        CanvasDrawOrder.Sort(_canvases);
    }

    private void DrawItem(in UIDrawItem item, Point screen)
    {
        var size = item.PixelSize;
        var drawn = item.Graphic.DrawColor;
        if (size.X <= 0f || size.Y <= 0f || drawn.A == 0) return;
        var position = new Vector2(item.Position.X, screen.Y - item.Position.Y);
        var rotation = -MathHelper.ToRadians(item.Rotation);
        var color = Color.FromNonPremultiplied(drawn.R, drawn.G, drawn.B, drawn.A);
        switch (item.Graphic)
        {
            case UIImage image: DrawImage(image, item, size, position, rotation, color); break;
            case UIText text: DrawText(text, item, size, position, rotation, color); break;
            case FocusFrame frame: DrawFrame(frame, item, size, position, color); break;
            case SkeletonGraphic skeleton: _skeletons.Draw(_batch, _textures, skeleton, item, screen); break;
        }
    }

    /// <summary>Four bars round the rectangle, <see cref="FocusFrame.Outset"/> out from it; focused controls are never turned.</summary>
    private void DrawFrame(FocusFrame frame, in UIDrawItem item, Vector2 size, Vector2 position, Color color)
    {
        var scale = new Vector2(MathF.Abs(item.Scale.X), MathF.Abs(item.Scale.Y));
        var outset = frame.Outset * scale;
        var thickness = Vector2.Max(Vector2.One, frame.Thickness * scale);
        var topLeft = position - new Vector2(item.Pivot.X * size.X, (1f - item.Pivot.Y) * size.Y) - outset;
        var outer = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) + outset * 2f;
        Bar(topLeft, new Vector2(outer.X, thickness.Y), color);
        Bar(topLeft + new Vector2(0f, outer.Y - thickness.Y), new Vector2(outer.X, thickness.Y), color);
        Bar(topLeft + new Vector2(0f, thickness.Y), new Vector2(thickness.X, outer.Y - 2f * thickness.Y), color);
        Bar(topLeft + new Vector2(outer.X - thickness.X, thickness.Y), new Vector2(thickness.X, outer.Y - 2f * thickness.Y), color);
    }

    private void Bar(Vector2 topLeft, Vector2 size, Color color) =>
        _batch.Draw(_textures.White, topLeft, null, color, 0f, Vector2.Zero, size, SpriteEffects.None, 0f);

    private void DrawImage(UIImage image, in UIDrawItem item, Vector2 size, Vector2 position, float rotation, Color color)
    {
        var fill = image.FillMethod == FillMethod.Horizontal ? image.FillAmount : 1f;
        if (fill <= 0f) return;
        if (image.Sprite is { Border.IsNone: false } sliced)
        {
            DrawSliced(sliced, item, size, position, rotation, color, fill);
            return;
        }
        var texture = image.Sprite is null ? _textures.White : _textures.For(image.Sprite);
        // A sprite shows its left share; the one-pixel white texture is simply stretched over it.
        var sourceWidth = image.Sprite is null ? texture.Width : Math.Max(1, (int)MathF.Round(texture.Width * fill));
        var source = new Rectangle(0, 0, sourceWidth, texture.Height);
        var scale = new Vector2(size.X * fill / sourceWidth, size.Y / texture.Height);
        var origin = new Vector2(item.Pivot.X * size.X / scale.X, (1f - item.Pivot.Y) * texture.Height);
        _batch.Draw(texture, position, source, color, rotation, origin, scale, SpriteEffects.None, 0f);
    }

    /// <summary>Each piece turns about the rectangle's pivot, so a turned plate stays whole.</summary>
    private void DrawSliced(Sprite sprite, in UIDrawItem item, Vector2 size, Vector2 position, float rotation, Color color, float fill)
    {
        var texture = _textures.For(sprite);
        Span<SlicePiece> pieces = stackalloc SlicePiece[NineSlice.MaxPieces];
        var count = NineSlice.Cut(sprite, size, item.Scale, fill, pieces);
        var pivot = new Vector2(item.Pivot.X * size.X, (1f - item.Pivot.Y) * size.Y);
        for (var i = 0; i < count; i++)
        {
            var piece = pieces[i];
            var scale = piece.Size / new Vector2(piece.Source.Width, piece.Source.Height);
            _batch.Draw(texture, position, piece.Source, color, rotation, (pivot - piece.Offset) / scale, scale, SpriteEffects.None, 0f);
        }
    }

    private void DrawText(UIText text, in UIDrawItem item, Vector2 size, Vector2 position, float rotation, Color color)
    {
        if (text.Text.Length == 0) return;
        var shown = text.Wrap ? Wrapped(text, item.Scale, size.X) : text.Text;
        // Glyphs are rasterised at the drawn pixel size; the remaining scale is close to one but in giant windows.
        var scale = item.Scale;
        var (font, residual, spacing, measured) = Measurer.FitFor(text, shown, scale);
        if (text.ShrinkToFit && measured.X > size.X && measured.X > 0f)
        {
            scale *= size.X / measured.X;
            (font, residual, spacing, measured) = Measurer.FitFor(text, shown, scale);
        }
        var rectTopLeft = new Vector2(-item.Pivot.X * size.X, -(1f - item.Pivot.Y) * size.Y);
        var alignment = text.Alignment.Fractions();
        var textTopLeft = rectTopLeft + (size - measured) * alignment;
        if (!shown.Contains('\n'))
        {
            font.DrawText(_batch, shown, position, color, rotation, -textTopLeft / residual, residual, 0f, spacing);
            return;
        }
        // Each line is aligned across on its own; the block as a whole stands where the alignment puts it.
        var lines = shown.Split('\n');
        var lineHeight = measured.Y / lines.Length;
        for (var i = 0; i < lines.Length; i++)
        {
            var width = Measurer.FitFor(text, lines[i], scale).PixelSize.X;
            var lineTopLeft = new Vector2(rectTopLeft.X + (size.X - width) * alignment.X, textTopLeft.Y + i * lineHeight);
            font.DrawText(_batch, lines[i], position, color, rotation, -lineTopLeft / residual, residual, 0f, spacing);
        }
    }

    // Breaks the text between words so that every line fits the width, a word too long for it alone on
    // its line; kept per text until the text or its width changes, so a frame measures nothing again.
    private string Wrapped(UIText text, Vector2 scale, float width)
    {
        if (_wrapped.TryGetValue(text, out var kept) && kept.Source == text.Text && kept.Width == width && kept.Size == text.FontSize) return kept.Lines;
        var lines = new List<string>();
        foreach (var paragraph in text.Text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && Measurer.FitFor(text, longer, scale).PixelSize.X > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = longer;
            }
            lines.Add(line);
        }
        var wrapped = string.Join('\n', lines);
        _wrapped.AddOrUpdate(text, new WrappedText(text.Text, width, text.FontSize, wrapped));
        return wrapped;
    }

    private sealed record WrappedText(string Source, float Width, float Size, string Lines);
}
