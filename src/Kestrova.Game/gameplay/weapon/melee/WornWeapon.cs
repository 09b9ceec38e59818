using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// A weapon part worn on a limb other than the weapon hand (the left glove, the boots). It ties its
/// joints to its limb as a held weapon ties them to the hand, and moves under that limb, so that the
/// weapon mirroring itself when the fighter turns does not mirror the part across the fighter.
/// </summary>
public abstract class WornWeapon : WeaponPart
{
    /// <summary>The limb the part is worn on.</summary>
    protected abstract TypeBody Limb { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        var index = (int)Limb - 1;
        if (playerControls is { } fighter && index < fighter.listBody.Count) PutOn(fighter.listBody[index]);
    }

    /// <summary>Puts the part where the limb ends, in line with it, and ties each of its joints there.</summary>
    private void PutOn(Body limb)
    {
        var at = limb.Transform;
        Transform.SetParent(at);
        Transform.Position = at.TransformPoint(HandAnchor);
        Transform.Rotation = at.Rotation;
        if (limb.rigiBody is not { } limbBody) return;
        foreach (var joint in (ReadOnlySpan<Joint2D?>)[hingeJointWeapon, springJointWeapon, fixedJointWeapon])
            if (joint is not null) TieTo(joint, limbBody);
    }

    private static void TieTo(Joint2D joint, RigidBody2D limb)
    {
        joint.AutoConfigureConnectedAnchor = false;
        joint.Anchor = Vector2.Zero;
        joint.ConnectedAnchor = HandAnchor;
        if (joint is SpringJoint2D spring)
        {
            spring.AutoConfigureDistance = false;
            spring.Distance = 0f;
        }
        joint.ConnectedBody = limb;
    }
}
