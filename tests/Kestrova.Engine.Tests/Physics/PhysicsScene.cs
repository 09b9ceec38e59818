using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Physics;

/// <summary>A headless runtime with a physics world, and shorthands for the bodies the tests drop on each other.</summary>
internal sealed class PhysicsScene
{
    public const float Step = 0.02f;

    public PhysicsScene()
    {
        Runtime = new GameRuntime { RethrowFailures = true };
        World = PhysicsWorld.Install(Runtime);
    }

    public GameRuntime Runtime { get; }
    public PhysicsWorld World { get; }

    /// <summary>Runs whole frames of one physics step each.</summary>
    public void Run(int steps)
    {
        for (var i = 0; i < steps; i++) Runtime.RunFrame(Step);
    }

    /// <summary>A static slab whose top surface is at the given height.</summary>
    public GameObject Ground(float top = 0f, float width = 40f, int layer = Layers.Default, float thickness = 1f)
    {
        var ground = Runtime.CreateObject("ground");
        ground.Layer = layer;
        ground.Transform.Position = new Vector2(0f, top - thickness / 2f);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(width, thickness);
        return ground;
    }

    public RigidBody2D Box(Vector2 position, Vector2? size = null, int layer = Layers.Default, string name = "box")
    {
        var box = Runtime.CreateObject(name);
        box.Layer = layer;
        box.Transform.Position = position;
        box.AddComponent<BoxCollider2D>().Size = size ?? Vector2.One;
        return box.AddComponent<RigidBody2D>();
    }

    public RigidBody2D Ball(Vector2 position, float radius = 0.5f, string name = "ball")
    {
        var ball = Runtime.CreateObject(name);
        ball.Transform.Position = position;
        ball.AddComponent<CircleCollider2D>().Radius = radius;
        return ball.AddComponent<RigidBody2D>();
    }
}
