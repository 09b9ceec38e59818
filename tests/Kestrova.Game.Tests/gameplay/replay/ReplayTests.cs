/*
 * Fights whole matches headless with bots at the sticks, then plays their recordings back in a new
 * runtime and expects the same hash for every second. Fight and FightToTheEnd produce a recording,
 * PlayBack replays it from its file, and the pause test replays one straight from memory. The runs
 * share static state (VariableSystem, Prefs, MapController.instance, MatchReplay.LastRecorded), so
 * GameStatics.Reset comes before each new runtime and GameSetup.Install, and the level and weapon
 * are set after those and before a scene is loaded.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player.Bot;
using Kestrova.Gameplay.Replay;
using Kestrova.Gameplay.UIGameplay;
using Kestrova.HomeUI;

namespace Kestrova.Game.Tests.gameplay.replay;

public class ReplayTests
{
    /// <summary>
    /// 60 * 90 = 5400 frames, which FightToTheEnd reports as 90 s. The limit bounds the fights and
    /// the playbacks alike, so a match that does not end cannot hang the run.
    /// </summary>
    private const int MostFrames = 60 * 90;

    [Theory]
    [InlineData(TypeMode.OnePlayer, 4)]
    [InlineData(TypeMode.TwoPlayer, 6)]
    public void A_fought_match_played_back_from_its_file_matches_every_second_of_it(TypeMode mode, int level)
    {
        var folder = Directory.CreateTempSubdirectory("kestrova-replay-").FullName;
        try
        {
            PlayBack(mode, level, folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void PlayBack(TypeMode mode, int level, string folder)
    {
        // playerFell is carried over as a plain value, because after the playback
        // MapController.instance stands for the replayed match and not the fought one.
        var (recording, playerFell) = Fight(mode, level, folder);
        Assert.True(recording.SecondHashes.Count >= 3, $"the match lasted only {recording.SecondHashes.Count} s");
        // Fight plays two matches with the library pointed at this folder, hence two files. The
        // newest, files[0], has to be the second match, since that is the recording Fight
        // returned.
        var files = ReplayLibrary.Newest(folder);
        Assert.Equal(2, files.Count);

        GameStatics.Reset();
        var runtime = new GameRuntime { RethrowFailures = true };
        GameSetup.Install(runtime);
        var playback = ReplayPlayback.Start(runtime, ReplayFormat.Read(files[0]));
        var host = new HeadlessHost(runtime);
        for (var frame = 0; frame < MostFrames && !playback.HasEnded; frame++) host.RunFrames(1);

        Assert.True(playback.HasEnded);
        Assert.Equal(recording.SecondHashes, playback.Hashes);
        Assert.False(playback.Drifted);
        Assert.Equal(playerFell, MapController.instance!.player!.playerProperties!.isDie);
    }

    /// <summary>
    /// A match reached as a player reaches it, through the title screen and a first match played
    /// again, the player's stick in a bot's hand (both sticks in two-player mode, the second a bot
    /// of its own), fought to its end.
    /// </summary>
    private static (MatchRecording Recording, bool PlayerFell) Fight(TypeMode mode, int level, string folder)
    {
        GameStatics.Reset();
        var runtime = new GameRuntime { RethrowFailures = true };
        GameSetup.Install(runtime);
        VariableSystem.LevelCurrentIngame = level;
        VariableSystem.TypeMode = mode;
        VariableSystem.TutorialGamePlay = true;
        Prefs.SetString(WeaponSelect.CurrentWeaponKey(TypeCharacter.Player), nameof(NameWeapon.Gun));
        // A fresh install's shield hurts only when thrown; with it the second player's fight could outlast the limit.
        Prefs.SetString(WeaponSelect.CurrentWeaponKey(TypeCharacter.Player_2), nameof(NameWeapon.Sword));
        ReplayLibrary.Folder = folder;
        BotDriver.Install(runtime, new PlayerBot(BotSkill.NewPlayer, seed: 11));
        if (mode == TypeMode.TwoPlayer) runtime.FramePolling += SecondPlayerBot(new PlayerBot(BotSkill.GoodPlayer, seed: 12));
        runtime.Scenes.Load(LoadingScene.Name);
        var host = new HeadlessHost(runtime);
        // Allows 600 frames for the loading scene to bring up a match. FightToTheEnd dereferences
        // MapController.instance, so it has to exist by then.
        for (var frame = 0; frame < 60 * 10 && MapController.instance is null; frame++) host.RunFrames(1);
        FightToTheEnd(host);
        // A first launch's match is always one player's; the mode is chosen again for the next.
        VariableSystem.TypeMode = mode;
        runtime.Scenes.Load(GameplayScene.Name);
        // The new scene needs a frame to put its own match in place. With the finished match's
        // MatchReplay still found, FightToTheEnd would stop at once, as LastRecorded already
        // equals that recording.
        host.RunFrames(1);
        var replay = FightToTheEnd(host);
        Assert.Same(replay.Recording, MatchReplay.LastRecorded);
        return (replay.Recording, MapController.instance!.player!.playerProperties!.isDie);
    }

    [Fact]
    public void A_pause_in_the_frame_the_computer_may_arm_its_skill_again_plays_back_the_same()
    {
        GameStatics.Reset();
        var runtime = new GameRuntime { RethrowFailures = true };
        GameSetup.Install(runtime);
        VariableSystem.LevelCurrentIngame = 3;
        VariableSystem.TutorialGamePlay = true;
        // A sword match lasts long enough for the computer to arm its skill again three times.
        Prefs.SetString(WeaponSelect.CurrentWeaponKey(TypeCharacter.Player), nameof(NameWeapon.Sword));
        BotDriver.Install(runtime, new PlayerBot(BotSkill.NewPlayer, seed: 21));
        runtime.Scenes.Load(GameplayScene.Name);
        var host = new HeadlessHost(runtime);
        host.RunFrames(1);
        var replay = MapController.instance!.GetComponent<MatchReplay>()!;
        var enemy = MapController.instance.player_2!.GetComponent<Kestrova.Gameplay.Player.EnemyControls>()!;
        var pauses = 0;
        for (var frame = 0; frame < MostFrames && MatchReplay.LastRecorded != replay.Recording; frame++)
        {
            // The flag is read before the frame and again after it: a change from true to false
            // picks out the one frame wanted, and the pause is clicked before another frame can
            // run.
            var armed = enemy.isUseSkill;
            host.RunFrames(1);
            if (!armed || enemy.isUseSkill || !Kestrova.Gameplay.Map.MapController.IsPlaying || pauses >= 3) continue;
            // The same handler pauses and resumes, so the two calls must stay paired around the 20
            // frames.
            UIGameplayManager.instance!.OnClickPause();
            host.RunFrames(20);
            UIGameplayManager.instance.OnClickPause();
            pauses++;
        }
        Assert.Equal(3, pauses);

        GameStatics.Reset();
        var again = new GameRuntime { RethrowFailures = true };
        GameSetup.Install(again);
        // The recording is handed over in memory, and this loop clicks no pause itself; the hashes
        // must still equal those of the match that was paused three times.
        var playback = ReplayPlayback.Start(again, replay.Recording);
        var player = new HeadlessHost(again);
        for (var frame = 0; frame < MostFrames && !playback.HasEnded; frame++) player.RunFrames(1);
        Assert.Equal(replay.Recording.SecondHashes, playback.Hashes);
    }

    /// <summary>
    /// Needs a match already in place. The match is over once LastRecorded becomes its own
    /// recording, so one left by an earlier match does not end the loop.
    /// </summary>
    private static MatchReplay FightToTheEnd(HeadlessHost host)
    {
        var replay = MapController.instance!.GetComponent<MatchReplay>()!;
        for (var frame = 0; frame < MostFrames && MatchReplay.LastRecorded != replay.Recording; frame++) host.RunFrames(1);
        Assert.True(MatchReplay.LastRecorded == replay.Recording, $"the match was still on after {MostFrames / 60} s");
        return replay;
    }

    /// <summary>
    /// The handler looks the match up on each call because Fight goes through two matches in one
    /// runtime. While no match is up, or either fighter is missing, the pattern fails and the bot
    /// does nothing.
    /// </summary>
    private static Action SecondPlayerBot(PlayerBot bot) => () =>
    {
        if (MapController.instance is { player: { } first, player_2: { } second } match)
            bot.Drive(second, first, match.Runtime.Time.SinceSceneLoad);
    };
}
