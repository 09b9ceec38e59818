using Kestrova.Content.Fighter;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Game.Tests.gameplay.weapon;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.player;

/// <summary>
/// A one-player match: the player's fighter, left alone unless a test steers it, and the enemy, whose
/// control is added right after it is made, as the match start does.
/// </summary>
internal sealed class EnemyDuel : IDisposable
{
    private readonly ChosenWeapons _weapons;

    public EnemyDuel(float playerX = -4f, float enemyX = 4f, float playerY = 0f, bool tutorialDone = true, bool ground = true,
        NameWeapon playerWeapon = NameWeapon.Hammer, NameWeapon enemyWeapon = NameWeapon.Shield)
    {
        Arena = new Arena();
        if (ground) Arena.WithGround();
        _weapons = new ChosenWeapons(playerWeapon, enemyWeapon);
        VariableSystem.TutorialGamePlay = tutorialDone;
        Player = Place(TypeCharacter.Player, new Vector2(playerX, playerY));
        Enemy = Place(TypeCharacter.Enemy, new Vector2(enemyX, 0f));
        Arena.Match.player = Player;
        Arena.Match.player_2 = Enemy;
        Ai = Enemy.GameObject.AddComponent<EnemyControls>();
    }

    public Arena Arena { get; }
    public PlayerControls Player { get; }
    public PlayerControls Enemy { get; }
    public EnemyControls Ai { get; }
    public VirtualJoystick Knob => Enemy.analogicKnob!;
    public float Now => Arena.Runtime.Time.Time;

    public void Frames(int frames) => Arena.Steps(frames);

    public void Seconds(float seconds) => Arena.Host.RunSeconds(seconds);

    /// <summary>Runs frame by frame for this long, calling <paramref name="afterFrame"/> after each.</summary>
    public void Watch(float seconds, Action afterFrame)
    {
        var end = Now + seconds;
        while (Now < end)
        {
            Frames(1);
            afterFrame();
        }
    }

    /// <summary>Runs until the condition holds, at most this long; true when it came to hold.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        var end = Now + seconds;
        while (!condition())
        {
            if (Now >= end) return false;
            Frames(1);
        }
        return true;
    }

    /// <summary>A static block on the ground layers, centred there.</summary>
    public void Block(Vector2 center, Vector2 size)
    {
        var block = Arena.Runtime.CreateObject("Block");
        block.Layer = Layers.NameToLayer(FighterLayers.Ground);
        block.Transform.Position = center;
        block.AddComponent<RigidBody2D>().BodyType = RigidBodyType2D.Static;
        block.AddComponent(new BoxCollider2D { Size = size });
    }

    public static Vector2 Hand(PlayerControls fighter) => fighter.hipPlayer!.Transform.Position;

    public void Dispose()
    {
        _weapons.Dispose();
        Arena.Dispose();
    }

    private PlayerControls Place(TypeCharacter side, Vector2 at)
    {
        var template = Arena.Runtime.Assets.Load<GameObject>(FighterTemplate.AssetPath)!;
        var fighter = Arena.Runtime.Instantiate(template, at, 0f);
        fighter.GetComponent<PlayerProperties>()!.typeCharacter = side;
        var controls = fighter.GetComponent<PlayerControls>()!;
        controls.analogicKnob = Arena.Runtime.CreateObject($"Stick {side}").AddComponent<VirtualJoystick>();
        return controls;
    }
}
