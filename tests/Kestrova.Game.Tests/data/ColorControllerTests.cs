/*
 * Checks how ColorController saves and reads a side's chosen colour, its body part colours and its
 * weapon colour. Tests write a Prefs key and read it through the controller, or go the other way
 * round, which pins both the key names and the text format. A missing or unreadable colour falls
 * back to entry 0 of the catalogue.
 */
using Kestrova.Engine.Storage;
using Microsoft.Xna.Framework;
using static ItemInfo.ItemState;

namespace Kestrova.Game.Tests.data;

public class ColorControllerTests : FreshStore
{
    /// <summary>
    /// Slightly off pure white, so a test can tell the fallback from a plain Color.White.
    /// </summary>
    private static readonly Color Fallback = new(250, 250, 250);

    /// <summary>
    /// The order matters: entry 0 is the fallback, and color2 is also looked up by the number 2.
    /// </summary>
    private readonly ColorController _colors = new()
    {
        colorInfos =
        [
            new ColorInfo { colorName = ColorInfo.ColorName.noColor, colorState = unlock, color = Fallback },
            new ColorInfo { colorName = ColorInfo.ColorName.color1, colorState = lockAds, color = Color.Red },
            new ColorInfo { colorName = ColorInfo.ColorName.color2, colorState = lockAds, color = Color.Blue },
        ],
    };

    [Fact]
    public void A_fresh_install_has_no_colour_chosen_and_colour_1_free()
    {
        Assert.Equal(ColorInfo.ColorName.noColor, _colors.GetCurrentColor(TypeCharacter.Player).colorName);
        // The two overloads differ for colour 1: the number reads as unlocked, while the name
        // gives the catalogue's lockAds. One cannot replace the other.
        Assert.Equal(unlock, _colors.GetColorState(1));
        Assert.Equal(lockAds, _colors.GetColorState(ColorInfo.ColorName.color1));
        Assert.Equal(lockAds, _colors.GetColorState(2));
    }

    /// <summary>
    /// Choosing a colour in state lockLevel or watchAdsPerUse leaves it per-use, while lockAds and
    /// lockCoin become a lasting unlock.
    /// </summary>
    [Theory]
    [InlineData(lockLevel, watchAdsPerUse)]
    [InlineData(watchAdsPerUse, watchAdsPerUse)]
    [InlineData(lockAds, unlock)]
    [InlineData(lockCoin, unlock)]
    public void Choosing_a_colour_saves_it_for_the_side_and_opens_it(ItemInfo.ItemState before, ItemInfo.ItemState after)
    {
        _colors.SetColorState(ColorInfo.ColorName.color2, before);
        _colors.SetColorToUse(TypeCharacter.Player, ColorInfo.ColorName.color2);

        Assert.Equal("color2", Prefs.GetString("Player_Current_Color"));
        // The state is saved under the colour's name alone, without a side, so the sides share it.
        Assert.Equal((int)after, Prefs.GetInt("color2"));
        Assert.Same(_colors.GetColorByID(2), _colors.GetCurrentColor(TypeCharacter.Player));
    }

    [Fact]
    public void A_chosen_colour_the_catalogue_lacks_reads_as_entry_0()
    {
        Prefs.SetString("Player_Current_Color", "color9");

        Assert.Equal(ColorInfo.ColorName.noColor, _colors.GetCurrentColor(TypeCharacter.Player).colorName);
        // The lookup by name does not fall back, so its callers must expect null.
        Assert.Null(_colors.GetColorByName("color9"));
    }

    [Theory]
    [InlineData("#FF0000", 255, 0, 0)]
    [InlineData("#00ff00", 0, 255, 0)]
    [InlineData("", 250, 250, 250)]
    [InlineData("FF0000", 250, 250, 250)]
    [InlineData("#GG0000", 250, 250, 250)]
    public void A_body_parts_colour_reads_from_its_key_or_falls_back_to_entry_0(string saved, int r, int g, int b)
    {
        // The empty row writes no key and so covers a part that was never coloured.
        if (saved.Length > 0) Prefs.SetString("Player_Head_COLOR", saved);

        Assert.Equal(new Color(r, g, b), _colors.GetTypeBodyColor(TypeCharacter.Player, TypeBody.Head));
        Assert.Equal(Fallback, _colors.GetTypeBodyColor(TypeCharacter.Player, TypeBody.Neck));
    }

    /// <summary>
    /// Level 6 is ordinary and reads the colour drawn for that level, ignoring Enemy_Hip_COLOR.
    /// Level 5 is a boss level and does the reverse.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 0, 255)]
    [InlineData(5, 255, 0, 0)]
    public void The_enemy_of_an_ordinary_level_wears_the_colour_drawn_for_it(int level, int r, int g, int b)
    {
        VariableSystem.LevelCurrentIngame = level;
        Prefs.SetString("Enemy_Hip_COLOR", "#FF0000");
        Prefs.SetString($"RandomColorEnemy_{level}_Hip", "#0000FF");

        Assert.Equal(new Color(r, g, b), _colors.GetTypeBodyColor(TypeCharacter.Enemy, TypeBody.Hip));
        Assert.Equal(Fallback, _colors.GetTypeBodyColor(TypeCharacter.Player_2, TypeBody.Hip));
    }

    [Fact]
    public void Colours_are_saved_as_a_hash_and_six_upper_case_digits()
    {
        // The Color overload drops the alpha of 0x80 and pads each channel to two digits, so 0x0c
        // becomes 0C. The string overload only adds a missing hash and keeps the letters' case.
        _colors.SetTypeBodyColor(TypeCharacter.Player, TypeBody.Arm_Up_Left, new Color(0x1a, 0xb2, 0x0c, 0x80));
        _colors.SetTypeBodyColor(TypeCharacter.Player_2, TypeBody.Leg_Down, "12ab34");
        _colors.SetWeaponColor(TypeCharacter.Enemy, new Color(255, 128, 1));
        _colors.SetWeaponColor(TypeCharacter.Player, "#abcdef");

        Assert.Equal("#1AB20C", Prefs.GetString("Player_Arm_Up_Left_COLOR"));
        Assert.Equal("#12ab34", Prefs.GetString("Player_2_Leg_Down_COLOR"));
        Assert.Equal("#FF8001", Prefs.GetString("Enemy_Current_Color_Weapon"));
        Assert.Equal(new Color(0xab, 0xcd, 0xef), _colors.GetWeaponColor(TypeCharacter.Player));
        Assert.Equal(Fallback, _colors.GetWeaponColor(TypeCharacter.Player_2));
    }
}
