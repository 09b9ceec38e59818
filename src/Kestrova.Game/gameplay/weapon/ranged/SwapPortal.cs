using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>The swap's portal, shown by the kinds that carry one (cards, crossbow) at a fighter's hip.</summary>
internal static class SwapPortal
{
    /// <summary>A copy of <paramref name="portal"/> at the hip of <paramref name="fighter"/>, when both are there.</summary>
    public static void ShowAt(WeaponController weapon, ParticleEffect? portal, PlayerControls? fighter)
    {
        if (portal is null || fighter is not { listBody.Count: > PlayerControls.HipIndex }) return;
        Vector2 hip = fighter.listBody[PlayerControls.HipIndex].Transform.Position;
        weapon.Runtime.Spawn(portal.GameObject, hip, 0f).SetActive(true);
    }
}
