/*
 * Maps each skin name to its outfit builder and caches the painted results.
 */
using Kestrova.Content.Skins.Looks;

namespace Kestrova.Content.Skins;

/// <summary>Each skin's pictures, painted once on first use.</summary>
internal static class SkinLooks
{
    /// <summary>
    /// The first request paints every skin, not just the one asked for; later ones only look up.
    /// </summary>
    private static readonly Lazy<Dictionary<SkinName, SkinPictures>> Painted = new(() =>
        Enum.GetValues<SkinName>().ToDictionary(name => name, name => SkinPainter.Paint(Outfit(name))));

    /// <summary>
    /// A value outside the enum throws KeyNotFoundException, as only defined names are painted.
    /// </summary>
    public static SkinPictures For(SkinName name) => Painted.Value[name];

    /// <summary>
    /// A skin name without its own case gets the plain outfit, so a new enum member still paints.
    /// </summary>
    private static Outfit Outfit(SkinName name) => name switch
    {
        SkinName.wood => Mannequin.Build(),
        SkinName.batman => Beekeeper.Build(),
        SkinName.spirit => LanternGhost.Build(),
        SkinName.Mononoke => MossKnight.Build(),
        SkinName.Goku => Astronaut.Build(),
        SkinName.Krape => CrabWarlord.Build(),
        SkinName.Beerus => MagmaGolem.Build(),
        SkinName.Yubaba => FrostSorceress.Build(),
        SkinName.Shigami => Diver.Build(),
        SkinName.Abu => Racer.Build(),
        SkinName.Okkok => Automaton.Build(),
        SkinName.Sheeta => SkyPilot.Build(),
        SkinName.Taki => Punk.Build(),
        SkinName.Monoke => Jester.Build(),
        _ => Plain.Build(),
    };
}
