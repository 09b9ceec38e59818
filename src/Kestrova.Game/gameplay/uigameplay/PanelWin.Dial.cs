using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Tweening;

namespace Kestrova.Gameplay.UIGameplay;

// The multiplier dial: the arrow swings over the zones, the amounts follow it, and a rewarded break
// stops it and pays the zone's multiple on top of the base reward.
public sealed partial class PanelWin
{
    /// <summary>The arrow swings this far either side of straight up.</summary>
    public const float SwingDegrees = 60f;

    /// <summary>Seconds of one sweep from one side to the other.</summary>
    public const float SwingSeconds = 1.1f;

    public Transform? objArrow;
    public bool isChangeText = true;
    public float angle;
    public bool isVibrationLuckyGift = true;

    private Tween? _swing;

    public void OnClickAds()
    {
        AudioController.instance?.ClickButton();
        isChangeText = false;
        _swing?.Pause();
        ActionHelper.ShowRewardAds(PlacementMultiplier, VariableSystem.LevelCurrentIngame, ok =>
        {
            if (ok) PayMultiplied();
            else
            {
                isChangeText = true;
                _swing?.Resume();
            }
        });
    }

    protected override void OnUpdate()
    {
        if (!isChangeText || objArrow is null) return;
        angle = objArrow.LocalRotation;
        var multiplier = MultiplierDial.Multiplier(angle);
        if (MultiplierDial.Parity(angle) is { } parity && parity != isVibrationLuckyGift)
        {
            ActionHelper.SetVibration(30, 30);
            isVibrationLuckyGift = parity;
        }
        var match = Match;
        if (txtCoin is not null) txtCoin.Text = "+" + ((match?.coinGift ?? 0) * multiplier).ToString(CultureInfo.InvariantCulture);
        if (txtXP is not null) txtXP.Text = "+" + ((match?.exp ?? 0) * multiplier).ToString(CultureInfo.InvariantCulture);
    }

    private void StartDial()
    {
        isChangeText = true;
        btnADS?.GameObject.SetActive(true);
        if (objArrow is null) return;
        _swing?.Kill();
        objArrow.LocalRotation = SwingDegrees;
        _swing = objArrow.TweenLocalRotation(-SwingDegrees, SwingSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    private void PayMultiplied()
    {
        var level = VariableSystem.LevelCurrentIngame;
        ActionHelper.LogRewardShow(PlacementMultiplier, level);
        var multiplier = MultiplierDial.Multiplier(objArrow?.LocalRotation ?? 0f);
        valueCoinADS *= multiplier;
        valueExpADS *= multiplier;
        ActionHelper.LogResource(FlowType.source, "Source_GetCoinADS_Win", "coin", valueCoinADS, level);
        AddCoin(true);
        btnADS?.GameObject.SetActive(false);
    }
}
