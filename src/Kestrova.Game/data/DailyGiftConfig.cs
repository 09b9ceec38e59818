using Kestrova.Engine.Rendering;

/// <summary>One day of the daily gift's seven: its kind, its picture and, for coins, how many.</summary>
public sealed class DailyGiftConfig
{
    public int idDay;
    public TypeGift typeGift;
    public Sprite? sprGift;

    /// <summary>Coins given; a skin or weapon day pays them once its item is gone.</summary>
    public int valueGift;
}
