using System.Globalization;
using System.Text.Json;

namespace Kestrova.Services.Wire;

/// <summary>
/// The names and kinds of the remote values the game reads. The server stores only values an admin
/// set; a member it does not send keeps the game's default.
/// </summary>
public static class RemoteValues
{
    public enum Kind { Int, Bool, Text, Float }

    public static readonly IReadOnlyList<(string Name, Kind Kind)> All =
    [
        ("Ads_IndexShowAds", Kind.Int), ("Ads_LevelStartAds", Kind.Int), ("Ads_TimeAutoShow", Kind.Int),
        ("Push_Adr_isOpenShow", Kind.Bool), ("Push_Adr_linkIcon", Kind.Text), ("Push_Adr_linkGame", Kind.Text), ("Push_Adr_nameGame", Kind.Text),
        ("Push_indexShow", Kind.Int), ("Rate_indexShow", Kind.Int),
        ("Push_Ios_isOpenShow", Kind.Bool), ("Push_Ios_linkIcon", Kind.Text), ("Push_Ios_linkGame", Kind.Text), ("Push_Ios_nameGame", Kind.Text),
        ("Push_levelStartShow", Kind.Int), ("Rate_levelStartShow", Kind.Int), ("Version_Adr", Kind.Float), ("Version_Ios", Kind.Float),
        ("levelUnlockModeLand", Kind.Int), ("showAfterWin", Kind.Bool), ("On_Off_AOA", Kind.Bool), ("LevelUnlockModeTwoPlayer", Kind.Int),
    ];

    public static Kind? KindOf(string name) => All.FirstOrDefault(v => v.Name == name) is { Name: not null } found ? found.Kind : null;

    /// <summary>The JSON literal for <paramref name="text"/> as a value of <paramref name="kind"/>, or null when it is not one.</summary>
    public static string? ToJson(Kind kind, string text) => kind switch
    {
        Kind.Int when int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) => n.ToString(CultureInfo.InvariantCulture),
        Kind.Bool when bool.TryParse(text, out var b) => b ? "true" : "false",
        Kind.Float when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f) => f.ToString("R", CultureInfo.InvariantCulture),
        Kind.Text when text.Length <= FieldRules.MaxTextLength => JsonSerializer.Serialize(text),
        _ => null,
    };
}
