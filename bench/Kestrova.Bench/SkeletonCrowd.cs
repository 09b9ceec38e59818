/*
 * Builds two scenes for comparison, one of skeletons sharing a single twenty-bone rig and one of
 * plain sprites that keep turning, and works out where their pictures go. Both builders lay their
 * objects on the same ten-wide grid with the same sprite, then run one frame so that start-up work
 * is over before the caller measures. The caller keeps the returned runtime and list, runs frames
 * on the runtime, and after each one passes the list to the matching Draw, which refills a list
 * the caller owns.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Kestrova.Engine.Rendering.Skeletal;
using Microsoft.Xna.Framework;

namespace Kestrova.Bench;

/// <summary>
/// Two runtimes to compare: one of animated skeletons of twenty bones (each bone turning on curved
/// keys, one picture per bone, an event each turn) and one of as many plain sprites, each turned
/// every frame. <see cref="Draw"/> does the work the renderer does before the sprite batch: every
/// picture's placement on the screen.
/// </summary>
internal static class SkeletonCrowd
{
    public const int Bones = 20;

    /// <summary>
    /// The capsule reaches 0.5 down from its origin, the same step Data puts between a bone and its
    /// parent, so the limbs join end to end.
    /// </summary>
    private static readonly Sprite Picture = ShapeRasterizer.Rasterize([new CapsuleShape(Vector2.Zero, new Vector2(0f, -0.5f), 0.08f)], 96f);

    public static (GameRuntime Runtime, List<SkeletonAnimation> Skeletons) Skeletons(int count)
    {
        var data = Data();
        var runtime = new GameRuntime();
        var skeletons = new List<SkeletonAnimation>();
        for (var i = 0; i < count; i++)
        {
            var holder = runtime.CreateObject($"skeleton {i}");
            holder.Transform.Position = new Vector2(i % 10, i / 10);
            var skeleton = new SkeletonAnimation { SkeletonData = data, AnimationName = "wave" };
            holder.AddComponent(skeleton);
            // The state is taken as present once the component has joined, so this must stay after
            // AddComponent. The offset staggers the crowd: skeleton 7 starts 0.35 s in, out of
            // step with its neighbours.
            skeleton.AnimationState!.Update(i * 0.05f);
            skeletons.Add(skeleton);
        }
        runtime.RunFrame(1f / 60f);
        return (runtime, skeletons);
    }

    public static (GameRuntime Runtime, List<SpriteRenderer> Sprites) Sprites(int count)
    {
        var runtime = new GameRuntime();
        var sprites = new List<SpriteRenderer>();
        for (var i = 0; i < count; i++)
        {
            var holder = runtime.CreateObject($"sprite {i}");
            holder.Transform.Position = new Vector2(i % 10, i / 10);
            var sprite = new SpriteRenderer { Sprite = Picture };
            holder.AddComponent(sprite);
            holder.AddComponent<Turner>();
            sprites.Add(sprite);
        }
        runtime.RunFrame(1f / 60f);
        return (runtime, sprites);
    }

    public static void Draw(List<SkeletonAnimation> skeletons, List<SkeletonPicture> into)
    {
        // Clearing keeps the list's capacity, so refilling it with as many pictures needs no new
        // array.
        into.Clear();
        foreach (var skeleton in skeletons) SkeletonPicture.Collect(skeleton.Skeleton!, skeleton.SkeletonToWorld, skeleton.Color, into);
    }

    public static void Draw(List<SpriteRenderer> sprites, List<SkeletonPicture> into)
    {
        into.Clear();
        foreach (var sprite in sprites)
        {
            var transform = sprite.Transform;
            into.Add(new SkeletonPicture(sprite.Sprite!, Affine.Of(transform.Position, transform.Rotation, transform.LossyScale), sprite.Color));
        }
    }

    // A branching tree: a spine of ten bones with two arms of five hanging from its fourth bone.
    private static SkeletonData Data()
    {
        var bones = new BoneData[Bones];
        var slots = new SlotData[Bones];
        var skin = new Skin(SkeletonData.DefaultSkinName);
        var timelines = new List<BoneTimeline>();
        var ease = KeyCurve.Bezier(0.42f, 0f, 0.58f, 1f);
        for (var i = 0; i < Bones; i++)
        {
            // A parent's index is lower than its child's, so it is already in the array: 10 and 15
            // take bone 3, while 11 takes bone 10.
            var parent = i == 0 ? null : i == 10 || i == 15 ? bones[3] : bones[i - 1];
            bones[i] = new BoneData(i, $"bone {i}", parent) { Y = i == 0 ? 0f : -0.5f, Rotation = i == 10 ? 60f : i == 15 ? -60f : 0f };
            slots[i] = new SlotData(i, $"slot {i}", bones[i]) { AttachmentName = "limb" };
            // The attachment's name has to match the slot's AttachmentName.
            skin.Add(i, new Attachment("limb", Picture));
            // The middle key grows with the index, from 10 on bone 0 to 29 on bone 19, and the
            // last key equals the first, so a repeat starts without a jump.
            timelines.Add(new RotateTimeline(i, [0f, 0.5f, 1f], [0f, 10f + i, 0f], [ease, ease, KeyCurve.Linear]));
        }
        timelines.Add(new TranslateTimeline(0, [0f, 0.5f, 1f], [Vector2.Zero, new Vector2(0f, 0.1f), Vector2.Zero], [ease, ease, KeyCurve.Linear]));
        var beat = new EventData("beat");
        var wave = new Animation("wave", [.. timelines], [], [new SkeletonEvent(beat, 0.5f)]);
        return new SkeletonData("bench", bones, slots, skin, [], [wave], [beat]);
    }

    /// <summary>
    /// Changes a plain sprite's rotation in each update, by 1.5 when the frame lasts 1/60 s, so its
    /// placement is different every time Draw reads it.
    /// </summary>
    private sealed class Turner : Component
    {
        protected override void OnUpdate() => Transform.LocalRotation += 90f * Time.DeltaTime;
    }
}
