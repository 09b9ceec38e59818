using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Game.Tests.sdk.net;
using Kestrova.HomeUI;
using Kestrova.Services.Tests;
using QVNetWork;

namespace Kestrova.Game.Tests.homeui.leaderboard;

/// <summary>
/// A headless game with its network services pointed at a server, started (its first frame has
/// pushed the player), and the leaderboard pop-up built on a canvas, closed. The first pull waits
/// for the test: the panel makes it.
/// </summary>
internal sealed class LeaderboardRig : IDisposable
{
    public LeaderboardRig(string baseUrl)
    {
        Game = new NetHarness(baseUrl);
        GameSetup.Install(Runtime);
        CatalogueHolders.CreateMissing(Runtime);
        NetServices.AddTo(Runtime);
        Leaderboard.instance!.timeDelay = 3600f;
        Game.Start();
        var canvas = Runtime.CreateObject("Popups");
        canvas.AddComponent<Canvas>();
        Panel = LeaderboardScreen.Build(canvas);
        Game.Settle();
    }

    public NetHarness Game { get; }
    public GameRuntime Runtime => Game.Runtime;
    public PanelLeaderboard Panel { get; }
    public Leaderboard Board => Leaderboard.instance!;

    /// <summary>Opens the panel as its home button does and waits for the pull it makes.</summary>
    public void Open()
    {
        Panel.Show();
        Game.Settle();
        Runtime.RunFrame(1f / 60f);
    }

    public List<ElementLeaderboard> ShownRows => Panel.listElement.Where(row => row.GameObject.ActiveInHierarchy).ToList();

    public ElementLeaderboard Own => Panel.inforYourPlayer!;

    /// <summary>Pushes players the way other games do: ids "rival1" up, at the given levels passed.</summary>
    public static async Task PushRivals(RunningServer server, params int[] levels)
    {
        for (var i = 0; i < levels.Length; i++)
            (await server.PostJsonAsync(Leaderboard.PushPath,
                $$"""{"clientTime":1,"Id":"rival{{i + 1}}","Name":"Rival {{i + 1}}","Avatar":"batman","Level":"{{levels[i]}}","LevelPlayer":"3","TotalMilliSecond":{{1000 + i}}}""")).EnsureSuccessStatusCode();
    }

    public static bool MedalShows(ElementLeaderboard row) => row.imgRank!.Color.A == 255;

    public static bool NumberShows(ElementLeaderboard row) => row.txtStt!.GameObject.ActiveSelf;

    public void Dispose() => Game.Dispose();
}
