/*
 * Fires the two cannon kinds in a small arena and checks their four-move cycle, reload, shell
 * flight, shell looks and damage. The tests build a SkillRange for one kind, often set indexSkill
 * to choose the next shot, call Skill_1 and collect what was made through Fired. Time passes only
 * through Steps and Seconds, at 0.02 s a step, so the reload and flight checks rest on counted
 * steps. Where the cannon's aim does not matter, a shell is moved by hand before the arena runs
 * on.
 */
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.ranged;

public class CannonsTests
{
    private static SkillRange<CannonWeapon> Range(NameWeapon kind) => new(kind);

    /// <summary>One move and what it fired in the next 0.7 s: each shell's place in the cycle, part value and push.</summary>
    private static List<(int Index, int Value, float Push)> Move(SkillRange<CannonWeapon> range)
    {
        range.Weapon.Skill_1();
        // Shells made at once are taken before the first step; the loop then adds those that come
        // later in the volley.
        var shells = range.Fired<Bullets>();
        // 35 steps of 0.02 s make 0.7 s, just past the 0.65 s reload the cycle test sets, so the
        // next Move is not refused.
        for (var step = 0; step < 35; step++)
        {
            range.Arena.Steps(1);
            shells.AddRange(range.Fired<Bullets>());
        }
        return [.. shells.Select(s => (IndexOf(s), s.damageHead, s.forceBullet))];
    }

    private static int IndexOf(Bullets shell) => shell switch
    {
        BulletCannonJayce jayce => jayce.indexSkill,
        BulletCannonJinx jinx => jinx.indexSkill,
        _ => -1,
    };

    [Theory]
    [InlineData(NameWeapon.CanonJayce, 3, 3000f)]
    [InlineData(NameWeapon.CannonJinx, 1, 0f)]
    public void Three_moves_of_light_shells_then_one_strong_shell(NameWeapon kind, int volley, float strongExtraPush)
    {
        // The expected tuples hold the index after the cannon has moved on: the first light move
        // carries 1, the third 3, and the strong shell 0.
        using var range = Range(kind);
        var cannon = range.Weapon;
        cannon.timeReloadSkill = 0.65f;
        var push = cannon.forceSkill;

        var moves = Enumerable.Range(0, 5).Select(_ => Move(range)).ToArray();

        for (var light = 0; light < 3; light++)
            Assert.Equal(Enumerable.Repeat((light + 1, 5, push), volley), moves[light]);
        // A strong move gives one shell whatever the volley size. Jayce's has 3000 added to its
        // push, while Jinx's keeps the plain push.
        Assert.Equal([(0, 20, push + strongExtraPush)], moves[3]);
        Assert.Equal(Enumerable.Repeat((1, 5, push), volley), moves[4]);
    }

    [Theory]
    [InlineData(NameWeapon.CanonJayce)]
    [InlineData(NameWeapon.CannonJinx)]
    public void A_move_waits_for_the_reload_and_the_cannons_own_collider_is_off_for_its_first_tenth_of_a_second(NameWeapon kind)
    {
        using var range = Range(kind);
        var cannon = range.Weapon;
        cannon.timeReloadSkill = 1f;

        cannon.Skill_1();
        Assert.False(cannon.polygonCollider2D!.Enabled);
        range.Seconds(0.12f);
        Assert.True(cannon.polygonCollider2D.Enabled);
        // 0.12 s and 0.8 s make 0.92 s, still inside the 1 s reload.
        range.Seconds(0.8f);
        // The first move's shells are collected and dropped here, so the empty check below sees
        // only what the early press made.
        range.Fired<Bullets>();
        cannon.Skill_1();
        range.Arena.Steps(1);
        Assert.Empty(range.Fired<Bullets>());
        // With the step above, this brings the time since the first move to 1.04 s, past the
        // reload.
        range.Seconds(0.1f);
        cannon.Skill_1();

        Assert.NotEmpty(range.Fired<Bullets>());
        // Only accepted moves advance the index: two went off and the refused press did not count.
        Assert.Equal(2, cannon.indexSkill);
    }

    [Fact]
    public void The_strong_shell_flies_half_as_fast_again_and_reaches_wider()
    {
        using var range = Range(NameWeapon.CanonJayce);
        var cannon = range.Weapon;
        // An index of 3 means three light moves are done, so the next shot is the strong one.
        cannon.indexSkill = 3;
        cannon.Skill_1();
        var shell = (BulletCannonJayce)range.Fired<Bullets>().Single();
        shell.Transform.Position = new Vector2(-3f, 5f);
        shell.Transform.Rotation = -90f;
        // The distance is measured from after this first step, so only steady flight counts: 5
        // steps are 0.1 s, and 30 units a second gives 3 units.
        range.Arena.Steps(1);
        var from = shell.Transform.Position;

        range.Arena.Steps(5);

        Assert.Equal(30f * 0.1f, Vector2.Distance(from, shell.Transform.Position), 0.01f);
        Assert.Equal(0.6f, shell.circleCollider2D!.Radius);
        Assert.All(shell.psSkillUltimate!.Transform.Children, child => Assert.True(child.GameObject.ActiveSelf));
    }

    /// <summary>
    /// A rotation of -179.5 points almost straight up with a slight lean to the left. Its row fixes
    /// that so small a lean does not mirror the rocket, while -30 does.
    /// </summary>
    [Theory]
    [InlineData(0, 90f, 1f, false)]   // the shell, flying right
    [InlineData(1, -90f, 1f, true)]   // the shell, flying left
    [InlineData(3, 90f, 2f, false)]   // the rocket
    [InlineData(3, -30f, 2f, true)]
    [InlineData(3, -179.5f, 2f, false)]
    public void The_small_cannons_fourth_shot_is_a_rocket_and_shots_flying_left_are_mirrored(int indexSkill, float rotation, float size, bool mirrored)
    {
        using var range = Range(NameWeapon.CannonJinx);
        var cannon = range.Weapon;
        cannon.indexSkill = indexSkill;
        // The heading is set on the cannon before firing, because the test never turns the shell
        // itself.
        cannon.rigidbodyWeapon!.Rotation = rotation;
        cannon.Skill_1();
        var shell = (BulletCannonJinx)range.Fired<Bullets>().Single();

        range.Arena.Steps(1);

        // The expected size doubles as the flag for the rocket: 2 is the rocket, 1 the plain
        // shell.
        var isRocket = size == 2f;
        Assert.Equal(new Vector2(mirrored ? -size : size, size), shell.Transform.LocalScale);
        Assert.Same(isRocket ? shell.sprBulletUlti : shell.sprBulletNormal, shell.spriteRenderer!.Sprite);
        Assert.Equal(isRocket ? shell.shapeBulletUlti : shell.shapeBulletNormal, shell.polygonCollider2D!.Points);
        Assert.Equal(isRocket, shell.psBullet == shell.psBulletUlti);
    }

    [Theory]
    [InlineData(NameWeapon.CanonJayce, 0, 5)]
    [InlineData(NameWeapon.CanonJayce, 3, 20)]
    [InlineData(NameWeapon.CannonJinx, 0, 5)]
    [InlineData(NameWeapon.CannonJinx, 3, 20)]
    public void A_shell_strikes_one_part_once_with_its_part_value_and_ends_there(NameWeapon kind, int indexSkill, int value)
    {
        using var range = Range(kind);
        var cannon = range.Weapon;
        cannon.indexSkill = indexSkill;
        var start = range.EnemyHealth;
        // The part hangs at the height the shell is put at below, two units to its right, so a
        // level flight meets it.
        range.Target(TypeBody.Leg_Up, new Vector2(2.5f, 5f));
        cannon.Skill_1();
        var shell = range.Fired<Bullets>().Single();
        shell.Transform.Position = new Vector2(0.5f, 5f);
        shell.Transform.Rotation = 90f;

        range.Seconds(0.3f);

        Assert.True(shell.IsDestroyed);
        // The loss is one part value plus the cannon's damage, so a second hit by the same shell
        // would fail this.
        Assert.Equal(value + cannon.damage, start - range.EnemyHealth, 3);
    }
}
