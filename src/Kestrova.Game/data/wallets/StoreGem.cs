/*
 * Shows the saved gem count in a text label through the counting and fly-in routines of the base
 * class, with its own log prefix.
 */
using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Data;

/// <summary>The gem wallet: shows <see cref="VariableSystem.StoreGem"/>. Nothing in the game changes that count yet.</summary>
public sealed class StoreGem : Wallet
{
    public UIText? txtGem;

    protected override int SavedBalance => VariableSystem.StoreGem;

    /// <summary>
    /// Logged with the computed start when that is zero or less: a gain of 5 that leaves 5 saved
    /// logs "Store Gem = 0".
    /// </summary>
    protected override string ClampLogPrefix => "Store Gem = ";

    public void InitGem() => ShowSaved();

    public void SetGem(int amountGem, int isIncress, Action? callback) => Count(amountGem, isIncress, callback);

    public void EffectGem(Vector2 positionSpawn, Vector2 sizeDeltaOrigin, int valueGem, int amountGemSpawn, float timeMoveGem, float timeSpawnGem, bool isChangeTextGem) =>
        FlyFromPoint(positionSpawn, sizeDeltaOrigin, valueGem, amountGemSpawn, timeMoveGem, timeSpawnGem, isChangeTextGem);

    /// <summary>
    /// callbackComplete is handed to the label count, so it runs only when isChaneText is true;
    /// rangeRandom needs two entries, the reach below and above positionSpawn.
    /// </summary>
    public void SpawnGemRandomPosition(Vector2 positionSpawn, Transform parentSpawnBegin, float[] rangeRandom, Vector2 sizeDeltaOrigin, int valueGem, int amountGemSpawn, float timeMoveGem, float timeSpawnGem, bool isChaneText, Action? callbackComplete) =>
        FlyScattered(positionSpawn, parentSpawnBegin, rangeRandom, sizeDeltaOrigin, valueGem, amountGemSpawn, timeMoveGem, timeSpawnGem, isChaneText, callbackComplete);

    /// <summary>Gems arrive silently.</summary>
    public void SetSoundAddGem() { }

    /// <summary>
    /// Also ends each count, replacing its last truncated step with the saved value.
    /// </summary>
    protected override void ShowSaved() => ShowCounting(VariableSystem.StoreGem);

    protected override void ShowCounting(int value)
    {
        if (txtGem is not null) txtGem.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
