/// <summary>How a key is shown where people can read it: never its value, only that it is there.</summary>
public static class SecretText
{
    public static string Shown(string? key) => string.IsNullOrEmpty(key) ? "(not set)" : $"*** ({key.Length} characters)";
}
