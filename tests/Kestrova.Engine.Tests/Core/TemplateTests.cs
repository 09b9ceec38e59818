/*
 * Checks how Instantiate turns a template, an object built outside any runtime, into live copies.
 * References to objects inside the template must point to their counterparts in the copy,
 * references to anything else are shared, and containers belong to each copy. BuildTemplate sets
 * up the reference graph for the first test, and the small components at the end cover hooks,
 * dictionaries and sets.
 */
using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Core;

public class TemplateTests
{
    /// <summary>
    /// Builds fighter/arm/hand with a Holder on the root and one on the hand. The two point at each
    /// other, so the copier meets a cycle, and Objects mixes an inner object with one from outside.
    /// </summary>
    private static (GameObject Template, Holder RootHolder) BuildTemplate(object sharedAsset, GameObject outside)
    {
        var template = new GameObject("fighter");
        var arm = template.AddChild("arm");
        arm.Transform.LocalPosition = new Vector2(1, 2);
        var hand = arm.AddChild("hand");
        var handHolder = hand.AddComponent<Holder>();
        var rootHolder = template.AddComponent<Holder>();
        rootHolder.Target = hand;
        rootHolder.TargetTransform = arm.Transform;
        rootHolder.Peer = handHolder;
        rootHolder.Peers = [handHolder, rootHolder];
        rootHolder.Objects = [arm, outside];
        rootHolder.Numbers = [1f, 2f];
        rootHolder.Shared = sharedAsset;
        handHolder.Peer = rootHolder;
        return (template, rootHolder);
    }

    [Fact]
    public void A_copy_points_inside_itself_and_shares_what_lies_outside()
    {
        var runtime = TestRuntime.Create();
        var outside = runtime.CreateObject("outside");
        var asset = new object();
        var (template, original) = BuildTemplate(asset, outside);

        var copy = runtime.Instantiate(template);
        var holder = copy.GetComponent<Holder>()!;
        var arm = copy.Find("arm")!;
        var hand = copy.Find("arm/hand")!;

        Assert.NotSame(original, holder);
        Assert.Same(hand, holder.Target);
        Assert.Same(arm.Transform, holder.TargetTransform);
        Assert.Same(hand.GetComponent<Holder>(), holder.Peer);
        Assert.Same(holder, hand.GetComponent<Holder>()!.Peer);
        // The array keeps its order, and its second entry is the holder that owns it, so a
        // reference back to itself is remapped as well.
        Assert.Equal([hand.GetComponent<Holder>()!, holder], holder.Peers);
        Assert.Equal([arm, outside], holder.Objects);
        Assert.Same(asset, holder.Shared);
        Assert.Equal(new Vector2(1, 2), arm.Transform.LocalPosition);
        Assert.False(copy.IsTemplate);
        Assert.True(template.IsTemplate);
        Assert.Equal(4, runtime.ObjectCount); // outside + three copied nodes

        // Writing to the copy's array must leave the template's at 1, which shows that the array
        // was copied and not shared.
        holder.Numbers[0] = 99f;
        Assert.Equal(1f, original.Numbers[0]);
    }

    [Fact]
    public void A_changed_template_shapes_later_copies_only()
    {
        var runtime = TestRuntime.Create();
        var template = new GameObject("bullet");
        template.AddComponent<Holder>().Numbers = [1f];
        // Made before the template changes, so it must keep the number 1 while the later copy gets
        // 5.
        var before = runtime.Instantiate(template);

        template.GetComponent<Holder>()!.Numbers = [5f];
        template.Transform.LocalScale = new Vector2(2, 2);
        // The given position and rotation replace the template's, while its local scale carries
        // over.
        var after = runtime.Instantiate(template, new Vector2(3, 4), 90f);

        Assert.Equal([1f], before.GetComponent<Holder>()!.Numbers);
        Assert.Equal([5f], after.GetComponent<Holder>()!.Numbers);
        Assert.Equal(new Vector2(2, 2), after.Transform.LocalScale);
        Assert.Equal(new Vector2(3, 4), after.Transform.Position);
        Assert.Equal(90f, after.Transform.Rotation);
    }

    [Fact]
    public void Every_creation_hook_of_a_copy_runs_after_its_references_are_remapped()
    {
        var runtime = TestRuntime.Create();
        var template = new GameObject("root");
        var checker = template.AddComponent<RemapChecker>();
        // Set after the component was added, so the template's own field points to the template's
        // child. If hooks ran before remapping, the copy would have recorded that child, or none.
        checker.Child = template.AddChild("child");

        var copy = runtime.Instantiate(template);

        Assert.Same(copy.Find("child"), copy.GetComponent<RemapChecker>()!.SeenAtCreate);
    }

    [Fact]
    public void Templates_and_live_objects_cannot_be_joined()
    {
        var runtime = TestRuntime.Create();
        // A live object belongs to a runtime and a template does not, so parenting one to the
        // other throws.
        var live = runtime.CreateObject("live");
        var template = new GameObject("template");
        Assert.Throws<InvalidOperationException>(() => template.Transform.SetParent(live.Transform));
    }

    [Fact]
    public void Copies_keep_their_own_dictionaries_and_sets()
    {
        var runtime = TestRuntime.Create();
        var template = new GameObject("animated");
        // The value is the template itself, so each copy must find itself under this key.
        template.AddComponent<Keeper>().Named["walk"] = template;

        var first = runtime.Instantiate(template).GetComponent<Keeper>()!;
        var second = runtime.Instantiate(template).GetComponent<Keeper>()!;
        // Both copies exist by now, so an entry added to the first shows up in the second only if
        // they share a container.
        first.Named["run"] = first.GameObject;
        first.Seen.Add(1);

        Assert.Single(second.Named);
        Assert.Same(second.GameObject, second.Named["walk"]);
        Assert.Empty(second.Seen);
        // The comparer has to survive as well, or a lookup of "Walk" would miss the entry "walk"
        // in a copy.
        Assert.Equal(StringComparer.OrdinalIgnoreCase, second.Named.Comparer);
    }

    private sealed class Keeper : Component
    {
        /// <summary>
        /// Both fields are readonly, and a copy must still end up with its own filled containers.
        /// </summary>
        public readonly Dictionary<string, GameObject> Named = new(StringComparer.OrdinalIgnoreCase);
        public readonly HashSet<int> Seen = [];
    }

    private sealed class RemapChecker : Component
    {
        /// <summary>
        /// SeenAtCreate keeps what Child held at the moment OnCreate ran, so a later remap cannot
        /// hide a wrong order.
        /// </summary>
        public GameObject? Child;
        public GameObject? SeenAtCreate;
        protected override void OnCreate() => SeenAtCreate = Child;
    }
}
