/*
 * Checks how many stars a shuriken move throws, when the next move is allowed, what a star's hit
 * costs and how a star ends. The tests call Skill_1 directly and collect stars through
 * SkillRange.Fired, which hands out each star once, so every call gives only those that are new
 * since the last. A star's end is what readies the weapon, so the tests either destroy the star
 * themselves or place it where it will soon hit something or leave the view.
 */
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Game.Tests.gameplay.weapon.ranged;

public class ShurikensTests
{
    private static SkillRange<Shurikens> Range() => new(NameWeapon.Shurikens);

    /// <summary>Moves once and counts the stars thrown in the next second and a half, long enough for all to end.</summary>
    private static int ThrowAndWait(SkillRange<Shurikens> range)
    {
        range.Weapon.Skill_1();
        var thrown = range.Fired<BulletShuriken>().Count;
        // 75 steps are 1.5 s. Asking after each step, not once at the end, also counts stars that
        // are thrown late and gone before the wait is over.
        for (var step = 0; step < 75; step++)
        {
            range.Arena.Steps(1);
            thrown += range.Fired<BulletShuriken>().Count;
        }
        return thrown;
    }

    [Fact]
    public void Three_moves_throw_one_star_each_and_every_fourth_throws_three()
    {
        using var range = Range();

        // ToArray runs the eight throws here, in order, on the one weapon; its move counter
        // carries over between them, so the pattern must show twice.
        var thrown = Enumerable.Range(0, 8).Select(_ => ThrowAndWait(range)).ToArray();

        Assert.Equal([1, 1, 1, 3, 1, 1, 1, 3], thrown);
    }

    [Fact]
    public void The_move_waits_for_the_star_in_the_air_and_the_picture_comes_back_with_it()
    {
        using var range = Range();
        var shurikens = range.Weapon;
        shurikens.Skill_1();
        var star = Assert.Single(range.Fired<BulletShuriken>());

        // With the first star still in the air this move must do nothing, which the empty list
        // after the next step shows.
        shurikens.Skill_1();
        range.Arena.Steps(1);
        Assert.Empty(range.Fired<BulletShuriken>());
        Assert.False(shurikens.spriteRenderer!.Enabled);

        range.Arena.Runtime.Destroy(star.GameObject);
        range.Arena.Steps(1);
        Assert.True(shurikens.isUseSkill);
        Assert.True(shurikens.spriteRenderer.Enabled);
    }

    [Fact]
    public void The_triple_comes_0_3_s_apart_along_the_first_heading_and_the_first_star_to_end_readies_the_move()
    {
        using var range = Range();
        var shurikens = range.Weapon;
        // Starts the counter at the fourth move, the one that throws three, without three single
        // throws before it.
        shurikens.indexSkill = 3;
        var heading = shurikens.rigidbodyWeapon!.Rotation;

        shurikens.Skill_1();
        var first = Assert.Single(range.Fired<BulletShuriken>());
        // Turned away between the first star and the others, so a star that took the weapon's
        // present heading would be 60 degrees off.
        shurikens.rigidbodyWeapon.Rotation = heading + 60f;
        range.Arena.Runtime.Destroy(first.GameObject);
        range.Arena.Steps(1);
        Assert.True(shurikens.isUseSkill);

        // One step has already passed, so this reaches 0.28 s with no second star; 0.04 s more
        // makes 0.32 s, just past the 0.3 s at which it is due. The third is due at 0.6 s and is
        // looked for at 0.62 s.
        range.Seconds(0.26f);
        Assert.Empty(range.Fired<BulletShuriken>());
        range.Seconds(0.04f);
        var second = Assert.Single(range.Fired<BulletShuriken>());
        range.Seconds(0.3f);
        var third = Assert.Single(range.Fired<BulletShuriken>());

        Assert.All([first, second, third], star => Assert.Equal(heading, star.Transform.Rotation, 3));
        Assert.Equal(0, shurikens.indexSkill);
    }

    [Theory]
    [InlineData(TypeBody.Head, 10)]
    [InlineData(TypeBody.Neck, 7)]
    [InlineData(TypeBody.Hip, 7)]
    [InlineData(TypeBody.Arm_Up_Left, 4)]
    [InlineData(TypeBody.Leg_Down, 4)]
    public void A_star_strikes_one_part_once_with_its_own_values_and_its_end_readies_the_next_throw(TypeBody part, int value)
    {
        using var range = Range();
        var shurikens = range.Weapon;
        var start = range.EnemyHealth;
        range.Target(part, new(2f, 5f));
        shurikens.Skill_1();
        var star = Assert.Single(range.Fired<BulletShuriken>());
        // The star starts 1.5 units left of the target at the same height and flies right, so it
        // meets this part alone.
        star.Transform.Position = new(0.5f, 5f);
        star.Transform.Rotation = 90f;

        range.Seconds(0.3f);

        Assert.True(star.IsDestroyed);
        // The loss is the part's value plus the weapon's damage, taken once: for the head, 10 +
        // damage. A second strike would make it too large.
        Assert.Equal(value + shurikens.damage, start - range.EnemyHealth, 3);
        Assert.True(shurikens.isUseSkill);
    }

    [Fact]
    public void A_star_that_misses_ends_when_it_leaves_the_view_and_readies_the_next_throw()
    {
        using var range = Range();
        var shurikens = range.Weapon;
        shurikens.Skill_1();
        var star = Assert.Single(range.Fired<BulletShuriken>());
        // The view is centred on x = 0 and its top is at 2.3 + 3.6 = 5.9, so a star at height 5
        // starts inside it and must leave by the side.
        star.Transform.Position = new(0f, 5f);
        star.Transform.Rotation = -90f; // flying left, over everyone's head

        range.Seconds(0.3f);
        Assert.False(star.IsDestroyed);
        range.Seconds(0.2f);

        Assert.True(star.IsDestroyed);
        Assert.True(shurikens.isUseSkill);
    }
}
