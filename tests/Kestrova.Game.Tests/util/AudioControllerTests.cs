/*
 * Tests the audio controller against a backend that records voices instead of playing them. Every
 * clip is named after the field that holds it, so a recorded voice tells which field the
 * controller used. Start puts one controller into the runtime and runs a frame, after which the
 * home music is already playing; tests about sounds therefore stop it first. The recorder's Voices
 * keeps every voice ever started, while Playing lists only those still sounding, and many tests
 * compare the two.
 */
using Kestrova.Engine.Audio;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Tests.Audio;
using Kestrova.Game.Tests.data;

namespace Kestrova.Game.Tests.util;

public class AudioControllerTests : FreshStore
{
    private const string OtherScene = "Other";

    private readonly GameRuntime _runtime = new() { RethrowFailures = true };
    private readonly RecordingAudioBackend _backend = new();
    private readonly RecordingVibration _vibration = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so runtime, recorders and the scene registered
    /// here are fresh every time. Loading that scene brings in a second controller.
    /// </summary>
    public AudioControllerTests()
    {
        _runtime.Audio = _backend;
        _runtime.Vibration = _vibration;
        _runtime.Scenes.Register(OtherScene, runtime => runtime.Instantiate(Template()));
    }

    /// <summary>
    /// Fills the public clip fields by reflection, so a clip field added to the controller is
    /// covered without a change here. Arrays get two clips with the index at the end, such as
    /// arrClipWeapon0 and arrClipWeapon1; fields of other types keep their values.
    /// </summary>
    private static GameObject Template()
    {
        var template = new GameObject(nameof(AudioController));
        var audio = template.AddComponent<AudioController>();
        foreach (var field in typeof(AudioController).GetFields())
        {
            if (field.FieldType == typeof(AudioClip)) field.SetValue(audio, Clip(field.Name));
            else if (field.FieldType == typeof(AudioClip[])) field.SetValue(audio, new[] { Clip(field.Name + "0"), Clip(field.Name + "1") });
        }
        return template;
    }

    /// <summary>
    /// The samples are silent and short because tests look only at the name.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, new float[100], 44100);

    /// <summary>
    /// The frame is needed for the controller's startup code to run; only then are the instance and
    /// the home music in place.
    /// </summary>
    private AudioController Start()
    {
        _runtime.Instantiate(Template());
        _runtime.RunFrame(0.02f);
        return AudioController.instance!;
    }

    /// <summary>
    /// Evaluated anew on each read, so it gives the state at the moment of the assert, in the order
    /// the voices were started.
    /// </summary>
    private IEnumerable<string> Playing => _backend.Playing.Select(voice => voice.Clip.Name);

    [Fact]
    public void The_first_copy_becomes_the_instance_readies_vibration_and_starts_the_home_music_looping_at_half_volume()
    {
        var audio = Start();

        Assert.NotNull(audio);
        Assert.True(AudioController.isStart);
        Assert.Equal(1, _vibration.Initialisations);
        // Single also shows that startup plays nothing besides the music.
        var music = Assert.Single(_backend.Voices);
        Assert.Equal("clipMusicHome", music.Clip.Name);
        Assert.True(music.Loop);
        Assert.Equal(0.5f, music.Volume);
    }

    [Fact]
    public void A_scene_bringing_a_second_copy_keeps_the_first_and_its_music_without_a_restart()
    {
        var first = Start();

        // The two frames give the scene time to load and the second copy time to start and remove
        // itself.
        _runtime.Scenes.Load(OtherScene);
        _runtime.RunFrame(0.02f);
        _runtime.RunFrame(0.02f);

        Assert.Same(first, AudioController.instance);
        Assert.False(first.IsDestroyed);
        Assert.Single(_runtime.Roots, root => root.Name == nameof(AudioController));
        // Still the one voice from the first start, so the music neither restarted nor doubled.
        var music = Assert.Single(_backend.Voices);
        Assert.True(music.IsPlaying);
        Assert.Equal(1, _vibration.Initialisations);
    }

    [Fact]
    public void With_music_off_at_start_nothing_plays()
    {
        // Must be set before Start, because the home music begins during the first frame.
        VariableSystem.Music = false;
        Start();
        Assert.Empty(_backend.Voices);
    }

    [Fact]
    public void The_gameplay_music_is_not_restarted_while_it_already_plays()
    {
        var audio = Start();

        audio.PlayMusicGameplay();
        audio.PlayMusicGameplay();

        // Two voices after two gameplay requests: the second request started none, and the home
        // voice remains in the record though it has stopped.
        Assert.Equal(["clipMusicHome", "clipMusicGameplay"], _backend.Voices.Select(voice => voice.Clip.Name));
        Assert.Equal(["clipMusicGameplay"], Playing);
    }

    [Fact]
    public void Home_music_with_music_off_stops_what_plays_and_with_music_back_on_starts_again()
    {
        var audio = Start();
        audio.PlayMusicGameplay();

        VariableSystem.Music = false;
        // With music off, the request for home music is what silences the gameplay track.
        audio.PlayMusicHome();
        Assert.Empty(Playing);

        VariableSystem.Music = true;
        // Turning the setting on is followed by a new request, which has to start the track again
        // after the stop above.
        audio.PlayMusicHome();
        Assert.Equal(["clipMusicHome"], Playing);
    }

    [Fact]
    public void A_missing_music_clip_leaves_the_music_as_it_is_and_stop_music_silences_it()
    {
        var audio = Start();

        // A null clip is ignored as a whole: it neither throws nor stops the current track.
        audio.PlayMusic(null, 0.5f, true);
        Assert.Equal(["clipMusicHome"], Playing);

        audio.StopMusic();
        Assert.Empty(Playing);
    }

    [Fact]
    public void A_second_plain_sound_replaces_the_first_but_one_shots_overlap()
    {
        var audio = Start();
        audio.StopMusic();

        // Both use the single plain channel, so the coin sound cuts off the click.
        audio.ClickButton();
        audio.AddCoin();
        Assert.Equal(["clipSoundAddCoin"], Playing);

        // These two are one-shots with voices of their own, so the coin sound goes on beneath
        // them.
        audio.SoundWin();
        audio.SoundDie();
        Assert.Equal(["clipSoundAddCoin", "clipWin", "clipDie"], Playing);
    }

    [Fact]
    public void Stop_sound_only_stops_the_channel_while_the_clip_is_its_current_one()
    {
        var audio = Start();
        audio.StopMusic();
        // Looped, so the clip cannot end by itself and only StopSound can silence it.
        audio.PlaySound(audio.arrClipWeapon[0], 0.8f, true, false);

        // A clip that is not the channel's current one, or null, must leave the channel alone.
        // Otherwise a late stop for an old sound would cut off the one that replaced it.
        audio.StopSound(audio.arrClipWeapon[1]);
        audio.StopSound(null);
        Assert.Equal(["arrClipWeapon0"], Playing);
        Assert.True(_backend.Voices[^1].Loop);
        Assert.Equal(0.8f, _backend.Voices[^1].Volume);

        audio.StopSound(audio.arrClipWeapon[0]);
        Assert.Empty(Playing);
    }

    [Fact]
    public void With_sound_off_requests_are_dropped_not_queued()
    {
        var audio = Start();
        audio.StopMusic();

        VariableSystem.Sound = false;
        audio.ClickButton();
        audio.SoundWin();
        // Switched on again before the asserts, so a request that had been kept back would have
        // its chance to show up.
        VariableSystem.Sound = true;

        Assert.Single(_backend.Voices); // only the home music of the start
        Assert.Empty(Playing);
    }

    /// <summary>
    /// The last value says whether the sound is a one-shot (true) or takes over the plain channel
    /// (false). The nameof entries make a renamed method a compile error here, though it is called
    /// by reflection.
    /// </summary>
    [Theory]
    [InlineData(nameof(AudioController.ClickButton), "clipSoundClick", false)]
    [InlineData(nameof(AudioController.ShowPopup), "clipSoundShowPopup", false)]
    [InlineData(nameof(AudioController.SoundLuckyWheel), "clipSoundLuckyWheel", false)]
    [InlineData(nameof(AudioController.AddCoin), "clipSoundAddCoin", false)]
    [InlineData(nameof(AudioController.SoundUpgrade), "clipUpgrade", false)]
    [InlineData(nameof(AudioController.SoundIncressDamageHealth), "clipIncressDamageHealth", false)]
    [InlineData(nameof(AudioController.SountGetWeapon), "clipSoundGetWeapon", true)]
    [InlineData(nameof(AudioController.SoundGun2), "clipSoundGun2", false)]
    [InlineData(nameof(AudioController.SoundArmCannon), "clipSoundArmCannon", false)]
    [InlineData(nameof(AudioController.SoundLaserSword), "clipSoundLaserSword", false)]
    [InlineData(nameof(AudioController.SoundRevival), "clipCountRevival", false)]
    [InlineData(nameof(AudioController.SoundWin), "clipWin", true)]
    [InlineData(nameof(AudioController.SoundDie), "clipDie", true)]
    [InlineData(nameof(AudioController.SoundLose), "clipLose", true)]
    public void Each_named_sound_plays_its_clip_at_full_volume_once_or_over_the_channel(string operation, string clip, bool oneShot)
    {
        var audio = Start();
        audio.StopMusic();
        // A punch already sounding on the plain channel shows the difference: a plain sound cuts
        // it off, a one-shot does not.
        audio.PlaySound(audio.arrClipPunch[0], 1, false, false);

        typeof(AudioController).GetMethod(operation)!.Invoke(audio, null);

        // The newest voice is the named sound and the one before it the punch, which holds only
        // while each operation starts exactly one voice.
        var voice = _backend.Voices[^1];
        Assert.Equal(clip, voice.Clip.Name);
        Assert.Equal(1f, voice.Volume);
        Assert.False(voice.Loop);
        Assert.Equal(oneShot, _backend.Voices[^2].IsPlaying); // a one-shot leaves the punch sounding
    }
}
