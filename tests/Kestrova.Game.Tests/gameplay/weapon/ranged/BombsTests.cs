/*
 * Checks the bomb weapon from throw to burst. Throws go through Press, which asks for one, picks
 * up the resulting bomb and then lets time pass, so the waits between calls set the rhythm against
 * the empty hand and the bag's refill. The first tests follow the four-throw cycle and what a bomb
 * takes from the weapon; the last two place a thrown bomb by hand to control whether it meets the
 * enemy or runs out its time.
 */
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.ranged;

public class BombsTests
{
    private static SkillRange<Bombs> Range() => new(NameWeapon.Bombs);

    /// <summary>Asks for a throw; returns the bomb thrown, if any, then lets the given time pass.</summary>
    private static BulletBomb? Press(SkillRange<Bombs> range, float thenSeconds)
    {
        range.Weapon.Skill_1();
        // Null means the throw was refused; more than one bomb found here would throw and fail the
        // test.
        var bomb = range.Fired<BulletBomb>().SingleOrDefault();
        range.Seconds(thenSeconds);
        return bomb;
    }

    [Fact]
    public void Every_fourth_bomb_is_a_power_bomb_and_the_hand_shows_when_the_next_one_is()
    {
        using var range = Range();
        var bombs = range.Weapon;
        // Shorter than the 1.1 s between presses, so the refill after the fourth bomb doesn't hold
        // up the fifth.
        bombs.timeReloadSkill = 0.5f;
        var kinds = new List<(bool Power, float Scale, float HeldAfter, bool Glow)>();

        for (var press = 0; press < 8; press++)
        {
            var bomb = Press(range, 1.1f)!;
            // Scale and glow are read after the wait, when the hand is filled again, so they
            // describe the next bomb and not the one just thrown.
            kinds.Add((bomb.isPower, bomb.Transform.LocalScale.Y, bombs.Transform.LocalScale.Y, bombs.effectPowerBomb!.GameObject.ActiveSelf));
        }

        (bool, float, float, bool)[] normal = [(false, 0.7f, 0.7f, false), (false, 0.7f, 0.7f, false), (false, 0.7f, 1f, true)];
        (bool, float, float, bool)[] power = [(true, 1f, 0.7f, false)];
        // The third throw is still a normal bomb but leaves the hand at full scale and glowing;
        // the fourth is the power bomb and returns it to 0.7. Eight presses show that the cycle
        // repeats.
        Assert.Equal([.. normal, .. power, .. normal, .. power], kinds);
    }

    [Fact]
    public void A_bomb_carries_half_the_damage_and_the_weapons_colour_and_flies_the_way_the_weapon_points()
    {
        using var range = Range();
        var bombs = range.Weapon;
        bombs.spriteRenderer!.Color = Color.Orange;

        var bomb = Press(range, 0.1f)!;

        Assert.Equal(bombs.damage * 0.5f, bomb.damage);
        Assert.Equal(Color.Orange, bomb.spriteRenderer!.Color);
        Assert.Same(range.Shooter, bomb.playerControls);
        Assert.Equal(FighterLayers.BulletPlayer, bomb.GameObject.Tag);
        // Above 0.9 allows about 25 degrees between flight and aim, as the bomb has already flown
        // for 0.1 s.
        Assert.True(Vector2.Dot(Vector2.Normalize(bomb.rigibodyBullet!.Velocity), bombs.WeaponDirection()) > 0.9f);
    }

    [Fact]
    public void The_hand_is_empty_for_a_second_and_after_the_power_bomb_the_bag_refills_in_its_reload_time()
    {
        using var range = Range();
        var bombs = range.Weapon;
        bombs.timeReloadSkill = 3f;
        // Three normal throws, spaced wider than the second in which the hand is empty, bring the
        // next one to the power bomb.
        for (var press = 0; press < 3; press++) Press(range, 1.1f);
        Assert.True(Press(range, 0.9f)!.isPower);

        // Refused 0.9 s after the power bomb, while the hand is still empty; the wait then brings
        // the time to 1.1 s.
        Assert.Null(Press(range, 0.2f));
        Assert.True(bombs.spriteRenderer!.Enabled);
        Assert.Null(Press(range, 2f)); // 1.1 s after the power bomb: the hand is back, the bag is not
        // Now 3.1 s after the power bomb, just past the 3 s reload.
        Assert.NotNull(Press(range, 0f));
    }

    [Fact]
    public void A_bomb_bursts_on_the_first_part_it_strikes_hurting_it_once()
    {
        using var range = Range();
        var start = range.EnemyHealth;
        range.Target(TypeBody.Head, new Vector2(2f, 5f));
        var bomb = Press(range, 0.02f)!; // past the throw's push
        // One unit short of the head at 8 units a second, so it strikes after roughly an eighth of
        // a second, well before its own time runs out.
        bomb.rigibodyBullet!.Position = new Vector2(1f, 5f);
        bomb.rigibodyBullet.Velocity = new Vector2(8f, 0f);

        range.Seconds(0.5f);

        Assert.True(bomb.IsDestroyed);
        // The head's part value of 4 plus the bomb's damage, counted once even though the burst
        // happens at the fighter.
        Assert.Equal(4f + bomb.damage, start - range.EnemyHealth, 3);
    }

    [Fact]
    public void A_bomb_that_strikes_nothing_rolls_on_the_ground_and_goes_off_three_seconds_after_the_throw()
    {
        using var range = Range();
        var start = range.EnemyHealth;
        var bomb = Press(range, 0.02f)!; // past the throw's push
        // Starts behind the player and moves away from the enemy, so nothing is struck.
        bomb.rigibodyBullet!.Position = new Vector2(-3f, 0.5f);
        bomb.rigibodyBullet.Velocity = new Vector2(-2f, 0f);

        range.Seconds(2.9f);
        Assert.False(bomb.IsDestroyed);
        Assert.True(bomb.Transform.Position.Y < 0.25f);
        // The waits add up to 2.92 s at the first check and 3.04 s here, on either side of the
        // three seconds.
        range.Seconds(0.12f);

        Assert.True(bomb.IsDestroyed);
        Assert.Equal(start, range.EnemyHealth);
    }
}
