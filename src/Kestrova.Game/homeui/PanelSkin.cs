using System.Globalization;
using Kestrova.Content.Localization;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;
using static ItemInfo.ItemState;

namespace Kestrova.HomeUI;

/// <summary>
/// A side's skin list. A tap on a skin the side may wear puts it on; on any other, the first tap
/// tries it on the preview and the second buys it (coins), unlocks it (a break for good or for one
/// match) or sends the player to the reward that gives it.
/// </summary>
public sealed class PanelSkin : ItemListPanel
{
    public const string SinkBuySkin = "Sink_BuySkin_CustomPlayer";

    public SkinController? skinController;

    /// <summary>The shown name of the skin on the preview, under the side's name.</summary>
    public UIText? txtSkinName;

    /// <summary>The skin shown on the preview without being worn, after a first tap.</summary>
    private int _demo = -1;

    private SkinController Skins => skinController!;

    public override void Config()
    {
        skinController = SkinControllerKeepObject.instance?.skinController ?? Runtime.Assets.Load<SkinController>(SkinController.AssetPath);
        var level = VariableSystem.LevelCurrentIngame;
        if (stickManName != TypeCharacter.Enemy || !LevelBonuses.IsBossLevel(level))
            Skins.SetSkinToUse(stickManName, Skins.GetCurrentSkin(stickManName).skinName);
        if (VariableSystem.TypeMode == TypeMode.OnePlayer && VariableSystem.IsFirstTimePlay) ActionHelper.RandomColorBody();
        HideTemplate();
        foreach (var skin in Listed())
        {
            var button = CreateButton(skin.idSkin, OnClickSkin);
            ConfigButton(button, skin);
            if (skin.skinName == Skins.GetCurrentSkin(stickManName).skinName) ConfigUseSkin(button, skin, true);
        }
        ShowCurrentOnPreview();
    }

    protected override void Refresh()
    {
        foreach (var button in listBtnGroup) ConfigButton(button, Skins.GetSkinByID(button.index));
        var current = Skins.GetCurrentSkin(stickManName);
        if (ButtonOf(current.idSkin) is { } used) ConfigUseSkin(used, current, true);
        _demo = -1;
    }

    protected override void OnClosed() => ShowCurrentOnPreview();

    /// <summary>The first tap on a skin not yet worn tries it on; a second, or any tap on a wearable one, takes it.</summary>
    public void OnClickSkin(ButtonGroup button)
    {
        var state = Skins.GetSkinState(button.index);
        if (state == unlock || _demo == button.index) ButtonUseSkin(button);
        else ButtonDemoSkin(button);
    }

    public void ButtonDemoSkin(ButtonGroup button)
    {
        AudioController.instance?.ClickButton();
        var skin = Skins.GetSkinByID(button.index);
        if (Skins.GetSkinState(button.index) == unlock)
        {
            ButtonUseSkin(button);
            return;
        }
        _demo = button.index;
        ConfigUseSkin(button, skin, false);
    }

    public void ButtonUseSkin(ButtonGroup button)
    {
        var skin = Skins.GetSkinByID(button.index);
        var previous = Skins.GetSkinState(Skins.GetCurrentSkin(stickManName).skinName);
        UseByState(button, Skins.GetSkinState(button.index), previous, skin.price, SinkBuySkin,
            "Rw_UnlockSkin_", skin.skinName.ToString(), replaced => Take(button, skin, replaced));
    }

    /// <summary>
    /// Wears a skin: on a worn one the preview shows the side's paint; any other is shown as drawn and,
    /// when it is put on for good, wipes the side's paint, since only the plain skin is painted.
    /// </summary>
    public void ConfigUseSkin(ButtonGroup button, SkinInfo skin, bool isBuy)
    {
        if (isBuy)
        {
            Skins.SetSkinToUse(stickManName, skin.skinName);
            currentBtnGroup = button;
            button.MarkUsed();
            _demo = -1;
        }
        var white = skin.skinName == SkinName.white;
        if (!white && isBuy && ColorControlKeepObject.instance?.colorController is { } colours)
            for (var part = TypeBody.Head; part <= TypeBody.Leg_Down_Left; part++)
                colours.SetTypeBodyColor(stickManName, part, Color.White);
        preview?.ShowSkin(skin, part => white ? BodyColor(part) : Color.White);
        ShowName(SkinNames.Display(skin.skinName));
    }

    /// <summary>The side's current skin on the preview again: after a try-on, or when the list closes.</summary>
    public void ShowCurrentOnPreview()
    {
        if (preview is null || skinController is null) return;
        if (stickManName == TypeCharacter.Enemy && LevelBonuses.IsBossLevel(VariableSystem.LevelCurrentIngame))
        {
            preview.ShowBoss(DataBoss.GetListBossConfig()[DataBoss.GetIdBossIsUse()]);
            ShowName(DataBoss.GetNameBossIsUse());
            return;
        }
        var skin = Skins.GetCurrentSkin(stickManName);
        var white = skin.skinName == SkinName.white;
        preview.ShowSkin(skin, part => white ? BodyColor(part) : Color.White);
        ShowName(SkinNames.Display(skin.skinName));
    }

    // Player skins only, unless the promotional-video switch lists the bosses' own too.
    private IEnumerable<SkinInfo> Listed() =>
        Skins.GetListSkin().Where(skin => skin.typeSkin == TypeSkin.forPlayer || VariableSystem.IsVideo);

    private void Take(ButtonGroup button, SkinInfo skin, ItemInfo.ItemState previous)
    {
        AudioController.instance?.SoundUpgrade();
        currentBtnGroup?.ReleaseBy(previous);
        ConfigUseSkin(button, skin, true);
        PanelCustomCharacter.instance?.ConfigNoticeButton();
    }

    private void ConfigButton(ButtonGroup button, SkinInfo skin) =>
        button.ConfigButton(Skins.GetSkinState(skin.skinName), skin.bodyPart.Length > 0 ? skin.bodyPart[0] : null, skin.price.ToString(CultureInfo.InvariantCulture), 0);

    private void ShowName(string name)
    {
        if (txtSkinName is not null) txtSkinName.Text = name.ToUpperInvariant();
    }

    private Color BodyColor(TypeBody part) =>
        ColorControlKeepObject.instance?.colorController.GetTypeBodyColor(stickManName, part) ?? Color.White;
}
