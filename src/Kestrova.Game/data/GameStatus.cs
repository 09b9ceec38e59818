/// <summary>The state of a match; fighters, weapons and projectiles act only while it is Playing.</summary>
public enum GameStatus
{
    None = 0,
    Playing = 1,
    Win = 2,
    Lose = 3,
    Pause = 4,
    Finish = 5,
}
