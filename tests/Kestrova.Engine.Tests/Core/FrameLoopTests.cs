/*
 * Checks how frame length and time scale turn into physics steps and clock readings. A headless
 * host runs frames of a fixed length on a test runtime, while a counting stepper and a recording
 * component observe the steps from both sides.
 */
using Kestrova.Engine.Core;

namespace Kestrova.Engine.Tests.Core;

public class FrameLoopTests
{
    private sealed class StepRecorder : Component
    {
        public List<float> StepLengths { get; } = [];
        protected override void OnPhysicsStep() => StepLengths.Add(Time.DeltaTime);
    }

    private sealed class CountingWorld : IPhysicsStepper
    {
        public int Steps;
        public void Step(float seconds) => Steps++;
    }

    /// <summary>
    /// Steps are about 0.02 seconds of game time. In the third row each half-second frame would
    /// hold 25 steps but runs 5, so two frames give 10.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1f, 60, 50)]  // 60 frames a second: 50 steps a second
    [InlineData(0.02f, 1f, 50, 50)]
    [InlineData(0.5f, 1f, 2, 10)]       // a long frame runs at most 5 steps
    [InlineData(0.02f, 0.5f, 100, 50)]  // half speed: half the steps
    public void Physics_steps_follow_game_time(float frame, float scale, int frames, int expectedSteps)
    {
        var runtime = TestRuntime.Create();
        var world = new CountingWorld();
        runtime.Physics = world;
        var recorder = runtime.CreateObject("r").AddComponent<StepRecorder>();
        runtime.RunFrame(0f);
        runtime.Time.TimeScale = scale;

        new HeadlessHost(runtime, frame).RunFrames(frames);

        // Frame lengths are summed as floats, so the total may fall just short of or just past a
        // step boundary; one step either way is accepted.
        Assert.InRange(world.Steps, expectedSteps - 1, expectedSteps + 1);
        Assert.Equal(world.Steps, recorder.StepLengths.Count);
        Assert.All(recorder.StepLengths, length => Assert.Equal(GameTime.PhysicsStepLength, length));
    }

    [Fact]
    public void Game_time_and_scene_time_follow_the_time_scale()
    {
        var runtime = TestRuntime.Create();
        runtime.Time.TimeScale = 0.5f;
        new HeadlessHost(runtime, 0.1f).RunFrames(10);
        Assert.Equal(0.5f, runtime.Time.Time, 3);
        Assert.Equal(1f, runtime.Time.UnscaledTime, 3);
        Assert.Equal(0.5f, runtime.Time.SinceSceneLoad, 3);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_bad_time_scale_reads_as_stopped(float scale)
    {
        // Infinity is not cut to some largest scale; like NaN and negative values it reads back as
        // 0.
        var runtime = TestRuntime.Create();
        runtime.Time.TimeScale = scale;
        Assert.Equal(0f, runtime.Time.TimeScale);
    }
}
