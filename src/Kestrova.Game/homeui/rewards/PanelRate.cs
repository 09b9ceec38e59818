using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>
/// Asks for a star rating after a win. It opens showing four stars, a hand on the fifth; a tap fills
/// the stars up to the one tapped, five stars go on to the store's review, and a thank-you follows
/// before the panel closes itself.
/// </summary>
public sealed class PanelRate : PanelBase
{
    public const float ThanksDelay = 1f;
    public const float CloseDelay = 4f;

    public Button? btnSkip;
    public GameObject? popupThankRate;
    public List<Button> listBtnStar = [];
    public Sprite? goldStar;
    public Sprite? noStar;
    public UIImage? imgHand;
    public List<UIImage> listImgCir = [];
    public List<UIImage> listSprStar = [];
    public bool isStarted;

    /// <summary>The pending automatic close, if any.</summary>
    public Routine? hidePopup;

    public void OnClickRate(int amount)
    {
        AudioController.instance?.ClickButton();
        ShowHints(false);
        foreach (var star in listBtnStar) star.Interactable = false;
        for (var i = 0; i < listSprStar.Count; i++)
            if (i != amount) listSprStar[i].Sprite = i < amount ? goldStar : noStar;
        if (amount == listBtnStar.Count - 1)
        {
            VariableSystem.IsRate = true;
            listSprStar[amount].Sprite = goldStar;
            Log.Info("rated 5 star");
            ActionHelper.RateInApp();
        }
        DelayAction(ShowThanks, ThanksDelay);
        hidePopup = StartRoutine(ActionHelper.StartAction(() =>
        {
            if (GameObject.ActiveInHierarchy) OnClickExit();
        }, CloseDelay, false));
    }

    public void OnClickExit()
    {
        AudioController.instance?.ClickButton();
        if (hidePopup is not null) StopRoutine(hidePopup);
        hidePopup = null;
        popupThankRate?.SetActive(false);
        btnSkip?.GameObject.SetActive(true);
        ShowHints(true);
        foreach (var star in listBtnStar) star.Interactable = true;
        Hide();
    }

    // Opening (the match screen only activates the panel) fills the star list once and shows four stars.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (!isStarted)
        {
            isStarted = true;
            listSprStar = [.. listBtnStar.Select(star => star.GetComponent<UIImage>()!)];
            popupThankRate?.SetActive(false);
        }
        for (var i = 0; i < listSprStar.Count; i++) listSprStar[i].Sprite = i < listSprStar.Count - 1 ? goldStar : noStar;
    }

    private void ShowThanks()
    {
        if (!GameObject.ActiveInHierarchy) return;
        popupThankRate?.SetActive(true);
        btnSkip?.GameObject.SetActive(false);
    }

    private void ShowHints(bool shown)
    {
        imgHand?.GameObject.SetActive(shown);
        foreach (var circle in listImgCir) circle.GameObject.SetActive(shown);
    }
}
