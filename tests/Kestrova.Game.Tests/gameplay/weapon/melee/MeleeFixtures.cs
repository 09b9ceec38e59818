using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.melee;

/// <summary>
/// A one-player match: the player at x = 0 holding the kind under test and an enemy with a sword
/// further on (x = 8 unless told), with health to spare.
/// </summary>
internal sealed class MeleeFight : IDisposable
{
    private readonly ChosenWeapons _weapons;

    public MeleeFight(NameWeapon kind, float enemyX = 8f)
    {
        Arena = new Arena().WithGround();
        VariableSystem.HealthEnemyPlus = 100f;
        _weapons = new ChosenWeapons(kind, others: NameWeapon.Sword);
        Player = Arena.Armed(TypeCharacter.Player, 0f);
        Enemy = Arena.Armed(TypeCharacter.Enemy, enemyX);
    }

    public Arena Arena { get; }
    public PlayerControls Player { get; }
    public PlayerControls Enemy { get; }
    public float EnemyHealth => Enemy.playerProperties!.health;

    public T Weapon<T>() where T : WeaponController => (T)Player.weapon!;

    /// <summary>Holds the player's stick so the arm points along <paramref name="degrees"/> (0 is +x), pushed too little to walk.</summary>
    public VirtualJoystick Aim(float degrees)
    {
        var knob = Player.analogicKnob ?? Arena.Stick(Player);
        knob.IsClick(true);
        // The stick's angle is measured from up toward +x; the arm points 90 degrees less than it.
        var stick = MathfHelper.DegreeToVector2(90f - degrees, 0.001f);
        knob.MoveKnob(new Vector2(stick.Y, stick.X));
        return knob;
    }

    /// <summary>
    /// The momentum of a fighter's parts and weapon: what pushes from outside have given it, as the
    /// joints only pass it between the parts.
    /// </summary>
    public static Vector2 Momentum(PlayerControls fighter) =>
        fighter.listBody.Select(part => part.rigiBody!).Append(fighter.weapon?.rigidbodyWeapon)
            .Aggregate(Vector2.Zero, (sum, body) => body is null ? sum : sum + body.Mass * body.Velocity);

    /// <summary>Runs this long in whole physics steps.</summary>
    public void Run(float seconds) => Arena.Steps((int)MathF.Round(seconds / Kestrova.Engine.Core.GameTime.PhysicsStepLength));

    public void Dispose()
    {
        _weapons.Dispose();
        Arena.Dispose();
    }
}
