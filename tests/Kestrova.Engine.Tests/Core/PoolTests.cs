/*
 * Checks that a template's copies are kept when they end and handed out again without a trace of
 * their earlier life. Build makes a scene and a template whose Carrier component holds fields of
 * many kinds. LivedAndEnded then takes one copy through a changed life, ends it and ends enough
 * more copies for it to be taken again. BothAt puts that copy beside one made by Instantiate, and
 * CopyState.AssertAlike compares the two. Destroy takes hold only as the scene runs on, so the
 * tests call Run after it before looking at the pool or the world.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Tests.Physics;
using Kestrova.Engine.Tweening;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Core;

/// <summary>A shot's worth of state of every kind a copy carries, changed as a life goes on.</summary>
internal sealed class Carrier : Component, IContactListener
{
    public int hits;
    public float speed = 3f;
    public Vector2 heading = Vector2.UnitX;
    public GameObject? trail;
    public Carrier? self;
    public GameObject? outside;
    public object? asset;
    public float[] numbers = [1f, 2f];
    public List<GameObject> parts = [];
    public Dictionary<string, int> counts = new(StringComparer.OrdinalIgnoreCase) { ["a"] = 1 };
    public HashSet<Component> touched = [];
    public List<string> heard = [];
    private int _lived;
    private Routine? _waiting;

    /// <summary>
    /// Changes the state in two ways: some fields get a new value, while the array, list,
    /// dictionary and set are altered in place. The second kind would reach the template too if a
    /// copy shared its containers. The routine is left running, so the copy ends with one still
    /// waiting.
    /// </summary>
    public void Live()
    {
        hits += 3;
        speed *= 2f;
        heading = -heading;
        numbers[0] = 99f;
        parts.Add(GameObject);
        counts["b"] = 2;
        touched.Add(this);
        _lived++;
        _waiting = StartRoutine(Forever());
    }

    /// <summary>
    /// A copy gets this delegate from its template, so copies spawned while it is set write into
    /// the same list, and copies spawned while it is null write nothing.
    /// </summary>
    public Action<string>? journal;

    protected override void OnCreate() => journal?.Invoke("create");
    protected override void OnEnable() => journal?.Invoke("enable");
    protected override void OnStart() => journal?.Invoke("start");
    protected override void OnPhysicsStep() => journal?.Invoke("step");
    protected override void OnUpdate() => journal?.Invoke("update");
    protected override void OnDisable() => journal?.Invoke("disable");
    protected override void OnDestroy() => journal?.Invoke("destroy");

    public void OnContactBegin(Contact contact) => heard.Add("begin " + contact.OtherObject.Name);
    public void OnContactEnd(Contact contact) => heard.Add("end " + contact.OtherObject.Name);

    /// <summary>
    /// Yields null without end, so the routine is still alive whenever its host ends.
    /// </summary>
    private static System.Collections.IEnumerator Forever()
    {
        while (true) yield return null;
    }
}

public class PoolTests
{
    /// <summary>
    /// How many ended copies must stand behind one before Spawn takes it again: with this many
    /// waiting a spawn makes a new copy, with one more it takes the one that ended first.
    /// </summary>
    private const int Reserve = TemplatePool.Reserve;

    /// <summary>
    /// The template mixes references a copy must turn towards itself (trail, self, parts) with ones
    /// it must share (outside, asset). Gravity is off so a copy stays where it was spawned, and the
    /// trail starts inactive so that a life can switch it on.
    /// </summary>
    private static (PhysicsScene Scene, GameObject Template) Build()
    {
        var scene = new PhysicsScene();
        var template = new GameObject("shot");
        template.AddComponent<RigidBody2D>().GravityScale = 0f;
        template.AddComponent(new BoxCollider2D { Size = new Vector2(0.2f, 0.5f), IsTrigger = true });
        template.AddComponent<SpriteRenderer>();
        var carrier = template.AddComponent<Carrier>();
        var trail = template.AddChild("trail");
        trail.Transform.LocalPosition = new Vector2(0f, 0.3f);
        trail.AddComponent(new CircleCollider2D { Radius = 0.1f });
        trail.AddComponent(new ParticleEffect { EmissionRate = 50f, Lifetime = 0.5f });
        trail.SetActive(false);
        carrier.trail = trail;
        carrier.self = carrier;
        carrier.parts = [trail];
        carrier.outside = scene.Runtime.CreateObject("outside");
        carrier.asset = new object();
        return (scene, template);
    }

    /// <summary>Ends this many copies made now, so that one ended before them may be taken again.</summary>
    private static void EndMore(PhysicsScene scene, GameObject template, int count = Reserve)
    {
        // Each copy is marked destroyed as soon as it is spawned, but all leave together in the
        // frame below. They lie far from where the tests look, at x from 20 upwards and y 20.
        for (var i = 0; i < count; i++) scene.Runtime.Destroy(scene.Runtime.Spawn(template, new Vector2(20f + i, 20f), 0f));
        scene.Run(1);
    }

    /// <summary>A copy that lived (its fields, containers, switches, layer, body and collider all changed) and ended, and enough more to free it.</summary>
    private static GameObject LivedAndEnded(PhysicsScene scene, GameObject template)
    {
        var first = scene.Runtime.Spawn(template, new Vector2(1f, 2f), 30f);
        // Two frames let the copy start before its state is changed, and the five further on let
        // the changed velocity, trail and collider take effect.
        scene.Run(2);
        first.GetComponent<Carrier>()!.Live();
        first.Find("trail")!.SetActive(true);
        first.GetComponent<BoxCollider2D>()!.IsTrigger = false;
        first.GetComponent<RigidBody2D>()!.Velocity = new Vector2(5f, -1f);
        first.GetComponent<SpriteRenderer>()!.Color = Color.Red;
        first.Layer = 3;
        scene.Run(5);
        scene.Runtime.Destroy(first);
        scene.Run(1);
        // Without these the copy would be in the pool but not yet due, and the next Spawn would
        // make a new one.
        EndMore(scene, template);
        return first;
    }

    /// <summary>A fresh copy and one taken again, side by side, meeting nothing (not even each other).</summary>
    private static (GameObject Reused, GameObject Fresh) BothAt(PhysicsScene scene, GameObject template, Vector2 at, float rotation)
    {
        // Both copies stand on the same spot, so with this layer meeting itself their colliders
        // could touch and their states drift apart.
        scene.World.LayerCollisions.SetCollision(Layers.Default, Layers.Default, false);
        return (scene.Runtime.Spawn(template, at, rotation), scene.Runtime.Instantiate(template, at, rotation));
    }

    [Fact]
    public void A_copy_taken_again_starts_as_a_fresh_copy_does_and_goes_on_as_one()
    {
        var (scene, template) = Build();
        var first = LivedAndEnded(scene, template);

        var (reused, fresh) = BothAt(scene, template, new Vector2(-3f, 4f), 60f);

        Assert.Same(first, reused);
        CopyState.AssertAlike(fresh, reused, template);
        // Live wrote 99 into the array of the earlier life, so a copy holding the template's own
        // array would have spoilt every later copy.
        Assert.NotSame(template.GetComponent<Carrier>()!.numbers, reused.GetComponent<Carrier>()!.numbers);
        // The trail is inactive in the template, so its collider and particles only come into play
        // once it is switched on. Comparing again after three frames shows that the two also go on
        // alike, not just start alike.
        foreach (var copy in (GameObject[])[reused, fresh]) copy.Find("trail")!.SetActive(true);
        scene.Run(3);
        CopyState.AssertAlike(fresh, reused, template);
    }

    [Fact]
    public void The_template_as_it_is_now_fills_a_copy_taken_again_and_one_of_another_make_up_gets_new_copies()
    {
        var (scene, template) = Build();
        var first = LivedAndEnded(scene, template);
        var carrier = template.GetComponent<Carrier>()!;
        // These changes keep the same objects and components, so the waiting copy still fits the
        // template and is filled with the new values.
        carrier.speed = 7f;
        carrier.numbers = [4f, 5f, 6f];
        template.Transform.LocalScale = new Vector2(0.5f, 0.5f);
        template.GetComponent<BoxCollider2D>()!.Size = new Vector2(0.3f, 0.3f);

        var (reused, fresh) = BothAt(scene, template, Vector2.Zero, 0f);
        Assert.Same(first, reused);
        CopyState.AssertAlike(fresh, reused, template);
        Assert.Equal([4f, 5f, 6f], reused.GetComponent<Carrier>()!.numbers);

        scene.Runtime.Destroy(reused);
        EndMore(scene, template);
        // A new child changes the make-up itself. Copies already waiting lack it, so a spawn must
        // build a new one that has it.
        template.AddChild("spark");
        var afterChange = scene.Runtime.Spawn(template, Vector2.Zero, 0f);
        Assert.NotSame(reused, afterChange);
        Assert.NotNull(afterChange.Find("spark"));
    }

    [Fact]
    public void A_copy_taken_again_hears_the_hooks_of_a_new_life_in_the_same_order()
    {
        var (scene, template) = Build();
        var journal = new List<string>();
        template.GetComponent<Carrier>()!.journal = journal.Add;
        var first = scene.Runtime.Spawn(template, Vector2.Zero, 0f);
        scene.Run(1);
        scene.Runtime.Destroy(first);
        scene.Run(1);
        // A snapshot, because the same list is cleared and filled again by the second life.
        var firstLife = journal.ToList();
        // Silences the copies that EndMore makes, which would otherwise write their own hooks
        // between the two lives.
        template.GetComponent<Carrier>()!.journal = null;
        EndMore(scene, template);
        template.GetComponent<Carrier>()!.journal = journal.Add;

        journal.Clear();
        var again = scene.Runtime.Spawn(template, Vector2.Zero, 0f);
        scene.Run(1);
        scene.Runtime.Destroy(again);
        scene.Run(1);

        Assert.Same(first, again);
        Assert.Equal(["create", "enable", "start", "step", "update", "disable", "destroy"], firstLife);
        Assert.Equal(firstLife, journal);
    }

    [Fact]
    public void An_ended_copy_is_out_of_the_scene_and_the_world_until_it_is_taken_again()
    {
        var (scene, template) = Build();
        // Solid instead of a trigger, so that the copy would stop the falling box if its body were
        // still in the world.
        template.GetComponent<BoxCollider2D>()!.IsTrigger = false;
        var objectsBefore = scene.Runtime.ObjectCount;
        var shot = scene.Runtime.Spawn(template, new Vector2(0f, 1f), 0f);
        scene.Run(1);
        // The ray runs from x -2 to x 2 at height 1, straight through the copy, and ~0 sets every
        // layer bit. The same ray must find nothing once the copy has ended.
        Assert.True(scene.World.RayCast(new Vector2(-2f, 1f), Vector2.UnitX, 4f, ~0, out _));

        scene.Runtime.Destroy(shot);
        scene.Run(1);
        var faller = scene.Box(new Vector2(0f, 2f), new Vector2(0.1f, 0.1f));
        // The box listens with its own Carrier, so this list would show a contact beginning or
        // ending with the ended copy.
        var heard = faller.GameObject.AddComponent<Carrier>().heard;
        scene.Run(40);

        Assert.True(shot.IsDestroyed);
        Assert.DoesNotContain(shot, scene.Runtime.Roots);
        Assert.Equal(objectsBefore + 1, scene.Runtime.ObjectCount); // the faller; the ended copy waits outside the scene
        Assert.False(scene.World.RayCast(new Vector2(-2f, 1f), Vector2.UnitX, 4f, ~0, out _));
        Assert.Empty(heard);
        Assert.True(faller.Position.Y < 0f, "the falling box passed where the ended copy lay");

        EndMore(scene, template);
        var again = scene.Runtime.Spawn(template, new Vector2(10f, 1f), 0f);
        scene.Run(1);
        Assert.Same(shot, again);
        Assert.True(scene.World.RayCast(new Vector2(8f, 1f), Vector2.UnitX, 4f, ~0, out var hit));
        Assert.Same(again, hit.Object);
    }

    [Theory]
    [InlineData("component added")]
    [InlineData("component destroyed")]
    [InlineData("child destroyed")]
    [InlineData("child added")]
    public void A_copy_whose_make_up_changed_in_its_life_is_destroyed_instead_of_kept(string change)
    {
        var (scene, template) = Build();
        var objectsBefore = scene.Runtime.ObjectCount;
        var copy = scene.Runtime.Spawn(template, Vector2.Zero, 0f);
        scene.Run(1);
        // Each case leaves the copy with other components or children than the template has, so it
        // could not be refilled from it.
        switch (change)
        {
            case "component added": copy.AddComponent<ParticleEffect>(); break;
            case "component destroyed": scene.Runtime.Destroy(copy.GetComponent<Carrier>()!); break;
            case "child destroyed": scene.Runtime.Destroy(copy.Find("trail")!); break;
            case "child added": scene.Runtime.CreateObject("stray").Transform.SetParent(copy.Transform); break;
        }
        // Lets a component or child marked for destruction really go before the copy itself is
        // ended.
        scene.Run(1);
        scene.Runtime.Destroy(copy);
        EndMore(scene, template);

        // Nothing is left over in the scene, not even the stray child that was hung on the copy.
        Assert.Equal(objectsBefore, scene.Runtime.ObjectCount);
        // Counts whole copies, not their children: the copies from EndMore are kept, and the
        // changed one would make it one more.
        Assert.Equal(Reserve, scene.Runtime.PooledCount);
        Assert.NotSame(copy, scene.Runtime.Spawn(template, Vector2.Zero, 0f));
    }

    [Fact]
    public void What_an_earlier_life_left_waiting_leaves_the_copy_taken_again_alone()
    {
        var (scene, template) = Build();
        // The copy is 0.5 high and centred on the origin, so it reaches down to -0.25 and overlaps
        // ground whose top is at 0.1.
        scene.Ground(top: 0.1f);
        var shot = scene.Runtime.Spawn(template, Vector2.Zero, 0f);
        scene.Run(1);
        Assert.Contains("begin ground", shot.GetComponent<Carrier>()!.heard);
        // Leaves three things pending on this life: a fade whose end destroys the copy, a destroy
        // due in half a second and an open contact with the ground.
        shot.GetComponent<SpriteRenderer>()!.TweenFade(0f, 10f).OnComplete(() => scene.Runtime.Destroy(shot));
        scene.Runtime.Destroy(shot, 0.5f);
        scene.Run(1);
        // ToList spawns all of them before the first is destroyed, since the query would otherwise
        // make them one by one inside the loop.
        foreach (var other in Enumerable.Range(0, Reserve).Select(i => scene.Runtime.Spawn(template, new Vector2(30f + i, 30f), 0f)).ToList())
            scene.Runtime.Destroy(other);
        scene.Runtime.Destroy(shot); // destroyed last, it leaves first and is the first taken again
        GameObject? again = null;
        // Runs in each frame, but ??= spawns only the first time, so the same copy is watched
        // through all the frames that follow.
        scene.Runtime.FramePolling += () => again ??= scene.Runtime.Spawn(template, new Vector2(0f, 20f), 0f);
        scene.Run(60); // taken again in the frame they left, before its step ends the contact of its last life

        Assert.Same(shot, again);
        Assert.False(again!.IsDestroyed);
        // An alpha below 255 would mean that the old fade still works on the new life, and an
        // entry in heard that the old contact's end reached it.
        Assert.Equal(255, again.GetComponent<SpriteRenderer>()!.Color.A);
        Assert.Empty(again.GetComponent<Carrier>()!.heard);
    }

    [Fact]
    public void A_scene_load_empties_the_pools()
    {
        var (scene, template) = Build();
        var runtime = scene.Runtime;
        runtime.Scenes.Register("next", _ => { });
        // One more than the reserve, so the next Spawn would take one of these again if the load
        // left them in the pool.
        var copies = Enumerable.Range(0, Reserve + 1).Select(i => runtime.Spawn(template, new Vector2(i, 0f), 0f)).ToList();
        foreach (var copy in copies) runtime.Destroy(copy);
        scene.Run(1);
        Assert.Equal(Reserve + 1, runtime.PooledCount);

        runtime.Scenes.Load("next");
        scene.Run(1);

        Assert.Equal(0, runtime.PooledCount);
        Assert.DoesNotContain(runtime.Spawn(template, Vector2.Zero, 0f), copies);
    }
}
