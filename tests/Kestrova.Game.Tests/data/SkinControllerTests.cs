/*
 * Checks which skin each side wears, how wearing one changes the saved state, and how the
 * catalogue is searched and listed. A skin's name is the key of its saved state, and the side's
 * name plus "_CurrentSkin" is the key of what that side wears. Each test gets a four-skin
 * catalogue and an empty store, so a state comes from the catalogue until something is saved over
 * it. Catalogue builds that controller with distinct pictures, so tests can compare them by
 * reference.
 */
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Storage;
using Microsoft.Xna.Framework;
using static ItemInfo.ItemState;

namespace Kestrova.Game.Tests.data;

public class SkinControllerTests : FreshStore
{
    /// <summary>
    /// The order matters: states are read by position, and entry 0, white, is what a failed lookup
    /// returns. The four skins have four different authored states, so a mix-up shows.
    /// </summary>
    private readonly SkinController _skins = Catalogue(
        (SkinName.white, unlock, TypeSkin.forPlayer),
        (SkinName.wood, lockCoin, TypeSkin.forPlayer),
        (SkinName.Krape, lockDailyGift, TypeSkin.forBoss),
        (SkinName.Taki, lockAds, TypeSkin.forPlayer));

    [Fact]
    public void A_fresh_install_dresses_the_player_in_white_and_saves_it()
    {
        Assert.Equal(SkinName.white, _skins.GetCurrentSkin(TypeCharacter.Player).skinName);
        // Asking for the current skin on an empty store also saves the answer, so this check has
        // to follow the call above.
        Assert.Equal("white", Prefs.GetString("Player_CurrentSkin"));
        Assert.Equal([unlock, lockCoin, lockDailyGift, lockAds], Enumerable.Range(0, 4).Select(_skins.GetSkinState));
    }

    /// <summary>
    /// Krape is saved for the enemy in both cases. Level 7 ignores it and gives white; level 10, a
    /// boss level, uses it.
    /// </summary>
    [Theory]
    [InlineData(7, SkinName.white)]
    [InlineData(10, SkinName.Krape)]
    public void The_enemy_wears_white_except_on_a_boss_level(int level, SkinName expected)
    {
        VariableSystem.LevelCurrentIngame = level;
        Prefs.SetString("Enemy_CurrentSkin", "Krape");

        Assert.Equal(expected, _skins.GetCurrentSkin(TypeCharacter.Enemy).skinName);
    }

    [Theory]
    [InlineData(lockCoin)]
    [InlineData(watchAdsPerUse)]
    [InlineData(lockLevel)]
    public void Wearing_a_skin_unlocks_it_for_good_on_every_side(ItemInfo.ItemState before)
    {
        foreach (var side in new[] { TypeCharacter.Player, TypeCharacter.Enemy })
        {
            // The skin is locked again for each side, since the first pass leaves it unlocked and
            // the second would then prove nothing.
            _skins.SetSkinState(SkinName.wood, before);
            _skins.SetSkinToUse(side, SkinName.wood);

            Assert.Equal("wood", Prefs.GetString(side + "_CurrentSkin"));
            Assert.Equal((int)unlock, Prefs.GetInt("wood"));
            Assert.Equal(SkinName.wood, _skins.currentSkin!.skinName);
        }
    }

    /// <summary>
    /// The values 0 to 11 match the twelve pictures of a skin. All names no single part and gives
    /// picture 0, the same as Head.
    /// </summary>
    [Theory]
    [InlineData(TypeBody.Head, 0)]
    [InlineData(TypeBody.Neck, 1)]
    [InlineData(TypeBody.Arm_Down, 5)]
    [InlineData(TypeBody.Leg_Down_Left, 11)]
    [InlineData(TypeBody.All, 0)]
    public void A_body_parts_picture_is_its_place_in_the_skin_counted_from_the_head(TypeBody part, int index)
    {
        _skins.SetSkinToUse(TypeCharacter.Player, SkinName.Taki);

        // The catalogue makes a separate sprite for every part, so the reference check proves both
        // the right skin and the right part.
        Assert.Same(_skins.GetSkinInfo(SkinName.Taki).bodyPart[index], _skins.GetImgSkin(TypeCharacter.Player, part));
        Assert.Equal(SkinName.Taki, _skins.currentSkin!.skinName);
    }

    [Fact]
    public void A_skin_name_the_catalogue_lacks_reads_as_entry_0()
    {
        Prefs.SetString("Player_CurrentSkin", "Monoke");

        Assert.Equal(SkinName.white, _skins.GetCurrentSkin(TypeCharacter.Player).skinName);
        // Names are matched with their case, so "WOOD" is not found and gives entry 0 instead of
        // wood.
        Assert.Equal(SkinName.white, _skins.GetSkinByName("WOOD").skinName);
        Assert.Equal(lockCoin, _skins.GetSkinState(SkinName.wood));
    }

    [Fact]
    public void Lists_by_kind_count_an_unsaved_skin_as_ad_locked_while_lists_by_state_read_the_authored_state()
    {
        Assert.Equal([SkinName.wood], _skins.GetListSkin(lockCoin).Select(s => s.skinName));
        // White and wood are authored as unlock and lockCoin, but neither has a saved state, so
        // this overload counts them as lockAds beside Taki. Once wood is saved as unlock below, it
        // drops out of the list.
        Assert.Equal([SkinName.white, SkinName.wood, SkinName.Taki], _skins.GetListSkin(TypeSkin.forPlayer, lockAds).Select(s => s.skinName));
        _skins.SetSkinState(SkinName.wood, unlock);
        Assert.Equal([SkinName.white, SkinName.Taki], _skins.GetListSkin(TypeSkin.forPlayer, lockAds).Select(s => s.skinName));
        Assert.Equal([SkinName.Krape], _skins.GetListSkin(TypeSkin.forBoss).Select(s => s.skinName));
    }

    /// <summary>A catalogue whose skins have twelve distinct one-pixel pictures each.</summary>
    public static SkinController Catalogue(params (SkinName Name, ItemInfo.ItemState State, TypeSkin Type)[] rows)
    {
        var skins = new SkinController
        {
            skinInfos = [.. rows.Select(row => new SkinInfo
            {
                skinName = row.Name,
                skinState = row.State,
                typeSkin = row.Type,
                bodyPart = [.. Enumerable.Range(0, 12).Select(_ => new Sprite(1, 1, [Color.White]))],
            })],
        };
        // The ids are set once the list is filled, before any test sees the controller.
        skins.SetId();
        return skins;
    }
}
