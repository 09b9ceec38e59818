using Kestrova.Engine.Storage;

/// <summary>What weapons, skins and colours share: the unlock state, saved as its number under the item's name.</summary>
public static class ItemInfo
{
    public enum ItemState
    {
        lockAds = 0,
        lockCoin = 1,
        lockLevel = 2,
        unlock = 3,
        watchAdsPerUse = 4,
        firstTimeFree = 5,
        lockLuckyWheel = 6,
        lockDailyGift = 7,
    }

    /// <summary>The state saved under an item's name, or its authored state when nothing is saved.</summary>
    public static ItemState ReadState(string itemName, ItemState authored) =>
        (ItemState)Prefs.GetInt(itemName, (int)authored);

    public static void WriteState(string itemName, ItemState state) =>
        Prefs.SetInt(itemName, (int)state);
}
