/*
 * Pins down how loosely or strictly saved text and numbers are turned back into game values. Bools
 * and enumerations are written raw through Prefs and read through VariableSystem, so the getters'
 * own parsing is under test. Colours go through SavedColor, whose Encode drops the alpha and whose
 * Decode takes a fallback for text it cannot read.
 */
using Kestrova.Engine.Storage;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.data;

/// <summary>How bools, enumerations and colours are read back from their stored form.</summary>
public class SavedValueTests : FreshStore
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void A_bool_is_true_only_when_exactly_1(int stored, bool expected)
    {
        Prefs.SetInt("Music", stored);
        Assert.Equal(expected, VariableSystem.Music);
    }

    [Fact]
    public void A_bool_stored_as_another_kind_reads_its_default()
    {
        // Neither value is converted although both look like 1: Music falls back to true and
        // IsRate to false, so the two defaults show that the stored kind was rejected.
        Prefs.SetString("Music", "1");
        Prefs.SetFloat("IsRate", 1f);

        Assert.True(VariableSystem.Music);
        Assert.False(VariableSystem.IsRate);
    }

    /// <summary>
    /// The framework's Enum.Parse would take the padded name, the number and the comma list, so
    /// these cases fail if the getter is ever switched to it. Whatever is not an exact name reads
    /// as OnePlayer.
    /// </summary>
    [Theory]
    [InlineData("TwoPlayer", TypeMode.TwoPlayer)]
    [InlineData("Survivor", TypeMode.Survivor)]
    [InlineData("twoplayer", TypeMode.OnePlayer)]
    [InlineData("TWOPLAYER", TypeMode.OnePlayer)]
    [InlineData(" TwoPlayer", TypeMode.OnePlayer)]
    [InlineData("Solo", TypeMode.OnePlayer)]
    [InlineData("1", TypeMode.OnePlayer)]
    [InlineData("TwoPlayer, Survivor", TypeMode.OnePlayer)]
    [InlineData("", TypeMode.OnePlayer)]
    public void An_enumeration_is_read_by_its_exact_name(string stored, TypeMode expected)
    {
        Prefs.SetString("TypeMode", stored);
        Assert.Equal(expected, VariableSystem.TypeMode);
    }

    [Fact]
    public void An_unknown_name_gives_the_enumerator_0_not_the_keys_default()
    {
        // Nothing is saved yet, so this is the key's default, Axe. The misspelt "axe" below gives
        // Gun instead, so a missing key and an unreadable one have different results.
        Assert.Equal(NameWeapon.Axe, VariableSystem.NameWeaponOfferUnlock);
        Prefs.SetString("NameWeaponOfferUnlock", "axe");
        Assert.Equal(NameWeapon.Gun, VariableSystem.NameWeaponOfferUnlock);
    }

    [Fact]
    public void A_colour_is_written_as_upper_case_RRGGBB_without_alpha()
    {
        Prefs.SetString("Player_Head_COLOR", SavedColor.Encode(new Color(0x0A, 0xBC, 0xFF, 0x40)));
        Assert.Equal("#0ABCFF", Prefs.GetString("Player_Head_COLOR"));
    }

    /// <summary>
    /// Short forms double each digit, so F0C becomes FF, 00, CC and a fourth digit 8 becomes 88.
    /// Without alpha digits the colour is opaque.
    /// </summary>
    [Theory]
    [InlineData("#0ABCFF", 0x0A, 0xBC, 0xFF, 0xFF)]
    [InlineData("#0abcff", 0x0A, 0xBC, 0xFF, 0xFF)]
    [InlineData("#0ABCFF80", 0x0A, 0xBC, 0xFF, 0x80)]
    [InlineData("#F0C", 0xFF, 0x00, 0xCC, 0xFF)]
    [InlineData("#F0C8", 0xFF, 0x00, 0xCC, 0x88)]
    public void A_colour_text_decodes_as_html_hex(string text, int r, int g, int b, int a)
    {
        // The fallback is transparent, which none of the cases expect, so a failed decode cannot
        // pass for a right one.
        Assert.Equal(new Color(r, g, b, a), SavedColor.Decode(text, Color.Transparent));
    }

    /// <summary>
    /// The cases cover a missing #, five digits, letters beyond F, a sign that a number parser
    /// might accept, a trailing space and no digits at all.
    /// </summary>
    [Theory]
    [InlineData("0ABCFF")]
    [InlineData("#0ABCF")]
    [InlineData("#GGGGGG")]
    [InlineData("#+ABCFF")]
    [InlineData("#0ABCFF ")]
    [InlineData("#")]
    [InlineData("")]
    public void A_text_that_is_no_colour_gives_the_fallback(string text)
    {
        Assert.Equal(Color.White, SavedColor.Decode(text, Color.White));
    }
}
