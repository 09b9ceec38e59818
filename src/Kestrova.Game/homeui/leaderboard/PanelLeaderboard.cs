using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;
using QVNetWork;

namespace Kestrova.HomeUI;

/// <summary>
/// The online ranking: the top twenty of the last list pulled, in the order received, with medals
/// for the first three and the player's own row in a yellow frame, and under them the player's fixed
/// row (rank 51 when the list does not hold the player). Opening it pulls a fresh list; the rows
/// follow each list that arrives while it is open.
/// </summary>
public sealed class PanelLeaderboard : PanelBase
{
    public const int ShownRanks = 20;

    /// <summary>The rank the fixed row shows when the player is not in the list: one past the fifty the service ranks.</summary>
    public const int UnrankedRank = 51;

    public Transform? parent;
    public GameObject? elementSpawn;
    public List<Sprite> listSprRank = [];
    public Sprite? sprFrameYellow;
    public Sprite? sprFrameNormal;
    public ElementLeaderboard? inforYourPlayer;
    public List<ElementLeaderboard> listElement = [];
    public LeaderboardData data = new();

    /// <summary>Says why no rows show: the list is on its way, or the service cannot be reached.</summary>
    public UIText? txtStatus;

    /// <summary>Rows stand in columns of this many, top to bottom, the columns left to right, this far apart.</summary>
    public int rowsPerColumn = ShownRanks;
    public Vector2 rowGap;

    private Leaderboard? _followed;

    public int levelCurrentInGame
    {
        get => VariableSystem.LevelCurrentIngame;
        set => VariableSystem.LevelCurrentIngame = value;
    }

    /// <summary>Makes the rows of the list pulled so far; with none yet, asks for one.</summary>
    public void LoadData()
    {
        data = Board?.dataLeaderboard ?? new LeaderboardData();
        if (data.datas.Count == 0)
        {
            Log.Info("Not load data");
            Board?.PullData();
            return;
        }
        MakeRows(data.datas.Count);
    }

    /// <summary>Pulls a fresh list and opens on the one in hand.</summary>
    public override void Show()
    {
        Board?.PullData();
        base.Show();
        Init();
    }

    /// <summary>Shows the last list pulled: the rows, their frames and medals, and the player's fixed row; with none yet, asks for one.</summary>
    public void Init()
    {
        if (Refresh()) return;
        Log.Info("Not pull data");
        Board?.PullData();
    }

    // Shows the last list pulled; false when there is none. Never asks for one: a pull that ends
    // refreshes the panel, and a failed one must not start the next.
    private bool Refresh()
    {
        data = Board?.dataLeaderboard ?? new LeaderboardData();
        var ranks = data.datas;
        ShowStatus(ranks.Count == 0);
        if (ranks.Count == 0)
        {
            ShowRows(0);
            return false;
        }
        var me = VariableSystem.IdPlayer;
        MakeRows(ranks.Count);
        var shown = ShowRows(ranks.Count);
        for (var i = 0; i < shown; i++)
        {
            var row = listElement[i];
            var mine = ranks[i].Id == me;
            row.idRank = i + 1;
            row.rank = mine ? OwnRank() : ranks[i];
            SetLook(row, mine);
            row.Init();
        }
        ShowPlayer(ranks.FindIndex(entry => entry.Id == me) is var at and >= 0 ? at + 1 : UnrankedRank);
        return true;
    }

    public void OnClickExit()
    {
        AudioController.instance?.ClickButton();
        Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _followed = Board;
        if (_followed is not null) _followed.Pulled += OnPulled;
    }

    protected override void OnDisable()
    {
        if (_followed is not null) _followed.Pulled -= OnPulled;
        _followed = null;
    }

    private static Leaderboard? Board => Leaderboard.instance;

    private void OnPulled() => Refresh();

    // The player's own entry as the saved state has it, which is never behind the service's copy.
    private static Rank OwnRank() => new()
    {
        Id = VariableSystem.IdPlayer,
        Name = VariableSystem.NamePlayer,
        Avatar = VariableSystem.NameAvatar.ToString(),
        Level = VariableSystem.LevelPassed,
        LevelPlayer = VariableSystem.LevelPlayer,
        TotalMilliSecond = VariableSystem.TotalMilliSecond.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    // Rows for up to twenty entries; a list longer than the rows made so far gets the missing ones.
    private void MakeRows(int entries)
    {
        if (elementSpawn is null) return;
        for (var i = listElement.Count; i < Math.Min(entries, ShownRanks); i++)
        {
            var row = Runtime.Instantiate(elementSpawn, parent).GetComponent<ElementLeaderboard>()!;
            var (column, line) = Math.DivRem(i, Math.Max(1, rowsPerColumn));
            var place = row.GetComponent<RectLayout>()!;
            place.AnchoredPosition = new Vector2(column * (place.SizeDelta.X + rowGap.X), -line * (place.SizeDelta.Y + rowGap.Y));
            row.GameObject.SetActive(true);
            row.idRank = i + 1;
            listElement.Add(row);
        }
    }

    // Shows as many rows as there are entries and hides the rest; returns how many show.
    private int ShowRows(int entries)
    {
        var shown = Math.Min(entries, listElement.Count);
        for (var i = 0; i < listElement.Count; i++) listElement[i].GameObject.SetActive(i < shown);
        return shown;
    }

    private void ShowPlayer(int rank)
    {
        if (inforYourPlayer is null) return;
        inforYourPlayer.GameObject.SetActive(true);
        inforYourPlayer.idRank = rank;
        SetLook(inforYourPlayer, mine: true);
        inforYourPlayer.InitDataPlayer();
    }

    private void SetLook(ElementLeaderboard row, bool mine)
    {
        if (row.imgFrameYellow is not null) row.imgFrameYellow.Sprite = mine ? sprFrameYellow : sprFrameNormal;
        if (row.imgRank is not null && row.idRank is > 0 and <= 3 && row.idRank <= listSprRank.Count) row.imgRank.Sprite = listSprRank[row.idRank - 1];
    }

    private void ShowStatus(bool noList)
    {
        inforYourPlayer?.GameObject.SetActive(!noList);
        if (txtStatus is null) return;
        txtStatus.GameObject.SetActive(noList);
        if (noList) txtStatus.Text = Board?.IsPulling == true
            ? GameLocalization.Get("Loading").ToUpperInvariant() + " ..."
            : GameLocalization.Get("The leaderboard cannot be reached").ToUpperInvariant();
    }
}
