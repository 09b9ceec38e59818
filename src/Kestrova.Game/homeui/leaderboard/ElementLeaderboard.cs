using System.Globalization;
using System.Text;
using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using QVNetWork;

namespace Kestrova.HomeUI;

/// <summary>
/// One row of the leaderboard: the rank (a medal for the first three, the number after them), the
/// player's avatar, name, player level and levels passed. The panel's fixed row shows the player
/// from the saved state.
/// </summary>
public sealed class ElementLeaderboard : Component
{
    /// <summary>Characters of a text a row shows; a longer one is cut, since the texts come from the network.</summary>
    public const int NameLength = 16;

    public int idRank;
    public UIImage? imgRank;
    public UIImage? imgFrameYellow;
    public UIImage? imgAvatar;
    public UIText? txtStt;
    public UIText? txtNamePlayer;
    public UIText? txtLevelPlayer;
    public UIText? txtLevelPassed;
    public Rank rank = new();

    public void Init() => Show(AvatarOf(rank.Avatar), rank.Name, rank.LevelPlayer, rank.Level);

    public void InitDataPlayer() =>
        Show(VariableSystem.NameAvatar, VariableSystem.NamePlayer, VariableSystem.LevelPlayer, VariableSystem.LevelPassed);

    /// <summary>The skin an avatar text names; the first skin for a text that names none.</summary>
    public static SkinName AvatarOf(string? text) =>
        Enum.TryParse<SkinName>(text, out var skin) && Enum.IsDefined(skin) ? skin : default;

    /// <summary>A text as a row shows it: no control characters, at most <see cref="NameLength"/> characters.</summary>
    public static string Shown(string? name)
    {
        var text = new StringBuilder();
        var elements = StringInfo.GetTextElementEnumerator(name ?? "");
        var count = 0;
        while (elements.MoveNext())
        {
            var element = elements.GetTextElement();
            if (element.Any(char.IsControl)) continue;
            if (++count > NameLength) return text.Append('…').ToString();
            text.Append(element);
        }
        return text.ToString();
    }

    private void Show(SkinName avatar, string name, string levelPlayer, string levelPassed)
    {
        if (txtStt is not null)
        {
            txtStt.Text = idRank.ToString(CultureInfo.InvariantCulture);
            txtStt.GameObject.SetActive(idRank > 3);
        }
        if (imgAvatar is not null) imgAvatar.Sprite = SkinControllerKeepObject.instance?.skinController?.GetSkinInfo(avatar).sprSkin;
        if (txtNamePlayer is not null) txtNamePlayer.Text = Shown(name);
        if (txtLevelPlayer is not null) txtLevelPlayer.Text = GameLocalization.Get("Level").ToUpperInvariant() + " " + Shown(levelPlayer);
        if (txtLevelPassed is not null) txtLevelPassed.Text = Shown(levelPassed);
        if (imgRank is not null) imgRank.Color = imgRank.Color with { A = idRank is > 0 and < 4 ? (byte)255 : (byte)0 };
    }
}
