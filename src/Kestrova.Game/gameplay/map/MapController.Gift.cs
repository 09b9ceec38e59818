namespace Kestrova.Gameplay.Map;

// The level reward: more on boss levels and later levels, less for a level already won.
public sealed partial class MapController
{
    public const int CoinGift = 500;
    public const int CoinGiftBoss = 1200;

    public void SetGift() => (coinGift, exp) = GiftFor(levelCurrent, VariableSystem.CountRepeatLevel);

    /// <summary>The coins and experience for winning a level that was already won <paramref name="repeats"/> times.</summary>
    public static (int Coins, int Exp) GiftFor(int level, int repeats)
    {
        var coins = LevelBonuses.IsBossLevel(level) ? CoinGiftBoss : CoinGift;
        var exp = level < 3 ? 5 : level <= 9 ? 10 : level / 5 * 5 + 5;
        return repeats switch
        {
            >= 1 and <= 3 => (coins / 2, exp / 2),
            >= 4 => (coins / 5, exp / 5),
            _ => (coins, exp),
        };
    }
}
