using Kestrova.Engine.Platform;

public static partial class ActionHelper
{
    /// <summary>Once the day of the next free spin has come, the lucky wheel has one free spin again.</summary>
    public static void ConfigFreeSpin()
    {
        if (IsFreeSpinDay()) VariableSystem.AmountFreeSpinLuckyWheel = 1;
    }

    /// <summary>Whether the day from which a free spin is due has come.</summary>
    public static bool IsFreeSpinDay() => HasDayCome(VariableSystem.DateFreeSpin, VariableSystem.DateFreeSpinYear);

    /// <summary>Whether the day from which the next daily gift can be claimed has come.</summary>
    public static bool IsDailyGiftDay() => HasDayCome(VariableSystem.DateFreeDailyGift, VariableSystem.DateFreeDailyGiftYear);

    /// <summary>
    /// Whether a saved "from this day of the year on" has come: today is that day or later, or the year
    /// has turned since it was written (31 December's "tomorrow" is day 366 or 367, which 1 January
    /// would otherwise wait a year for). A day of an unknown year compares by the day alone.
    /// </summary>
    public static bool HasDayCome(int dayOfYear, int writtenYear)
    {
        var now = Clock.Now;
        return now.DayOfYear >= dayOfYear || (writtenYear != 0 && now.Year > writtenYear);
    }
}
