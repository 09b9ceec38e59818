/*
 * Throws cards in a small arena and checks that normal and swap cards alternate, that a normal
 * card hurts once, and that a swap card exchanges the two fighters without leaving them broken.
 * Throw fires through the weapon, runs a step and then overwrites the card's place and velocity,
 * so each test decides what the card meets first. Setting indexSkill to NormalCard beforehand
 * makes the next card a swap. Times are counted from the throw, including the 0.02 s step inside
 * Throw.
 */
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.ranged;

public class CardsTests
{
    private static SkillRange<Cards> Range() => new(NameWeapon.Cards);

    /// <summary>Throws a card and, a step later, sends it from a point along a heading (90 flies right, 0 down).</summary>
    private static BulletCard Throw(SkillRange<Cards> range, Vector2 from, float rotation)
    {
        range.Weapon.Skill_1();
        var card = range.Fired<BulletCard>().Single();
        range.Arena.Steps(1);
        card.rigibodyBullet!.Position = from;
        card.Transform.Rotation = rotation;
        // A card's rotation is 90 degrees ahead of its direction of travel, so 90 becomes an angle
        // of 0 and a velocity of 12 units a second to the right.
        card.rigibodyBullet.Velocity = MathfHelper.DegreeToVector2(rotation - 90f) * 12f;
        return card;
    }

    /// <summary>A card flying right at the enemy's head from two units away.</summary>
    private static BulletCard ThrowAtHead(SkillRange<Cards> range) =>
        Throw(range, Head(range) - new Vector2(2f, 0f), 90f);

    private static Vector2 Head(SkillRange<Cards> range) => range.Enemy.listBody[0].rigiBody!.WorldCenterOfMass;

    private static Vector2 Hip(PlayerControls fighter) => fighter.listBody[PlayerControls.HipIndex].Transform.Position;

    [Fact]
    public void Cards_alternate_normal_and_swap_and_the_hand_shows_the_next_one_a_second_after_each_throw()
    {
        using var range = Range();
        var cards = range.Weapon;
        var thrown = new List<(int Index, float Damage, bool Pushes, bool EndsOnBody)>();
        var shown = new List<bool>();

        for (var press = 0; press < 4; press++)
        {
            cards.Skill_1();
            var card = range.Fired<BulletCard>().Single();
            thrown.Add((card.indexSkill, card.damage, card.isForceWithBody, card.isDestroyWhenCollisionBody));
            // This press falls inside the reload; the empty check 0.9 s later proves that it made
            // no card.
            cards.Skill_1();
            range.Seconds(0.9f);
            Assert.Empty(range.Fired<BulletCard>());
            Assert.False(cards.spriteRenderer!.Enabled);
            // 0.9 s and then 1.1 s after the throw bracket the one-second wait: the hand is still
            // empty at the first and shows a card again at the second.
            range.Seconds(0.2f);
            shown.Add(cards.spriteRenderer.Sprite == cards.sprCardSkill2);
        }

        (int, float, bool, bool) normal = (0, cards.damage * 0.5f, true, true), swap = (1, 0f, false, false);
        // A swap card carries no damage and no push, and is not set to end on a body, since it
        // must outlive the contact to carry out the swap.
        Assert.Equal([normal, swap, normal, swap], thrown);
        Assert.Equal([true, false, true, false], shown); // the swap fan after a normal card
    }

    [Fact]
    public void A_normal_card_hurts_the_first_part_it_strikes_once_and_ends_there()
    {
        using var range = Range();
        var start = range.EnemyHealth;

        var card = ThrowAtHead(range);
        range.Seconds(0.5f);

        Assert.True(card.IsDestroyed);
        // The head's own value of 4 is added to half the weapon's damage, once.
        Assert.Equal(4f + range.Weapon.damage * 0.5f, start - range.EnemyHealth, 3);
    }

    [Fact]
    public void A_swap_card_makes_the_thrower_and_the_fighter_it_touches_trade_places_and_come_back_whole()
    {
        using var range = Range();
        // The index holds the kind thrown last, so marking it as normal makes the next card a
        // swap.
        range.Weapon.indexSkill = Cards.NormalCard;
        var (mine, theirs) = (Hip(range.Shooter), Hip(range.Enemy));
        var scales = range.Shooter.listBody.Concat(range.Enemy.listBody).Select(p => p.Transform.LocalScale).ToArray();
        // The shooter's trunk height before the swap serves as the standing height for both
        // fighters at the end.
        var standing = Trunk(range.Shooter).Y;

        var card = ThrowAtHead(range);
        // Two units at 12 units a second take about 0.17 s, so 0.4 s falls in the middle of the
        // swap, with the card hidden and the enemy's head held kinematic.
        range.Seconds(0.4f);
        Assert.False(card.spriteRenderer!.Enabled);
        Assert.True(range.Enemy.listBody[0].rigiBody!.BodyType == RigidBodyType2D.Kinematic);
        range.Seconds(1f);

        Assert.True(card.IsDestroyed);
        // Half a unit of slack allows for the bodies moving on after they have changed places.
        Assert.Equal(theirs.X, Hip(range.Shooter).X, 0.5f);
        Assert.Equal(mine.X, Hip(range.Enemy).X, 0.5f);
        var parts = range.Shooter.listBody.Concat(range.Enemy.listBody).ToArray();
        Assert.Equal(scales, parts.Select(p => p.Transform.LocalScale));
        Assert.All(parts, part =>
        {
            Assert.False(part.rigiBody!.FreezeRotation);
            Assert.Equal(RigidBodyType2D.Dynamic, part.rigiBody.BodyType);
            // Both ends of a joint, taken to world space, must nearly meet; a limb left behind by
            // the swap would show up as a gap here.
            if (part.hingeJoint2D is { ConnectedBody: { } parent } joint)
                Assert.True(Vector2.Distance(part.Transform.TransformPoint(joint.Anchor), parent.Transform.TransformPoint(joint.ConnectedAnchor)) < 0.1f);
        });
        // The fighters get another second on free bodies, which shows that they can stand again
        // and were not just put down in one piece.
        range.Seconds(1f);
        Assert.All(new[] { range.Shooter, range.Enemy }, fighter => Assert.Equal(standing, Trunk(fighter).Y, 0.25f));
    }

    private static Vector2 Trunk(PlayerControls fighter) => fighter.dictionBody[TypeBody.Body].rigiBody!.WorldCenterOfMass;

    [Fact]
    public void A_swap_that_starts_just_before_the_cards_time_is_up_still_runs_to_its_end()
    {
        using var range = Range();
        range.Weapon.indexSkill = Cards.NormalCard;
        var theirs = Hip(range.Enemy);
        var card = Throw(range, new Vector2(0f, 5f), 90f);
        // The card is parked in the air to use up its three seconds without touching anything.
        card.rigibodyBullet!.Velocity = Vector2.Zero;
        range.Seconds(2.8f);
        // About 2.82 s have passed. Half a unit at 12 units a second takes some 0.04 s, so contact
        // comes before the 3 s limit while the swap itself runs past it.
        card.rigibodyBullet.Position = Head(range) - new Vector2(0.5f, 0f);
        card.rigibodyBullet.Velocity = new Vector2(12f, 0f);

        range.Seconds(1.2f);

        Assert.True(card.IsDestroyed);
        Assert.Equal(theirs.X, Hip(range.Shooter).X, 0.5f);
        Assert.All(range.Shooter.listBody, part => Assert.False(part.rigiBody!.FreezeRotation));
    }

    [Theory]
    [InlineData("ground")]
    [InlineData("weapon")]
    public void A_swap_card_whose_first_contact_is_not_a_fighter_never_swaps(string first)
    {
        using var range = Range();
        range.Weapon.indexSkill = Cards.NormalCard;
        var mine = Hip(range.Shooter);
        BulletCard card;
        if (first == "ground")
        {
            card = Throw(range, new Vector2(-2f, 1.5f), 0f);
        }
        else
        {
            var sword = range.Enemy.weapon!;
            // The sword is cut loose and made kinematic so that it stays where it is put instead
            // of following the enemy's hand.
            sword.hingeJointWeapon!.Enabled = false;
            sword.rigidbodyWeapon!.BodyType = RigidBodyType2D.Kinematic;
            sword.rigidbodyWeapon.Position = Head(range) - new Vector2(0.7f, -0.3f); // the blade hangs across the card's path
            card = ThrowAtHead(range);
        }

        range.Seconds(0.3f);

        // The ground ends the card, but a weapon does not, so in that case the card lives on with
        // its first contact already used.
        Assert.Equal(first == "ground", card.IsDestroyed);
        Assert.True(card.isColliders);
        // Together with the 0.3 s above this leaves enough time for a swap to finish, so an
        // unmoved hip means that none took place.
        range.Seconds(1f);
        Assert.Equal(mine.X, Hip(range.Shooter).X, 0.5f);
    }

    [Fact]
    public void A_card_that_meets_nothing_ends_three_seconds_after_it_was_thrown()
    {
        using var range = Range();
        var card = Throw(range, new Vector2(0f, 5f), 90f);
        card.rigibodyBullet!.Velocity = Vector2.Zero;

        // With the step in Throw this is 2.92 s after the throw, and the wait below takes it to
        // 3.07 s.
        range.Seconds(2.9f);
        Assert.False(card.IsDestroyed);
        range.Seconds(0.15f);

        Assert.True(card.IsDestroyed);
    }
}
