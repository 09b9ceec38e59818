using Kestrova.Content.Sounds;
using Kestrova.Engine.Audio;

namespace Kestrova.Content.Weapons;

/// <summary>The swishes of weapons leaving the hand, the audio object's own clips.</summary>
internal static class ThrowClips
{
    private static AudioController Audio => AudioControllerTemplate.Shared.GetComponent<AudioController>()!;

    /// <summary>A low swish, for a heavy weapon.</summary>
    public static AudioClip Heavy => Audio.arrClipWeapon[0];

    /// <summary>A high swish, for a light one.</summary>
    public static AudioClip Light => Audio.arrClipWeapon[1];
}
