using Kestrova.Engine.Core;
using Kestrova.Gameplay.Player;

namespace Kestrova.Dev;

/// <summary>
/// Gives a sheet fighter its own kind once it has started with the catalogue's, and hides the
/// display over its head, which would only crowd the sheet. Added after the fighter's own
/// components, so it starts after them.
/// </summary>
public sealed class ArmedWith : Component
{
    public NameWeapon kind;

    protected override void OnStart()
    {
        if (GetComponent<PlayerControls>() is not { } fighter) return;
        DevArenaWeapons.Rearm(fighter, kind);
        GameObject.GetComponentInChildren<ControlCanvasHealthPlayer>()?.GameObject.SetActive(false);
    }
}
