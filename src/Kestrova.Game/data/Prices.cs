/// <summary>The price statistics of a catalogue; a price of 0 means the item has none.</summary>
public static class Prices
{
    /// <summary>Max: the largest price; Min: the smallest; Normal: 0. Items without a price are left out, and 0 stands for none at all.</summary>
    public static int Statistic(IEnumerable<int> prices, TypePrice typePrice)
    {
        var priced = prices.Where(price => price > 0).ToList();
        if (priced.Count == 0) return 0;
        return typePrice switch
        {
            TypePrice.Max => priced.Max(),
            TypePrice.Min => priced.Min(),
            _ => 0,
        };
    }
}
