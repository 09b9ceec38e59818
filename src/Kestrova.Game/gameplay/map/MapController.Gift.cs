namespace Kestrova.Gameplay.Map;

// The level reward: more on boss levels and later levels, less for a level already won.
public sealed partial class MapController
{
    public const int CoinGift = 500;
    public const int CoinGiftBoss = 1200;

    public void SetGift()
    {
        var level = levelCurrent;
        var repeats = VariableSystem.CountRepeatLevel;
        coinGift = LevelBonuses.IsBossLevel(level) ? CoinGiftBoss : CoinGift;
        exp = level < 3 ? 5 : level <= 9 ? 10 : level / 5 * 5 + 5;
        if (repeats is >= 1 and <= 3)
        {
            coinGift /= 2;
            exp /= 2;
        }
        else if (repeats >= 4)
        {
            coinGift /= 5;
            exp /= 5;
        }
    }
}
