/*
 * Checks the arena templates in two ways. One test instantiates an arena and lets two fighters
 * stand in it; the others read pieces straight from the templates through PiecesOf, or look at the
 * map list, without running physics. Each test creates an Arena first, because the templates are
 * loaded from its runtime. Positions in the templates are local, with the ground's top at y = 0
 * and the two sides mirrored around x = 0.
 */
using Kestrova.Content.Maps;
using Kestrova.Dev;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.UI;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.content.maps;

public class ArenaTemplateTests
{
    public static TheoryData<string> Arenas => [.. MapCatalogue.Names];

    [Theory]
    [MemberData(nameof(Arenas))]
    public void Every_arena_holds_two_fighters_on_their_spawn_points_through_some_seconds_of_play(string mapName)
    {
        using var arena = new Arena();
        var info = MapSelecter.GetListMapInfor().Single(map => map.mapName == mapName);
        // Placed at the origin without rotation, so the spawn points need no conversion to world
        // positions.
        var copy = arena.Runtime.Instantiate(info.objMap!, Vector2.Zero, 0f);
        var spawn = info.posSpawnPlayer;
        // The map stores one spawn point, the enemy's; the player takes its mirror image at -X.
        arena.Match.player = DevArena.Spawn(arena.Runtime, TypeCharacter.Player, new Vector2(-spawn.X, spawn.Y));
        arena.Match.player_2 = DevArena.Spawn(arena.Runtime, TypeCharacter.Enemy, spawn);

        arena.Steps(150);

        foreach (var fighter in new[] { arena.Match.player, arena.Match.player_2 })
        {
            var hip = fighter.listBody[PlayerControls.HipIndex].Transform.Position;
            Assert.InRange(hip.Y, spawn.Y + 0.8f, spawn.Y + 3f); // standing on the ground there, not fallen through nor thrown
            Assert.InRange(hip.X, ArenaKit.Left, ArenaKit.Right);
            // Full health after the run shows that nothing in the arena hurt a fighter that merely
            // stands at its spawn point.
            Assert.Equal(fighter.playerProperties!.maxHealth, fighter.playerProperties.health);
        }
        var manager = copy.GetComponent<BackgroundManager>()!;
        Assert.Equal(CanvasRenderMode.CameraSpace, manager.canvas!.RenderMode);
        Assert.True(manager.center!.Transform.IsChildOf(copy.Transform));
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void On_the_first_level_spots_the_fighters_stand_on_no_hazard(string mapName)
    {
        using var arena = new Arena();
        var hazards = PiecesOf<GroundDie>(arena, mapName);
        var spawn = MapSelecter.GetListMapInfor().Single(map => map.mapName == mapName).posSpawnPlayer;

        // Both distances are checked in every arena: the map's own spawn point and the first
        // level's.
        foreach (var x in new[] { spawn.X, FirstLevelX })
        foreach (var hazard in hazards)
        {
            var half = hazard.GetComponent<BoxCollider2D>()!.Size.X * 0.5f + FeetReach;
            // The inner Abs folds the left side onto the right, so one x covers both fighters. A
            // hazard 2 wide has half = 1 + 0.5 = 1.5; at x = -11 it lies 1 away from 12 and fails,
            // at x = -10 it lies 2 away and passes.
            Assert.False(MathF.Abs(MathF.Abs(hazard.Transform.LocalPosition.X) - x) < half, $"{hazard.GameObject.Name} lies under a fighter at x = {x}");
        }
    }

    private const float FirstLevelX = 12f;
    /// <summary>
    /// Widens a hazard on both sides by the room a fighter's feet take around its centre.
    /// </summary>
    private const float FeetReach = 0.5f;

    [Theory]
    [MemberData(nameof(Arenas))]
    public void No_lift_that_rises_from_the_ground_leaves_room_under_it_to_come_down_on_a_fighter(string mapName)
    {
        using var arena = new Arena();
        var lifts = PiecesOf<ElementMap>(arena, mapName);

        // Sideways lifts are left out, as they do not come down on anybody.
        foreach (var lift in lifts.Where(lift => lift.typeMove == TypeMove.Vertical))
        {
            var half = lift.GetComponent<BoxCollider2D>()!.Size.Y * 0.5f;
            // The lift travels between its placed height and posMove, and either may be the lower
            // end, hence Min here and Max below. Subtracting half gives the underside.
            var lowestFoot = MathF.Min(lift.Transform.LocalPosition.Y, lift.posMove) - half;
            if (lowestFoot > GroundTop) continue; // flies overhead and never meets the ground
            var highestFoot = MathF.Max(lift.Transform.LocalPosition.Y, lift.posMove) - half;
            // A lift 1 high moving from -1 to 0 has its underside at -0.5 at the top, still in the
            // ground, and passes. Moving up to 1 it would leave a gap of 0.5 and fail.
            Assert.True(highestFoot <= GroundTop, $"{lift.GameObject.Name} rises to leave {highestFoot - GroundTop:0.0} under it");
        }
    }

    private const float GroundTop = 0f;

    private static List<T> PiecesOf<T>(Arena arena, string mapName) where T : Component
    {
        var pieces = new List<T>();
        // Searches the template, not a placed copy, so the positions found are those before any
        // movement.
        arena.Runtime.Assets.Load<GameObject>(MapCatalogue.PathOf(mapName))!.GetComponentsInChildren(pieces);
        return pieces;
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void Every_solid_piece_of_an_arena_is_ground_the_fighters_probes_see_but_the_side_walls(string mapName)
    {
        using var arena = new Arena();
        var colliders = PiecesOf<Collider2D>(arena, mapName);

        // Assert.All passes on an empty list, so an arena without colliders has to be caught here.
        Assert.NotEmpty(colliders);
        Assert.All(colliders, collider =>
        {
            Assert.Equal(FighterLayers.GroundTag, collider.GameObject.Tag);
            var wall = collider.GameObject.Name.StartsWith("Wall", StringComparison.Ordinal);
            // Walls carry the ground tag like the rest and differ only by layer. They are
            // recognised by the "Wall" prefix of their name, so a renamed wall would be expected
            // on the ground layer.
            Assert.Equal(wall ? FighterLayers.Wall : FighterLayers.Ground, Layers.LayerToName(collider.GameObject.Layer));
        });
    }

    [Fact]
    public void The_catalogue_covers_the_campaign_without_gaps_and_draws_an_arena_beyond_it()
    {
        using var arena = new Arena();
        var maps = MapSelecter.GetListMapInfor();
        Assert.True(maps.Count >= 6);
        Assert.Equal(1, maps[0].levelShowMapFrom);
        // Each map starts on the level after the previous one ends: if one runs to 10, the next
        // must start at 11. A gap and an overlap both fail.
        for (var i = 1; i < maps.Count; i++) Assert.Equal(maps[i - 1].levelShowMapTo + 1, maps[i].levelShowMapFrom);

        // One level past the last map's range, where no entry matches, must still yield an arena.
        Assert.NotNull(MapSelecter.GetObjMap(maps[^1].levelShowMapTo + 1));
        Assert.Single(MapSelecter.GetListMapInfor(MapState.used));
    }

    [Fact]
    public void No_arena_is_named_like_another_saved_key()
    {
        using var arena = new Arena();
        var names = MapSelecter.GetListMapInfor().Select(map => map.mapName).ToList();
        string[] others = [.. Enum.GetNames<NameWeapon>(), .. Enum.GetNames<SkinName>(), .. Enum.GetNames<ColorInfo.ColorName>()];

        Assert.Equal(names.Count, names.Distinct().Count());
        // Intersect compares exact, case-sensitive names, so a single arena sharing its name with
        // a weapon, skin or colour fails.
        Assert.Empty(names.Intersect(others));
    }
}
