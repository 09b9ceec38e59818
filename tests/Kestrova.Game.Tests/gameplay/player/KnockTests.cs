/*
 * Checks how knocks passed to TakeForce combine within a step and where their strength is capped.
 * Each measurement uses a new arena, lets the fighter settle for 40 steps, applies the force and
 * reads the hip's speed after a single step. That speed stands for the strength of the push, so
 * results are compared with the speed from a reference knock and not with fixed numbers.
 */
using Kestrova.Content.Weapons;
using Kestrova.Engine.Physics;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.player;

public class KnockTests
{
    [Theory]
    [InlineData(new[] { 1f }, 1f)]
    [InlineData(new[] { 1f, 1f, 1f }, 1f)]      // a sweep through three parts knocks once, not three times
    [InlineData(new[] { 0.5f, 1f }, 1f)]
    [InlineData(new[] { 1f, -1f }, 0f)]          // opposite knocks still cancel
    [InlineData(new[] { 1f, -0.25f }, 0.75f)]
    public void Knocks_in_one_step_add_up_to_no_more_than_the_strongest(float[] shares, float expectedShare)
    {
        var single = SpeedAfter([1f]);
        var combined = SpeedAfter(shares);

        Assert.Equal(expectedShare * single, combined, 0.05f * single);
    }

    [Fact]
    public void No_knock_pushes_harder_than_the_strongest_one()
    {
        float RiseAfter(float force)
        {
            using var arena = new Arena().WithGround();
            var fighter = arena.Spawn(TypeCharacter.Player, 0f);
            arena.Steps(40);
            fighter.TakeForce(force, Vector2.UnitY, ForceMode2D.Force); // up the hanging arm: the whole fighter takes it
            arena.Steps(1);
            return fighter.hipPlayer!.rigiBody!.Velocity.Y;
        }

        var strongest = RiseAfter(PlayerControls.StrongestKnock);
        // Three times the cap must give the same rise to within 2%, while half the cap must stay
        // under 70% of it, which shows that the weaker force is not lifted to the cap.
        Assert.Equal(strongest, RiseAfter(3f * PlayerControls.StrongestKnock), 0.02f * strongest);
        Assert.True(RiseAfter(0.5f * PlayerControls.StrongestKnock) < 0.7f * strongest);
    }

    private static float SpeedAfter(float[] shares)
    {
        using var arena = new Arena().WithGround();
        var fighter = arena.Spawn(TypeCharacter.Player, 0f);
        arena.Steps(40);
        // The size of a share scales the push and its sign picks the side: 1 and -0.25 leave 0.75
        // to the right. The whole list is applied before the one step, so the knocks meet in it.
        foreach (var share in shares) fighter.TakeForce(WeaponTemplateBuilder.HeldPush * MathF.Abs(share), new Vector2(MathF.Sign(share), 0f), ForceMode2D.Force);
        arena.Steps(1);
        return fighter.hipPlayer!.rigiBody!.Velocity.X;
    }
}
