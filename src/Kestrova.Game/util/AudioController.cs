using Kestrova.Content.Sounds;
using Kestrova.Engine.Audio;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;

/// <summary>
/// Plays all music and sound effects through two channels, one for a looping music track and one
/// for effects, honouring the player's music and sound switches. The first copy becomes
/// <see cref="instance"/> and lives on across scenes; a copy that a later scene brings removes itself.
/// </summary>
public sealed class AudioController : Component
{
    private const float MusicVolume = 0.5f;

    public static AudioController? instance;
    public static bool isStart;

    // Made in the creation hook, where the runtime (and so its sound device) is known.
    public AudioSource musicSource = null!;
    public AudioSource soundSource = null!;

    public AudioClip? clipMusicHome;
    public AudioClip? clipMusicGameplay;
    public AudioClip? clipSoundClick;
    public AudioClip? clipSoundClickExit;
    public AudioClip? clipSoundShowPopup;
    public AudioClip? clipSoundLuckyWheel;
    public AudioClip? clipSoundAddCoin;
    public AudioClip? clipCountRevival;
    public AudioClip? clipUpgrade;
    public AudioClip? clipBuySkin;
    public AudioClip? clipWin;
    public AudioClip? clipDie;
    public AudioClip? clipLose;
    public AudioClip? clipSoundGun;
    public AudioClip? clipSoundGun2;
    public AudioClip? clipGun;
    public AudioClip? clipSoundArmCannon;
    public AudioClip? clipSoundLaserSword;
    public AudioClip? clipSoundIronhand;
    public AudioClip? clipSoundGetWeapon;
    public AudioClip? clipIncressDamageHealth;
    public AudioClip[] arrClipPunch = [];
    public AudioClip[] arrClipWeapon = [];
    public AudioClip[] arrClipWeaponVsBody = [];

    /// <summary>Adds the audio object, holding every clip of the game, to the running scene.</summary>
    public static void AddTo(GameRuntime runtime) => runtime.Instantiate(AudioControllerTemplate.Shared);

    protected override void OnCreate()
    {
        musicSource = new AudioSource(() => Runtime.Audio);
        soundSource = new AudioSource(() => Runtime.Audio);
        if (!Singleton.IsVacant(instance, Runtime))
        {
            Runtime.Destroy(GameObject);
            return;
        }
        instance = this;
        isStart = true;
        Runtime.Vibration.Initialise();
        PlayMusic(clipMusicHome, MusicVolume, true);
        Runtime.KeepAcrossScenes(GameObject);
    }

    protected override void OnDestroy()
    {
        musicSource.Stop();
        soundSource.Stop();
        if (instance == this) instance = null;
    }

    public void PlayMusic(AudioClip? clip, float volumn, bool loop)
    {
        if (clip is null) return;
        if (!VariableSystem.Music)
        {
            musicSource.Stop();
            return;
        }
        if (musicSource.IsPlaying && musicSource.Clip == clip) return;
        musicSource.Clip = clip;
        musicSource.Volume = volumn;
        musicSource.Loop = loop;
        musicSource.Play();
    }

    public void PlayMusicHome() => PlayMusic(clipMusicHome, MusicVolume, true);

    public void PlayMusicGameplay() => PlayMusic(clipMusicGameplay, MusicVolume, true);

    public void StopMusic() => musicSource.Stop();

    /// <summary>
    /// Plays an effect on the sound channel: a one-shot sounds over whatever plays, any other clip
    /// replaces it. Dropped while the sound switch is off.
    /// </summary>
    public void PlaySound(AudioClip? clip, float volumn, bool loop, bool isPlayerOneShot)
    {
        if (clip is null || !VariableSystem.Sound) return;
        soundSource.Clip = clip;
        soundSource.Volume = volumn;
        soundSource.Loop = loop;
        if (isPlayerOneShot) soundSource.PlayOneShot(clip);
        else soundSource.Play();
    }

    /// <summary>Stops the sound channel, but only while <paramref name="clip"/> is its current clip.</summary>
    public void StopSound(AudioClip? clip)
    {
        if (clip is not null && soundSource.Clip == clip) soundSource.Stop();
    }

    public void ClickButton() => PlaySound(clipSoundClick, 1, false, false);
    public void ShowPopup() => PlaySound(clipSoundShowPopup, 1, false, false);
    public void SoundLuckyWheel() => PlaySound(clipSoundLuckyWheel, 1, false, false);
    public void AddCoin() => PlaySound(clipSoundAddCoin, 1, false, false);
    public void SoundUpgrade() => PlaySound(clipUpgrade, 1, false, false);
    public void SoundIncressDamageHealth() => PlaySound(clipIncressDamageHealth, 1, false, false);
    public void SountGetWeapon() => PlaySound(clipSoundGetWeapon, 1, false, true);
    public void SoundGun2() => PlaySound(clipSoundGun2, 1, false, false);
    public void SoundArmCannon() => PlaySound(clipSoundArmCannon, 1, false, false);
    public void SoundLaserSword() => PlaySound(clipSoundLaserSword, 1, false, false);
    public void SoundRevival() => PlaySound(clipCountRevival, 1, false, false);
    public void SoundWin() => PlaySound(clipWin, 1, false, true);
    public void SoundDie() => PlaySound(clipDie, 1, false, true);
    public void SoundLose() => PlaySound(clipLose, 1, false, true);
}
