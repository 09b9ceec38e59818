namespace Kestrova.Engine.Storage;

/// <summary>One key of the store with its value as SQLite hands it back: a long, a double or a string.</summary>
internal readonly record struct StoredRow(string Key, ValueKind Kind, object Value);
