using Kestrova.Engine.Core;

/// <summary>Keeps the object it sits on, and the service components on it, across scene loads.</summary>
public sealed class HX_KeepObjects : Component
{
    protected override void OnCreate() => Runtime.KeepAcrossScenes(GameObject);
}
