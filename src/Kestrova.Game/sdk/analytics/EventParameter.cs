using System.Text.Json;

/// <summary>One named value of an event: a text or a number.</summary>
public readonly record struct EventParameter(string Name, string? Text, double Number = 0)
{
    public static EventParameter Of(string name, string text) => new(name, text);
    public static EventParameter Of(string name, double number) => new(name, null, number);

    internal void WriteTo(Utf8JsonWriter writer)
    {
        if (Text is not null) writer.WriteString(Name, Text);
        else writer.WriteNumber(Name, Number);
    }
}
