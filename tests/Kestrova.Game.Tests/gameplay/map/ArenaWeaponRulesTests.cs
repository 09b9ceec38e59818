/*
 * Fires real weapons at arena boxes and checks what each projectile does to them: the gun's bullet
 * pushes, the bomb's blast pushes both ways, and the card ends. The tests take a projectile from
 * SkillRange just after it is fired, then set its position and often its velocity by hand, so the
 * outcome does not depend on the shooter's aim. Box places the target and Throw prepares a card;
 * time then runs before anything is asserted.
 */
using Kestrova.Game.Tests.gameplay.weapon.ranged;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.map;

public class ArenaWeaponRulesTests
{
    /// <summary>
    /// Places a box 1.2 wide and runs one step before handing it over, so it has been through the
    /// simulation once.
    /// </summary>
    private static WoodBox Box<TKind>(SkillRange<TKind> range, Vector2 at) where TKind : WeaponController
    {
        var box = range.Arena.Place(kit => kit.Box(at, 1.2f)).GetComponentInChildren<WoodBox>()!;
        range.Arena.Steps(1);
        return box;
    }

    [Theory]
    [InlineData(90f)]  // flying right
    [InlineData(45f)]  // right and down
    [InlineData(135f)] // right and up
    public void A_gun_bullet_that_strikes_a_box_pushes_it_the_way_it_flew_but_never_down_and_ends(float rotation)
    {
        using var range = new SkillRange<Guns>(NameWeapon.Gun);
        var box = Box(range, new Vector2(2f, 3.5f));
        var flight = MathfHelper.DegreeToVector2(rotation - 90f);
        range.Weapon.Skill_1();
        var bullet = range.Fired<BulletGun>().Single();
        // The bullet starts 1.2 behind the box's centre along its own path. That is clear of the
        // box even on the diagonal, where a corner is about 0.85 away.
        bullet.Transform.Position = box.Transform.Position - flight * 1.2f;
        bullet.Transform.Rotation = rotation;

        range.Seconds(0.2f);

        Assert.True(bullet.IsDestroyed);
        var push = box.rb!.Velocity;
        Assert.True(push.X > 1f);
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.95
        // allows about 18 degrees. The upper limit leaves room for rounding just above 1.
        Assert.InRange(Vector2.Dot(Vector2.Normalize(push), BulletGun.BoxPush(flight)), 0.95f, 1.001f);
    }

    [Fact]
    public void A_bomb_lying_between_two_boxes_pushes_both_away_when_it_goes_off_and_hurts_no_one()
    {
        using var range = new SkillRange<Bombs>(NameWeapon.Bombs);
        var start = range.EnemyHealth;
        range.Weapon.Skill_1();
        var bomb = range.Fired<BulletBomb>().Single();
        range.Arena.Steps(1);
        bomb.rigibodyBullet!.Position = new Vector2(-3f, 0.3f);
        bomb.rigibodyBullet.Velocity = Vector2.Zero;
        // Blast radius plus half the box's width of 1.2, less 0.03, so that each box overlaps the
        // edge of the circle by a sliver.
        var reach = CircleRadius(bomb) + 0.6f - 0.03f;
        var left = Box(range, new Vector2(-3f - reach, 0.62f));
        var right = Box(range, new Vector2(-3f + reach, 0.62f));

        range.Seconds(2.5f);
        // Checked while the bomb is still there: both boxes must be on its list before it goes off
        // in the next half second.
        Assert.Equal(2, bomb.listWoodBox.Count);
        range.Seconds(0.5f);
        Assert.True(bomb.IsDestroyed);

        Assert.True(left.rb!.Velocity.X < -1f);
        Assert.True(right.rb!.Velocity.X > 1f);
        Assert.Equal(start, range.EnemyHealth);
    }

    [Fact]
    public void A_card_ends_at_its_first_contact_when_that_is_a_piece_of_the_arena_and_not_on_other_ground()
    {
        using var range = new SkillRange<Cards>(NameWeapon.Cards);
        range.Weapon.indexSkill = Cards.NormalCard;
        var box = Box(range, new Vector2(-3f, 3.5f));
        var onBox = Throw(range, box.Transform.Position + new Vector2(1.5f, 0f), -90f);
        range.Seconds(0.3f);
        Assert.True(onBox.IsDestroyed);

        var onGround = Throw(range, new Vector2(-2f, 1.2f), 0f);
        range.Arena.Steps(8); // through the ground and not yet out of view
        Assert.True(onGround.isColliders);
        Assert.False(onGround.IsDestroyed);
    }

    /// <summary>A card that no ground tag ends, sent from a point along a heading (90 flies right, -90 left, 0 down).</summary>
    private static BulletCard Throw(SkillRange<Cards> range, Vector2 from, float rotation)
    {
        range.Weapon.timeReloadSkill = 0f;
        range.Seconds(1.1f);
        range.Weapon.Skill_1();
        var card = range.Fired<BulletCard>().Single();
        // With the ground rule off, a card that still ends on the box shows that arena pieces are
        // handled separately.
        card.isDestroyWhenCollisionGround = false;
        range.Arena.Steps(1);
        card.rigibodyBullet!.Position = from;
        card.Transform.Rotation = rotation;
        // Subtracting 90 turns the card's rotation into a direction: 90 becomes 0 degrees, to the
        // right, and 0 becomes -90, straight down.
        card.rigibodyBullet.Velocity = MathfHelper.DegreeToVector2(rotation - 90f) * 12f;
        return card;
    }

    /// <summary>
    /// The absolute value keeps the radius positive when the object is mirrored by a negative
    /// scale.
    /// </summary>
    private static float CircleRadius(BulletBomb bomb) =>
        bomb.GetComponent<Kestrova.Engine.Physics.CircleCollider2D>()!.Radius * MathF.Abs(bomb.Transform.LossyScale.X);
}
