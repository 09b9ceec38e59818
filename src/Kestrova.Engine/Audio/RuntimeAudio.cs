using System.Runtime.CompilerServices;
using Kestrova.Engine.Core;

namespace Kestrova.Engine.Audio;

/// <summary>The audio backend of each runtime: silent until the device side installs a real one.</summary>
public static class RuntimeAudio
{
    private static readonly ConditionalWeakTable<GameRuntime, IAudioBackend> Backends = new();

    extension(GameRuntime runtime)
    {
        public IAudioBackend Audio
        {
            get => Backends.TryGetValue(runtime, out var backend) ? backend : NullAudioBackend.Instance;
            set => Backends.AddOrUpdate(runtime, value);
        }
    }
}
