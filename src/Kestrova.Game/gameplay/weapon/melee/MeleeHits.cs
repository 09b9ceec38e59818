using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>What the melee kinds' extra contact effects look for.</summary>
internal static class MeleeHits
{
    /// <summary>The contact is with a fighter's part or a weapon: the touches that show a hit effect.</summary>
    public static bool IsPartOrWeapon(Contact contact) =>
        contact.OtherObject.GetComponent<Body>() is not null || contact.OtherObject.GetComponent<WeaponController>() is not null;
}
