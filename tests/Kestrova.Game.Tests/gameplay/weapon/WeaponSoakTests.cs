/*
 * Runs each weapon kind in a long fight and checks that it stays sound and cleans up after itself.
 * Kinds supplies the cases from the registered templates, and the main test fires both fighters'
 * skills once a second while a seeded random stick steers the player. After each step the
 * transforms are checked for finite numbers and ProjectileAges checks how long projectiles have
 * lived. At the end the fighters and the stick are destroyed, and after a settling time the object
 * count must be back where it began.
 */
using Kestrova.Content.Weapons;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon;

/// <summary>
/// Both fighters fire their skill every second with each weapon kind in turn. The suite runs ten
/// seconds a kind; KESTROVA_WEAPON_SOAK_SECONDS=600 makes it the ten-minute soak.
/// </summary>
public class WeaponSoakTests
{
    /// <summary>
    /// An unset or unreadable variable makes TryParse return false and gives 10. Zero or a negative
    /// number parses, and the firing loop then does not run at all.
    /// </summary>
    private static int Seconds => int.TryParse(Environment.GetEnvironmentVariable("KESTROVA_WEAPON_SOAK_SECONDS"), out var s) ? s : 10;

    private const int StepsASecond = 50;
    /// <summary>
    /// Longer than the five seconds a projectile may live, so one fired in the last second has time
    /// to end before strays are looked for.
    /// </summary>
    private const int SettleSeconds = 12;

    /// <summary>
    /// Uses a runtime of its own just to see which kinds have a template. Enum values without one
    /// are left out, and a kind registered later joins these cases, and those of PushStrengthTests,
    /// without a change here.
    /// </summary>
    public static TheoryData<NameWeapon> Kinds()
    {
        var runtime = new GameRuntime();
        WeaponKinds.Register(runtime.Assets);
        var kinds = new TheoryData<NameWeapon>();
        foreach (var kind in Enum.GetValues<NameWeapon>())
            if (WeaponTemplates.Has(runtime.Assets, kind)) kinds.Add(kind);
        return kinds;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Firing_every_second_leaves_no_fault_no_stray_projectile_and_no_leftover_object(NameWeapon kind)
    {
        using var arena = new Arena().WithGround();
        using var weapons = new ChosenWeapons(kind);
        VariableSystem.IsVideo = VariableSystem.IsNoDie = true; // nobody dies, so the skills keep firing
        var camera = arena.Runtime.CreateObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector2(0f, 3f);
        camera.OrthographicSize = 9f;
        arena.Steps(1);
        // Taken with the ground and camera in place but before the fighters exist, so their
        // bodies, weapons and projectiles must all be gone for the counts to match.
        var objectsBefore = CountedObjects(arena.Runtime);
        PlayerControls[] fighters = [arena.Armed(TypeCharacter.Player, -2.6f), arena.Armed(TypeCharacter.Enemy, 2.6f)];
        var stick = arena.Stick(fighters[0]);
        // A fixed seed gives the same steering on each run, so a failure can be repeated.
        var random = new Random(17);
        var ages = new ProjectileAges();

        for (var second = 0; second < Seconds; second++)
        {
            foreach (var fighter in fighters) fighter.GetComponent<PlayerSkills>()!.Skill_1();
            Steer(stick, random);
            for (var step = 0; step < StepsASecond; step++)
            {
                arena.Steps(1);
                AssertAllFinite(arena.Runtime, kind, second);
                ages.Check(arena.Runtime, kind, second);
            }
        }

        foreach (var fighter in fighters) arena.Runtime.Destroy(fighter.GameObject);
        arena.Runtime.Destroy(stick.GameObject.Root);
        // 600 steps with nobody left to fire, in which the remaining projectiles and effects run
        // out.
        arena.Steps(SettleSeconds * StepsASecond);
        var strays = new List<Bullets>();
        arena.Runtime.FindObjectsOfType(strays);
        Assert.Empty(strays);
        Assert.Equal(objectsBefore, CountedObjects(arena.Runtime));
        Assert.Equal(0, arena.Runtime.FailureCount);
    }

    /// <summary>
    /// About one second in three lets go of the stick, which also fires the skill. Otherwise it
    /// presses the stick if it is not yet held and points it at a random angle on the full circle.
    /// </summary>
    private static void Steer(VirtualJoystick stick, Random random)
    {
        if (random.Next(3) == 0)
        {
            stick.Release();
            return;
        }
        if (!stick.isTouch) stick.IsClick(true);
        var angle = random.NextSingle() * MathF.Tau;
        stick.MoveKnob(new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
    }

    private static void AssertAllFinite(GameRuntime runtime, NameWeapon kind, int second)
    {
        foreach (var root in runtime.Roots) AssertFinite(root.Transform, kind, second);
    }

    /// <summary>
    /// Goes down through the children as well, so the message names the object that broke and the
    /// second in which it was first seen.
    /// </summary>
    private static void AssertFinite(Transform transform, NameWeapon kind, int second)
    {
        var p = transform.Position;
        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(transform.Rotation),
            $"{transform.GameObject.Name} is not a number with {kind} at second {second}");
        foreach (var child in transform.Children) AssertFinite(child, kind, second);
    }

    /// <summary>
    /// How long each projectile has lived. Every one ends within a few seconds by its own rules
    /// (leaving the view, its timer, its hit), except the scepter's bubble, which lasts with its weapon.
    /// </summary>
    private sealed class ProjectileAges
    {
        private const int LongestLifeSteps = 5 * StepsASecond;

        private readonly Dictionary<Bullets, int> _born = [];
        private readonly List<Bullets> _live = [];
        private int _step;

        /// <summary>
        /// Must be called once per step, because ages are counted in calls. A projectile first seen
        /// at call 10 may still be alive at call 260, and fails at 261.
        /// </summary>
        public void Check(GameRuntime runtime, NameWeapon kind, int second)
        {
            _step++;
            _live.Clear();
            runtime.FindObjectsOfType(_live);
            foreach (var projectile in _live)
            {
                if (projectile is ShieldScepter) continue;
                // TryAdd stores the birth step of a new projectile and returns false for a known
                // one, so only known ones have their age checked.
                if (!_born.TryAdd(projectile, _step))
                    Assert.True(_step - _born[projectile] <= LongestLifeSteps,
                        $"{projectile.GameObject.Name} outlived its rules with {kind} at second {second}");
            }
            // Forgets destroyed projectiles, so the dictionary does not grow through a long soak.
            foreach (var ended in _born.Keys.Where(p => p.IsDestroyed).ToList()) _born.Remove(ended);
        }
    }

    /// <summary>Live objects, leaving out the engine's own lasting helpers (the tween runner's host).</summary>
    private static int CountedObjects(GameRuntime runtime) =>
        runtime.ObjectCount - runtime.Roots.Count(r => r.PersistsAcrossScenes);
}
