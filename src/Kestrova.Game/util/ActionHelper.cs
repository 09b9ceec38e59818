using System.Text.RegularExpressions;
using Kestrova.Engine.Platform;

/// <summary>Small helpers the whole game calls: dates of the local clock, name checks, platform flags.</summary>
public static partial class ActionHelper
{
    /// <summary>Midnight at the start of the day after <paramref name="date"/>, the moment of the next daily reset.</summary>
    public static DateTime ConfigTimeLateMonth(DateTime date) => date.Date.AddDays(1);

    /// <summary>
    /// Today's day of the year when it has reached <paramref name="date"/>; 1 on 1 January, when the
    /// year has rolled over; else -1.
    /// </summary>
    public static int ConfigDate(int date)
    {
        var today = Clock.Now.DayOfYear;
        if (today >= date)
            return today;
        return today == 1 ? 1 : -1;
    }

    /// <summary>
    /// Today's day of the year once the day <paramref name="date"/> of the year <paramref name="writtenYear"/>
    /// has come (any day of a later year has); else -1. A day of unknown year (0) keeps the rule above.
    /// </summary>
    public static int ConfigDate(int date, int writtenYear)
    {
        if (writtenYear == 0) return ConfigDate(date);
        return HasDayCome(date, writtenYear) ? Clock.Now.DayOfYear : -1;
    }

    /// <summary>True when the text holds only ASCII letters, digits and spaces; the empty text passes.</summary>
    public static bool ContainsOnlyAlphaNumericCharacters(string inputString) => AlphaNumeric().IsMatch(inputString);

    /// <summary>This build runs on the desktop.</summary>
    public static bool IsAndroid() => false;

    /// <summary>True only inside a development editor, where ads reward at once; never in a build a player runs.</summary>
    public static bool IsEditor() => false;

    // \z rather than $: "$" would also accept a text that ends in a line break.
    [GeneratedRegex(@"^[a-zA-Z0-9 ]*\z")]
    private static partial Regex AlphaNumeric();
}
