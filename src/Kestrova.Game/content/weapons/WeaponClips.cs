using Kestrova.Content.Sounds;
using Kestrova.Engine.Audio;

namespace Kestrova.Content.Weapons;

/// <summary>The audio object's clips that weapons play, shared with it rather than made again.</summary>
internal static class WeaponClips
{
    private static AudioController Audio => AudioControllerTemplate.Shared.GetComponent<AudioController>()!;

    /// <summary>Blades meeting.</summary>
    public static AudioClip Clash => Audio.arrClipWeapon[2];

    /// <summary>A blade landing on a fighter.</summary>
    public static AudioClip Cut => Audio.arrClipWeaponVsBody[0];

    /// <summary>A blunt weapon landing on a fighter.</summary>
    public static AudioClip Knock => Audio.arrClipWeaponVsBody[1];

    public static AudioClip Shot => Audio.clipSoundGun!;
}
