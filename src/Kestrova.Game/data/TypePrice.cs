/// <summary>Which price statistic a catalogue reports.</summary>
public enum TypePrice
{
    Normal = 0,
    Max = 1,
    Min = 2,
}
