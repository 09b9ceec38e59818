/// <summary>Enumerations in the saved state are kept as the enumerator's name.</summary>
public static class SavedEnum
{
    /// <summary>
    /// The enumerator named exactly <paramref name="text"/> (letter case counts); any other text,
    /// a number included, gives the enumerator with value 0.
    /// </summary>
    public static T Parse<T>(string text) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : default;
}
