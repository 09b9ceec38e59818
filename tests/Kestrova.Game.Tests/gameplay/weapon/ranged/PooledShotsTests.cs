using System.Reflection;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Tests.Core;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.ranged;

public class PooledShotsTests
{
    private const int FightSteps = 400;

    public static TheoryData<NameWeapon> ShootingKinds() =>
    [
        NameWeapon.Gun, NameWeapon.ArmCannons, NameWeapon.Bombs, NameWeapon.CanonJayce, NameWeapon.CannonJinx, NameWeapon.Cards,
        NameWeapon.CrossBows, NameWeapon.Gauntlets, NameWeapon.IronHands, NameWeapon.Scepters, NameWeapon.Shurikens, NameWeapon.LaserSword,
    ];

    /// <summary>
    /// Each kind asks for its move in every step for eight seconds, each new shot sent at the other
    /// fighter's head, so its shots live real lives (power shots, big shots, swaps, hits and their
    /// bursts); once they have ended, the next copy of each projectile and effect template comes out
    /// of its pool and must be what a fresh copy of the template is, when made and after some frames.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShootingKinds))]
    public void A_shot_taken_again_from_its_pool_starts_and_flies_as_a_fresh_copy_of_its_template(NameWeapon kind)
    {
        using var range = new ShootingRange(kind);
        var weapon = range.Shooter.weapon!;
        var lived = new HashSet<GameObject>();
        for (var step = 0; step < FightSteps; step++)
        {
            range.Shooter.playerSkills!.Skill_1();
            foreach (var shot in range.New<Bullets>())
                if (shot is not BulletLaser) ShootingRange.Aim(shot, range.EnemyHead);
            range.Arena.Steps(1);
            foreach (var root in range.Arena.Runtime.Roots)
                if (root.Pooled is not null) lived.Add(root);
        }
        foreach (var shot in lived.Where(shot => !shot.IsDestroyed)) range.Arena.Runtime.Destroy(shot);
        range.Arena.Steps(1);

        var shots = TemplatesOf<Bullets>(weapon).ToList();
        Assert.NotEmpty(shots);
        foreach (var template in shots)
        {
            Assert.True(lived.Any(shot => shot.Pooled!.Pool.Template == template.GameObject), $"no {template.GameObject.Name} was fired");
            AssertTakenAgainAsFresh(range, template.GameObject, lived, copy => FillLike(weapon, copy.GetComponent<Bullets>()!));
        }
        foreach (var effect in shots.SelectMany(TemplatesOf<ParticleEffect>).Concat(TemplatesOf<ParticleEffect>(weapon)).Distinct())
            AssertTakenAgainAsFresh(range, effect.GameObject, lived, copy => copy.SetActive(true));
    }

    private static void AssertTakenAgainAsFresh(ShootingRange range, GameObject template, HashSet<GameObject> lived, Action<GameObject> fill)
    {
        var runtime = range.Arena.Runtime;
        var livedHere = lived.Any(copy => copy.Pooled!.Pool.Template == template);
        for (var i = 0; i < TemplatePool.Reserve; i++) runtime.Destroy(runtime.Spawn(template, new Vector2(0f, 30f), 0f));
        range.Arena.Steps(1);

        var at = new Vector2(-2f, 6f); // above both fighters, flying on through the air
        var reused = runtime.Spawn(template, at, 80f);
        var fresh = runtime.Instantiate(template, at, 80f);
        if (livedHere) Assert.Contains(reused, lived);
        foreach (var copy in (GameObject[])[reused, fresh]) fill(copy);
        CopyState.AssertAlike(fresh, reused, template);
        range.Arena.Steps(5);
        CopyState.AssertAlike(fresh, reused, template);
        runtime.Destroy(reused);
        runtime.Destroy(fresh);
        range.Arena.Steps(1);
    }

    /// <summary>What <see cref="WeaponShots.Fire{T}"/> fills in, the same for both copies.</summary>
    private static void FillLike(WeaponController weapon, Bullets shot)
    {
        shot.weaponController = weapon;
        shot.playerControls = weapon.playerControls;
        shot.playerProperties = weapon.playerProperties;
        shot.damage = weapon.damage;
        shot.forceBullet = weapon.forceSkill;
        shot.SetTagLayer();
    }

    /// <summary>The templates a component's fields point at (not its own live parts).</summary>
    private static IEnumerable<T> TemplatesOf<T>(Component component) where T : Component =>
        component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => typeof(T).IsAssignableFrom(field.FieldType))
            .Select(field => field.GetValue(component) as T)
            .OfType<T>()
            .Where(template => template.GameObject.IsTemplate);
}
