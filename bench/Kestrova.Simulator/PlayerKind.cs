using Kestrova.Gameplay.Player.Bot;

namespace Kestrova.Simulator;

/// <summary>Who holds the player's stick in a simulated match.</summary>
public enum PlayerKind
{
    /// <summary>Nobody: the fighter stands where it starts.</summary>
    Idle,
    NewPlayer,
    GoodPlayer,
}

public static class PlayerKinds
{
    public static readonly PlayerKind[] All = [PlayerKind.Idle, PlayerKind.NewPlayer, PlayerKind.GoodPlayer];

    public static BotSkill? SkillOf(PlayerKind kind) => kind switch
    {
        PlayerKind.NewPlayer => BotSkill.NewPlayer,
        PlayerKind.GoodPlayer => BotSkill.GoodPlayer,
        _ => null,
    };

    public static string Label(PlayerKind kind) => kind switch
    {
        PlayerKind.Idle => "idle player",
        PlayerKind.NewPlayer => BotSkill.NewPlayer.Name,
        _ => BotSkill.GoodPlayer.Name,
    };
}
