using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Tweening;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;
using static ItemInfo.ItemState;

namespace Kestrova.HomeUI;

/// <summary>
/// A side's paint colours. A colour is taken (the very first one free, any other by its state or a
/// break) into the pen, and a tap on a part of the preview paints it, on the plain skin only. The
/// first time the list opens on the plain skin a pointing hand teaches it: take the second colour,
/// then tap the head.
/// </summary>
public sealed class PanelColor : ItemListPanel
{
    /// <summary>The colour the tutorial points at: the second of the list.</summary>
    public const int TutorialColor = 2;

    public ColorController? colorController;
    public GameObject? objTutorial;
    public GameObject? objPen;

    /// <summary>How to paint, or, while a skin other than the plain one is worn, that it cannot be painted.</summary>
    public UIText? txtHint;
    public UIImage? imgPen;

    /// <summary>The tutorial's hand over the preview's head, tapping it once the colour is taken.</summary>
    public RectLayout? imgHand;
    public ScrollView? scrollRect;
    public bool isClickTutorial;

    private ColorController Colours => colorController!;

    /// <summary>Whether this list is open now: only then do the preview's parts take paint.</summary>
    public bool IsOpen => thisPanelPopup is { ActiveInHierarchy: true };

    public override void Config()
    {
        colorController = ColorControlKeepObject.instance?.colorController ?? Runtime.Assets.Load<ColorController>(ColorController.AssetPath);
        HideTemplate();
        var current = Colours.GetCurrentColor(stickManName);
        for (var k = 1; k < Colours.GetColorInfosLength(); k++)
        {
            var button = CreateButton(k, ButtonUseColor);
            ConfigButton(button);
            if (Colours.GetColorByID(k).colorName == current.colorName) ConfigUseColor(button);
        }
        if (preview is not null)
            foreach (var part in preview.partButtons)
                if (part is not null) part.Clicked += ButtonChangeColorSkin;
    }

    public override void ShowPanelPopup()
    {
        base.ShowPanelPopup();
        preview?.SetPaintable(true);
        if (txtHint is not null)
            txtHint.Text = GameLocalization.Get(IsPaintable ? "Tap a part of the fighter to paint it" : "Only the plain look can be painted").ToUpperInvariant();
        ShowTutorial();
    }

    protected override void Refresh()
    {
        foreach (var button in listBtnGroup) ConfigButton(button);
        if (ButtonOf((int)Colours.GetCurrentColor(stickManName).colorName) is { } used) ConfigUseColor(used);
    }

    protected override void OnClosed()
    {
        objPen?.SetActive(false);
        preview?.SetPaintable(false);
    }

    public void ButtonUseColor(ButtonGroup button)
    {
        var k = button.index;
        AudioController.instance?.ClickButton();
        if (!VariableSystem.IsTutorialUseColor)
        {
            if (k != TutorialColor || isClickTutorial) return;
        }
        if (VariableSystem.IsFirstTimeUseColor)
        {
            if (k == 1) return;
            VariableSystem.IsFirstTimeUseColor = false;
            TakeColor(button);
        }
        else if (Colours.GetColorState(k) == unlock)
        {
            TakeColor(button);
        }
        else
        {
            WatchForItem("Rw_UnlockColor_Forever_" + Colours.GetColorByID(k).colorName, button, Colours.GetColorState(k), () => TakeColor(button));
        }
        if (!VariableSystem.IsTutorialUseColor) PointAtHead();
    }

    public void ConfigUseColor(ButtonGroup button)
    {
        Colours.SetColorToUse(stickManName, Colours.GetColorByID(button.index).colorName);
        button.MarkUsed();
        currentBtnGroup = button;
    }

    /// <summary>A tap on a part of the preview: paints it with the pen's colour, on the plain skin, while this list is open.</summary>
    public void ButtonChangeColorSkin(TypeBody typeBody)
    {
        if (!IsOpen) return;
        AudioController.instance?.ClickButton();
        var colour = Colours.GetCurrentColor(stickManName);
        if (colour.colorName == ColorInfo.ColorName.noColor || !IsPaintable) return;
        Colours.SetTypeBodyColor(stickManName, typeBody, colour.color);
        preview?.Tint(typeBody, colour.color);
        if (!VariableSystem.IsTutorialUseColor) OffTutorialUseColor();
    }

    private bool IsPaintable => SkinControllerKeepObject.instance?.skinController?.GetCurrentSkin(stickManName).skinName == SkinName.white;

    /// <summary>The pen shows the colour in use; on the plain skin, the first opening teaches painting.</summary>
    public void ShowTutorial()
    {
        if (scrollRect is not null) scrollRect.Enabled = true;
        objPen?.SetActive(true);
        if (imgPen is not null) imgPen.Color = Colours.GetCurrentColor(stickManName).color;
        var skin = SkinControllerKeepObject.instance?.skinController.GetCurrentSkin(stickManName);
        if (skin?.skinName != SkinName.white || VariableSystem.IsTutorialUseColor) return;
        if (scrollRect is not null) scrollRect.Enabled = false;
        if (btnBackList is not null) btnBackList.Interactable = false;
        Log.Info("???????????????????");
        if (ButtonOf(TutorialColor) is { } second)
        {
            second.imgHandTutorial?.SetActive(true);
            second.ObjCircle?.SetActive(true);
            second.button?.Focus();
        }
        objTutorial?.SetActive(true);
    }

    public void OffTutorialUseColor()
    {
        objTutorial?.SetActive(false);
        imgHand?.GameObject.SetActive(false);
        if (ButtonOf(TutorialColor) is { } second)
        {
            second.imgHandTutorial?.SetActive(false);
            second.ObjCircle?.SetActive(false);
        }
        if (btnBackList is not null) btnBackList.Interactable = true;
        if (scrollRect is not null) scrollRect.Enabled = true;
        VariableSystem.IsTutorialUseColor = true;
    }

    private void TakeColor(ButtonGroup button)
    {
        if (imgPen is not null) imgPen.Color = Colours.GetColorByID(button.index).color;
        currentBtnGroup?.Release(perUse: false);
        AudioController.instance?.ClickButton();
        ConfigUseColor(button);
    }

    // The hand leaves the colour for the preview's head, where it keeps tapping.
    private void PointAtHead()
    {
        var colour = Colours.GetColorByID(TutorialColor).color;
        if (imgPen is not null) imgPen.Color = colour;
        if (ButtonOf(TutorialColor) is { } second)
        {
            second.imgHandTutorial?.SetActive(false);
            second.ObjCircle?.SetActive(false);
        }
        isClickTutorial = true;
        preview?.partButtons[0]?.Focus();
        if (imgHand is null) return;
        if (imgHand.GetComponent<UIImage>() is { } hand) hand.Color = colour;
        imgHand.GameObject.SetActive(true);
        var rest = imgHand.AnchoredPosition;
        imgHand.TweenAnchoredPosition(rest + new Vector2(12f, -16f), 0.5f).SetEase(Ease.InQuart).SetLoops(-1, LoopType.Yoyo);
    }

    private void ConfigButton(ButtonGroup button)
    {
        var info = Colours.GetColorByID(button.index);
        button.ConfigButton(Colours.GetColorState(button.index), button.imgItem?.Sprite, "", 0);
        if (button.imgItem is not null) button.imgItem.Color = info.color;
    }
}
