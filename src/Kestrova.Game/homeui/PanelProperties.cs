using Kestrova.Content.Localization;
using Kestrova.Data;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>
/// The player's profile: name, avatar, level with its progress, and combat power. A name is kept
/// when it holds only ASCII letters, digits and spaces; any other is refused with a notice and the
/// old name comes back. Leaving the profile pushes the record to the leaderboard.
/// </summary>
public sealed class PanelProperties : PanelBase
{
    /// <summary>Characters a name may hold: as many as a leaderboard row shows in full.</summary>
    public const int NameLength = 16;

    public const float NoticeSeconds = 2f;

    public UIText? txtNamePlayer;
    public UIText? txtLevelPlayer;
    public UIText? txtNoti;
    public UIText? txtPersen;
    public UIImage? imgBarExp;
    public UIImage? imgAvatar;
    public UIText? txtCP;
    public TextField? txtInput;
    public GameObject? imgAvatarSpawn;
    public Transform? parentAvatar;
    public List<ElementAvatar> listElementAvatar = [];

    /// <summary>The focus starts on the name.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (Scope is not null) Scope.DefaultFocus = txtInput;
    }

    /// <summary>One avatar for each player skin the player has unlocked, made when home starts.</summary>
    public void LoadProperties()
    {
        if (imgAvatarSpawn is null || SkinControllerKeepObject.instance?.skinController is not { } skins) return;
        foreach (var skin in skins.GetListSkin(TypeSkin.forPlayer, ItemInfo.ItemState.unlock))
        {
            var element = Runtime.Instantiate(imgAvatarSpawn, parentAvatar).GetComponent<ElementAvatar>()!;
            element.GameObject.SetActive(true);
            element.id = skin.idSkin;
            element.Init();
            if (element.button is { } button) button.Clicked += element.OnClickChooseAvatar;
            listElementAvatar.Add(element);
        }
    }

    public override void Show()
    {
        base.Show();
        Init();
        txtNoti?.GameObject.SetActive(false);
    }

    public void Init()
    {
        var skins = SkinControllerKeepObject.instance?.skinController;
        if (imgAvatar is not null) imgAvatar.Sprite = skins?.GetSkinInfo(VariableSystem.NameAvatar).sprSkin;
        if (txtInput is not null && !txtInput.IsEditing) txtInput.Text = VariableSystem.NamePlayer;
        if (txtNamePlayer is not null) txtNamePlayer.Text = VariableSystem.NamePlayer;
        if (txtCP is not null) txtCP.Text = "CP : " + VariableSystem.CpPlayer;
        if (txtLevelPlayer is not null) txtLevelPlayer.Text = GameLocalization.Get("Level") + " " + VariableSystem.LevelPlayer;
        var share = VariableSystem.StoreExp / (float)VariableSystem.XP;
        if (txtPersen is not null) txtPersen.Text = StoreExp.Percent(share);
        if (imgBarExp is not null) imgBarExp.FillAmount = share;
        foreach (var element in listElementAvatar) element.Init();
    }

    /// <summary>The name field's edit ended: keeps a name that follows the rule, else says so and puts the old one back.</summary>
    public void OnClickEndChageText()
    {
        var name = txtInput?.Text ?? "";
        if (ActionHelper.ContainsOnlyAlphaNumericCharacters(name))
        {
            VariableSystem.NamePlayer = name;
        }
        else
        {
            txtNoti?.GameObject.SetActive(true);
            if (txtInput is not null) txtInput.Text = VariableSystem.NamePlayer;
            DelayAction(() => txtNoti?.GameObject.SetActive(false), NoticeSeconds);
        }
        Init();
    }

    public override void Hide()
    {
        LeaderboardPush.Push();
        base.Hide();
    }

    public void OnClickExit()
    {
        UIHomeManager.instance?.storeExp?.InitExp();
        AudioController.instance?.ClickButton();
        Hide();
    }
}
