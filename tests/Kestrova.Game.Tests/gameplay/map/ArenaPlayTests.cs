using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Xunit;

namespace Kestrova.Game.Tests.gameplay.map;

/// <summary>Every arena must let the fight happen: the computer finds its way to a player who stays put.</summary>
public class ArenaPlayTests
{
    /// <summary>Trunk to trunk, about where two held weapons meet.</summary>
    private const float Reach = 6f;

    public static TheoryData<int> FirstLevelOfEachArena()
    {
        var levels = new TheoryData<int> { 1 };
        using var catalogue = new Arena();
        foreach (var map in MapSelecter.GetListMapInfor())
            if (map.levelShowMapFrom > 1) levels.Add(map.levelShowMapFrom);
        return levels;
    }

    [Theory]
    [MemberData(nameof(FirstLevelOfEachArena))]
    public void The_enemy_reaches_a_waiting_player(int level)
    {
        using var match = new Match(level);
        var closest = float.MaxValue;
        for (var second = 0; second < 15 && closest > Reach; second++)
        {
            match.Seconds(1f);
            closest = MathF.Min(closest, MathF.Abs(Trunk(match.Second) - Trunk(match.Player)));
        }
        Assert.True(closest <= Reach, $"level {level}: the enemy came no closer than {closest:0.0}");
    }

    private static float Trunk(PlayerControls fighter) => fighter.listBody[(int)TypeBody.Body - 1].Transform.Position.X;
}
