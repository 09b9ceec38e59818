/// <summary>The game mode; only the first two are ever chosen.</summary>
public enum TypeMode
{
    OnePlayer = 0,
    TwoPlayer = 1,
    Survivor = 2,
}
