using Kestrova.Content.Sounds;
using Kestrova.Engine.Audio;

namespace Kestrova.Content.Weapons;

/// <summary>The audio object's clips that the fist and foot weapons play, besides the shared ones.</summary>
internal static class MeleeClips
{
    private static AudioController Audio => AudioControllerTemplate.Shared.GetComponent<AudioController>()!;

    /// <summary>A glove or a boot landing on a fighter.</summary>
    public static AudioClip Punch => Audio.arrClipPunch[0];

    /// <summary>A heavier blow: the flail's head landing.</summary>
    public static AudioClip HeavyPunch => Audio.arrClipPunch[1];
}
