using Kestrova.Engine.Core;

namespace Kestrova.Engine.Physics;

internal static class Liveness
{
    /// <summary>
    /// Enabled, not destroyed, and in a live object whose every ancestor is active. Unlike
    /// IsActiveAndEnabled this is already false for the children of an object whose deactivation
    /// is still being passed down the tree.
    /// </summary>
    public static bool IsLive(Component component)
    {
        if (!component.Enabled || component.IsDestroyed) return false;
        var gameObject = component.GameObject;
        if (gameObject.IsTemplate) return false;
        for (var node = gameObject.Transform; node is not null; node = node.Parent)
            if (!node.GameObject.ActiveSelf || node.GameObject.IsDestroyed) return false;
        return true;
    }
}
