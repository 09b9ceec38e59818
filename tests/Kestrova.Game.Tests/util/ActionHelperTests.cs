/*
 * Checks three pure helpers with tables of cases: the midnight after a given moment, today's place
 * against a day of the year, and the test for plain ASCII names. Only the day comparison reads the
 * clock, which is fixed for the length of that test.
 */
using System.Globalization;
using Kestrova.Engine.Platform;

namespace Kestrova.Game.Tests.util;

public class ActionHelperTests
{
    [Theory]
    [InlineData("2023-02-28 15:30:00", "2023-03-01")]
    [InlineData("2024-02-28 15:30:00", "2024-02-29")]
    [InlineData("2024-02-29 00:00:00", "2024-03-01")]
    [InlineData("1900-02-28 12:00:00", "1900-03-01")] // a century is no leap year...
    [InlineData("2000-02-28 12:00:00", "2000-02-29")] // ...unless it divides by 400
    [InlineData("2025-01-31 08:00:00", "2025-02-01")]
    [InlineData("2025-04-30 08:00:00", "2025-05-01")]
    [InlineData("2025-09-30 08:00:00", "2025-10-01")]
    [InlineData("2025-05-05 00:00:00", "2025-05-06")]
    [InlineData("2024-12-31 23:59:59", "2025-01-01")]
    public void ConfigTimeLateMonth_gives_the_next_midnight(string date, string expected)
    {
        Assert.Equal(Parse(expected), ActionHelper.ConfigTimeLateMonth(Parse(date)));
    }

    /// <summary>
    /// Before the target day the result is -1; on or after it, today's day number. On 1 January,
    /// day 1 is also below 200 but gives 1, so a new year does not count as still waiting. 31
    /// December 2024 is day 366 because of the leap year.
    /// </summary>
    [Theory]
    [InlineData("2025-05-30", 200, -1)]  // day 150
    [InlineData("2025-07-19", 200, 200)] // day 200
    [InlineData("2025-07-19", 150, 200)]
    [InlineData("2025-01-01", 200, 1)]   // the year rolled over
    [InlineData("2024-12-31", 366, 366)]
    public void ConfigDate_compares_today_with_a_day_of_the_year(string today, int date, int expected)
    {
        // Thirteen hours past midnight, so a time of day must not shift the day number.
        using var clock = Clock.Fix(Parse(today).AddHours(13));
        Assert.Equal(expected, ActionHelper.ConfigDate(date));
    }

    /// <summary>
    /// Empty and blank text pass, so a caller that needs a real name must check for that
    /// separately.
    /// </summary>
    [Theory]
    [InlineData("Player 42", true)]
    [InlineData("", true)]
    [InlineData("   ", true)]
    [InlineData("snake_case", false)]
    [InlineData("José", false)]
    [InlineData("٤٢", false)]      // digits of another script
    [InlineData("name\n", false)] // a trailing line break is not let through
    [InlineData("a-b", false)]
    public void ContainsOnlyAlphaNumericCharacters_accepts_ascii_letters_digits_and_spaces(string text, bool expected)
    {
        Assert.Equal(expected, ActionHelper.ContainsOnlyAlphaNumericCharacters(text));
    }

    /// <summary>
    /// The invariant culture keeps the dates the same whatever the machine's regional settings.
    /// </summary>
    private static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
