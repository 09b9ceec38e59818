using System.Runtime.CompilerServices;
using Kestrova.Engine.Core;

namespace Kestrova.Engine.Platform;

/// <summary>The screen mode of each runtime: the window's once it has one, else a remembered switch (headless).</summary>
public static class RuntimeScreenMode
{
    private static readonly ConditionalWeakTable<GameRuntime, IScreenMode> Modes = new();

    extension(GameRuntime runtime)
    {
        public IScreenMode ScreenMode
        {
            get => Modes.GetValue(runtime, static _ => new RememberedScreenMode());
            set => Modes.AddOrUpdate(runtime, value);
        }
    }

    private sealed class RememberedScreenMode : IScreenMode
    {
        public bool IsFullScreen { get; private set; }

        public void SetFullScreen(bool fullScreen) => IsFullScreen = fullScreen;
    }
}
