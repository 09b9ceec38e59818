using System.Collections;
using Kestrova.Engine.Core;

namespace Kestrova.HomeUI;

// A spin: the slot is drawn by weight, the wheel turns along its curve and stops with that slot at
// the top, and the prize comes 0.3 seconds later.
public sealed partial class PanelLuckyWheel
{
    public const float GrantDelay = 0.3f;

    /// <summary>Whether a spin is turning the wheel or waiting on its prize.</summary>
    public bool IsTurning { get; private set; }

    /// <summary>The drawn slot, by the slots' weights.</summary>
    public int DrawSlot() => RandomByWeight.SpawnByWeight([.. listElementLucky.Select(element => element.rateGift)]);

    /// <summary>The slot the last spin drew.</summary>
    public ElementLuckyWheel DrawnSlot => listElementLucky[indexGiftRandom];

    private void Spin(bool isFree)
    {
        if (isFree) VariableSystem.AmountFreeSpinLuckyWheel -= 1;
        IsTurning = true;
        ShowSpinButtons();
        AudioController.instance?.SoundLuckyWheel();
        var wheel = objWheel!.Transform;
        var start = WheelGeometry.Normalised(wheel.LocalRotation);
        currentTime = 0f;
        indexGiftRandom = DrawSlot();
        var target = WheelGeometry.Target(start, indexGiftRandom, angleOfOneGift, numberCircleRotate);
        StartRoutine(Turning(wheel, start, target));
    }

    private IEnumerator Turning(Transform wheel, float start, float target)
    {
        while (currentTime < timeRotate)
        {
            yield return WaitForEndOfFrame.Instance;
            currentTime += Time.DeltaTime;
            wheel.LocalRotation = start + target * curve.Evaluate(MathF.Min(currentTime / timeRotate, 1f));
        }
        DelayAction(Grant, GrantDelay);
    }

    private void Grant()
    {
        var slot = DrawnSlot;
        switch (slot.typeGift)
        {
            case TypeGift.Coin:
                popupGiftLuckyWheel?.ShowPopup(slot.typeGift, slot.valueGift);
                break;
            case TypeGift.Skin or TypeGift.Weapon:
                PrizeItems.Give(slot.typeGift, slot.ItemId, slot.imgGift?.Sprite, popupGetGift);
                BackInit();
                break;
            default:
                // A slot of another kind has no prize to give; the wheel must not stay locked on it.
                BackInit();
                break;
        }
    }
}
