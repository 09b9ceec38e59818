/*
 * Checks when component hooks run as objects are created, activated, destroyed and left inactive.
 * Most tests attach a Probe, whose Journal lists its hooks in the order they ran, run one or more
 * frames and compare the list. Clearing the Journal between stages leaves just the hooks of the
 * next stage. The small components at the end act from inside a hook, which is where ordering
 * matters most.
 */
using Kestrova.Engine.Core;

namespace Kestrova.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_in_loop_order_from_creation_to_destruction()
    {
        var runtime = TestRuntime.Create();
        var probe = runtime.CreateObject("a").AddComponent<Probe>();
        // Creation and enabling happen inside AddComponent, before any frame has run; start waits
        // for the first frame.
        Assert.Equal(["probe:create", "probe:enable"], probe.Journal);

        probe.Journal.Clear();
        runtime.RunFrame(TestRuntime.Frame);
        Assert.Equal(["probe:start", "probe:step", "probe:update", "probe:late"], probe.Journal);

        probe.Journal.Clear();
        runtime.Destroy(probe.GameObject);
        // Destroy only takes effect in the next frame, so no hook has run yet. That frame then
        // runs just the closing hooks, without a step or update.
        Assert.Empty(probe.Journal);
        runtime.RunFrame(TestRuntime.Frame);
        Assert.Equal(["probe:disable", "probe:destroy"], probe.Journal);
        Assert.Equal(0, runtime.ObjectCount);
    }

    [Fact]
    public void A_destroyed_object_gets_no_hooks_for_the_rest_of_the_step()
    {
        var runtime = TestRuntime.Create();
        var first = runtime.CreateObject("first").AddComponent<Killer>();
        var victim = runtime.CreateObject("victim").AddComponent<Probe>();
        first.Victim = victim.GameObject;
        victim.Journal.Clear();

        runtime.RunFrame(TestRuntime.Frame);

        // The killer was made first, so its update comes before the victim's. The victim has
        // already started and stepped, loses its update and late hooks, and is torn down within
        // the same frame.
        Assert.Equal(["probe:start", "probe:step", "probe:disable", "probe:destroy"], victim.Journal);
    }

    [Fact]
    public void An_object_made_during_a_frame_starts_in_the_next_one()
    {
        var runtime = TestRuntime.Create();
        var spawner = runtime.CreateObject("spawner").AddComponent<Spawner>();
        runtime.RunFrame(TestRuntime.Frame); // the spawner's first update makes the child
        var spawned = spawner.Spawned!;
        // The child was made in the update phase, yet it does not get the late hook of that frame.
        Assert.Equal(["probe:create", "probe:enable"], spawned.Journal);

        runtime.RunFrame(TestRuntime.Frame);
        Assert.Equal(["probe:create", "probe:enable", "probe:start", "probe:step", "probe:update", "probe:late"], spawned.Journal);
    }

    [Fact]
    public void Inactive_objects_are_created_on_first_activation_and_skip_hooks_while_inactive()
    {
        var runtime = TestRuntime.Create();
        var parent = runtime.CreateObject("parent");
        // The parent is switched off before the child is added, so the probe has never been active
        // and even its create hook is held back.
        parent.SetActive(false);
        var probe = parent.AddChild("child").AddComponent<Probe>();
        runtime.RunFrame(TestRuntime.Frame);
        runtime.RunFrame(TestRuntime.Frame);
        Assert.Empty(probe.Journal);

        parent.SetActive(true);
        Assert.Equal(["probe:create", "probe:enable"], probe.Journal);
        runtime.RunFrame(TestRuntime.Frame);
        Assert.Equal(["probe:create", "probe:enable", "probe:start", "probe:step", "probe:update", "probe:late"], probe.Journal);

        probe.Journal.Clear();
        parent.SetActive(false);
        runtime.RunFrame(TestRuntime.Frame);
        Assert.Equal(["probe:disable"], probe.Journal);
    }

    [Fact]
    public void A_component_created_on_first_activation_may_add_another_to_its_object()
    {
        var runtime = TestRuntime.Create();
        var obj = runtime.CreateObject("panel");
        obj.SetActive(false);
        obj.AddComponent<Adder>();

        // Activation creates the Adder, whose own create hook adds the Probe while the object is
        // still being activated. The Probe must get each of its two hooks exactly once.
        obj.SetActive(true);

        Assert.Equal(["probe:create", "probe:enable"], obj.GetComponent<Probe>()!.Journal);
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_loop_goes_on()
    {
        var runtime = new GameRuntime();
        runtime.CreateObject("bad").AddComponent<Thrower>();
        var probe = runtime.CreateObject("good").AddComponent<Probe>();
        runtime.RunFrame(TestRuntime.Frame);
        Assert.Equal(1, runtime.FailureCount);
        // The good object was made after the bad one, so its update shows that the same phase
        // carried on past the exception.
        Assert.Contains("probe:update", probe.Journal);
    }

    [Fact]
    public void Application_quit_reaches_every_created_component()
    {
        var runtime = TestRuntime.Create();
        var probe = runtime.CreateObject("a").AddComponent<Probe>();
        // No frame has run, so the probe is created but not started, and the quit hook still
        // reaches it.
        runtime.NotifyApplicationQuit();
        Assert.Contains("probe:quit", probe.Journal);
    }

    private sealed class Killer : Component
    {
        public GameObject? Victim;
        protected override void OnUpdate() => Runtime.Destroy(Victim!);
    }

    private sealed class Spawner : Component
    {
        public Probe? Spawned;

        protected override void OnUpdate()
        {
            // Without the null check the second frame would make another child, and the test would
            // read the journal of the wrong one.
            if (Spawned is null) Spawned = Runtime.CreateObject("spawned").AddComponent<Probe>();
        }
    }

    private sealed class Adder : Component
    {
        protected override void OnCreate() => GameObject.AddComponent<Probe>();
    }

    private sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("boom");
    }
}
