/*
 * Checks the arithmetic that turns anchors, pivots and nested transforms into rectangles and
 * screen pixels. Tests hang objects under a canvas, call Canvas.Layout with a screen size, then
 * read the results from the RectLayout and Transform of the objects or from the list of draw
 * items. Screens of 1280x720 give a scale of 1, so canvas units equal pixels there; 1920x1080
 * gives 1.5 and shows which values are scaled. Y grows upward from the lower left corner.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Tests.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.UI;

public class CanvasLayoutTests
{
    [Theory]
    [InlineData(1280, 720, 1f, 1f)]
    [InlineData(1920, 1080, 1f, 1.5f)]
    [InlineData(2560, 720, 1f, 1f)]      // wider, matched by height: nothing grows
    [InlineData(2560, 720, 0f, 2f)]      // matched by width
    [InlineData(1280, 1440, 0.5f, 1.41421f)] // halfway between 1 and 2 in log space
    public void The_scale_follows_the_screen_by_height_width_or_a_blend(int width, int height, float match, float expected)
    {
        // The canvas keeps its default reference size, which the rows show to be 1280x720. A
        // 2560x720 screen gives 2560/1280 = 2 by width and 720/720 = 1 by height. At a match of
        // 0.5 the two ratios are blended as a geometric mean: 1280x1440 gives 1 and 2, and the
        // square root of 1 x 2 is 1.41421, not the 1.5 of a plain average.
        var canvas = new Canvas { MatchWidthOrHeight = match };
        Assert.Equal(expected, canvas.ScaleFor(new Point(width, height)), 4);
    }

    /// <summary>
    /// With equal anchors the size delta is the size itself; with stretched anchors it is added to
    /// the span between them. Third row: the pivot stands at (1280 - 10, 720 - 20) = (1270, 700),
    /// and taking off the full size gives (1170, 650). Fourth row: the size is 1280 - 40 by 720 -
    /// 20, centred on (640, 360), so the corner is (20, 10). Last row: the top edge is at 720 - 8 =
    /// 712 and the height 60, so the bottom is 652.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Vector2, Vector2> Placements => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta => min corner and size in a 1280x720 canvas
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100f, 50f), new(590f, 335f), new(100f, 50f) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10f, 20f), new(100f, 50f), new(10f, 20f), new(100f, 50f) },
        { Vector2.One, Vector2.One, Vector2.One, new(-10f, -20f), new(100f, 50f), new(1170f, 650f), new(100f, 50f) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-40f, -20f), new(20f, 10f), new(1240f, 700f) },
        { new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0f, -8f), new(0f, 60f), new(0f, 652f), new(1280f, 60f) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_rect_is_placed_by_its_anchors_pivot_position_and_size(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta, Vector2 expectedMin, Vector2 expectedSize)
    {
        var (canvas, _) = NewCanvas();
        var layout = canvas.GameObject.AddChild("panel").AddComponent<RectLayout>();
        layout.AnchorMin = anchorMin;
        layout.AnchorMax = anchorMax;
        layout.Pivot = pivot;
        layout.AnchoredPosition = position;
        layout.SizeDelta = sizeDelta;

        canvas.Layout(new Point(1280, 720));

        // Rect is measured from the object's own pivot and LocalPosition is where that pivot
        // stands, so only their sum gives a corner that can be compared with the table.
        Assert.Equal(expectedMin, layout.Transform.LocalPosition + layout.Rect.Min);
        Assert.Equal(expectedSize, layout.Rect.Size);
    }

    [Fact]
    public void Graphics_are_listed_parents_first_in_screen_pixels_and_hidden_ones_are_left_out()
    {
        var (canvas, runtime) = NewCanvas();
        var panel = canvas.GameObject.AddChild("panel");
        panel.AddComponent<RectLayout>().AnchorAt(new Vector2(0.5f, 0.5f), new Vector2(0f, 100f), new Vector2(400f, 200f));
        var panelImage = panel.AddComponent<UIImage>();
        var label = panel.AddChild("label");
        label.AddComponent<RectLayout>().FillParent(inset: 10f);
        var labelText = label.AddComponent<UIText>();
        // Two ways of hiding are covered: this object is inactive, while the next one stays active
        // with its graphic disabled.
        panel.AddChild("off").AddComponent<UIImage>().GameObject.SetActive(false);
        var disabled = panel.AddChild("disabled").AddComponent<UIImage>();
        disabled.Enabled = false;
        runtime.RunFrame(TestRuntime.Frame);

        var items = new List<UIDrawItem>();
        canvas.Layout(new Point(1920, 1080), items);

        Assert.Equal([panelImage, labelText], items.Select(i => i.Graphic).ToArray());
        // The screen's middle is (960, 540), and the offset of 100 units up becomes 150 pixels at
        // scale 1.5. The size of 400x200 becomes 600x300 in the same way.
        Assert.Equal(new Vector2(960f, 540f + 150f), items[0].Position);
        Assert.Equal(new Vector2(600f, 300f), items[0].PixelSize);
        // Size stays in canvas units, the parent's 400x200 less 10 on either side; Scale carries
        // the 1.5 that turns it into pixels.
        Assert.Equal(new Vector2(380f, 180f), items[1].Size);
        Assert.Equal(new Vector2(1.5f), items[1].Scale);
    }

    [Fact]
    public void A_turned_and_scaled_parent_carries_its_children_with_it()
    {
        var (canvas, _) = NewCanvas();
        var wheel = canvas.GameObject.AddChild("wheel");
        var wheelLayout = wheel.AddComponent<RectLayout>().AnchorAt(Vector2.Zero, new Vector2(100f, 100f), new Vector2(50f, 50f));
        // The wheel must turn about its middle, because the spoke is anchored there. With the
        // pivot in a corner, the spoke's anchor would lie 25 units off in both directions and
        // would swing round with the wheel.
        wheelLayout.Pivot = new Vector2(0.5f, 0.5f);
        wheel.Transform.LocalRotation = 90f;
        wheel.Transform.LocalScale = new Vector2(2f);
        var spoke = wheel.AddChild("spoke");
        spoke.AddComponent<RectLayout>().AnchorAt(new Vector2(0.5f, 0.5f), new Vector2(10f, 0f), new Vector2(4f, 4f));
        spoke.AddComponent<UIImage>();

        var items = new List<UIDrawItem>();
        canvas.Layout(new Point(1280, 720), items);

        var item = Assert.Single(items);
        Assert.Equal(100f, item.Position.X, 3);
        Assert.Equal(120f, item.Position.Y, 3); // 10 units to the right, turned to point up, doubled
        Assert.Equal(90f, item.Rotation);
        Assert.Equal(new Vector2(8f), item.PixelSize);
    }

    [Fact]
    public void An_object_without_a_rect_layout_hands_its_parents_rect_on()
    {
        var (canvas, _) = NewCanvas();
        var group = canvas.GameObject.AddChild("group");
        var child = group.AddChild("child").AddComponent<RectLayout>().FillParent();

        canvas.Layout(new Point(1280, 720));

        // The group has no rectangle of its own, so the child fills the canvas and its pivot lands
        // in the middle of it.
        Assert.Equal(new Vector2(1280f, 720f), child.Rect.Size);
        Assert.Equal(new Vector2(640f, 360f), child.Transform.Position);
    }

    [Fact]
    public void A_canvas_inside_a_panel_is_laid_out_by_itself_over_the_whole_screen()
    {
        var (outer, _) = NewCanvas();
        var panel = outer.GameObject.AddChild("panel");
        panel.AddComponent<RectLayout>().AnchorAt(new Vector2(0.5f), new Vector2(100f, 50f), new Vector2(300f, 200f));
        panel.AddComponent<UIImage>();
        var inner = panel.AddChild("inner").AddComponent<Canvas>();
        var stick = inner.GameObject.AddChild("stick");
        stick.AddComponent<RectLayout>().AnchorAt(Vector2.Zero, new Vector2(10f, 20f), new Vector2(40f, 40f));
        stick.AddComponent<UIImage>();
        var outerItems = new List<UIDrawItem>();
        var innerItems = new List<UIDrawItem>();

        // The outer canvas stops at the nested one: it lists the panel's image but not the stick,
        // which appears only when the inner canvas is laid out itself.
        outer.Layout(new Point(1920, 1080), outerItems);
        inner.Layout(new Point(1920, 1080), innerItems);

        Assert.Single(outerItems);
        // (10, 20) x 1.5 = (15, 30), counted from the screen's corner; the panel's own offset
        // plays no part. The world scale below is 1.5 as well, where scales multiplied through
        // both canvases would give 2.25.
        Assert.Equal(new Vector2(15f, 30f), Assert.Single(innerItems).Position);
        Assert.Equal(new Vector2(15f, 30f), stick.Transform.Position);
        Assert.Equal(new Vector2(1.5f), stick.Transform.LossyScale);
        // Only the layout is independent: the inner canvas still goes inactive with the panel that
        // holds it.
        panel.SetActive(false);
        Assert.False(inner.IsActiveAndEnabled);
    }

    private static (Canvas Canvas, GameRuntime Runtime) NewCanvas()
    {
        var runtime = TestRuntime.Create();
        return (runtime.CreateObject("canvas").AddComponent<Canvas>(), runtime);
    }
}
