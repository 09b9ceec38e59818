/*
 * Checks that straight shots keep their heading and end at the edge of the camera's view, and that
 * meteors, which start above the view, end only at its bottom. Both tests fire through the
 * fighter's own skill, then move the projectiles to where nothing can stop them. They note
 * positions before each step, so the last one noted is where the projectile was just before it
 * ended.
 */
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.ranged;

public class StraightShotsTests
{
    [Theory]
    [InlineData(NameWeapon.ArmCannons)]
    [InlineData(NameWeapon.Gauntlets)]
    [InlineData(NameWeapon.IronHands)]
    [InlineData(NameWeapon.Scepters)]
    [InlineData(NameWeapon.CrossBows)]
    public void A_shot_flies_straight_the_way_it_points_and_ends_as_it_leaves_the_view(NameWeapon kind)
    {
        using var range = new ShootingRange(kind);
        var view = range.View();
        // OrthographicSize is half the view's height, so this is half its width, and it serves as
        // the right edge's x because the view is taken as centred on x = 0.
        var edge = view.OrthographicSize * view.Aspect;
        range.Shooter.weapon!.forceSkill = 0f; // no kick from the crossbow's string along the way it was fired
        range.Shooter.playerSkills!.Skill_1();
        var shot = range.New<StraightBullet>().Single();
        shot.Transform.Position = new Vector2(edge - 1f, 5f);   // above the fighters, a unit from the right edge
        shot.Transform.Rotation = 90f;

        var last = shot.Transform.Position;
        while (!shot.IsDestroyed)
        {
            last = shot.Transform.Position;
            range.Arena.Steps(1);
        }

        Assert.Equal(5f, last.Y, 2);
        Assert.InRange(last.X, edge - 0.5f, edge + 0.5f);
    }

    [Fact]
    public void A_meteor_starts_far_above_the_view_and_ends_only_below_it()
    {
        using var range = new ShootingRange(NameWeapon.Gauntlets);
        var view = range.View();
        var bottom = view.Center.Y - view.OrthographicSize;
        // Makes the next move the one that throws meteors.
        range.Weapon<Gauntlets>().indexSkill = 1;
        range.Shooter.playerSkills!.Skill_1();
        var meteors = range.New<BulletMeteorites>();
        // Only x changes; the starting height is part of what is tested.
        foreach (var meteor in meteors) meteor.Transform.Position = new Vector2(40f, meteor.Transform.Position.Y); // past the ground's end

        range.Arena.Steps(20);  // still above the view
        Assert.All(meteors, meteor => Assert.False(meteor.IsDestroyed));
        var lastSeen = new float[meteors.Count];
        // 80 steps are 1.6 s, in which every meteor must end. Each has its own slot, which stops
        // changing once it is destroyed.
        for (var step = 0; step < 80; step++)
        {
            for (var i = 0; i < meteors.Count; i++)
                if (!meteors[i].IsDestroyed) lastSeen[i] = meteors[i].Transform.Position.Y;
            range.Arena.Steps(1);
        }

        Assert.All(meteors, meteor => Assert.True(meteor.IsDestroyed));
        Assert.All(lastSeen, y => Assert.InRange(y, bottom, bottom + 0.7f));  // it ends on the frame it passes the bottom edge
    }
}
