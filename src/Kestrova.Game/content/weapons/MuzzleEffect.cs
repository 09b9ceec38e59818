using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>A flash carried at a point of a weapon, spraying out of it (along -y) each time the weapon plays it.</summary>
internal static class MuzzleEffect
{
    public static ParticleEffect At(GameObject weapon, Vector2 at, WeaponEffect look)
    {
        var holder = weapon.AddChild(look.ToString());
        holder.Transform.LocalPosition = at;
        holder.Transform.LocalRotation = 180f;
        var effect = holder.AddComponent<ParticleEffect>();
        EffectArt.Of(look).ConfigureOn(effect);
        effect.SortingOrder = WeaponEffects.SortingOrder;
        effect.PlayOnStart = false;
        return effect;
    }
}
