namespace Kestrova.Game.Tests.data;

/// <summary>The catalogue holders are process-wide, as in the game; each test starts without them.</summary>
public static class CatalogueHolderReset
{
    public static void Clear()
    {
        WeaponSelectKeepObject.instance = null;
        WeaponSelectKeepObject.isStart = false;
        SkinControllerKeepObject.instance = null;
        SkinControllerKeepObject.isStart = false;
        ColorControlKeepObject.instance = null;
        ColorControlKeepObject.isStart = false;
        MapSelecterKeepObject.instance = null;
    }
}
