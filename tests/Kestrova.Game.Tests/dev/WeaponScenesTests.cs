/*
 * Plays the weapon sheet and every staged weapon move up to the frame of its picture, then checks
 * that the scene really holds what it is meant to show. Scenes joins the sheet's name with those
 * of the moves, and the one theory picks its assertion by whether a move matches the name. A
 * separate test checks the list of moves itself, without running a scene.
 */
using Kestrova.Dev;
using Kestrova.Engine.Core;
using Kestrova.Game.Tests.data;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;

namespace Kestrova.Game.Tests.dev;

public class WeaponScenesTests : FreshStore
{
    private const int SheetFrames = 90;

    public static TheoryData<string> Scenes => new([WeaponSheet.Name, .. WeaponMoves.All.Select(move => move.SceneName)]);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_weapon_scene_runs_to_its_picture_without_a_fault_and_stages_what_it_shows(string scene)
    {
        var runtime = new GameRuntime { RethrowFailures = true };
        GameSetup.Install(runtime);
        runtime.Scenes.Load(scene);
        // The sheet is not a move, so it comes back null here, runs for SheetFrames, and takes the
        // first assertion below.
        var move = WeaponMoves.All.SingleOrDefault(move => move.SceneName == scene);
        new HeadlessHost(runtime).RunFrames(move?.Frame ?? SheetFrames);

        if (move is null) AssertEveryKindIsHeld(runtime);
        else AssertTheMoveWasPlayed(runtime, move);
    }

    [Fact]
    public void Every_kind_with_a_move_is_staged_once_and_its_picture_comes_after_its_press()
    {
        var staged = WeaponMoves.All.Select(move => move.Kind).ToArray();
        Assert.Equal(staged.Distinct(), staged);
        Assert.DoesNotContain(NameWeapon.Sword, staged);
        // The press must come strictly before the picture. With FireAt at 1 s, frame 61 gives 60 /
        // 60 = 1 and fails, while frame 62 passes.
        Assert.All(WeaponMoves.All, move => Assert.True((move.Frame - 1) / 60f > move.FireAt, $"{move.Kind}'s picture comes before its move."));
    }

    private static void AssertEveryKindIsHeld(GameRuntime runtime)
    {
        var fighters = new List<PlayerSkills>();
        runtime.FindObjectsOfType(fighters);
        // Enum values come in ascending order, so sorting the fighters makes this demand exactly
        // one fighter for each kind.
        Assert.Equal(Enum.GetValues<NameWeapon>(), fighters.Select(skills => skills.nameWeaponCurrent).Order());
        Assert.All(fighters, skills => Assert.False(skills.weaponCurrent is null or { IsDestroyed: true }, $"The {skills.nameWeaponCurrent} fighter holds nothing."));
    }

    private static void AssertTheMoveWasPlayed(GameRuntime runtime, WeaponMove move)
    {
        var match = MapController.instance!;
        var skills = match.player!.playerSkills!;
        Assert.Equal(move.Kind, skills.nameWeaponCurrent);
        Assert.NotNull(skills.weaponCurrent);
        Assert.Equal(move.Presses, match.GameObject.GetComponent<MoveDirector>()!.Pressed);
    }
}
