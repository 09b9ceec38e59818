namespace QVSDK.Singleton;

/// <summary>
/// A one-of-a-kind component that survives scene loads: the first created keeps the slot and a later
/// one removes its own object.
/// </summary>
public abstract class ZSDK_PersistentSingleton<T> : SingletonTemplate<T> where T : ZSDK_PersistentSingleton<T>, new()
{
    /// <summary>Whether this component holds the slot; a duplicate is on its way out.</summary>
    protected bool IsTheInstance => _instance == this;

    /// <summary>Derived components extend this and call it first.</summary>
    protected override void OnCreate()
    {
        if (IsEmpty(_instance, Runtime))
        {
            _instance = (T)this;
            Runtime.KeepAcrossScenes(GameObject);
        }
        else if (_instance != this)
        {
            Runtime.Destroy(GameObject);
        }
    }
}
