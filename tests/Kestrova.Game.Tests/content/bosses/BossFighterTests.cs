/*
 * Spawns bosses from DataBoss into a physics arena and checks that they stand, keep their own
 * sprites and weapon, and follow the joystick. Both theories go through SpawnBoss, which sets the
 * level, the scale, the enemy type and the force cap before any step runs, so the simulation
 * starts from a finished boss. The last test reads the configured forces directly, without that
 * cap.
 */
using Kestrova.Content.Fighter;
using Kestrova.Engine.Rendering;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.content.bosses;

/// <summary>Every boss on the fighter's rig, as a boss level spawns it: the enemy, a boss, half as large again.</summary>
public class BossFighterTests
{
    /// <summary>
    /// The 1.5 must match the scale set in SpawnBoss; the 0.85 lets the head sag 15% below its rest
    /// height before the boss counts as fallen.
    /// </summary>
    private static readonly float StandingHead = 1.5f * FighterMeasures.HeadAt.Y * 0.85f;

    public static TheoryData<int> Bosses => [.. Enumerable.Range(0, 5)];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_half_as_large_again_stands_on_its_feet_armed_and_keeps_its_own_look(int id)
    {
        using var arena = new Arena().WithGround();
        var template = DataBoss.GetBoss(id)!;
        var boss = SpawnBoss(arena, id);

        arena.Steps(300);

        var head = boss.listBody[0].Transform.Position.Y;
        Assert.True(head > StandingHead, $"the head is at {head}");
        Assert.True(head > boss.listBody[PlayerControls.HipIndex].Transform.Position.Y);
        Assert.True(boss.IsGrounded(TypeDirection.All));
        Assert.NotNull(boss.weapon);
        // typeBody counts from 1 and listBody from 0, hence the minus one. Assert.Same demands the
        // very sprite object of the template, not a similar picture.
        Assert.All(boss.listBody, part =>
            Assert.Same(template.listBody[(int)part.typeBody - 1].GetComponent<SpriteRenderer>()!.Sprite, part.GetComponent<SpriteRenderer>()!.Sprite));
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_walks_where_its_stick_points_and_stays_up(int id)
    {
        using var arena = new Arena().WithGround();
        var boss = SpawnBoss(arena, id);
        var stick = arena.Runtime.CreateObject("Stick").AddComponent<VirtualJoystick>();
        boss.analogicKnob = stick;
        arena.Steps(30);
        // Measured after 30 steps, so that the drop onto the ground does not count as walking.
        var start = boss.listBody[PlayerControls.HipIndex].Transform.Position.X;

        stick.IsClick(true);
        stick.MoveKnob(new Vector2(-1f, 0f));
        arena.Steps(100);
        stick.IsClick(false);
        // The stick is released first, so the head check below also covers coming to rest after
        // the walk.
        arena.Steps(150);

        Assert.True(boss.listBody[PlayerControls.HipIndex].Transform.Position.X < start - 1f);
        Assert.True(boss.listBody[0].Transform.Position.Y > StandingHead);
    }

    [Fact]
    public void Each_boss_walks_with_a_force_of_its_own()
    {
        using var arena = new Arena();
        var forces = DataBoss.GetListBossConfig().Select(boss => boss.objBoss!.movementForce).ToList();

        Assert.Equal(forces.Count, forces.Distinct().Count());
        Assert.All(forces, force => Assert.InRange(force, 300f, 800f));
    }

    /// <summary>The boss as a level-10 match spawns it: dressed as it is, half as large again, its pace capped.</summary>
    private static PlayerControls SpawnBoss(Arena arena, int id)
    {
        CatalogueHolders.CreateMissing(arena.Runtime);
        VariableSystem.LevelCurrentIngame = 10;
        var boss = arena.Runtime.Instantiate(DataBoss.GetBoss(id)!.GameObject, new Vector2(2f, 0f), 0f);
        boss.Transform.LocalScale = new Vector2(1.5f, 1.5f);
        var properties = boss.GetComponent<PlayerProperties>()!;
        properties.typeCharacter = TypeCharacter.Enemy;
        properties.typeEnemy = TypeEnemy.Boss;
        var controls = boss.GetComponent<PlayerControls>()!;
        // The cap for level 10 is 50 * 10 + 150 = 650: a force of 800 becomes 650, one of 300
        // stays. The 10 repeats the level set above, so change both together.
        controls.movementForce = MathF.Min(controls.movementForce, 50f * 10 + 150f);
        return controls;
    }
}
