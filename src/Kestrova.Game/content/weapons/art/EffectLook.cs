using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons.Art;

/// <summary>
/// How a particle effect looks: a burst of <paramref name="BurstCount"/> particles, a stream of
/// <paramref name="EmissionRate"/> a second (and <paramref name="EmissionPerUnit"/> a unit moved), or both. Particles fly out round the effect's up axis
/// (+y at rotation 0, behind a projectile flying along -y), slow, shrink and fade.
/// </summary>
public sealed record EffectLook(
    int BurstCount,
    float Lifetime,
    float SpeedMin,
    float SpeedMax,
    float StartSize,
    float EndSize,
    Color StartColor,
    Color EndColor,
    float SpreadDegrees = 360f,
    float Gravity = 0f,
    float Drag = 2f,
    float EmissionRate = 0f,
    bool Loop = false,
    float EmissionPerUnit = 0f)
{
    public void ConfigureOn(ParticleEffect effect)
    {
        effect.BurstCount = BurstCount;
        effect.Lifetime = Lifetime;
        effect.SpeedMin = SpeedMin;
        effect.SpeedMax = SpeedMax;
        effect.StartSize = StartSize;
        effect.EndSize = EndSize;
        effect.StartColor = StartColor;
        effect.EndColor = EndColor;
        effect.SpreadDegrees = SpreadDegrees;
        effect.Gravity = Gravity;
        effect.Drag = Drag;
        effect.EmissionRate = EmissionRate;
        effect.EmissionPerUnit = EmissionPerUnit;
        effect.Loop = Loop;
    }
}
