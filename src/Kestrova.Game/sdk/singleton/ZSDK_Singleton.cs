using Kestrova.Engine.Core;

namespace QVSDK.Singleton;

/// <summary>A one-of-a-kind component of its scene: the newest created takes the slot.</summary>
public abstract class ZSDK_Singleton<T> : Component where T : ZSDK_Singleton<T>, new()
{
    protected static T? _instance;

    public static T Instance
    {
        get
        {
            if (SingletonSlot.IsEmpty(_instance)) _instance = SingletonSlot.FindOrCreate<T>(typeof(T).Name);
            return _instance!;
        }
    }

    /// <summary>Derived components extend this and call it first.</summary>
    protected override void OnCreate() => _instance = (T)this;
}
