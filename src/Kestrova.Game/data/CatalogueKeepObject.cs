using Kestrova.Engine.Core;

/// <summary>
/// What the catalogue holders share: the first holder of a kind keeps its object across scenes,
/// loads its catalogue and becomes <see cref="instance"/>; a later one removes its object. A holder
/// destroyed or left by another runtime gives its place up.
/// </summary>
public abstract class CatalogueKeepObject<TSelf> : Component where TSelf : CatalogueKeepObject<TSelf>
{
    public static TSelf? instance;
    public static bool isStart;

    protected override void OnCreate()
    {
        if (Singleton.IsVacant(instance, Runtime))
        {
            Runtime.KeepAcrossScenes(GameObject);
            LoadCatalogue();
            instance = (TSelf)this;
            isStart = true;
        }
        else if (isStart)
        {
            Runtime.Destroy(GameObject);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected abstract void LoadCatalogue();

    /// <summary>The data asset at its resource path; its absence is a set-up fault, not a state the game can play on.</summary>
    protected T LoadAsset<T>(string path) where T : class =>
        Runtime.Assets.Load<T>(path) ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered at \"{path}\".");
}
