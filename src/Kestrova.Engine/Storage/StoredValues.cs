namespace Kestrova.Engine.Storage;

/// <summary>Which stored values a typed read can give back: a 32-bit integer, a finite 32-bit float, a text.</summary>
internal static class StoredValues
{
    public static bool Fits(StoredRow row) => row.Kind switch
    {
        ValueKind.Int => row.Value is long whole && whole is >= int.MinValue and <= int.MaxValue,
        ValueKind.Float => row.Value is double real && float.IsFinite((float)real),
        ValueKind.String => row.Value is string,
        _ => false,
    };
}
