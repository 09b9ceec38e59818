/*
 * Checks when Singleton.IsVacant lets a slot be taken: only a live component of the same runtime
 * keeps it occupied.
 */
using Kestrova.Engine.Core;

namespace Kestrova.Engine.Tests.Core;

public class SingletonTests
{
    [Fact]
    public void A_slot_is_vacant_when_empty_or_held_by_a_destroyed_component_or_by_one_of_another_runtime()
    {
        var runtime = TestRuntime.Create();
        var live = runtime.CreateObject("live").AddComponent<Probe>();
        var destroyed = runtime.CreateObject("destroyed").AddComponent<Probe>();
        // No frame runs after this, so a component counts as destroyed from the call on, not only
        // once it is removed.
        runtime.Destroy(destroyed.GameObject);
        var elsewhere = TestRuntime.Create().CreateObject("elsewhere").AddComponent<Probe>();

        Assert.True(Singleton.IsVacant(null, runtime));
        Assert.True(Singleton.IsVacant(destroyed, runtime));
        Assert.True(Singleton.IsVacant(elsewhere, runtime));
        Assert.False(Singleton.IsVacant(live, runtime));
    }
}
