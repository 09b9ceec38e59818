using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

// The chain's picture, stretched each frame between the hand and the anchor.
public sealed partial class Anchors
{
    protected override void OnUpdate()
    {
        distance = MeasureDistance();
        if (chainAnchor is null || posHand is null) return;
        var anchor = Transform.Position;
        var hand = posHand.Position;
        var picture = chainAnchor.Transform;
        picture.LocalScale = new(1f, MathF.Max(0f, distance - offets));
        picture.Rotation = MathfHelper.AngleInDegBetweenTwoVector(anchor, hand) - 90f;
        picture.Position = isColliderGround ? anchor : hand;
    }

    private float MeasureDistance() => posHand is null ? 0f : Vector2.Distance(posHand.Position, Transform.Position);

    /// <summary>The chain's picture for the anchor flying free or stuck, placed at the anchor.</summary>
    private void ShowChain(Sprite? picture)
    {
        if (sprChainAnchor is not null) sprChainAnchor.Sprite = picture;
        if (chainAnchor is not null) chainAnchor.Transform.Position = Transform.Position;
    }

    /// <summary>The chain's end at the hand: the lower arm's first child, made at the grip when the arm has none.</summary>
    private static Transform HandPoint(Transform arm)
    {
        if (arm.ChildCount > 0) return arm.GetChild(0);
        var point = arm.GameObject.AddChild("Hand").Transform;
        point.LocalPosition = HandAnchor;
        return point;
    }

    /// <summary>A weapon that goes leaves no chain behind and no owner light as air.</summary>
    private void LeaveOwner()
    {
        RestoreOwner();
        if (chainAnchor is not null) Runtime.Destroy(chainAnchor);
    }
}
