/*
 * Serves the promoted games as an XML list and their icons as PNG images, both read from
 * MoreGamesStore on each request. The list carries no image data: Xml writes a link for each game
 * that leads back to the Icon route.
 */
using System.Text;
using System.Xml;
using Kestrova.Services.Storage;

namespace Kestrova.Services.Endpoints;

/// <summary>The cross-promotion catalogue "/more_game/files/android.xml" and the icons it points at.</summary>
public static class MoreGamesEndpoints
{
    public const string CataloguePath = "/more_game/files/android.xml";
    public const string IconPath = "/more_game/files/icons";

    public static void Map(WebApplication app)
    {
        app.MapGet(CataloguePath, Catalogue);
        // The long constraint keeps a non-numeric id from matching, so Icon runs only with a
        // parsed number.
        app.MapGet(IconPath + "/{id:long}.png", Icon);
    }

    private static async Task<IResult> Catalogue(HttpRequest request, MoreGamesStore store)
    {
        var games = await store.ListAsync();
        var iconBase = $"{request.Scheme}://{request.Host}{IconPath}/";
        return Results.Text(Xml(games, iconBase), "application/xml", Encoding.UTF8);
    }

    private static async Task<IResult> Icon(long id, MoreGamesStore store) =>
        await store.IconAsync(id) is { } png ? Results.Bytes(png, "image/png") : Results.NotFound();

    public static string Xml(IEnumerable<MoreGamesStore.Game> games, string iconBase)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer flushes it, so this block must end before the buffer is read. The
        // encoding omits the byte order mark, which would otherwise become the first character of
        // the returned string.
        using (var xml = XmlWriter.Create(buffer, new XmlWriterSettings { Indent = true, Encoding = new UTF8Encoding(false) }))
        {
            xml.WriteStartElement("moregames");
            foreach (var game in games)
            {
                xml.WriteStartElement("app");
                xml.WriteElementString("link", game.Link);
                // Id 7 gives a link ending in /more_game/files/icons/7.png, the shape the Icon
                // route matches.
                xml.WriteElementString("icon", iconBase + game.Id + ".png");
                xml.WriteElementString("name", game.Name);
                xml.WriteEndElement();
            }
            xml.WriteEndElement();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
