using Kestrova.Engine.Core;
using Kestrova.HomeUI;

namespace Kestrova.Content.Rewards;

/// <summary>
/// The daily gift's week: coins growing day by day, the daily gift's own skin on day 3 and its weapon
/// on day 6 (coins once they are won), and a chest of coins on day 7.
/// </summary>
public static class DailyGifts
{
    /// <summary>Each day's kind, its coins and the size of its pile of coins (0: the chest).</summary>
    private static readonly (TypeGift Kind, int Coins, int Pile)[] Week =
    [
        (TypeGift.Coin, 100, 1),
        (TypeGift.Coin, 200, 2),
        (TypeGift.Skin, 300, 2),
        (TypeGift.Coin, 400, 3),
        (TypeGift.Coin, 500, 3),
        (TypeGift.Weapon, 600, 3),
        (TypeGift.Coin, 1000, 0),
    ];

    public static void Register(AssetRegistry assets) => assets.Register(DataDailyGift.AssetPath, Build);

    private static DataDailyGift Build() => new()
    {
        listDailyGiftConfigs = [.. Week.Select((day, i) => new DailyGiftConfig
        {
            idDay = i,
            typeGift = day.Kind,
            valueGift = day.Coins,
            sprGift = day.Pile == 0 ? RewardArt.Chest : RewardArt.CoinPile(day.Pile),
        })],
    };
}
