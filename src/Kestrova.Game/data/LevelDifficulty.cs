/// <summary>How hard a level is meant to be, as the level logs name it; every level is played as Easy.</summary>
public enum LevelDifficulty
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
    Hell = 3,
    God = 4,
}
