using Kestrova.Engine.Core;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// Keeps an extra control shown exactly while any of a panel's own ways on is: it comes with them,
/// so it never holds the keys' focus before they do, nor after they have gone.
/// </summary>
public sealed class ShownWith : Component
{
    public GameObject? target;
    public List<GameObject> sources = [];

    protected override void OnLateUpdate()
    {
        if (target is null) return;
        var shown = sources.Exists(source => source.ActiveInHierarchy);
        if (target.ActiveSelf != shown) target.SetActive(shown);
    }
}
