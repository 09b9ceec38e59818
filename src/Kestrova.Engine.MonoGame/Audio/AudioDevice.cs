using Kestrova.Engine.Audio;
using Kestrova.Engine.Core;
using Microsoft.Xna.Framework.Audio;

namespace Kestrova.Engine.MonoGame.Audio;

/// <summary>Opens the sound device, or falls back to silence when the machine has none.</summary>
public static class AudioDevice
{
    public static IAudioBackend Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new MonoGameAudioBackend();
        }
        catch (Exception error)
        {
            var reason = error is NoAudioHardwareException ? "no sound device was found" : error.Message;
            Log.Warning($"Audio is off: {reason}. The game runs silent.");
            return NullAudioBackend.Instance;
        }
    }
}
