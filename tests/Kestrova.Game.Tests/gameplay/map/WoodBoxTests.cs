/*
 * Checks how a wooden box falls and answers pushes, by stepping a real physics arena and reading
 * the box's rigid body. Box places a single box through the arena's kit and hands back its
 * component; each test then steps the arena and looks at gravity scale, position or velocity. A
 * step lasts 0.02 s, so 50 of them make one second of play.
 */
using Kestrova.Dev;
using Kestrova.Engine.Physics;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.map;

public class WoodBoxTests
{
    private static WoodBox Box(Arena arena, Vector2 at)
    {
        arena.Place(kit => kit.Box(at, 1.2f));
        return arena.Only<WoodBox>();
    }

    [Fact]
    public void A_box_floats_sinking_very_slowly_until_a_fighter_lands_on_it_and_then_it_falls()
    {
        using var arena = new Arena();
        var box = Box(arena, new Vector2(0f, 5f));
        arena.Steps(50);
        Assert.Equal(WoodBox.FloatingGravity, box.rb!.GravityScale);
        Assert.InRange(box.rb.Position.Y, 4.7f, 4.99f);

        DevArena.Spawn(arena.Runtime, TypeCharacter.Player, new Vector2(0f, 5.8f));
        arena.Steps(40); // a fighter drops at half of gravity

        Assert.Equal(1f, box.rb.GravityScale);
        Assert.True(box.rb.Velocity.Y < -1f);
    }

    [Fact]
    public void A_box_touched_while_the_match_is_not_being_played_keeps_floating()
    {
        using var arena = new Arena();
        // The status changes before the fighter drops, so the landing happens outside play and
        // must leave the gravity scale alone.
        arena.Match.gameStatus = GameStatus.Pause;
        var box = Box(arena, new Vector2(0f, 5f));

        DevArena.Spawn(arena.Runtime, TypeCharacter.Player, new Vector2(0f, 5.8f));
        arena.Steps(25);

        Assert.Equal(WoodBox.FloatingGravity, box.rb!.GravityScale);
    }

    [Theory]
    [InlineData(ForceMode2D.Force)]
    [InlineData(ForceMode2D.Impulse)]
    public void A_push_on_a_box_is_a_force_along_its_direction_whatever_the_mode(ForceMode2D mode)
    {
        using var arena = new Arena();
        var box = Box(arena, new Vector2(0f, 5f));
        arena.Steps(1);
        var before = box.rb!.Velocity;

        // The direction has length 1, so the 400 alone sets the gain. Treated as a true impulse it
        // would add 400 / 4 = 100 units a second, far outside the range below.
        box.TakeForce(400f, new Vector2(0.6f, 0.8f), mode);
        arena.Steps(1);

        // 400 for one 0.02 s step on 4 kg: 2 units a second, less the little damping.
        var gained = box.rb.Velocity - before;
        Assert.InRange(gained.Length(), 1.9f, 2.05f);
        Assert.InRange(Vector2.Dot(Vector2.Normalize(gained), new Vector2(0.6f, 0.8f)), 0.99f, 1.001f);
    }
}
