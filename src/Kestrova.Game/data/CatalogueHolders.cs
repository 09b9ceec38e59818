using Kestrova.Engine.Core;

/// <summary>The three catalogue holders a scene needs before it dresses or arms a fighter.</summary>
public static class CatalogueHolders
{
    /// <summary>Creates a holder object for each catalogue that has none yet.</summary>
    public static void CreateMissing(GameRuntime runtime)
    {
        if (Singleton.IsVacant(ColorControlKeepObject.instance, runtime)) runtime.CreateObject(nameof(ColorControlKeepObject)).AddComponent<ColorControlKeepObject>();
        if (Singleton.IsVacant(SkinControllerKeepObject.instance, runtime)) runtime.CreateObject(nameof(SkinControllerKeepObject)).AddComponent<SkinControllerKeepObject>();
        if (Singleton.IsVacant(WeaponSelectKeepObject.instance, runtime)) runtime.CreateObject(nameof(WeaponSelectKeepObject)).AddComponent<WeaponSelectKeepObject>();
    }
}
