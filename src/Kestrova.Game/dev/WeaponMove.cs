using Kestrova.Gameplay.Player;

namespace Kestrova.Dev;

/// <summary>
/// How one kind's move is staged: the fighter presses the skill <see cref="LeadUps"/> times aimed up
/// and away, to bring the kind's cycle round to the move shown, then once more aimed at the target.
/// Presses start at <see cref="FirstPress"/> seconds into the scene and come <see cref="Spacing"/>
/// seconds apart, enough for each to be ready. <see cref="Frame"/> is the frame whose picture shows
/// the move in flight.
/// </summary>
public sealed record WeaponMove(NameWeapon Kind, string Shows, int Frame, int LeadUps = 0, float Spacing = 0f, float FirstPress = WeaponMove.SettleSeconds)
{
    /// <summary>Long enough for the fighters to stand still and the arm to come up.</summary>
    public const float SettleSeconds = 1f;

    public string SceneName => $"WeaponMove/{Kind}";

    public int Presses => LeadUps + 1;

    public float PressAt(int press) => FirstPress + press * Spacing;

    /// <summary>The move's press, after the lead-ups.</summary>
    public float FireAt => PressAt(LeadUps);
}
