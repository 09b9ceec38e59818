/*
 * Checks emission by distance: a trail emits for the way its transform moved between frames, not
 * for the time that passed. Each test runs a frame at rest before the move.
 */
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Tests.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Rendering;

public class ParticleEffectTests
{
    [Fact]
    public void A_moving_trail_spreads_a_frames_particles_along_its_way_the_earlier_ones_older()
    {
        var runtime = TestRuntime.Create();
        // With no burst, speed or drag the particles stay where they were emitted, so their
        // positions show the spacing.
        var effect = new ParticleEffect { BurstCount = 0, EmissionPerUnit = 10f, SpeedMin = 0f, SpeedMax = 0f, Lifetime = 5f, Drag = 0f };
        runtime.CreateObject("trail").AddComponent(effect);
        runtime.RunFrame(0.1f);

        effect.Transform.Position = new Vector2(2f, 0f);
        runtime.RunFrame(0.1f);

        var live = effect.Live.ToArray().OrderBy(p => p.Position.X).ToArray();
        Assert.Equal(20, live.Length);
        // 2 units at 10 per unit make 20 particles, 0.1 apart from 0.1 to 2.0. The last is born at
        // the frame's end, with age 0.
        for (var i = 0; i < live.Length; i++) Assert.Equal(0.1f * (i + 1), live[i].Position.X, 3);
        Assert.True(live[0].Age > live[^1].Age);
        Assert.Equal(0f, live[^1].Age, 3);
    }

    [Fact]
    public void A_still_trail_emits_by_distance_nothing_and_stops_when_told()
    {
        var runtime = TestRuntime.Create();
        var effect = new ParticleEffect { BurstCount = 0, EmissionPerUnit = 10f };
        runtime.CreateObject("trail").AddComponent(effect);
        runtime.RunFrame(0.1f);
        runtime.RunFrame(0.1f);
        Assert.Equal(0, effect.LiveCount);

        effect.Stop();
        // Without the stop this move would emit 30 particles.
        effect.Transform.Position = new Vector2(3f, 0f);
        runtime.RunFrame(0.1f);
        Assert.Equal(0, effect.LiveCount);
    }
}
