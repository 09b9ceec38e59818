using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;

namespace Kestrova.Content.Weapons;

/// <summary>Particle effects for weapons and projectiles, set up from the art's looks.</summary>
internal static class WeaponEffects
{
    public const int SortingOrder = 20;

    /// <summary>A template of a one-off burst, shown where something strikes; each copy ends itself once its particles are gone.</summary>
    public static ParticleEffect Burst(EffectLook look)
    {
        var effect = Effect(new GameObject("Burst"), look);
        effect.GameObject.AddComponent<EndAfter>().seconds = look.Lifetime;
        return effect;
    }

    /// <summary>An effect carried as a child, such as a projectile's trail; hidden until it is shown.</summary>
    public static ParticleEffect Attached(GameObject parent, string name, EffectLook look)
    {
        var effect = Effect(parent.AddChild(name), look);
        effect.GameObject.SetActive(false);
        return effect;
    }

    private static ParticleEffect Effect(GameObject holder, EffectLook look)
    {
        var effect = holder.AddComponent<ParticleEffect>();
        look.ConfigureOn(effect);
        effect.SortingOrder = SortingOrder;
        return effect;
    }
}
