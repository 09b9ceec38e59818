using System.Xml;
using System.Xml.Linq;

namespace QVNetWork;

/// <summary>
/// Reads the publisher's more-games catalogue: root "moregames", one "app" per game with "link",
/// "icon" and "name". The reader refuses DTDs and resolves nothing outside the text, so a hostile
/// catalogue cannot expand entities or make the game fetch files.
/// </summary>
public static class MoreGamesCatalogue
{
    public const string Path = "/more_game/files/android.xml";

    public sealed record Entry(string Link, string Icon, string Name);

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = 1_000_000,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    /// <exception cref="XmlException">The text is not XML, has a DTD, or is not a catalogue.</exception>
    public static IReadOnlyList<Entry> Parse(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml), Settings);
        var root = XDocument.Load(reader).Root;
        if (root?.Name.LocalName != "moregames") throw new XmlException("the root element is not moregames");
        return root.Elements("app")
            .Select(app => new Entry(Text(app, "link"), Text(app, "icon"), Text(app, "name")))
            .ToArray();
    }

    private static string Text(XElement app, string name) => app.Element(name)?.Value.Trim() ?? "";
}
