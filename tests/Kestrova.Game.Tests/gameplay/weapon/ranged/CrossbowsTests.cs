/*
 * Checks the crossbow's cycle of two plain bolts and a big one, its change of picture during the
 * reload, the launch of a bolt and the damage it does. Press asks for a move and runs one step,
 * while Fire returns the bolt before any step, which is what lets a test read its launch state or
 * re-aim it.
 */
using Kestrova.Content.Weapons.Art;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.ranged;

public class CrossbowsTests
{
    [Fact]
    public void A_bolt_a_move_with_the_spent_picture_for_the_0_2_s_reload_and_every_third_bolt_big()
    {
        using var range = new ShootingRange(NameWeapon.CrossBows);
        var crossbow = range.Weapon<Crossbows>();
        var picture = crossbow.spriteRenderer!;
        var bolts = new List<string>();

        for (var move = 0; move < 4; move++)
        {
            var bolt = (BulletCrossbow)Assert.Single(range.Press());
            // Each entry joins the bolt's count and its scale, so the third bolt, with count 2,
            // reads 2x2 and the fourth starts again at 0x1.
            bolts.Add($"{bolt.countBullet}x{bolt.Transform.LocalScale.X}");
            Assert.Same(crossbow.sprCrossbowSkill, picture.Sprite);
            Assert.Empty(range.Press());
            // The two presses above have already run a step each, so these nine make eleven.
            range.Arena.Steps(9);   // 0.22 s after the shot
            Assert.Same(crossbow.sprCrossbowNormal, picture.Sprite);
        }

        Assert.Equal(["0x1", "1x1", "2x2", "0x1"], bolts);
        Assert.Same(WeaponArt.Extra(WeaponExtra.SpentCrossbow).Sprite, crossbow.sprCrossbowSkill);
    }

    [Fact]
    public void A_bolt_leaves_from_where_it_lay_loaded_the_way_the_crossbow_points_kicked_by_the_string()
    {
        using var range = new ShootingRange(NameWeapon.CrossBows);
        var crossbow = range.Weapon<Crossbows>();
        var rotation = crossbow.rigidbodyWeapon!.Rotation;
        var loaded = crossbow.posArrow!.Position;

        // No step has run yet, so place and rotation are still exactly those of the launch.
        var bolt = range.Fire<BulletCrossbow>();
        Assert.Equal(loaded, bolt.Transform.Position);
        Assert.Equal(rotation, bolt.Transform.Rotation, 3);
        range.Arena.Steps(1);

        var kick = bolt.rigibodyBullet!.Velocity;
        Assert.True(kick.Length() > 1f, $"the string gave the bolt only {kick}");
        // The second vector is the bolt's direction turned by a quarter; a dot product of zero
        // means that the kick has no sideways part.
        Assert.Equal(0f, Vector2.Dot(Vector2.Normalize(kick), new Vector2(-bolt.Direction.Y, bolt.Direction.X)), 2);
        Assert.True(Vector2.Dot(kick, bolt.Direction) > 0f);
    }

    [Theory]
    [InlineData(0, 8f)]
    [InlineData(Crossbows.BigBolt, 12f)]
    public void A_bolt_hurts_the_head_once_by_its_size_and_ends_there(int countBullet, float headValue)
    {
        using var range = new ShootingRange(NameWeapon.CrossBows);
        var crossbow = range.Weapon<Crossbows>();
        crossbow.countBullet = countBullet;
        crossbow.forceSkill = 0f; // the string's kick would carry it off the line it is put on
        var start = range.EnemyHealth;

        var bolt = range.Fire<BulletCrossbow>();
        ShootingRange.Aim(bolt, range.EnemyHead, distance: 1.5f);
        range.Arena.Steps(15);

        Assert.True(bolt.IsDestroyed);
        // The bolt's size changes only the head value, 8 or 12; the crossbow's damage is added
        // once in both cases.
        Assert.Equal(headValue + crossbow.damage, start - range.EnemyHealth, 3);
    }
}
