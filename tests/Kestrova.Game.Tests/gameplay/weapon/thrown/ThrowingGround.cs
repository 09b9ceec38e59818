using Kestrova.Engine.Physics;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.thrown;

/// <summary>
/// A player at x = 0 holding the thrown kind under test, standing its ground while it aims, and a
/// sword-holding enemy far behind it at x = -12 with health to spare, whose stand-in parts are put in the
/// weapon's way.
/// </summary>
internal sealed class ThrowingGround : IDisposable
{
    public const int StepsPerSecond = 50;

    private readonly ChosenWeapons _weapons;

    public ThrowingGround(NameWeapon kind)
    {
        Arena = new Arena().WithGround();
        VariableSystem.HealthEnemyPlus = 100f;
        _weapons = new ChosenWeapons(kind, others: NameWeapon.Sword);
        Thrower = Arena.Armed(TypeCharacter.Player, 0f);
        Thrower.movementForce = 0f;
        Enemy = Arena.Armed(TypeCharacter.Enemy, -12f);
        Knob = Arena.Stick(Thrower);
    }

    public Arena Arena { get; }
    public PlayerControls Thrower { get; }
    public PlayerControls Enemy { get; }
    public VirtualJoystick Knob { get; }
    public WeaponController Weapon => Thrower.weapon!;
    public RigidBody2D Body => Weapon.rigidbodyWeapon!;
    public float EnemyHealth => Enemy.playerProperties!.health;

    /// <summary>Where the hand holds the grip.</summary>
    public Vector2 Grip => Thrower.Hand().Transform.TransformPoint(WeaponController.HandAnchor);

    /// <summary>Holds the stick that way until the arm and weapon point along it, then lets go, which throws.</summary>
    public void AimAndThrow(Vector2 stick)
    {
        Aim(stick);
        Knob.IsClick(false);
        Arena.Steps(1);
    }

    public void Aim(Vector2 stick)
    {
        Knob.IsClick(true);
        Knob.MoveKnob(stick);
        Arena.Steps(40);
    }

    /// <summary>The fighter's skill command, as the skill key gives it.</summary>
    public void Throw() => Thrower.playerSkills!.Skill_1();

    public void Seconds(float seconds) => Arena.Steps((int)MathF.Round(seconds * StepsPerSecond));

    /// <summary>
    /// A still stand-in for one of a fighter's parts (the enemy's unless told), just ahead of the
    /// flying weapon and struck by it in a step or two; one of two units or more takes in the whole
    /// weapon at once, so all its pieces strike together.
    /// </summary>
    public Body PartAhead(TypeBody type = TypeBody.Body, PlayerControls? owner = null, float size = 0.5f)
    {
        var heading = Body.Velocity == Vector2.Zero ? Weapon.WeaponDirection() : Vector2.Normalize(Body.Velocity);
        var part = Arena.Target(owner ?? Enemy, type, Body.WorldCenterOfMass + heading * 0.3f, size);
        // The stand-in meets the weapon on whatever layer it flies (a flying anchor is on its side's body layer).
        PhysicsWorld.Of(Arena.Runtime).LayerCollisions.SetCollision(part.GameObject.Layer, Weapon.GameObject.Layer, true);
        return part;
    }

    /// <summary>
    /// A fighter that is nothing but a free control part of 10 kg floating far off: it moves only when
    /// pushed, and each push sets its velocity to exactly what that push gives.
    /// </summary>
    public PlayerControls PushedOnly()
    {
        var hand = Arena.Runtime.CreateObject("Pushed only");
        hand.Transform.Position = new Vector2(-30f, 20f);
        var body = hand.AddComponent<RigidBody2D>();
        body.GravityScale = 0f;
        body.Mass = PushedOnlyMass;
        var part = hand.AddComponent<Body>();
        var controls = new PlayerControls { listBody = [.. Enumerable.Repeat(part, 6)] };
        hand.AddComponent(controls);
        return controls;
    }

    public const float PushedOnlyMass = 10f;

    public void Dispose()
    {
        _weapons.Dispose();
        Arena.Dispose();
    }
}
