using Kestrova.Content.Localization;
using Kestrova.Data;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Rendering.Animation;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>
/// The lucky wheel: one free spin a calendar day and any number for a rewarded break. A spin turns
/// the wheel along its curve for a set time and stops with the drawn slot at the top; coins come
/// through a pop-up that offers to double them, a skin or a weapon at once with its notice.
/// </summary>
public sealed partial class PanelLuckyWheel : PanelBase
{
    public const string PlacementSpin = "Rw_SpinADS_LuckyWheel";

    public GameObject? objWheel;
    public PopupGiftLuckyWheel? popupGiftLuckyWheel;
    public PopupGetGift? popupGetGift;
    public Button? btnExit;
    public Button? btnSpinFree;
    public Button? btnSpinAds;
    public UIText? txtCountTime;
    public MidnightCountDown? countDown;
    public List<ElementLuckyWheel> listElementLucky = [];
    public int numberOfGift = 8;
    public float timeRotate = 5f;
    public float numberCircleRotate = 6f;
    public AnimationCurve curve = new((0f, 0f), (1f, 1f));
    public float angleOfOneGift;
    public float currentTime;
    public int indexGiftRandom;

    /// <summary>The coin wallet the wheel shows, into which its coins fly.</summary>
    public StoreCoin? storeCoin;

    private bool _laidOut;

    public int levelCurrentInGame
    {
        get => VariableSystem.LevelCurrentIngame;
        set => VariableSystem.LevelCurrentIngame = value;
    }

    public override void Show()
    {
        ActionHelper.ConfigFreeSpin();
        base.Show();
        storeCoin?.InitCoin();
        Init();
        Scope?.Focus(btnConfirm);
    }

    /// <summary>Refreshes the slots, the spin buttons and the count-down to the next free spin.</summary>
    public void Init()
    {
        LayOut();
        ShowNextFreeSpin();
        foreach (var element in listElementLucky) element.Init();
        ShowSpinButtons();
    }

    public void OnClickSpin()
    {
        if (VariableSystem.IsClickRotate || IsTurning) return;
        VariableSystem.DateFreeSpin = Clock.Now.DayOfYear + 1;
        countDown?.Begin();
        if (VariableSystem.AmountFreeSpinLuckyWheel > 0) Spin(isFree: true);
    }

    public void OnClickSpinAds()
    {
        if (VariableSystem.IsClickRotate || IsTurning) return;
        AudioController.instance?.ClickButton();
        var level = levelCurrentInGame;
        ActionHelper.ShowRewardAds(PlacementSpin, level, earned =>
        {
            if (IsDestroyed) return;
            if (!earned)
            {
                VariableSystem.IsClickRotate = false;
                return;
            }
            ActionHelper.LogRewardShow(PlacementSpin, level);
            VariableSystem.IsClickRotate = true;
            Spin(isFree: false);
        });
    }

    public void OnClickExit()
    {
        AudioController.instance?.ClickButton();
        Hide();
        ScreensUnder.Refresh();
    }

    /// <summary>The wheel takes its buttons back after a prize.</summary>
    public void BackInit()
    {
        VariableSystem.IsClickRotate = false;
        IsTurning = false;
        Init();
    }

    protected override void OnApplicationQuit() => VariableSystem.IsClickRotate = false;

    // The caption counts down to the next free spin, or says one is waiting.
    private void ShowNextFreeSpin()
    {
        if (!ActionHelper.IsFreeSpinDay())
        {
            countDown?.Begin();
            return;
        }
        countDown?.Stop();
        if (txtCountTime is not null) txtCountTime.Text = GameLocalization.Get("SPIN NOW").ToUpperInvariant();
    }

    // Slot i turns 360/n x i degrees clockwise, so slot 0 is at the top.
    private void LayOut()
    {
        if (_laidOut) return;
        _laidOut = true;
        angleOfOneGift = WheelGeometry.Circle / numberOfGift;
        for (var i = 0; i < listElementLucky.Count; i++)
        {
            listElementLucky[i].id = i;
            listElementLucky[i].Transform.LocalRotation = WheelGeometry.SlotAngle(i, numberOfGift);
        }
        if (countDown is not null) countDown.Midnight += OnMidnight;
    }

    // Kept open past midnight, the wheel has its free spin again at once.
    private void OnMidnight()
    {
        ActionHelper.ConfigFreeSpin();
        if (!IsTurning) Init();
    }

    private void ShowSpinButtons()
    {
        var free = VariableSystem.AmountFreeSpinLuckyWheel > 0;
        btnSpinFree?.GameObject.SetActive(free);
        btnSpinAds?.GameObject.SetActive(!IsTurning);
        foreach (var button in (Button?[])[btnExit, btnSpinFree, btnSpinAds])
            if (button is not null) button.Interactable = !IsTurning;
        btnConfirm = free ? btnSpinFree : btnSpinAds;
        if (Scope is { } scope) scope.DefaultFocus = btnConfirm;
    }
}
