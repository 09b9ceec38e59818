namespace QVSDK.Singleton;

/// <summary>A one-of-a-kind component of its scene: the newest created takes the slot.</summary>
public abstract class ZSDK_Singleton<T> : SingletonTemplate<T> where T : ZSDK_Singleton<T>, new()
{
    /// <summary>Derived components extend this and call it first.</summary>
    protected override void OnCreate() => _instance = (T)this;
}
