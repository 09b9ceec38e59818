/*
 * Drives the runtime from MonoGame's game loop and lends it the device's services. The constructor
 * only states preferences, as no graphics device exists yet; base.Initialize then calls
 * LoadContent, which makes the renderers and opens audio, before the rest of Initialize hooks up
 * the window. After that Update advances the runtime, and Draw paints world and interface into the
 * frame and presents it. Leaving goes through OnExiting, for the screenshot and the quit notice,
 * and Dispose, which gives the runtime back a text measurer and audio backend that need no device.
 */
using Kestrova.Engine.Audio;
using Kestrova.Engine.Core;
using GameTime = Microsoft.Xna.Framework.GameTime;
using Kestrova.Engine.Input;
using Kestrova.Engine.MonoGame.Audio;
using Kestrova.Engine.MonoGame.Input;
using Kestrova.Engine.MonoGame.Platform;
using Kestrova.Engine.MonoGame.Rendering;
using Kestrova.Engine.Platform;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.MonoGame;

/// <summary>
/// The game's window: runs one runtime frame per update at 60 frames a second, draws the interface
/// into an off-screen frame and presents it. Only one can exist in a process.
/// </summary>
public sealed class WindowHost : Game
{
    public const string Title = "Kestrova";

    /// <summary>Longer frames (a debugger stop, a dragged window) count as this long.</summary>
    private const float MaxFrameSeconds = 0.1f;

    private readonly GameRuntime _runtime;
    private readonly UIFonts _fonts;
    private readonly HostOptions _options;
    private readonly GraphicsDeviceManager _graphics;
    private readonly ScreenMode _screenMode;
    private readonly DeviceInputPoller _input = new();
    private readonly FrameTimes? _frameTimes;
    private GamepadRumble? _rumble;
    private WorldRenderer? _world;
    private UIRenderer? _renderer;
    private FrameTarget? _frame;
    private SpriteBatch? _presentBatch;
    private int _framesRun;
    private bool _paused;
    private bool _quitNotified;

    /// <summary>Why the screenshot asked for was not saved; null when it was, or when none was asked for.</summary>
    public string? ScreenshotFailure { get; private set; }

    public WindowHost(GameRuntime runtime, UIFonts fonts, HostOptions options)
    {
        _runtime = runtime;
        _fonts = fonts;
        _options = options;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowSize.X,
            PreferredBackBufferHeight = options.WindowSize.Y,
            SynchronizeWithVerticalRetrace = true,
        };
        _frameTimes = options.LogFrameTimes ? new FrameTimes() : null;
        _screenMode = new ScreenMode(_graphics, Window, options.WindowSize);
        // Replaces the windowed back buffer size set above with the desktop's when starting in
        // full screen.
        _screenMode.Prepare(options.FullScreen);
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
        IsMouseVisible = true;
        Window.Title = Title;
        Window.AllowUserResizing = true;
        // First among the frame's polling handlers, so the ones added later see this frame's input.
        _runtime.FramePolling += () => _runtime.Input.Apply(_input.Poll(BackBufferSize));
    }

    protected override void Initialize()
    {
        base.Initialize();
        // Needs the window's handle, so it waits until here; a windowed start keeps the place the
        // window opened in.
        if (_screenMode.IsFullScreen) _screenMode.Place();
        Window.ClientSizeChanged += (_, _) => _screenMode.FollowWindow(Window.ClientBounds);
        Window.TextInput += (_, typed) => _input.Typed(typed.Character);
        _rumble = GamepadRumble.Install(_runtime);
        _runtime.Reachability = new SystemReachability();
        _runtime.ScreenMode = _screenMode;
    }

    protected override void LoadContent()
    {
        _world = new WorldRenderer(GraphicsDevice);
        _renderer = new UIRenderer(GraphicsDevice, _fonts);
        _runtime.TextMeasurer = _renderer.Measurer;
        _frame = new FrameTarget(GraphicsDevice, offScreen: _options.ScreenshotPath is not null);
        _presentBatch = new SpriteBatch(GraphicsDevice);
        // An AudioSource asks for the backend at each play, so sources made before this point
        // reach the device too.
        _runtime.Audio = AudioDevice.Open();
    }

    protected override void Update(GameTime gameTime)
    {
        // Catch-up updates may come before the last Draw; stopping here leaves the runtime at
        // exactly the limit for that draw and the screenshot.
        if (FrameLimitReached) return;
        _frameTimes?.BeginUpdate();
        // Fixed updates are exactly the headless frame, not the tick-rounded 1/60 s of the clock, so a
        // fight runs the same in the window and headless.
        _runtime.RunFrame(IsFixedTimeStep ? HeadlessHost.DefaultFrameSeconds : Math.Min((float)gameTime.ElapsedGameTime.TotalSeconds, MaxFrameSeconds));
        _frameTimes?.EndUpdate();
        _framesRun++;
        if (_runtime.Input.WasKeyPressed(Keys.F11)) _screenMode.Toggle();
        if (_runtime.QuitRequested) Exit();
    }

    protected override bool BeginDraw()
    {
        _frameTimes?.BeginDraw();
        return base.BeginDraw();
    }

    protected override void EndDraw()
    {
        // base.EndDraw shows the back buffer, so the time from here includes any wait for the
        // vertical retrace.
        _frameTimes?.BeginPresent();
        base.EndDraw();
        _frameTimes?.EndPresent();
    }

    protected override void Draw(GameTime gameTime)
    {
        _frame!.Begin();
        // The backdrop goes between Clear and the world's Draw, or it would be wiped or would
        // cover the world. No camera means nothing was cleared, hence the black.
        if (_world!.Clear(_runtime, _frame.Size) is { } camera)
        {
            _renderer!.DrawBehindWorld(_runtime, _frame.Size, camera);
            _world.Draw(_runtime, camera, _frame.Size);
        }
        else
        {
            GraphicsDevice.Clear(Color.Black);
        }
        _renderer!.Draw(_runtime, _frame.Size);
        _frame.Present(_presentBatch!);
        // Leaves only after a draw, so a limit of 0 still gives one frame, without any runtime
        // update, to save.
        if (FrameLimitReached) Exit();
    }

    protected override void OnActivated(object sender, EventArgs args)
    {
        base.OnActivated(sender, args);
        SetPaused(false);
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        base.OnDeactivated(sender, args);
        SetPaused(true);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        // Comes before the quit notice and while the frame still exists, as Dispose releases it
        // later.
        SaveScreenshot();
        if (_frameTimes is not null) Log.Info(_frameTimes.Summary(BackBufferSize.X, BackBufferSize.Y));
        if (!_quitNotified)
        {
            _quitNotified = true;
            _runtime.NotifyApplicationQuit();
        }
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _rumble?.Dispose();
            _world?.Dispose();
            // The measurer came from the renderer, so the runtime gets another before that
            // renderer is disposed.
            _runtime.TextMeasurer = EstimatedTextMeasurer.Instance;
            _renderer?.Dispose();
            _frame?.Dispose();
            _presentBatch?.Dispose();
            // If no device backend was set this is the null one, whose Dispose does nothing;
            // putting it back afterwards keeps later plays off the disposed backend.
            _runtime.Audio.Dispose();
            _runtime.Audio = NullAudioBackend.Instance;
        }
        // Last, since it tears down the graphics device that the objects above were made on.
        base.Dispose(disposing);
    }

    private bool FrameLimitReached => _options.FrameLimit is { } limit && _framesRun >= limit;

    private Point BackBufferSize => new(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    private void SetPaused(bool paused)
    {
        // Only changes are passed on: an activation at start-up finds _paused already false and
        // tells the runtime nothing. Update here does not look at the flag.
        if (_paused == paused) return;
        _paused = paused;
        _runtime.NotifyApplicationPause(paused);
    }

    private void SaveScreenshot()
    {
        if (_options.ScreenshotPath is not { } path) return;
        if (_frame is not { HasFrame: true })
        {
            ScreenshotFailure = "no frame was drawn";
            Log.Error($"No frame was drawn, so no screenshot was saved to {path}.");
            return;
        }
        // File and path errors end up in ScreenshotFailure, so the rest of OnExiting still runs;
        // other exceptions pass through.
        try
        {
            _frame.SavePng(path);
            Log.Info($"Saved the last frame to {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            ScreenshotFailure = error.Message;
            Log.Error($"Could not save the screenshot to {path}: {error.Message}");
        }
    }
}
