/*
 * Takes the saved rule switches into a fight and checks their effect on gravity, on the damage of
 * a hit and on shots that meet. The first two tests set a switch in the before callback of a full
 * Match; the shot test builds an Arena and hands it the saved rules itself.
 */
using Kestrova.Engine.Physics;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Game.Tests.gameplay.weapon;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.map;

/// <summary>The customization screen's game rules in the fight, and the defaults that leave a fight as it is.</summary>
public class MatchRulesTests
{
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, MatchRules.LowGravityShare)]
    public void Gravity_off_is_a_low_gravity_fight_and_the_next_match_with_it_on_pulls_as_usual(bool gravity, float share)
    {
        using var match = new Match(level: 3, before: () => VariableSystem.Gravity = gravity);
        Assert.Equal(PhysicsWorld.DefaultGravity * share, PhysicsWorld.Of(match.Runtime).Gravity);

        // Changing the saved switch is not enough for this test: the scene is loaded again, and
        // two steps run before gravity is read.
        VariableSystem.Gravity = true;
        match.Runtime.Scenes.Load(GameplayScene.Name);
        match.Steps(2);
        Assert.Equal(PhysicsWorld.DefaultGravity, PhysicsWorld.Of(match.Runtime).Gravity);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(0.5f)]
    public void The_damage_scale_multiplies_each_hit(float scale)
    {
        using var match = new Match(level: 3, before: () => VariableSystem.DamageScale = scale);
        var enemy = match.Second;
        var start = enemy.playerProperties!.health;

        enemy.listBody[0].TakeDamage(2f, false, 1, 4, 2, 1);

        // The unscaled hit costs 6 health, so a scale of 1.5 must take 9 and 0.5 must take 3.
        Assert.Equal((4f + 2f) * scale, start - enemy.playerProperties.health, 3);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void With_projectile_collision_on_the_two_sides_shots_end_each_other_where_they_meet(bool collide, bool ended)
    {
        using var arena = new Arena().WithGround();
        using var weapons = new ChosenWeapons(NameWeapon.Gun);
        var player = arena.Armed(TypeCharacter.Player, -6f);
        var enemy = arena.Armed(TypeCharacter.Enemy, 6f);
        VariableSystem.BulletCollision = collide;
        // Comes after the switch is set, so that the rules given to the match include it.
        arena.Match.rules = MatchRules.Saved;

        var shots = new List<BulletGun>();
        foreach (var (shooter, at, rotation) in new[] { (player, new Vector2(-1.5f, 9f), 90f), (enemy, new Vector2(1.5f, 9f), -90f) })
        {
            var before = arena.Bullets();
            shooter.playerSkills!.Skill_1();
            // The new shot is the one missing from the earlier list; Single fails the test if the
            // skill fired none or several.
            var shot = arena.Bullets().Except(before).Single();
            // Both shots are moved to height 9, 3 units apart and turned towards each other, far
            // from the fighters at x = -6 and 6, so what ends them is their meeting.
            shot.Transform.Position = at;
            shot.Transform.Rotation = rotation;
            shots.Add(shot);
        }
        arena.Steps(20);

        // Both shots must share one fate. With the rule off they survive the same 20 steps, which
        // shows that age or another hit did not end them.
        Assert.All(shots, shot => Assert.Equal(ended, shot.IsDestroyed));
    }
}
