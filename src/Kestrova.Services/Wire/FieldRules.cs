using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrova.Services.Wire;

/// <summary>What the server accepts in each kind of field; anything else is refused with 400.</summary>
public static partial class FieldRules
{
    public const int MaxNameLength = 32;
    public const int MaxTextLength = 256;
    public const long MaxCount = 999_999_999;

    /// <summary>A player or device identifier: letters, digits, '-', '_' and '.', 1 to 64 of them.</summary>
    public static bool IsId(string? text) => text is not null && Id().IsMatch(text);

    /// <summary>A player's name: at most 32 characters, none of them control characters.</summary>
    public static bool IsName(string? text) => text is not null && text.Length <= MaxNameLength && IsPrintable(text);

    /// <summary>A skin's name: letters, digits and '_', at most 32.</summary>
    public static bool IsAvatar(string? text) => text is not null && Avatar().IsMatch(text);

    /// <summary>An environment's name, such as "RELEASED" or "DEV".</summary>
    public static bool IsEnvironment(string? text) => text is not null && Environment().IsMatch(text);

    /// <summary>A short free text of a log message.</summary>
    public static bool IsText(string? text) => text is not null && text.Length <= MaxTextLength && IsPrintable(text);

    /// <summary>A count sent as decimal text: 0 to 999,999,999, digits only.</summary>
    public static bool TryCount(string? text, out long count)
    {
        count = 0;
        return text is { Length: > 0 and <= 9 } && text.All(char.IsAsciiDigit)
            && long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count);
    }

    private static bool IsPrintable(string text) => !text.Any(char.IsControl);

    [GeneratedRegex("^[A-Za-z0-9_.-]{1,64}$")]
    private static partial Regex Id();

    [GeneratedRegex("^[A-Za-z0-9_]{0,32}$")]
    private static partial Regex Avatar();

    [GeneratedRegex("^[A-Za-z0-9_]{1,32}$")]
    private static partial Regex Environment();
}
