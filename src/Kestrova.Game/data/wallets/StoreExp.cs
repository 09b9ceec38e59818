using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Data;

/// <summary>
/// The experience wallet: the player level, the progress through it as a percentage and a filled bar,
/// and the avatar. Its count is never clamped, and the game only flies pictures into it without
/// counting, then shows the new state at once.
/// </summary>
public sealed class StoreExp : Wallet
{
    public UIText? txtExp;
    public UIText? txtLevel;
    public UIImage? imgBar;
    public UIImage? imgAvatar;

    protected override int SavedBalance => VariableSystem.StoreExp;

    protected override bool ClampsAtZero => false;

    /// <summary>Shows the level, the share of it gathered and the avatar, as saved.</summary>
    public void InitExp()
    {
        if (txtLevel is not null) txtLevel.Text = "LV " + VariableSystem.Level.ToString(CultureInfo.InvariantCulture);
        var store = VariableSystem.StoreExp;
        var xp = VariableSystem.XP;
        var share = Share(store, xp);
        if (txtExp is not null) txtExp.Text = Percent(share);
        if (imgBar is not null) imgBar.FillAmount = share;
        Log.Info($"Store XP = {store}");
        Log.Info($"XP = {xp}");
        Log.Info($"fillAmount = {share}");
        ShowAvatar();
    }

    public void SetExp(int amountExp, int isIncress, Action? callback) => Count(amountExp, isIncress, callback);

    public void EffectCoin(Vector2 positionSpawn, Vector2 sizeDeltaOrigin, int valueExp, int amountSpawn, float timeMove, float timeSpawn, bool isChangeText) =>
        FlyFromPoint(positionSpawn, sizeDeltaOrigin, valueExp, amountSpawn, timeMove, timeSpawn, isChangeText);

    public void SpawnCoinRandomPosition(Vector2 positionSpawn, Transform parentSpawnBegin, float[] rangeRandom, Vector2 sizeDeltaOrigin, int valueExp, int amountSpawn, float timeMove, float timeSpawn, bool isChaneText, Action? callbackComplete) =>
        FlyScattered(positionSpawn, parentSpawnBegin, rangeRandom, sizeDeltaOrigin, valueExp, amountSpawn, timeMove, timeSpawn, isChaneText, callbackComplete);

    /// <summary>Experience arrives silently.</summary>
    public void SetSoundAddExp() { }

    /// <summary>"35%" for 7 of 20: the share truncated toward zero.</summary>
    public static string Percent(float share) => ((int)(share * 100f)).ToString(CultureInfo.InvariantCulture) + "%";

    // A saved need below 1 would divide by zero; it counts as 1, as the level-up rule reads it.
    private static float Share(int store, int xp) => (float)store / Math.Max(1, xp);

    protected override void ShowSaved() => InitExp();

    protected override void ShowCounting(int value)
    {
        if (txtExp is not null) txtExp.Text = Percent(Share(value, VariableSystem.XP));
    }

    private void ShowAvatar()
    {
        if (imgAvatar is null || SkinControllerKeepObject.instance?.skinController is not { } skins) return;
        imgAvatar.Sprite = skins.GetSkinInfo(VariableSystem.NameAvatar).sprSkin;
    }
}
