/*
 * Throws each returning weapon on a simulated ground and checks when it comes back, what it
 * strikes and how a stopped game affects it. Each test builds its own ThrowingGround, throws with
 * AimAndThrow, advances simulated time through Seconds or Arena.Steps, then reads the weapon's
 * flags and body. Time moves only through those calls, so the order of throwing, stepping and
 * placing targets decides what is tested.
 */
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.thrown;

public class ThrownWeaponsTests
{
    private static readonly Vector2 Forward = new(1f, 0.2f);

    [Theory]
    [InlineData(NameWeapon.Hammer, 2f, 4f)] // back at 2 s, settled 0.5 s later, ready a reload (1.5 s) after that
    [InlineData(NameWeapon.Shield, 2f, 4f)]
    [InlineData(NameWeapon.Boomerang, 1.9f, 1.9f)] // pulled in from 1.5 s, held and ready at 1.9 s
    public void A_thrown_weapon_comes_back_to_the_hand_and_is_ready_again_on_time(NameWeapon kind, float back, float ready)
    {
        using var ground = new ThrowingGround(kind);
        var weapon = ground.Weapon;
        var elapsed = 0f;
        // Turns a moment counted from the throw into the seconds still to run, so calls must come
        // in ascending order; a repeated moment runs zero seconds.
        void Until(float seconds)
        {
            ground.Seconds(seconds - elapsed);
            elapsed = seconds;
        }

        ground.AimAndThrow(Forward);
        Until(0.5f);
        Assert.True(Vector2.Distance(ground.Grip, ground.Body.Position) > 1.5f, "the weapon should have flown off");
        ground.Throw(); // refused: it is not ready

        // Sorting matters for the boomerang: back and ready are both 1.9, giving 1.8, 2.0, 1.8,
        // 2.0 unsorted, which would ask Until to go backwards.
        foreach (var moment in new[] { back - 0.1f, back + 0.1f, ready - 0.1f, ready + 0.1f }.Order())
        {
            Until(moment);
            Assert.Equal(moment > back, weapon.isConnectWeapon);
            Assert.Equal(moment > ready, weapon.isUseSkill);
            if (moment > back)
                Assert.True(Vector2.Distance(ground.Grip, ground.Body.Position) < 0.1f, $"at {moment} s the grip should be in the hand");
        }
    }

    [Theory]
    [InlineData(NameWeapon.Hammer)]
    [InlineData(NameWeapon.Shield)]
    [InlineData(NameWeapon.Boomerang)]
    [InlineData(NameWeapon.Anchor)]
    public void Every_throw_pushes_the_first_fighter_it_strikes_once_with_its_skill_force(NameWeapon kind)
    {
        using var ground = new ThrowingGround(kind);
        var weapon = ground.Weapon;
        weapon.forceWeapon = 0f; // a struck part's own push on its fighter then only stops it
        var dummy = ground.PushedOnly();
        var pushed = dummy.Hand();

        // Returns the peak speed rather than the last one, so it doesn't matter on which of the
        // steps the contact lands.
        float TopSpeedOver(int steps)
        {
            var top = 0f;
            for (var step = 0; step < steps; step++)
            {
                ground.Arena.Steps(1);
                top = MathF.Max(top, pushed.Velocity.Length());
            }
            return top;
        }

        // The second round shows that the strike is armed afresh by each throw, not used up for
        // good by the first.
        for (var throws = 1; throws <= 2; throws++)
        {
            ground.AimAndThrow(Forward);
            Assert.False(weapon.isCollider);
            ground.Arena.Steps(5);
            // Expected speed gain is force times 0.02 over mass, with the force capped, so a skill
            // force above StrongestKnock pushes no harder than StrongestKnock itself.
            var push = MathF.Min(weapon.forceSkill, PlayerControls.StrongestKnock) * 0.02f / ThrowingGround.PushedOnlyMass;
            var first = ground.PartAhead(owner: dummy, size: 2.5f);
            Assert.Equal(push, TopSpeedOver(3), 3);
            Assert.True(weapon.isCollider);

            // Clears the first push, so any speed measured next can only come from the second
            // part.
            pushed.Velocity = Vector2.Zero;
            var second = ground.PartAhead(owner: dummy, size: 2.5f);
            Assert.Equal(0f, TopSpeedOver(3)); // struck again, and only stopped
            // Both parts must go before the next round, or they would still be there for the next
            // throw to hit.
            ground.Arena.Runtime.Destroy(first.GameObject);
            ground.Arena.Runtime.Destroy(second.GameObject);
            ground.Seconds(4.5f);
            Assert.True(weapon.isUseSkill && weapon.isConnectWeapon);
        }
    }

    [Theory]
    [InlineData(NameWeapon.Hammer)]
    [InlineData(NameWeapon.Shield)]
    [InlineData(NameWeapon.Boomerang)]
    [InlineData(NameWeapon.Anchor)]
    public void While_the_match_is_paused_a_flying_weapon_strikes_nothing(NameWeapon kind)
    {
        using var ground = new ThrowingGround(kind);
        ground.AimAndThrow(Forward);
        ground.Arena.Steps(5);
        // Only the status changes and the time scale is left alone, so the missing strike must
        // come from the paused status, not from stopped time.
        ground.Arena.Match.gameStatus = GameStatus.Pause;
        var health = ground.EnemyHealth;

        ground.PartAhead(TypeBody.Head);
        ground.Arena.Steps(5);

        Assert.Equal(health, ground.EnemyHealth);
        Assert.False(ground.Weapon.isCollider);
        Assert.False(ground.Enemy.isCrowdControl);
    }

    [Theory]
    [InlineData(NameWeapon.Hammer, 2f)]
    [InlineData(NameWeapon.Shield, 2f)]
    [InlineData(NameWeapon.Boomerang, 1.9f)]
    public void A_weapon_in_flight_when_the_game_stops_waits_in_the_air_and_comes_back_after(NameWeapon kind, float back)
    {
        using var ground = new ThrowingGround(kind);
        ground.AimAndThrow(Forward);
        ground.Arena.Steps(5);
        var where = ground.Body.Position;

        ground.Arena.Match.gameStatus = GameStatus.Pause;
        // Five stopped seconds outlast the longest return of 2 s, so a return timer that ignored
        // the time scale would bring the weapon back here.
        ground.Arena.Runtime.Time.TimeScale = 0f;
        ground.Seconds(5f);
        Assert.False(ground.Weapon.isConnectWeapon);
        Assert.Equal(where, ground.Body.Position);

        ground.Arena.Match.gameStatus = GameStatus.Playing;
        ground.Arena.Runtime.Time.TimeScale = 1f;
        // Waits the full return time although five steps were already flown, which leaves those
        // steps as margin.
        ground.Seconds(back);
        Assert.True(ground.Weapon.isConnectWeapon);
    }
}
