/// <summary>The side of a fighter, weapon or projectile.</summary>
public enum TypeCharacter
{
    All = 0,
    Enemy = 1,
    Player = 2,
    Player_2 = 3,
    Player_3 = 4,
}
