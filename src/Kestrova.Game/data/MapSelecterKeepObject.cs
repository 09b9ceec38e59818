using Kestrova.Engine.Core;

/// <summary>
/// Holds the map catalogue for its scene. Unlike the other holders it is not kept across scenes, and
/// the game reads maps through <see cref="MapSelecter"/>'s static operations, not through it.
/// </summary>
public sealed class MapSelecterKeepObject : Component
{
    public const string AssetPath = "MapSelect/MapSelecter";

    public static MapSelecterKeepObject? instance;

    public MapSelecter? mapSelecter;

    protected override void OnCreate()
    {
        if (Singleton.IsVacant(instance, Runtime)) instance = this;
        mapSelecter = Runtime.Assets.Load<MapSelecter>(AssetPath);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
