using System.Reflection;
using Kestrova.Content.Animation;
using Kestrova.Content.Bosses;
using Kestrova.Content.Catalogues;
using Kestrova.Content.Fighter;
using Kestrova.Content.Maps;
using Kestrova.Content.Skins;
using Kestrova.Content.Sounds;
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Skeletal;
using Kestrova.Gameplay.UIGameplay;
using Kestrova.HomeUI;

namespace Tessaluna.UI.HomeUI;

/// <summary>
/// What the later scenes would otherwise do in the first frame they are shown: every picture is
/// painted on worker threads (the skins, weapons, bosses, arenas, screens and clips are all drawn
/// or synthesised by code), then the catalogues and templates are built on the main thread, one a
/// frame. The loading screen moves on only once it is all done, so no scene change after it
/// freezes on a first visit.
/// </summary>
internal sealed class LoadingWork
{
    // Every picture or clip these hold behind a lazy value is made here; each value is one task.
    private static readonly Type[] PaintedOnFirstUse =
    [
        typeof(FighterLook), typeof(SkinLooks), typeof(WeaponArt), typeof(ProjectileArt), typeof(BossCatalogue),
        typeof(AnimationPictures), typeof(MatchScreenArt), typeof(MenuArt), typeof(HomeArt), typeof(RewardArt), typeof(LeaderboardArt),
    ];

    // Pictures painted once per size or count rather than behind a lazy value.
    private static readonly Func<object>[] PaintedBySize = [() => RewardArt.WheelFace(LuckyWheelScreen.Slots.Length)];

    // The code the screens run is compiled here too, so a scene's first frame does not wait on it.
    private static readonly Assembly[] Compiled = [typeof(LoadingWork).Assembly, typeof(GameRuntime).Assembly];

    private readonly List<Task> _painting = [];
    private readonly Task _sounds = Task.Run(() => AudioControllerTemplate.Shared);
    private readonly Queue<Action> _building = new();

    private LoadingWork(GameRuntime runtime)
    {
        foreach (var type in PaintedOnFirstUse)
            foreach (var lazy in LazyValues(type))
                _painting.Add(Task.Run(() => _ = lazy()));
        foreach (var paint in ArenaPictures().Concat(PaintedBySize))
            _painting.Add(Task.Run(() => _ = paint()));
        foreach (var assembly in Compiled)
            _painting.Add(Task.Run(() => Compile(assembly)));
        var assets = runtime.Assets;
        _building.Enqueue(() => assets.Load<GameObject>(FighterTemplate.AssetPath));
        _building.Enqueue(() => assets.Load<SkinController>(SkinController.AssetPath));
        _building.Enqueue(() => assets.Load<ColorController>(ColorController.AssetPath));
        _building.Enqueue(() => assets.Load<WeaponSelect>(WeaponSelect.AssetPath));
        _building.Enqueue(() => assets.Load<DataBoss>(DataBoss.AssetPath));
        _building.Enqueue(() => assets.Load<SkeletonData>(AnimationLibrary.FighterPath));
        _building.Enqueue(() => assets.Load<SkeletonData>(AnimationLibrary.SwordMarkerPath));
    }

    /// <summary>Starts painting at once; the building follows in <see cref="Step"/>.</summary>
    public static LoadingWork Start(GameRuntime runtime) => new(runtime);

    /// <summary>Whether the clips are made, so the audio object can start without a wait.</summary>
    public bool SoundsReady => _sounds.IsCompleted;

    public bool IsDone => _building.Count == 0 && _sounds.IsCompleted && _painting.TrueForAll(task => task.IsCompleted);

    /// <summary>One frame's work: once every picture is painted, builds the next catalogue or template.</summary>
    public void Step()
    {
        if (_building.Count == 0 || !_painting.TrueForAll(task => task.IsCompleted)) return;
        _building.Dequeue()();
    }

    /// <summary>Does what is left at once, waiting for the painting threads: the bar has had its time.</summary>
    public void Finish()
    {
        Task.WaitAll([.. _painting, _sounds]);
        while (_building.Count > 0) Step();
    }

    // The arenas' templates are cheap to build; their pictures are painted when a copy is first made.
    private static IEnumerable<Func<object>> ArenaPictures()
    {
        var pictures = new List<PaintedPicture>();
        foreach (var map in MapSelecter.GetListMapInfor())
            map.objMap?.GetComponentsInChildren(pictures, includeInactive: true);
        return pictures.Where(picture => picture.paint is not null).Select(picture => (Func<object>)picture.paint!);
    }

    // Methods of generic types and generic methods are left to the first call, which knows their types.
    private static void Compile(Assembly assembly)
    {
        const BindingFlags declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(declared))
                if (!method.IsAbstract && !method.ContainsGenericParameters) Prepare(method.MethodHandle);
            foreach (var constructor in type.GetConstructors(declared)) Prepare(constructor.MethodHandle);
        }
    }

    private static void Prepare(RuntimeMethodHandle method)
    {
        try
        {
            System.Runtime.CompilerServices.RuntimeHelpers.PrepareMethod(method);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or MissingMethodException or TypeLoadException)
        {
            // A method the runtime cannot compile ahead (an external call, say) is compiled when first called.
        }
    }

    private static IEnumerable<Func<object?>> LazyValues(Type type)
    {
        foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (!field.FieldType.IsGenericType || field.FieldType.GetGenericTypeDefinition() != typeof(Lazy<>)) continue;
            var lazy = field.GetValue(null);
            var value = field.FieldType.GetProperty(nameof(Lazy<object>.Value))!;
            yield return () => value.GetValue(lazy);
        }
    }
}
