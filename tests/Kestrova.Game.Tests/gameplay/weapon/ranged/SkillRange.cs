using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.ranged;

/// <summary>
/// A match on flat ground under a camera: the player at x = 0 holds <typeparamref name="TKind"/>,
/// an enemy with a sword and plenty of health stands at x = 4.
/// </summary>
internal sealed class SkillRange<TKind> : IDisposable where TKind : WeaponController
{
    public const float EnemyX = 4f;

    private readonly ChosenWeapons _weapons;
    private readonly HashSet<Bullets> _seen = [];

    public SkillRange(NameWeapon kind, TypeMode mode = TypeMode.OnePlayer)
    {
        Arena = new Arena(mode).WithGround();
        var camera = Arena.Runtime.CreateObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector2(0f, 2.3f);
        camera.OrthographicSize = 3.6f;
        VariableSystem.HealthEnemyPlus = 100f;
        _weapons = new ChosenWeapons(kind, others: NameWeapon.Sword);
        Shooter = Arena.Armed(TypeCharacter.Player, 0f);
        Enemy = Arena.Armed(TypeCharacter.Enemy, EnemyX);
        Weapon = (TKind)Shooter.weapon!;
    }

    public Arena Arena { get; }
    public PlayerControls Shooter { get; }
    public PlayerControls Enemy { get; }
    public TKind Weapon { get; }
    public float EnemyHealth => Enemy.playerProperties!.health;

    /// <summary>The projectiles of that kind that have appeared since the last call.</summary>
    public List<TBullet> Fired<TBullet>() where TBullet : Bullets
    {
        var all = new List<TBullet>();
        Arena.Runtime.FindObjectsOfType(all);
        return [.. all.Where(bullet => _seen.Add(bullet))];
    }

    /// <summary>Runs this many seconds of game time in physics steps.</summary>
    public void Seconds(float seconds) => Arena.Steps((int)MathF.Round(seconds / Kestrova.Engine.Core.GameTime.PhysicsStepLength));

    /// <summary>
    /// A still part of the enemy at a point in the air, reached by the player's shots as well as its
    /// weapon, so a shot meets that part alone.
    /// </summary>
    public Body Target(TypeBody part, Vector2 at)
    {
        var target = Arena.Target(Enemy, part, at);
        PhysicsWorld.Of(Arena.Runtime).LayerCollisions.SetCollision(target.GameObject.Layer, Layers.NameToLayer(FighterLayers.Player), true);
        return target;
    }

    public void Dispose()
    {
        _weapons.Dispose();
        Arena.Dispose();
    }
}
