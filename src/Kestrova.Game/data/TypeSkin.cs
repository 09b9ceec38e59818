/// <summary>Who wears a skin: the player's sides, or a boss (not listed in the skin panel).</summary>
public enum TypeSkin
{
    forPlayer = 0,
    forBoss = 1,
}
