using Kestrova.Content.Sounds;
using Kestrova.Engine.Audio;

namespace Kestrova.Content.Weapons;

/// <summary>The audio object's clips that the bombs, cards and cannons play, shared with it rather than made again.</summary>
internal static class LauncherClips
{
    private static AudioController Audio => AudioControllerTemplate.Shared.GetComponent<AudioController>()!;

    /// <summary>A blast sweeping down into a rumble: bombs going off, the cannons' strong shots.</summary>
    public static AudioClip Blast => Audio.clipSoundArmCannon!;

    /// <summary>A bright flourish: two fighters trading places.</summary>
    public static AudioClip Swap => Audio.clipSoundGetWeapon!;

    /// <summary>A heavy shot: the large cannon's volleys.</summary>
    public static AudioClip HeavyShot => Audio.clipSoundGun!;

    /// <summary>A short dull thwack: a shell striking a fighter.</summary>
    public static AudioClip ShellHit => Audio.clipSoundGun2!;

    /// <summary>A lighter, snappier shot: the small cannon's shells.</summary>
    public static AudioClip LightShot => Audio.clipGun!;
}
