/*
 * Builds the load for the frame loop timings: each object gets one component that works every
 * frame and one that works every physics step, both writing to the same transform. One frame is
 * run before the runtime is returned, so callers never time the very first one.
 */
using Kestrova.Engine.Core;

namespace Kestrova.Bench;

/// <summary>A runtime holding objects whose components take a per-frame and a per-step hook.</summary>
internal static class FrameLoopScene
{
    public static GameRuntime Build(int objects)
    {
        var runtime = new GameRuntime();
        for (var i = 0; i < objects; i++)
        {
            var gameObject = runtime.CreateObject($"object {i}");
            gameObject.AddComponent<Spinner>();
            gameObject.AddComponent<Drifter>();
        }
        runtime.RunFrame(1f / 60f);
        return runtime;
    }

    private sealed class Spinner : Component
    {
        protected override void OnUpdate() => Transform.LocalRotation += 90f * Time.DeltaTime;
    }

    private sealed class Drifter : Component
    {
        private float _phase;

        protected override void OnPhysicsStep()
        {
            // The phase grows by the step's time, so the object circles its parent's origin at
            // radius 1, one radian a second.
            _phase += Time.DeltaTime;
            Transform.LocalPosition = new Microsoft.Xna.Framework.Vector2(MathF.Sin(_phase), MathF.Cos(_phase));
        }
    }
}
