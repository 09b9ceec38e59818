namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// The win panel's dial: the zone under the swinging arrow multiplies the reward. Angles are degrees
/// counter-clockwise from straight up; zones alternate in parity, so crossing a border can tick.
/// </summary>
public static class MultiplierDial
{
    /// <summary>The zones from left to right as (from, to, multiplier); outside them the reward counts once.</summary>
    public static readonly (float From, float To, int Multiplier)[] Zones =
    [
        (6.5f, 45f, 2),
        (-14.5f, 6.5f, 4),
        (-31f, -14.5f, 5),
        (-52f, -31f, 3),
    ];

    /// <summary>The multiplier of an arrow angle, any number of turns off.</summary>
    public static int Multiplier(float angle) => Zone(angle).Multiplier;

    /// <summary>The zone's parity, or null outside every zone (the parity then stays as it was).</summary>
    public static bool? Parity(float angle) => Zone(angle).Multiplier switch
    {
        2 or 5 => false,
        4 or 3 => true,
        _ => null,
    };

    /// <summary>The angle in (-180, 180].</summary>
    public static float Normalized(float angle)
    {
        angle %= 360f;
        if (angle < 0f) angle += 360f;
        return angle > 180f ? angle - 360f : angle;
    }

    private static (float From, float To, int Multiplier) Zone(float angle)
    {
        var a = Normalized(angle);
        // The first zone includes both its ends; the others include their lower end only.
        if (a >= Zones[0].From && a <= Zones[0].To) return Zones[0];
        for (var i = 1; i < Zones.Length; i++)
            if (a >= Zones[i].From && a < Zones[i].To) return Zones[i];
        return (0f, 0f, 1);
    }
}
