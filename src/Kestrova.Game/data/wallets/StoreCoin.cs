/*
 * Ties the shared wallet animations to the saved coin count and a text label. Callers save the new
 * balance before starting a count or fly-in, because the base class works back from SavedBalance
 * to the starting number, then sends each step through ShowCounting.
 */
using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Data;

/// <summary>The coin wallet: shows <see cref="VariableSystem.StoreCoin"/> and animates its changes.</summary>
public sealed class StoreCoin : Wallet
{
    public UIText? txtCoin;

    protected override int SavedBalance => VariableSystem.StoreCoin;

    public void InitCoin() => ShowSaved();

    /// <inheritdoc cref="Wallet.Count"/>
    public void SetCoin(int amountCoin, int isIncress, Action? callback) => Count(amountCoin, isIncress, callback);

    /// <summary>
    /// With isChangeTextCoin the label starts counting up at once, for timeSpawnCoin times
    /// amountCoinSpawn seconds: 10 pictures at 0.05 give 0.5.
    /// </summary>
    public void EffectCoin(Vector2 positionSpawn, Vector2 sizeDeltaOrigin, int valueCoin, int amountCoinSpawn, float timeMoveCoin, float timeSpawnCoin, bool isChangeTextCoin) =>
        FlyFromPoint(positionSpawn, sizeDeltaOrigin, valueCoin, amountCoinSpawn, timeMoveCoin, timeSpawnCoin, isChangeTextCoin);

    public void SpawnCoinRandomPosition(Vector2 positionSpawn, Transform parentSpawnBegin, float[] rangeRandom, Vector2 sizeDeltaOrigin, int valueCoin, int amountCoinSpawn, float timeMoveCoin, float timeSpawnCoin, bool isChaneText, Action? callbackComplete) =>
        FlyScattered(positionSpawn, parentSpawnBegin, rangeRandom, sizeDeltaOrigin, valueCoin, amountCoinSpawn, timeMoveCoin, timeSpawnCoin, isChaneText, callbackComplete);

    public void SetSoundAddCoin() => AudioController.instance?.AddCoin();

    /// <summary>
    /// EffectCoin plays this as the pictures start; SpawnCoinRandomPosition delays it by the whole
    /// spawn time plus half of timeMoveCoin.
    /// </summary>
    protected override void PlayArrivalSound() => SetSoundAddCoin();

    protected override void ShowSaved() => ShowCounting(VariableSystem.StoreCoin);

    protected override void ShowCounting(int value)
    {
        if (txtCoin is not null) txtCoin.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
