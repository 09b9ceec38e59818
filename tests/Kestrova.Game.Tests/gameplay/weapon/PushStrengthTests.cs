using Kestrova.Engine.Rendering;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;
using Xunit.Abstractions;

namespace Kestrova.Game.Tests.gameplay.weapon;

/// <summary>
/// One skill use of each kind by a fighter standing its ground, aimed at the other fighter from
/// within a weapon's reach out to the first level's whole gap, with the struck fighter at the level's
/// start on the outer side: however hard the pushes of the aim and the skill, its control part stays
/// where the match camera can show it. Kinds whose moves take turns are tried with their ordinary
/// move and with the strongest of their cycle.
/// </summary>
public class PushStrengthTests(ITestOutputHelper output)
{
    private const float ArenaHalfWidth = 25f;
    private const float ArenaTop = 28f;
    private const float TargetX = 12f; // the first level starts the fighters 24 apart about the middle
    private const int AimSteps = 75; // long enough for the slowest-turning weapons to point at the target
    private const int WatchSteps = 200; // past every return, reel and bomb fuse

    private static readonly NameWeapon[] Cycling =
    [
        NameWeapon.Gun, NameWeapon.ArmCannons, NameWeapon.CanonJayce, NameWeapon.CannonJinx, NameWeapon.Bombs,
        NameWeapon.Shurikens, NameWeapon.IronHands, NameWeapon.Gauntlets, NameWeapon.Cards, NameWeapon.CrossBows,
    ];

    public static TheoryData<NameWeapon, float, bool> Uses()
    {
        var cases = new TheoryData<NameWeapon, float, bool>();
        foreach (var kind in WeaponSoakTests.Kinds())
        foreach (var gap in (float[])[2f, 3f, 4f, 8f, 24f])
        {
            cases.Add(kind, gap, false);
            if (Cycling.Contains(kind)) cases.Add(kind, gap, true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Uses))]
    public void One_skill_use_keeps_the_struck_fighter_inside_the_arena(NameWeapon kind, float gap, bool strongest)
    {
        using var arena = new Arena().WithGround();
        using var weapons = new ChosenWeapons(kind, NameWeapon.Sword);
        VariableSystem.IsVideo = VariableSystem.IsNoDie = true; // a kill would drop the rig, not push it
        var camera = arena.Runtime.CreateObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = CameraMovement.MinSize;
        camera.GameObject.AddComponent<CameraMovement>();
        var attacker = arena.Armed(TypeCharacter.Player, TargetX - gap);
        var target = arena.Armed(TypeCharacter.Enemy, TargetX);
        var stick = arena.Stick(attacker);
        attacker.movementForce = 0f; // it aims where it stands
        if (strongest) NextMoveStrongest(attacker.weapon!);
        var hand = target.Hand();
        var start = hand.Position;
        var furthest = start;

        stick.IsClick(true);
        stick.MoveKnob(Vector2.UnitX);
        for (var step = 0; step < AimSteps + WatchSteps; step++)
        {
            if (step == AimSteps) stick.Release(); // letting go fires the skill
            arena.Steps(1);
            furthest = new Vector2(MathF.Max(furthest.X, MathF.Abs(hand.Position.X)), MathF.Max(furthest.Y, hand.Position.Y));
        }

        var use = strongest ? "strongest" : "ordinary";
        output.WriteLine($"{kind} {use} from {gap}: thrown {furthest.X - start.X:F1} out and up to {furthest.Y:F1}");
        Assert.True(furthest.X <= ArenaHalfWidth, $"{kind} {use} from {gap} threw the target to x {furthest.X:F1}");
        Assert.True(furthest.Y <= ArenaTop, $"{kind} {use} from {gap} threw the target up to y {furthest.Y:F1}");
    }

    /// <summary>Puts the weapon's cycle where its next move is the strongest one.</summary>
    private static void NextMoveStrongest(WeaponController weapon)
    {
        switch (weapon)
        {
            case Guns gun: gun.countBullet = gun.amountBullet - 1; break;     // the power burst
            case ArmCannons cannon: cannon.indexSkill = 2; break;            // the big shot
            case CannonWeapon cannon: cannon.indexSkill = 3; break;          // the strong shell
            case Bombs bombs: bombs.countBomb = 3; break;                    // the power bomb
            case Shurikens shurikens: shurikens.indexSkill = 3; break;       // three stars
            case IronHands hands: hands.indexSkill = 3; break;               // the laser
            case Gauntlets gauntlets: gauntlets.indexSkill = 1; break;       // the meteor shower
            case Cards cards: cards.indexSkill = 0; break;                   // the swap card
            case Crossbows crossbow: crossbow.countBullet = 2; break;        // the big bolt
            default: throw new ArgumentException($"{weapon.GetType().Name} has no cycle");
        }
    }
}
