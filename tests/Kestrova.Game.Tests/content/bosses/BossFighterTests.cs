using Kestrova.Content.Fighter;
using Kestrova.Engine.Rendering;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.content.bosses;

/// <summary>Every boss on the fighter's rig, as a boss level spawns it: the enemy, a boss, half as large again.</summary>
public class BossFighterTests
{
    public static TheoryData<int> Bosses => [.. Enumerable.Range(0, 5)];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_half_as_large_again_stands_on_its_feet_and_keeps_its_own_look(int id)
    {
        using var arena = new Arena().WithGround();
        CatalogueHolders.CreateMissing(arena.Runtime);
        VariableSystem.LevelCurrentIngame = 10;
        var template = DataBoss.GetBoss(id)!;
        var boss = arena.Runtime.Instantiate(template.GameObject, new Vector2(2f, 0f), 0f);
        boss.Transform.LocalScale = new Vector2(1.5f, 1.5f);
        var properties = boss.GetComponent<PlayerProperties>()!;
        properties.typeCharacter = TypeCharacter.Enemy;
        properties.typeEnemy = TypeEnemy.Boss;
        var controls = boss.GetComponent<PlayerControls>()!;

        arena.Steps(300);

        var head = controls.listBody[0].Transform.Position.Y;
        Assert.True(head > 1.5f * FighterMeasures.HeadAt.Y * 0.85f, $"the head is at {head}");
        Assert.True(head > controls.listBody[PlayerControls.HipIndex].Transform.Position.Y);
        Assert.All(controls.listBody, part =>
            Assert.Same(template.listBody[(int)part.typeBody - 1].GetComponent<SpriteRenderer>()!.Sprite, part.GetComponent<SpriteRenderer>()!.Sprite));
    }

    [Fact]
    public void Each_boss_walks_with_a_force_of_its_own()
    {
        using var arena = new Arena();
        var forces = DataBoss.GetListBossConfig().Select(boss => boss.objBoss!.movementForce).ToList();

        Assert.Equal(forces.Count, forces.Distinct().Count());
        Assert.All(forces, force => Assert.InRange(force, 300f, 800f));
    }
}
