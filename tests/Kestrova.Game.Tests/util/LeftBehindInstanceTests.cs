/*
 * Checks who holds the static instance slot of each one-of-a-kind component when several runtimes
 * exist in one process. A component of a dropped runtime still fills its slot, so the first one
 * added to a newer runtime has to replace it, whereas a second one in the same runtime must not.
 * The same rule is checked for the catalogue holders that CatalogueHolders.CreateMissing makes.
 */
using Kestrova.Engine.Core;
using Kestrova.Game.Tests.data;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.UIGameplay;

namespace Kestrova.Game.Tests.util;

/// <summary>
/// A runtime dropped without destroying its objects (a test's, a tool's) leaves its one-of-a-kind
/// components in their static slots; the first of a new runtime takes each place over.
/// </summary>
public class LeftBehindInstanceTests : FreshStore
{
    /// <summary>
    /// Pairs the way to add a component with a way to read its slot. The reader is a delegate, so
    /// it returns the slot's content at the moment of the call. A new one-of-a-kind component needs
    /// an entry here to be covered.
    /// </summary>
    private static readonly Dictionary<string, (Func<GameRuntime, Component> Add, Func<Component?> Instance)> Kinds = new()
    {
        [nameof(MapController)] = (Add<MapController>, () => MapController.instance),
        [nameof(GameplayController)] = (Add<GameplayController>, () => GameplayController.instance),
        [nameof(UIGameplayManager)] = (Add<UIGameplayManager>, () => UIGameplayManager.instance),
        [nameof(ControlTutorial)] = (Add<ControlTutorial>, () => ControlTutorial.instance),
        [nameof(MapSelecterKeepObject)] = (Add<MapSelecterKeepObject>, () => MapSelecterKeepObject.instance),
        [nameof(WeaponSelectKeepObject)] = (Add<WeaponSelectKeepObject>, () => WeaponSelectKeepObject.instance),
        [nameof(SkinControllerKeepObject)] = (Add<SkinControllerKeepObject>, () => SkinControllerKeepObject.instance),
        [nameof(ColorControlKeepObject)] = (Add<ColorControlKeepObject>, () => ColorControlKeepObject.instance),
        [nameof(AudioController)] = (Add<AudioController>, () => AudioController.instance),
    };

    /// <summary>
    /// Only the names are passed to the theory; the delegates are looked up again inside the test.
    /// </summary>
    public static TheoryData<string> Names => new(Kinds.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void The_first_of_a_new_runtime_takes_the_place_of_one_another_runtime_left_behind(string kind)
    {
        var (add, instance) = Kinds[kind];
        // Its runtime is dropped here without destroying anything, which is what leaves the slot
        // filled.
        var leftBehind = add(Installed());
        Assert.Same(leftBehind, instance());

        var fresh = add(Installed());
        // Added to the same runtime as the fresh one, so this one comes too late and must leave
        // the slot alone.
        var second = add(fresh.Runtime);

        Assert.Same(fresh, instance());
        Assert.False(fresh.IsDestroyed);
        Assert.NotSame(second, instance());
    }

    [Fact]
    public void The_catalogue_holders_a_scene_needs_are_made_again_for_a_new_runtime()
    {
        CatalogueHolders.CreateMissing(Installed());
        var runtime = Installed();

        // The slots are not empty at this point, but their holders belong to the earlier runtime.
        // CreateMissing must count them as missing.
        CatalogueHolders.CreateMissing(runtime);

        Component?[] holders = [WeaponSelectKeepObject.instance, SkinControllerKeepObject.instance, ColorControlKeepObject.instance];
        Assert.All(holders, holder => Assert.Same(runtime, holder!.Runtime));
    }

    /// <summary>
    /// Gives each caller a separate runtime with the game installed, and does not tear down the one
    /// before.
    /// </summary>
    private static GameRuntime Installed()
    {
        var runtime = new GameRuntime { RethrowFailures = true };
        GameSetup.Install(runtime);
        return runtime;
    }

    private static T Add<T>(GameRuntime runtime) where T : Component, new() =>
        runtime.CreateObject(typeof(T).Name).AddComponent<T>();
}
