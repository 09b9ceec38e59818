/*
 * Checks scene loading and the asset store of a runtime. Scenes and assets are registered with a
 * builder under a name; a scene load is refused at once if the name is unknown and otherwise takes
 * effect in a frame, while an asset is built when first loaded.
 */
using Kestrova.Engine.Core;

namespace Kestrova.Engine.Tests.Core;

public class SceneTests
{
    [Fact]
    public void Loading_a_scene_destroys_all_but_kept_objects_and_builds_the_new_one()
    {
        var runtime = TestRuntime.Create();
        var journal = new List<string>();
        runtime.Scenes.Register("First", rt => rt.CreateObject("first").AddComponent<Probe>().Journal = journal);
        runtime.Scenes.Register("Second", rt => rt.CreateObject("second"));
        runtime.Scenes.Load("First");
        runtime.RunFrame(TestRuntime.Frame);
        var kept = runtime.CreateObject("kept");
        kept.AddChild("kept child");
        // Names the child, yet the root named kept survives with it, so keeping an object keeps
        // its whole tree.
        runtime.KeepAcrossScenes(kept.Transform.GetChild(0).GameObject);
        // Moves the time since the load well past one frame, so the last check can tell that the
        // second load set it back.
        new HeadlessHost(runtime, TestRuntime.Frame).RunFrames(10);

        runtime.Scenes.Load("Second");
        Assert.Equal("First", runtime.Scenes.ActiveScene); // waits for the end of the step
        runtime.RunFrame(TestRuntime.Frame);

        Assert.Equal("Second", runtime.Scenes.ActiveScene);
        Assert.Equal(["kept", "second"], runtime.Roots.Select(r => r.Name).ToArray());
        // Counts children too: kept, its child and second.
        Assert.Equal(3, runtime.ObjectCount);
        Assert.Contains("probe:destroy", journal);
        // Loaded between frames, it counts as loaded before the frame's time went on.
        Assert.Equal(TestRuntime.Frame, runtime.Time.SinceSceneLoad, 5);
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_its_name()
    {
        var runtime = TestRuntime.Create();
        var error = Assert.Throws<ArgumentException>(() => runtime.Scenes.Load("Nowhere"));
        Assert.Contains("Nowhere", error.Message);
    }

    [Fact]
    public void Assets_are_built_once_by_path()
    {
        var runtime = TestRuntime.Create();
        var builds = 0;
        runtime.Assets.Register("Data/Thing", () => { builds++; return new List<int> { 1 }; });
        Assert.Same(runtime.Assets.Load<List<int>>("Data/Thing"), runtime.Assets.Load<List<int>>("Data/Thing"));
        Assert.Equal(1, builds);
        // The path is known, but the asset is a list and not a string, so the load gives null as
        // it does for a missing path.
        Assert.Null(runtime.Assets.Load<string>("Data/Thing"));
        Assert.Null(runtime.Assets.Load<string>("Data/Missing"));
    }
}
