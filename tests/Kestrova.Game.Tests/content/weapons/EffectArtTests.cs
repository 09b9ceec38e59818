/*
 * Checks the particle looks and the laser beam that EffectArt hands out. Effects collects the
 * looks by walking the projectile, weapon and effect enums, so a new enum value is tested without
 * adding a row, and the theory holds each look to the same limits. The two facts apply a look to
 * engine objects and read the settings back.
 */
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Rendering;

namespace Kestrova.Game.Tests.Content.Weapons;

public class EffectArtTests
{
    public static TheoryData<string, EffectLook> Effects()
    {
        var data = new TheoryData<string, EffectLook>();
        foreach (var kind in Enum.GetValues<ProjectileKind>())
        {
            data.Add($"hit {kind}", EffectArt.Hit(kind));
            // A null trail or weapon hit means that kind has no such effect, so it gets no row
            // instead of a failing one.
            if (EffectArt.Trail(kind) is { } trail) data.Add($"trail {kind}", trail);
        }
        foreach (var kind in Enum.GetValues<NameWeapon>())
            if (EffectArt.WeaponHit(kind) is { } hit) data.Add($"hit {kind}", hit);
        foreach (var effect in Enum.GetValues<WeaponEffect>())
            data.Add(effect.ToString(), EffectArt.Of(effect));
        return data;
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_effect_shows_particles_that_fade_out(string name, EffectLook look)
    {
        Assert.True(look.BurstCount > 0 || look.EmissionRate > 0f, $"{name} emits nothing.");
        Assert.InRange(look.Lifetime, 0.05f, 2f);
        // Both ends are inclusive, so a fixed speed with SpeedMin equal to SpeedMax passes.
        Assert.InRange(look.SpeedMin, 0f, look.SpeedMax);
        Assert.True(look.StartSize > 0f && look.EndSize >= 0f, $"{name} has no size.");
        Assert.True(look.StartColor.A > 0 && look.EndColor.A == 0, $"{name} does not fade from seen to gone.");
    }

    [Fact]
    public void An_effect_configures_a_particle_effect_that_keeps_a_stream_going()
    {
        var effect = new ParticleEffect();
        var trail = EffectArt.Trail(ProjectileKind.Meteor)!;

        trail.ConfigureOn(effect);

        Assert.Equal((trail.EmissionRate, trail.Lifetime, trail.StartColor, trail.EndColor, trail.SpreadDegrees),
            (effect.EmissionRate, effect.Lifetime, effect.StartColor, effect.EndColor, effect.SpreadDegrees));
    }

    [Fact]
    public void The_laser_beam_is_a_narrow_core_drawn_over_a_wider_glow()
    {
        // Both lines start at order 5, so the core can end up above the glow only if ConfigureOn
        // changes an order itself.
        var (glow, core) = (new LineRenderer { SortingOrder = 5 }, new LineRenderer { SortingOrder = 5 });

        EffectArt.LaserBeam.ConfigureOn(glow, core);

        Assert.True(core.Width < glow.Width);
        Assert.True(core.SortingOrder > glow.SortingOrder);
        Assert.True(glow.Color.A < 255, "The glow should let the arena show through.");
    }
}
