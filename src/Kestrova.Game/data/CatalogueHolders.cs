using Kestrova.Engine.Core;

/// <summary>The three catalogue holders a scene needs before it dresses or arms a fighter.</summary>
public static class CatalogueHolders
{
    /// <summary>Creates a holder object for each catalogue that has none yet.</summary>
    public static void CreateMissing(GameRuntime runtime)
    {
        if (ColorControlKeepObject.instance is null) runtime.CreateObject(nameof(ColorControlKeepObject)).AddComponent<ColorControlKeepObject>();
        if (SkinControllerKeepObject.instance is null) runtime.CreateObject(nameof(SkinControllerKeepObject)).AddComponent<SkinControllerKeepObject>();
        if (WeaponSelectKeepObject.instance is null) runtime.CreateObject(nameof(WeaponSelectKeepObject)).AddComponent<WeaponSelectKeepObject>();
    }
}
