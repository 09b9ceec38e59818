/*
 * Checks how NineSlice.Cut divides a bordered sprite over a rectangle. Cut writes pieces into a
 * buffer supplied by the caller and returns how many it wrote, so only that many entries may be
 * read. Two tests check piece sizes and offsets by number; the other paints the pieces with
 * Compose and compares the picture, pixel by pixel, with the same shape rasterized at full size.
 */
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.UI;

public class NineSliceTests
{
    private static readonly Color Fill = new(0x1B, 0x21, 0x33);
    private static readonly Color Edge = new(0x3A, 0x45, 0x63);

    [Fact]
    public void A_sliced_plate_stretched_to_a_size_looks_as_the_plate_painted_at_that_size()
    {
        const float pixelsPerUnit = 2f;
        var size = new Vector2(120f, 70f);
        // The plate is painted without knowing the final size. The box beside it is 120x70 units,
        // or 240x140 pixels before padding, with the same radius, colours and outline.
        var plate = ShapeRasterizer.RasterizePlate(12f, Fill, Edge, 3f, pixelsPerUnit);
        var whole = ShapeRasterizer.Rasterize([new RoundedBoxShape(Vector2.Zero, size / 2f, 12f) { Fill = Fill, Outline = Edge, OutlineWidth = 3f }], pixelsPerUnit);

        // Both pictures hold two pixels of padding round the box; draw the plate over the whole picture's area.
        var drawn = Compose(plate, new Point(whole.Width, whole.Height), scale: pixelsPerUnit);

        var worst = 0;
        for (var i = 0; i < drawn.Length; i++)
            worst = Math.Max(worst, Difference(drawn[i], whole.Pixels[i]));
        // Stretching and rasterizing may round differently, so two steps of a channel's 255 are
        // allowed. The next check keeps the plate under an eighth of the whole picture's pixels,
        // so that a match really comes from stretching.
        Assert.True(worst <= 2, $"the sliced plate differs by up to {worst} in a channel");
        Assert.True(plate.Width * plate.Height * 8 < whole.Width * whole.Height, "the plate should be a small picture");
    }

    [Fact]
    public void Corners_keep_their_size_and_shrink_alike_when_the_rectangle_is_smaller_than_both()
    {
        var sprite = new Sprite(10, 10, new Color[100], pixelsPerUnit: 1f, border: new SpriteBorder(4, 4, 4, 4));
        Span<SlicePiece> pieces = stackalloc SlicePiece[NineSlice.MaxPieces];

        // Borders of 4 at scale 2 make corners of 8. The middle gets 200 - 16 = 184 by 100 - 16 =
        // 84, and the last corner starts at (192, 92). Pieces go across first and then to the next
        // row, so index 4 is the centre.
        var large = NineSlice.Cut(sprite, new Vector2(200f, 100f), new Vector2(2f), 1f, pieces);
        Assert.Equal(9, large);
        Assert.Equal(new Vector2(8f, 8f), pieces[0].Size);
        Assert.Equal(new Vector2(184f, 84f), pieces[4].Size);
        Assert.Equal(new Vector2(192f, 92f), pieces[8].Offset);

        // Two corners need 16 across but only 8 are there, so both shrink to 4. The height of 40
        // has room for both borders, which stay at 8. Two columns in three rows leave six pieces.
        var small = NineSlice.Cut(sprite, new Vector2(8f, 40f), new Vector2(2f), 1f, pieces);
        // No room for the middle column: the corners halve across and keep their height.
        Assert.Equal(6, small);
        Assert.Equal(new Vector2(4f, 8f), pieces[0].Size);
        Assert.Equal(new Vector2(4f, 0f), pieces[1].Offset);
    }

    [Fact]
    public void A_fill_cuts_the_pieces_at_its_share_and_shows_as_much_of_the_cut_piece_as_it_covers()
    {
        var sprite = new Sprite(10, 10, new Color[100], pixelsPerUnit: 1f, border: new SpriteBorder(4, 4, 4, 4));
        Span<SlicePiece> pieces = stackalloc SlicePiece[NineSlice.MaxPieces];

        // Half of 100 is 50: the left column takes 0 to 4, the middle is cut from 4 to 96 down to
        // 4 to 50, which is 46, and the right column falls away. That leaves two columns in three
        // rows.
        var count = NineSlice.Cut(sprite, new Vector2(100f, 20f), Vector2.One, 0.5f, pieces);

        Assert.Equal(6, count);
        foreach (var piece in pieces[..count]) Assert.True(piece.Offset.X + piece.Size.X <= 50f);
        Assert.Equal(46f, pieces[1].Size.X);
        // A fill of zero gives no pieces at all rather than pieces without width.
        Assert.Equal(0, NineSlice.Cut(sprite, new Vector2(100f, 20f), Vector2.One, 0f, pieces));
    }

    // Draws the sliced sprite over a picture of this size, nearest pixel, as the renderer does.
    private static Color[] Compose(Sprite sprite, Point size, float scale)
    {
        Span<SlicePiece> pieces = stackalloc SlicePiece[NineSlice.MaxPieces];
        var count = NineSlice.Cut(sprite, new Vector2(size.X, size.Y), new Vector2(scale), 1f, pieces);
        var picture = new Color[size.X * size.Y];
        foreach (var piece in pieces[..count])
            for (var y = (int)piece.Offset.Y; y < (int)(piece.Offset.Y + piece.Size.Y); y++)
            for (var x = (int)piece.Offset.X; x < (int)(piece.Offset.X + piece.Size.X); x++)
            {
                // Sampling at the pixel's centre keeps the index inside the source. For a piece
                // 184 wide with a source 2 wide, pixel 91 gives 0.99 and reads column 0, pixel 92
                // gives 1.005 and reads column 1, and the last one, 183, gives 1.99 and still
                // reads column 1.
                var u = piece.Source.X + (int)((x - piece.Offset.X + 0.5f) / piece.Size.X * piece.Source.Width);
                var v = piece.Source.Y + (int)((y - piece.Offset.Y + 0.5f) / piece.Size.Y * piece.Source.Height);
                picture[y * size.X + x] = sprite.Pixels[v * sprite.Width + u];
            }
        return picture;
    }

    /// <summary>
    /// The largest gap in any one channel, alpha included, so an error in one channel is not
    /// averaged away. Bytes are widened to int before subtracting, so a negative difference does
    /// not wrap round.
    /// </summary>
    private static int Difference(Color a, Color b) =>
        Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A)));
}
