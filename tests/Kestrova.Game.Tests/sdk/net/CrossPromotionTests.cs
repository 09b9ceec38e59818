/*
 * Tests the promotion of other games end to end: the server's catalogue, the reader that parses
 * it, the icons fetched from it and the remote values that choose the promoted game. Most tests
 * start a RunningServer, sometimes with a faulty answer for one path, and point a NetHarness at
 * it. Start adds the component under test, and Settle lets pending requests finish, so assertions
 * on downloaded data must come after it. Expected failures are counted in the harness's warnings,
 * one for each fault.
 */
using System.Xml;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Storage;
using Kestrova.Engine.UI;
using Kestrova.Services.Tests;
using QVNetWork;

namespace Kestrova.Game.Tests.sdk.net;

public sealed class CrossPromotionTests
{
    /// <summary>
    /// Adds a game through the server's own admin command, which takes the icon as a file path. The
    /// temporary file has to exist until the command returns, and the finally block removes it even
    /// if the command fails.
    /// </summary>
    private static async Task<string> AddGameAsync(RunningServer server, string name, string link, byte[] icon)
    {
        var file = Path.GetTempFileName();
        try
        {
            await File.WriteAllBytesAsync(file, icon);
            Assert.Equal(0, await server.AdminAsync(TextWriter.Null, "more-games", "add", name, link, file));
            return file;
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static (HX_PushMoreGames Push, UIImage Image) Start(NetHarness game)
    {
        // The harness starts before the component is added, and one frame is run so that the
        // component can begin its work before a test uses it.
        game.Start();
        var push = game.Runtime.CreateObject("Services").AddComponent<HX_PushMoreGames>();
        var image = game.Runtime.CreateObject("MoreGamesIcon").AddComponent<UIImage>();
        game.Runtime.RunFrame(1f / 60f);
        return (push, image);
    }

    [Fact]
    public async Task The_catalogue_leaves_this_game_out_and_the_icon_shows_another_game_every_five_seconds_while_it_exists()
    {
        await using var server = await RunningServer.StartSqliteAsync();
        // The icons differ in width, 64 and 48, so the sprite's width shows that it came from a
        // listed game.
        await AddGameAsync(server, "Tide Runner", "https://store.example/details?id=com.example.tide", TestPictures.Png(64, 10, 120, 200));
        // This entry links to the running game's own identifier and must be missing from the list
        // below.
        await AddGameAsync(server, "Kestrova", "https://store.example/details?id=" + NetManager.ApplicationIdentifier, TestPictures.Png(64));
        await AddGameAsync(server, "Moss Golf", "https://store.example/details?id=com.example.moss", TestPictures.Png(48, 40, 160, 60));
        using var game = new NetHarness(server.BaseUrl);
        var (push, image) = Start(game);
        game.Settle();
        Assert.Equal(["Tide Runner", "Moss Golf"], push.lstNamegames);

        push.RandomIconMoregame(image);
        game.Settle();
        Assert.NotNull(image.Sprite);
        Assert.Contains(image.Sprite.Width, new[] { 64, 48 });
        Assert.Equal(System.Numerics.Vector2.Zero, new System.Numerics.Vector2(image.Sprite.Pivot.X, image.Sprite.Pivot.Y));
        Assert.StartsWith("https://store.example/details?id=com.example.", push.urlMoregames);
        // One frame longer than IconSeconds brings the next change of icon, which raises count
        // from 1 to 2.
        game.Runtime.RunFrame(HX_PushMoreGames.IconSeconds + 0.1f);
        game.Settle();
        Assert.Equal(2, push.count);

        // Once the image is destroyed the rotation must end. Two more intervals pass, and a loop
        // still running would have raised count beyond 2.
        game.Runtime.Destroy(image.GameObject);
        game.Runtime.RunFrame(HX_PushMoreGames.IconSeconds + 0.1f);
        game.Runtime.RunFrame(HX_PushMoreGames.IconSeconds + 0.1f);
        Assert.Equal(2, push.count);
        Assert.Empty(game.Warnings);
    }

    public static TheoryData<string> BadIcons => ["not a picture", "too many pixels", "too many bytes", "404"];

    [Theory]
    [MemberData(nameof(BadIcons))]
    public async Task An_icon_that_is_not_a_small_picture_leaves_the_last_one_with_one_log_line(string fault)
    {
        // Each body breaks one rule. The oversized file is a valid 8-pixel picture followed by
        // IconByteCap further bytes, so only its length is wrong; the 1024-pixel one is a proper
        // PNG, so only its dimensions are. The 404 case sends an empty body.
        var body = fault switch
        {
            "not a picture" => "<html>hello</html>"u8.ToArray(),
            "too many pixels" => TestPictures.Png(1024, 16, 16, 16),
            "too many bytes" => [.. TestPictures.Png(8), .. new byte[NetMonobehavior.IconByteCap]],
            _ => [],
        };
        await using var server = await RunningServer.StartSqliteAsync(Faults.On("/icon.png", context =>
        {
            if (fault == "404") context.Response.StatusCode = 404;
            return context.Response.Body.WriteAsync(body).AsTask();
        }));
        using var game = new NetHarness(server.BaseUrl);
        var (push, image) = Start(game);
        game.Settle();
        // A known sprite is put in place first, so that the test can tell "left alone" from
        // "cleared" or "replaced".
        var before = new Sprite(1, 1, [Microsoft.Xna.Framework.Color.White]);
        image.Sprite = before;
        push.linkIconPush = server.BaseUrl + "/icon.png";

        push.CreateIconPush(image);
        game.Settle();

        Assert.Same(before, image.Sprite);
        Assert.Single(game.Warnings);
    }

    /// <summary>
    /// The rows are a local file, a scheme other than http or https, and a relative name with no
    /// host.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://127.0.0.1/icon.png")]
    [InlineData("icon.png")]
    public void An_icon_address_that_is_not_on_the_web_is_never_fetched(string address)
    {
        using var game = new NetHarness("");
        var (push, image) = Start(game);
        push.linkIconPush = address;

        push.CreateIconPush(image);

        // There is no Settle before this check, so a zero count means that no request was queued,
        // and not that one has already finished.
        Assert.Equal(0, NetMonobehavior.Instance.PendingCount);
        Assert.Null(image.Sprite);
        Assert.Single(game.Warnings);
    }

    [Fact]
    public async Task A_catalogue_that_is_not_valid_xml_is_one_log_line_and_an_empty_list()
    {
        // The document breaks off inside a link, as a cut-off download would.
        await using var server = await RunningServer.StartSqliteAsync(Faults.On(MoreGamesCatalogue.Path,
            Faults.Text("<moregames><app><link>https://x", "application/xml")));
        using var game = new NetHarness(server.BaseUrl);
        var (push, _) = Start(game);
        game.Settle();

        Assert.Empty(push.linkApp);
        Assert.Single(game.Warnings);
    }

    /// <summary>
    /// The rows are an entity declared inside the document, an external DTD, a well-formed document
    /// with the wrong root, and plain text. ThrowsAny also accepts types derived from XmlException.
    /// </summary>
    [Theory]
    [InlineData("<!DOCTYPE moregames [<!ENTITY big \"xxxxxxxx\">]><moregames><app><name>&big;</name></app></moregames>")]
    [InlineData("<!DOCTYPE moregames SYSTEM \"file:///etc/passwd\"><moregames/>")]
    [InlineData("<games><app/></games>")]
    [InlineData("not xml")]
    public void The_reader_refuses_dtds_and_anything_but_a_catalogue(string xml) =>
        Assert.ThrowsAny<XmlException>(() => MoreGamesCatalogue.Parse(xml));

    [Fact]
    public void The_reader_takes_each_games_link_icon_and_name_in_order()
    {
        // Spaces around a link are trimmed, unknown elements are skipped at both levels, and a
        // missing link or icon becomes an empty string, so the second game is still listed with
        // only its name.
        var entries = MoreGamesCatalogue.Parse("""
            <?xml version="1.0" encoding="utf-8"?>
            <moregames><app><link> https://a </link><icon>https://a.png</icon><name>A</name><extra/></app><other/><app><name>B</name></app></moregames>
            """);

        Assert.Equal([new("https://a", "https://a.png", "A"), new("", "", "B")], entries);
    }

    [Fact]
    public void The_promoted_package_comes_from_the_remote_link_and_a_followed_game_is_not_promoted_again()
    {
        // Nothing answers at this address, so the package and name can come only from the remote
        // values set below.
        using var game = new NetHarness(NetHarness.DeadAddress());
        var (push, _) = Start(game);
        // True means that there is nothing to promote, which covers both an empty promotion and a
        // game already followed.
        Assert.True(push.CheckDownloadedGame()); // nothing promoted yet

        RemoteConfigManager.Config = new RemoteConfigData { data = new DataRemote { Push_Adr_linkGame = "https://store.example/details?id=com.example.tide", Push_Adr_nameGame = "Tide" } };
        push.HandleRemoteUpdate();
        // The package is taken from the link's id parameter.
        Assert.Equal(("com.example.tide", "Tide"), (push.packagePush, push.nameGame));
        Assert.False(push.CheckDownloadedGame());

        push.OnDownloadedGame();
        // The mark is saved under the package's own name, so following one game does not hide the
        // next one, as the last assertion shows.
        Assert.Equal(1, Prefs.GetInt("pushDownloaded_com.example.tide"));
        Assert.True(push.CheckDownloadedGame());

        RemoteConfigManager.Config = new RemoteConfigData { data = new DataRemote { Push_Adr_linkGame = "https://store.example/details?id=com.example.moss" } };
        push.HandleRemoteUpdate();
        Assert.False(push.CheckDownloadedGame());
    }

    [Fact]
    public async Task Remote_values_arriving_after_the_catalogue_still_take_the_promoted_games_icon_and_name_from_it()
    {
        await using var server = await RunningServer.StartSqliteAsync();
        await AddGameAsync(server, "Tide Runner", "https://store.example/details?id=com.example.tide", TestPictures.Png(64));
        using var game = new NetHarness(server.BaseUrl);
        var (push, _) = Start(game);
        // Settling first makes sure the catalogue is loaded before the remote values arrive, which
        // is the order under test.
        game.Settle();

        // The remote values carry only a link, so the name and icon must be found by matching it
        // against the catalogue already in memory.
        RemoteConfigManager.Config = new RemoteConfigData { data = new DataRemote { Push_Adr_linkGame = "https://store.example/details?id=com.example.tide" } };
        push.HandleRemoteUpdate();

        Assert.Equal(("Tide Runner", push.linkIcon[0]), (push.nameGame, push.linkIconPush));
    }
}
