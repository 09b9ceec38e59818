using Kestrova.Engine.Rendering.Skeletal;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Rendering.Skeletal;

public class SkeletonPoseTests
{
    private static (Skeleton Skeleton, Bone Child) ParentTurnedWithChild(bool flipX, bool flipY)
    {
        var parent = new BoneData(0, "parent", null) { X = 1f, Y = 0f, Rotation = 90f, ScaleX = 2f, ScaleY = 2f };
        var child = new BoneData(1, "child", parent) { X = 1f, Y = 0f, Rotation = 30f };
        var data = new SkeletonData("test", [parent, child], [], new Skin(SkeletonData.DefaultSkinName), [], [], []);
        var skeleton = new Skeleton(data) { FlipX = flipX, FlipY = flipY };
        skeleton.UpdateWorldTransform();
        return (skeleton, skeleton.Bones[1]);
    }

    [Theory]
    // The parent at (1, 0) turned a quarter and doubled puts the child's (1, 0) two units up its x axis: (1, 2).
    [InlineData(false, false, 1f, 2f, 120f, 2f)]
    // Mirrored across the vertical axis: x changes sign and the child's x axis points the mirrored way.
    [InlineData(true, false, -1f, 2f, 60f, -2f)]
    [InlineData(false, true, 1f, -2f, -120f, -2f)]
    // Both flips are half a turn: no mirror.
    [InlineData(true, true, -1f, -2f, -60f, 2f)]
    public void A_child_bone_is_placed_through_its_turned_scaled_and_flipped_parent(bool flipX, bool flipY, float x, float y, float rotation, float scaleY)
    {
        var (_, child) = ParentTurnedWithChild(flipX, flipY);

        Assert.Equal(x, child.World.X, 4);
        Assert.Equal(y, child.World.Y, 4);
        Assert.Equal(rotation, child.World.Rotation, 3);
        Assert.Equal(2f, child.World.Scale.X, 4);
        Assert.Equal(scaleY, child.World.Scale.Y, 4);
        // A point a unit along the child's own x axis lies two units away, along that rotation.
        var tip = child.World.Apply(Vector2.UnitX) - child.World.Translation;
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(rotation));
        Assert.Equal(2f * cos, tip.X, 4);
        Assert.Equal(2f * sin, tip.Y, 4);
    }

    [Fact]
    public void A_skin_is_looked_in_before_the_default_and_setup_pose_takes_the_slots_back()
    {
        var skeleton = new Skeleton(TestSkeletons.Arm());
        var upper = skeleton.FindSlot("upper")!;
        var hand = skeleton.FindSlot("hand")!;
        Assert.Same(TestSkeletons.Dot, upper.Attachment!.Sprite);

        skeleton.SetSkin("red");
        Assert.Same(TestSkeletons.OtherDot, upper.Attachment!.Sprite);
        // The red skin has no fist, so the hand keeps the default one.
        Assert.Equal("fist", hand.Attachment!.Name);

        skeleton.SetAttachment("hand", "open");
        hand.Color = Color.Blue;
        skeleton.SetSlotsToSetupPose();
        Assert.Equal("fist", hand.Attachment!.Name);
        Assert.Equal(Color.White, hand.Color);
        Assert.Same(TestSkeletons.OtherDot, upper.Attachment!.Sprite);
    }

    [Fact]
    public void Unknown_skin_slot_or_attachment_names_are_refused_and_change_nothing()
    {
        var skeleton = new Skeleton(TestSkeletons.Arm());
        var hand = skeleton.FindSlot("hand")!;

        Assert.Throws<ArgumentException>(() => skeleton.SetSkin("blue"));
        Assert.Throws<ArgumentException>(() => skeleton.SetAttachment("foot", "fist"));
        Assert.Throws<ArgumentException>(() => skeleton.SetAttachment("hand", "claw"));

        Assert.Null(skeleton.Skin);
        Assert.Equal("fist", hand.Attachment!.Name);
    }

    [Fact]
    public void Pictures_are_collected_in_slot_order_placed_on_their_bones_and_tinted()
    {
        var skeleton = new Skeleton(TestSkeletons.Arm());
        skeleton.FindSlot("upper")!.Color = new Color(255, 0, 0, 128);
        var pictures = new List<SkeletonPicture>();

        SkeletonPicture.Collect(skeleton, Affine.Of(new Vector2(10f, 0f), 0f, new Vector2(2f)), Color.White, pictures);

        Assert.Equal(2, pictures.Count);
        Assert.Equal(new Color(255, 0, 0, 128), pictures[0].Color);
        // The hand's bone sits at (1, 1) in the skeleton: (12, 2) once moved and doubled.
        Assert.Equal(12f, pictures[1].Placement.X, 4);
        Assert.Equal(2f, pictures[1].Placement.Y, 4);
    }
}
