/*
 * Paints shapes into sprites and checks single pixels, picture sizes and the pivot. At translates
 * a point in the shapes' own units into a pixel, using the sprite's pivot and scale, so the colour
 * tests also depend on the pivot being right.
 */
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Rendering;

public class ShapeRasterizerTests
{
    /// <summary>
    /// The pivot is a fraction of the picture measured from the bottom left, while the pixel rows
    /// run from the top, hence the flip. There is no range check: a point beyond the side edge can
    /// read a pixel of a neighbouring row.
    /// </summary>
    private static Color At(Sprite sprite, Vector2 local)
    {
        var column = (int)(sprite.Pivot.X * sprite.Width + local.X * sprite.PixelsPerUnit);
        var rowFromBottom = (int)(sprite.Pivot.Y * sprite.Height + local.Y * sprite.PixelsPerUnit);
        return sprite.Pixels[(sprite.Height - 1 - rowFromBottom) * sprite.Width + column];
    }

    [Fact]
    public void An_outlined_circle_has_its_fill_inside_its_outline_at_the_edge_and_nothing_outside()
    {
        var circle = new CircleShape(Vector2.Zero, 1f) { Fill = Color.White, Outline = Color.Black, OutlineWidth = 0.2f };
        var sprite = ShapeRasterizer.Rasterize([circle], 20f);

        Assert.Equal(Color.White, At(sprite, Vector2.Zero));
        Assert.Equal(Color.Black, At(sprite, new Vector2(0.9f, 0f)));
        // This point is about 1.48 from the centre, well outside the circle, yet its offset of 21
        // pixels each way still falls inside the padded picture.
        Assert.Equal(0, At(sprite, new Vector2(1.05f, 1.05f)).A);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot, new ToleranceComparer(0.01f));
    }

    [Theory]
    [InlineData(0f, 10f, 1f)]
    [InlineData(90f, 1f, 10f)]
    [InlineData(45f, 7.78f, 7.78f)]
    public void A_long_flat_box_paints_a_picture_of_its_own_extent_turned_as_it_is(float rotation, float width, float height)
    {
        // The size is given as half extents, so the plank is 10 x 1. At 45 degrees it spans (10 +
        // 1) x 0.707 = 7.78 each way. The rounded corners take off less than a pixel, which the
        // tolerance absorbs.
        var plank = new RoundedBoxShape(Vector2.Zero, new Vector2(5f, 0.5f), 0.1f, rotation);

        var sprite = ShapeRasterizer.Rasterize([plank], 10f);

        // Two pixels of padding on each side.
        Assert.Equal(width * 10f + 4f, sprite.Width, 1f);
        Assert.Equal(height * 10f + 4f, sprite.Height, 1f);
    }

    [Fact]
    public void The_pivot_is_the_local_origin_of_the_shapes()
    {
        // A limb hanging down from its joint at the origin.
        var limb = new CapsuleShape(Vector2.Zero, new Vector2(0f, -1f), 0.1f);
        var sprite = ShapeRasterizer.Rasterize([limb], 50f);

        Assert.Equal(Color.White, At(sprite, new Vector2(0f, -0.5f)));
        Assert.Equal(0, At(sprite, new Vector2(0.09f, -1.09f)).A); // just past the rounded end
        // The limb reaches from 0.1 above the origin to 1.1 below it. At 50 pixels per unit with
        // padding, the origin is 57 of 64 pixels up, about 0.89.
        Assert.True(sprite.Pivot.Y > 0.8f);
    }

    [Fact]
    public void Later_shapes_paint_over_earlier_ones_and_edges_are_smooth()
    {
        var back = new RoundedBoxShape(Vector2.Zero, new Vector2(1f, 1f), 0.2f) { Fill = Color.Red };
        var front = new PolygonShape([new Vector2(-0.5f, -0.5f), new Vector2(0.5f, -0.5f), new Vector2(0f, 0.5f)]) { Fill = Color.Blue };
        var sprite = ShapeRasterizer.Rasterize([back, front], 40f);

        Assert.Equal(Color.Blue, At(sprite, new Vector2(0f, -0.2f)));
        // The centre of the box's rounded corner: inside the box but clear of the triangle.
        Assert.Equal(Color.Red, At(sprite, new Vector2(0.8f, 0.8f)));
        var partial = sprite.Pixels.ToArray().Count(p => p.A is > 0 and < 255);
        Assert.True(partial > 0, "the edges should be anti-aliased");
    }

    [Fact]
    public void Nothing_to_draw_is_refused()
    {
        Assert.Throws<ArgumentException>(() => ShapeRasterizer.Rasterize([], 10f));
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that count as equal must share a hash code, and nearness allows no finer one
        /// than a constant.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
