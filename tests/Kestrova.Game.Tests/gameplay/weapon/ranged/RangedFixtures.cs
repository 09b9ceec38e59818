using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.ranged;

/// <summary>
/// A player at x = 0 holding the kind under test, and an enemy (with a sword unless told) at x = 4
/// with health to spare; it keeps track of the projectiles each press makes.
/// </summary>
internal sealed class ShootingRange : IDisposable
{
    private readonly ChosenWeapons _weapons;
    private readonly HashSet<Bullets> _seen = [];
    private Camera? _view;

    public ShootingRange(NameWeapon kind, NameWeapon enemyKind = NameWeapon.Sword, float enemyX = 4f)
    {
        Arena = new Arena().WithGround();
        VariableSystem.HealthEnemyPlus = 100f;
        _weapons = new ChosenWeapons(kind, others: enemyKind);
        Shooter = Arena.Armed(TypeCharacter.Player, 0f);
        Enemy = Arena.Armed(TypeCharacter.Enemy, enemyX);
        New<Bullets>(); // what the fighters carry from the start, such as a shield bubble, is not a shot
    }

    public Arena Arena { get; }
    public PlayerControls Shooter { get; }
    public PlayerControls Enemy { get; }
    public float EnemyHealth => Enemy.playerProperties!.health;

    public T Weapon<T>() where T : WeaponController => (T)Shooter.weapon!;

    /// <summary>Asks for the skill, returns the projectiles it made at once, then runs one step.</summary>
    public List<Bullets> Press()
    {
        Shooter.playerSkills!.Skill_1();
        var made = New<Bullets>();
        Arena.Steps(1);
        return made;
    }

    /// <summary>Asks for the skill and returns the one projectile of that kind it made, before it has moved.</summary>
    public T Fire<T>() where T : Bullets
    {
        Shooter.playerSkills!.Skill_1();
        return New<T>().Single();
    }

    /// <summary>The projectiles of that kind made since they were last asked for.</summary>
    public List<T> New<T>() where T : Bullets
    {
        var all = new List<T>();
        Arena.Runtime.FindObjectsOfType(all);
        return [.. all.Where(shot => !shot.IsDestroyed && _seen.Add(shot))];
    }

    /// <summary>Puts a shot just left of a point, flying right at it.</summary>
    public static void Aim(Bullets shot, Vector2 target, float distance = 1.2f)
    {
        shot.Transform.Position = target - new Vector2(distance, 0f);
        shot.Transform.Rotation = 90f;
    }

    /// <summary>
    /// A part of the enemy that stays where it is put, on the enemy's body layer, so the player's
    /// shots reach it as they reach the enemy's own parts; a hit on it hurts the enemy.
    /// </summary>
    public Body Post(Vector2 at, TypeBody type = TypeBody.Body)
    {
        var post = Arena.Runtime.CreateObject("Post");
        post.Layer = Layers.NameToLayer(FighterLayers.Enemy);
        post.Transform.Position = at;
        post.AddComponent<RigidBody2D>().BodyType = RigidBodyType2D.Kinematic;
        post.AddComponent(new BoxCollider2D { Size = new Vector2(0.3f), IsTrigger = true });
        var part = post.AddComponent<Body>();
        part.typeBody = type;
        part.playerControls = Enemy;
        part.playerProperties = Enemy.playerProperties;
        return part;
    }

    /// <summary>Takes a fighter's weapon out of its hand and holds it still at a point, pointing along a rotation.</summary>
    public static void Hold(WeaponController weapon, Vector2 at, float rotation)
    {
        weapon.hingeJointWeapon!.Enabled = false;
        var body = weapon.rigidbodyWeapon!;
        body.BodyType = RigidBodyType2D.Kinematic;
        body.FreezeRotation = true; // the fighter's aim would turn it
        body.Position = at;
        body.Rotation = rotation;
    }

    /// <summary>The development arena's view (x within 6.4 of 0, y from -1.3 to 5.9), for the shots made from now on.</summary>
    public Camera View()
    {
        _view = Arena.Runtime.CreateObject("Camera").AddComponent<Camera>();
        _view.Transform.Position = new Vector2(0f, 2.3f);
        _view.OrthographicSize = 3.6f;
        return _view;
    }

    public Vector2 EnemyHead => Enemy.listBody[0].rigiBody!.WorldCenterOfMass;

    public void Dispose()
    {
        if (_view is not null) _view.Enabled = false; // no later test's shots should find this view
        _weapons.Dispose();
        Arena.Dispose();
    }
}
