/*
 * Checks the leaderboard pop-up from the server's answer to the rows on screen. Most tests push
 * rivals to a running server, build a LeaderboardRig, whose start pushes the player, and call
 * Open, which shows the panel and waits for its pull. They then read the visible rows and the
 * player's own row below them. Saved values that should reach the server must be set before the
 * rig is built. The last two tests call the row's static helpers for names and avatars directly.
 */
using Kestrova.Engine.Platform.Http;
using Kestrova.Game.Tests.sdk.net;
using Kestrova.HomeUI;
using Kestrova.Services.Tests;
using Microsoft.AspNetCore.Http;
using static Kestrova.Game.Tests.homeui.leaderboard.LeaderboardRig;

namespace Kestrova.Game.Tests.homeui.leaderboard;

public sealed class PanelLeaderboardTests
{
    /// <summary>
    /// The fault test answers this path itself, so it has to be the one the game pulls from;
    /// otherwise the fault would never be met.
    /// </summary>
    private const string PullPath = "/kestrova/api/user/getleaderboard.php";

    [Fact]
    public async Task Twenty_rows_show_the_top_of_the_list_with_medals_for_three_and_the_player_below_at_51_when_unranked()
    {
        // The burst limit is raised so that the 55 pushes made in a row are not refused.
        await using var server = await RunningServer.StartSqliteAsync("--Services:RateLimit:Burst=1000");
        // Levels run from 100 down to 46, so the rivals' numbers are also their ranks.
        await PushRivals(server, Enumerable.Range(0, 55).Select(i => 100 - i).ToArray());
        using var rig = new LeaderboardRig(server.BaseUrl);

        rig.Open();

        var rows = rig.ShownRows;
        Assert.Equal(Enumerable.Range(1, 20), rows.Select(row => row.idRank));
        Assert.Equal(["Rival 1", "Rival 2", "Rival 20"], new[] { rows[0], rows[1], rows[19] }.Select(row => row.txtNamePlayer!.Text));
        Assert.Equal([true, true, true, false], rows.Take(4).Select(MedalShows));
        // A row shows either a medal or a number: the first three have the medal, the fourth has
        // its number.
        Assert.Equal([false, false, false, true], rows.Take(4).Select(NumberShows));
        Assert.Equal(("20", "100"), (rows[19].txtStt!.Text, rows[0].txtLevelPassed!.Text));
        Assert.All(rows, row => Assert.Same(rig.Panel.sprFrameNormal, row.imgFrameYellow!.Sprite));
        // All 55 rivals are ahead of the player, yet the own row shows 51, the rank used for a
        // player without a place.
        Assert.Equal((51, "51", true, false), (rig.Own.idRank, rig.Own.txtStt!.Text, NumberShows(rig.Own), MedalShows(rig.Own)));
        Assert.Same(rig.Panel.sprFrameYellow, rig.Own.imgFrameYellow!.Sprite);
        Assert.False(rig.Panel.txtStatus!.GameObject.ActiveSelf);
    }

    [Fact]
    public async Task The_player_in_second_place_shows_the_saved_values_in_the_yellow_frame_and_the_silver_medal_below()
    {
        await using var server = await RunningServer.StartSqliteAsync();
        await PushRivals(server, 30, 2);
        VariableSystem.NamePlayer = "Kestrel";
        VariableSystem.LevelCurrentIngame = 6; // five levels passed, pushed on the first frame
        using var rig = new LeaderboardRig(server.BaseUrl);
        VariableSystem.NamePlayer = "Kestrel the Second"; // renamed since the push: the row shows the saved name

        rig.Open();

        var mine = rig.ShownRows[1];
        // The name is cut after 16 characters and an ellipsis is added. Five levels passed put the
        // player between the rivals with 30 and 2.
        Assert.Equal(("Kestrel the Seco…", "5"), (mine.txtNamePlayer!.Text, mine.txtLevelPassed!.Text));
        Assert.Same(rig.Panel.sprFrameYellow, mine.imgFrameYellow!.Sprite);
        Assert.Equal((2, false, true), (rig.Own.idRank, NumberShows(rig.Own), MedalShows(rig.Own)));
        // The medal list counts from zero, so second place is index 1.
        Assert.Same(rig.Panel.listSprRank[1], rig.Own.imgRank!.Sprite);
    }

    [Fact]
    public async Task The_rows_follow_each_list_that_arrives_a_longer_one_adds_rows_a_shorter_one_hides_them()
    {
        await using var server = await RunningServer.StartSqliteAsync();
        await PushRivals(server, 30, 20, 10);
        using var rig = new LeaderboardRig(server.BaseUrl);
        rig.Panel.LoadData(); // as home starts, before any list: no rows yet
        Assert.Empty(rig.Panel.listElement);

        rig.Open();
        // Three rivals and the player.
        Assert.Equal(4, rig.ShownRows.Count);

        // The reply is handed straight to the callback, so this shorter list arrives without a
        // request. Its null MyRank is what gives the own row 51 below.
        rig.Board.CallbackSuccess(new WebReply(new Uri(server.BaseUrl), 200,
            """{"isSuccess":true,"MyRank":null,"datas":[{"Id":"rival1","Name":"Rival 1","Avatar":"dragon","Level":"31","LevelPlayer":"3","TotalMilliSecond":"1"}]}"""u8.ToArray(), null));

        Assert.Equal("Rival 1", Assert.Single(rig.ShownRows).txtNamePlayer!.Text);
        Assert.Equal(51, rig.Own.idRank);
    }

    /// <summary>
    /// Inside this class the plain name Faults means this property, so the helper class has to be
    /// written as sdk.net.Faults.
    /// </summary>
    public static TheoryData<string> Faults => ["no server", "500", "malformed JSON", "wrong field types", "empty list"];

    [Theory]
    [MemberData(nameof(Faults))]
    public async Task A_broken_or_empty_leaderboard_leaves_the_panel_saying_so_and_a_failure_is_one_log_line(string fault)
    {
        // The last arm serves an Id that is a number and not a string. It is also taken for "no
        // server", where the answer goes unused because the rig is given a dead address.
        Func<HttpContext, Task> answer = fault switch
        {
            "500" => sdk.net.Faults.ServerError,
            "malformed JSON" => sdk.net.Faults.Text("""{"isSuccess":true,"datas":[{"Id":"a","""),
            "empty list" => sdk.net.Faults.Text("""{"isSuccess":true,"MyRank":null,"datas":[]}"""),
            _ => sdk.net.Faults.Text("""{"isSuccess":true,"datas":[{"Id":7,"Name":"A"}]}"""),
        };
        await using var server = await RunningServer.StartSqliteAsync(sdk.net.Faults.On(PullPath, answer));
        using var rig = new LeaderboardRig(fault == "no server" ? NetHarness.DeadAddress() : server.BaseUrl);

        rig.Open();

        Assert.Empty(rig.ShownRows);
        // Without a list there is no rank to show, so the own row is hidden too.
        Assert.False(rig.Own.GameObject.ActiveSelf);
        // An empty list is asked for again after a pause, so it is on its way; a failure is not retried.
        Assert.Equal(fault == "empty list" ? "LOADING ..." : "THE LEADERBOARD CANNOT BE REACHED", rig.Panel.txtStatus!.Text);
        Assert.Equal(fault == "empty list" ? 0 : 1, rig.Game.Warnings.Count(line => line.Contains("leaderboard", StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>
    /// Control characters are dropped without a space in their place, and 20 letters become 16 and
    /// an ellipsis. An empty name stays empty.
    /// </summary>
    [Theory]
    [InlineData("Ravenna", "Ravenna")]
    [InlineData("A\u0007B\nC", "ABC")]
    [InlineData("Abcdefghijklmnopqrst", "Abcdefghijklmnop…")]
    [InlineData("", "")]
    public void A_name_from_the_network_loses_its_control_characters_and_is_cut_to_a_row(string name, string shown)
    {
        Assert.Equal(shown, ElementLeaderboard.Shown(name));
    }

    /// <summary>
    /// "99" matters because .NET's enum parsing accepts any number in text, even one that no member
    /// has. It must end at the first skin, as an unknown name or null does.
    /// </summary>
    [Theory]
    [InlineData("Goku", SkinName.Goku)]
    [InlineData("dragon", SkinName.white)]
    [InlineData("99", SkinName.white)]
    [InlineData(null, SkinName.white)]
    public void An_avatar_the_catalogue_does_not_know_shows_the_first_skin(string? avatar, SkinName skin)
    {
        Assert.Equal(skin, ElementLeaderboard.AvatarOf(avatar));
    }
}
