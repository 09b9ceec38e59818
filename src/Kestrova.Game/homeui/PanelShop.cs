using Kestrova.Engine.Tweening;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>
/// One side of the customization screen: its fighter preview and its skin, weapon and colour lists.
/// Opening a list slides the preview aside to make room for it; closing it slides the preview back.
/// The side's panel holds the keys while one of its lists is open.
/// </summary>
public sealed class PanelShop : PanelBase
{
    public const float SlideSeconds = 0.5f;

    public RectLayout? player;
    public float playerMoveTo;
    public PanelSkin? panelSkin;
    public PanelWeapon? panelWeapon;
    public PanelColor? panelColor;
    public TypeCharacter stickManName = TypeCharacter.Player;
    public float originPosX;

    /// <summary>The side's name over its preview.</summary>
    public UIText? txtStickManName;

    private Tween? _moveToPos;
    private Tween? _moveToOrigin;

    private ItemListPanel[] Lists => [.. new ItemListPanel?[] { panelSkin, panelColor, panelWeapon }.OfType<ItemListPanel>()];

    /// <summary>Sets up the side and its lists; the first set-up of a run is the one that draws the enemy's looks.</summary>
    public void Conifig()
    {
        originPosX = player?.AnchoredPosition.X ?? 0f;
        foreach (var list in Lists) list.stickManName = stickManName;
        foreach (var list in Lists) list.Config();
        VariableSystem.IsFirstTimePlay = false;
        if (Scope is not null) Scope.Enabled = false;
    }

    /// <summary>Every list shows its items' states again: after the lucky wheel or the daily gift gave something.</summary>
    public void Init()
    {
        panelWeapon?.RefreshList();
        panelColor?.RefreshList();
        panelSkin?.RefreshList();
    }

    /// <summary>Shows one of this side's lists, the preview slid aside.</summary>
    public void Open(ItemListPanel list)
    {
        ShowPanelPopup();
        SlideTo(playerMoveTo, ref _moveToPos);
        list.ShowPanelPopup();
        // Esc or B closes the list, as its back button does.
        btnBack = list.btnBackList;
        if (Scope is not null) Scope.Enabled = true;
    }

    /// <summary>Back to the main screen: the preview slides home and the side gives up the keys.</summary>
    public void SlideBack()
    {
        SlideTo(originPosX, ref _moveToOrigin);
        btnBack = null;
        if (Scope is not null) Scope.Enabled = false;
    }

    private void SlideTo(float x, ref Tween? slide)
    {
        if (player is null) return;
        slide?.Kill();
        var target = player.AnchoredPosition with { X = x };
        slide = player.TweenAnchoredPosition(target, SlideSeconds);
    }
}
