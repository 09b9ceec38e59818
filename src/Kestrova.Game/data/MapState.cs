/// <summary>Where an arena stands for the player; saved as its number under the arena's name.</summary>
public enum MapState
{
    locked = 0,
    unlocked = 1,
    used = 2,
}
