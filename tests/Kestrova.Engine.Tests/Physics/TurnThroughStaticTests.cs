using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Physics;

public class TurnThroughStaticTests
{
    /// <summary>
    /// A stick hinged to a floating hand is turned down into a static block. Nothing can stop the
    /// turn, so the block pries the hand away, unless the stick turns through static colliders.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_turned_stick_pries_its_hand_off_a_static_corner_unless_it_turns_through_it(bool turnsThrough, bool pried)
    {
        var scene = new PhysicsScene();
        var hand = scene.Ball(new Vector2(0f, 3f), radius: 0.2f, name: "hand");
        hand.GravityScale = 0f;
        var block = scene.Box(new Vector2(1.2f, 2.5f), new Vector2(1f, 1f), name: "block");
        block.BodyType = RigidBodyType2D.Static;
        var stickObject = scene.Runtime.CreateObject("stick");
        stickObject.Transform.Position = new Vector2(0f, 3f);
        stickObject.Transform.Rotation = 180f; // pointing straight up, its tip clear of the block
        stickObject.AddComponent(new BoxCollider2D { Size = new Vector2(0.1f, 1.6f), Offset = new Vector2(0f, -0.8f) });
        var stick = stickObject.AddComponent<RigidBody2D>();
        stick.GravityScale = 0f;
        stick.TurnsThroughStatic = turnsThrough;
        stickObject.AddComponent<HingeJoint2D>().ConnectedBody = hand;
        scene.Run(2);

        var fastest = 0f;
        for (var step = 0; step < 20; step++)
        {
            stick.MoveRotation(stick.Rotation - 9f); // sweeping down onto the block's top corner
            scene.Run(1);
            fastest = MathF.Max(fastest, hand.Velocity.Length());
        }

        Assert.Equal(pried, fastest > 2f);
    }
}
