using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kestrova.Engine.MonoGame.Rendering;

/// <summary>
/// The off-screen picture each frame is drawn into, sized to the back buffer. It is copied to the
/// screen to present it and is what a screenshot saves: some drivers read the back buffer as zeros.
/// </summary>
internal sealed class FrameTarget(GraphicsDevice device) : IDisposable
{
    private RenderTarget2D? _target;

    public bool HasFrame { get; private set; }

    public Point Size => new(device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);

    public void Begin()
    {
        var size = Size;
        if (_target is null || _target.Width != size.X || _target.Height != size.Y)
        {
            _target?.Dispose();
            _target = new RenderTarget2D(device, size.X, size.Y);
            HasFrame = false;
        }
        device.SetRenderTarget(_target);
    }

    public void Present(SpriteBatch batch)
    {
        device.SetRenderTarget(null);
        batch.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.PointClamp);
        batch.Draw(_target, Vector2.Zero, Color.White);
        batch.End();
        HasFrame = true;
    }

    public void SavePng(string path)
    {
        if (_target is null || !HasFrame) throw new InvalidOperationException("No frame has been drawn yet.");
        using var file = File.Create(path);
        _target.SaveAsPng(file, _target.Width, _target.Height);
    }

    public void Dispose() => _target?.Dispose();
}
