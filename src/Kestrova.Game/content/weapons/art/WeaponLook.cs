using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons.Art;

/// <summary>
/// The picture and shape of a weapon, a part of one or a projectile, in local units. The origin is
/// the grip (where the hand or joint holds it; a projectile's centre) and the piece points along
/// local -y, so at rotation 0 it points straight down like the fighter's limbs.
/// </summary>
/// <param name="Sprite">The picture; its pivot is the origin.</param>
/// <param name="Collider">Convex pieces, counter-clockwise, at most eight points each.</param>
/// <param name="Tip">The far end along the pointing direction: a muzzle, a blade's point, where a shot leaves.</param>
public sealed record WeaponLook(Sprite Sprite, IReadOnlyList<IReadOnlyList<Vector2>> Collider, Vector2 Tip);
