using Kestrova.Engine.Core;

namespace QVSDK.Singleton;

/// <summary>
/// A one-of-a-kind component that survives scene loads, where the newest gives the older ones way:
/// each new one removes the objects of every live one created before it.
/// </summary>
public abstract class ZSDK_PersistentHumbleSingleton<T> : SingletonTemplate<T> where T : ZSDK_PersistentHumbleSingleton<T>, new()
{
    private static long _creations;

    /// <summary>Seconds since the game started, at this component's creation.</summary>
    public float InitializationTime;

    // Several can be made within one frame, at the same time: the order of creation breaks the tie.
    private long _creationOrder;

    /// <summary>Derived components extend this and call it first.</summary>
    protected override void OnCreate()
    {
        InitializationTime = Time.UnscaledTime;
        _creationOrder = ++_creations;
        Runtime.KeepAcrossScenes(GameObject);
        var others = new List<T>();
        Runtime.FindObjectsOfType(others);
        foreach (var other in others)
            if (other != this && !other.IsDestroyed && IsOlder(other)) Runtime.Destroy(other.GameObject);
        if (IsEmpty(_instance, Runtime)) _instance = (T)this;
    }

    private bool IsOlder(T other) =>
        other.InitializationTime < InitializationTime ||
        (other.InitializationTime == InitializationTime && other._creationOrder < _creationOrder);
}
