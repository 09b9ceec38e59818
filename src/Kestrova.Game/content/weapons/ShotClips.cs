using Kestrova.Content.Sounds;
using Kestrova.Engine.Audio;

namespace Kestrova.Content.Weapons;

/// <summary>The audio object's clips that the shooting weapons and their shots play, beyond the held weapons' own.</summary>
internal static class ShotClips
{
    private static AudioController Audio => AudioControllerTemplate.Shared.GetComponent<AudioController>()!;

    /// <summary>A shot striking a fighter.</summary>
    public static AudioClip BulletHit => Audio.clipSoundGun2!;

    /// <summary>A metal fist landing.</summary>
    public static AudioClip IronHand => Audio.clipSoundIronhand!;

    /// <summary>A rising energy hum.</summary>
    public static AudioClip Hum => Audio.clipSoundLaserSword!;
}
