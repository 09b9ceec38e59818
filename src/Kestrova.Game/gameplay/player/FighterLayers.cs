using Kestrova.Engine.Physics;

namespace Kestrova.Gameplay.Player;

/// <summary>The collision layers of fighters, weapons, projectiles and the ground, and who hits whom.</summary>
public static class FighterLayers
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string WeaponPlayer = "WeaponPlayer";
    public const string WeaponEnemy = "WeaponEnemy";
    public const string BulletPlayer = "BulletPlayer";
    public const string BulletEnemy = "BulletEnemy";
    public const string ShieldPlayer = "ShieldPlayer";
    public const string ShieldEnemy = "ShieldEnemy";
    public const string Ground = "Ground";
    /// <summary>An arena's side walls: solid to everything, but not ground a fighter's probes look for.</summary>
    public const string Wall = "Wall";
    public const string GroundTag = "BGGround";

    /// <summary>The tag and layer of a side's body parts; null for a side that keeps its template's.</summary>
    public static string? BodyLayerOf(TypeCharacter side) => side switch
    {
        TypeCharacter.Player => Player,
        TypeCharacter.Enemy or TypeCharacter.Player_2 => Enemy,
        _ => null,
    };

    /// <summary>The tag and layer of a side's weapon; null for a side that keeps its template's.</summary>
    public static string? WeaponLayerOf(TypeCharacter side) => side switch
    {
        TypeCharacter.Player => WeaponPlayer,
        TypeCharacter.Enemy or TypeCharacter.Player_2 => WeaponEnemy,
        _ => null,
    };

    /// <summary>The tag of a side's projectiles and thrown weapons; null for a side that keeps its template's.</summary>
    public static string? BulletTagOf(TypeCharacter side) => side switch
    {
        TypeCharacter.Player => BulletPlayer,
        TypeCharacter.Enemy or TypeCharacter.Player_2 => BulletEnemy,
        _ => null,
    };

    /// <summary>
    /// A side never collides with itself (its own parts, weapon and shots pass through each other);
    /// everything collides with the ground and with the other side.
    /// </summary>
    public static void Configure(LayerCollisionMatrix matrix)
    {
        string[] playerSide = [Player, WeaponPlayer, BulletPlayer, ShieldPlayer];
        string[] enemySide = [Enemy, WeaponEnemy, BulletEnemy, ShieldEnemy];
        foreach (var a in playerSide)
        foreach (var b in playerSide)
            matrix.SetCollision(a, b, false);
        foreach (var a in enemySide)
        foreach (var b in enemySide)
            matrix.SetCollision(a, b, false);
        // Shots fly through shots of the other side; a shield bubble stops them.
        matrix.SetCollision(BulletPlayer, BulletEnemy, false);
    }
}
