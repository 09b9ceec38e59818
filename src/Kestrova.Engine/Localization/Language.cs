namespace Kestrova.Engine.Localization;

/// <summary>
/// One language the interface can be shown in: its code (such as "en"), its name as its own speakers
/// write it (what a language list shows), and its text for each term.
/// </summary>
public sealed record Language(string Code, string DisplayName, IReadOnlyDictionary<string, string> Texts);
