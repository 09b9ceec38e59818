/*
 * Builds the colour catalogue in memory and checks its order, its brightness limits and which
 * colours start unlocked.
 */
using Kestrova.Content.Catalogues;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.content.catalogues;

public class ColorCatalogueTests
{
    private readonly ColorController _colors = ColorCatalogue.Build();

    [Fact]
    public void It_holds_every_colour_in_order_with_plain_white_as_no_colour()
    {
        Assert.Equal(Enum.GetValues<ColorInfo.ColorName>(), _colors.colorInfos.Select(c => c.colorName));
        Assert.Equal(Color.White, _colors.GetColorByID(0).color);
        Assert.Equal(13, _colors.GetListColor().Distinct().Count());
    }

    [Fact]
    public void Every_paint_sits_in_the_middle_of_the_brightness_range_so_it_reads_on_dark_and_light_arenas()
    {
        // Skips the first entry, plain white, whose luminance of 1 would break the upper limit.
        Assert.All(_colors.colorInfos.Skip(1), info =>
        {
            var c = info.color.ToVector3();
            // Channels run from 0 to 1 and green weighs most: pure blue gives 0.0722 and fails as
            // too dark, pure green gives 0.7152 and passes.
            var luminance = 0.2126f * c.X + 0.7152f * c.Y + 0.0722f * c.Z;
            Assert.InRange(luminance, 0.12f, 0.75f);
        });
    }

    [Fact]
    public void The_colour_tutorials_second_colour_and_the_first_are_free()
    {
        Assert.Equal(ItemInfo.ItemState.unlock, _colors.GetColorByID(1).colorState);
        Assert.Equal(ItemInfo.ItemState.unlock, _colors.GetColorByID(2).colorState);
    }
}
