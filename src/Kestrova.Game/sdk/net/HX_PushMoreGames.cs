using System.Collections;
using System.Xml;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Storage;
using Kestrova.Engine.UI;
using QVNetWork;

/// <summary>
/// Cross-promotion: the publisher's catalogue behind the home screen's more-games icon, and the one
/// game that remote values promote after matches, with the saved flag of each promoted game the
/// player followed.
/// </summary>
public sealed class HX_PushMoreGames : Component
{
    public const float IconSeconds = 5f;

    public static HX_PushMoreGames? current;

    public int count;
    public int _numb;
    public string IdGame = "";
    public List<string> linkApp = [];
    public List<string> linkIcon = [];
    public List<string> lstNamegames = [];
    public string urlMoregames = "";
    public string urlIconMoreGames = "";
    public string linkPush = "";
    public string packagePush = "";
    public string nameGame = "";
    public bool isPush;
    public string linkIconPush = "";
    public string keySaveGame = "pushDownloaded_";

    // Null while on its way or when it could not be shown.
    private readonly Dictionary<string, Sprite?> _pictures = [];

    protected override void OnCreate()
    {
        if (!Singleton.IsVacant(current, Runtime))
        {
            Runtime.Destroy(GameObject);
            return;
        }
        current = this;
        NetManager.OnCallback += HandleRemoteUpdate;
    }

    protected override void OnStart()
    {
        if (current == this) LoadDataMoreGames();
    }

    protected override void OnDestroy()
    {
        if (current != this) return;
        NetManager.OnCallback -= HandleRemoteUpdate;
        current = null;
    }

    public void LoadDataMoreGames()
    {
        IdGame = NetManager.ApplicationIdentifier;
        var host = ServiceSettings.Current.MoreGamesHost;
        if (host.Length == 0) return;
        NetMonobehavior.Instance.Get(host + MoreGamesCatalogue.Path, www => ReadCatalogue(www.Text),
            www => Log.Warning($"don't load! {NetMonobehavior.Failure(www)}"), withAccessKey: false);
    }

    private void ReadCatalogue(string xml)
    {
        if (xml.Length == 0 || xml == "Page not found")
        {
            Log.Info("don't load!");
            return;
        }
        try
        {
            foreach (var entry in MoreGamesCatalogue.Parse(xml))
            {
                Log.Info($"link: {entry.Link} id game : {IdGame}");
                if (entry.Link.Contains(IdGame, StringComparison.Ordinal)) continue; // never promote this game itself
                linkApp.Add(entry.Link);
                linkIcon.Add(entry.Icon);
                lstNamegames.Add(entry.Name);
            }
        }
        catch (XmlException error)
        {
            Log.Warning($" something else! The catalogue is not valid: {error.Message}");
        }
        LoadDataPush();
    }

    public void LoadDataPush()
    {
        if (linkPush.Length > 0 && linkPush.Contains("http", StringComparison.Ordinal)) GetIdIconPush();
    }

    public void GetIdIconPush()
    {
        if (packagePush.Length == 0) return;
        var at = linkApp.FindIndex(link => link.Contains(packagePush, StringComparison.Ordinal));
        if (at < 0) return;
        linkIconPush = linkIcon[at];
        nameGame = lstNamegames[at];
    }

    public void HandleRemoteUpdate()
    {
        var data = RemoteConfigManager.Config.data;
        linkPush = data.Push_Adr_linkGame ?? "";
        isPush = data.Push_Adr_isOpenShow;
        var at = linkPush.IndexOf("?id=", StringComparison.Ordinal);
        if (at >= 0) packagePush = linkPush[at..];
        linkIconPush = data.Push_Adr_linkIcon ?? "";
        nameGame = data.Push_Adr_nameGame ?? "";
        packagePush = packagePush.Replace("?id=", "", StringComparison.Ordinal).Replace("/id", "", StringComparison.Ordinal);
        // The catalogue may have come first: it completes the promoted game whichever arrives last.
        LoadDataPush();
    }

    /// <summary>Shows a random catalogue game in <paramref name="img"/> every 5 seconds of game time, for as long as it exists.</summary>
    public void RandomIconMoregame(UIImage img) => StartRoutine(Rotate(img));

    private IEnumerator Rotate(UIImage img)
    {
        count = 0;
        while (!img.IsDestroyed)
        {
            PickRandomGame(img);
            count++;
            yield return new WaitForSeconds(IconSeconds);
        }
    }

    private void PickRandomGame(UIImage img)
    {
        _numb = 0;
        if (linkApp.Count > 0)
        {
            _numb = Rng.Range(0, linkApp.Count);
            if (linkApp[_numb].Length > 0) urlMoregames = linkApp[_numb];
        }
        if (_numb < linkIcon.Count && linkIcon[_numb].Length > 0)
        {
            urlIconMoreGames = linkIcon[_numb];
            ShowPicture(urlIconMoreGames, img);
        }
    }

    public void OnClickMoreGame() => Runtime.UrlOpener.Open(urlMoregames);

    public void CreateIconPush(UIImage img)
    {
        if (linkIconPush.Length > 0) ShowPicture(linkIconPush, img);
    }

    /// <summary>True when the promotion must not be shown: nothing is promoted, or the player already followed it.</summary>
    public bool CheckDownloadedGame()
    {
        var followed = Prefs.GetInt(keySaveGame + packagePush, 0);
        Log.Info($"key save game {keySaveGame}{packagePush} is download{followed}");
        return followed == 1 || packagePush.Length == 0;
    }

    public void OnDownloadedGame()
    {
        Prefs.SetInt(keySaveGame + packagePush, 1);
        Runtime.UrlOpener.Open(linkPush);
    }

    // Each icon is fetched once a run, and one that failed is not asked for again: the rotation
    // comes back to the same few every few seconds.
    private void ShowPicture(string url, UIImage img)
    {
        if (_pictures.TryGetValue(url, out var known))
        {
            if (known is not null) img.Sprite = known;
            return;
        }
        _pictures[url] = null;
        NetMonobehavior.Instance.GetPicture(url, sprite =>
        {
            _pictures[url] = sprite;
            if (!img.IsDestroyed) img.Sprite = sprite;
        });
    }
}
