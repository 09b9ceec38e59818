using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kestrova.Engine.MonoGame.Rendering;

/// <summary>
/// Where each frame is drawn. To be saved as a screenshot, into an off-screen picture the size of
/// the back buffer, copied to the screen to present it (some drivers read the back buffer as
/// zeros); otherwise straight into the back buffer, which saves that copy every frame.
/// </summary>
internal sealed class FrameTarget(GraphicsDevice device, bool offScreen) : IDisposable
{
    private RenderTarget2D? _target;

    public bool HasFrame { get; private set; }

    public Point Size => new(device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);

    public void Begin()
    {
        if (!offScreen) return;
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
        HasFrame = true;
        if (!offScreen) return;
        device.SetRenderTarget(null);
        batch.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.PointClamp);
        batch.Draw(_target, Vector2.Zero, Color.White);
        batch.End();
    }

    /// <summary>Writes the picture beside its place and moves it in, so a failed save leaves no half a file.</summary>
    public void SavePng(string path)
    {
        if (_target is null || !HasFrame) throw new InvalidOperationException("No frame has been drawn off screen yet.");
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        var partial = path + ".part";
        try
        {
            using (var file = File.Create(partial))
                _target.SaveAsPng(file, _target.Width, _target.Height);
            File.Move(partial, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(partial)) File.Delete(partial);
        }
    }

    public void Dispose() => _target?.Dispose();
}
