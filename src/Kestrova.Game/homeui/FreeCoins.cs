using Kestrova.Data;

namespace Kestrova.HomeUI;

/// <summary>The coins a player may take for a break, a few times a day: the home screen and the coin shop both grant them here.</summary>
public static class FreeCoins
{
    /// <summary>Offers a day, given back by the daily refill.</summary>
    public const int PerDay = 10;

    /// <summary>Uses one offer: adds the amount the coin pop-up drew to the balance and lets the wallet count it in; returns the amount.</summary>
    public static int Grant(StoreCoin? wallet)
    {
        var amount = VariableSystem.RandomValueCoinADS;
        VariableSystem.CountGetCoinFree -= 1;
        VariableSystem.StoreCoin += amount;
        wallet?.SetCoin(amount, 1, null);
        return amount;
    }
}
