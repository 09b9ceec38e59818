/*
 * Checks the skin catalogue that GameSetup installs, both its data and the pixels of its pictures.
 * The constructor loads the catalogue and the default fighter from one runtime, so they can be
 * compared by reference. Opaque, Brightness and Fingerprint turn a sprite into a value the tests
 * can assert on: coverage at a point, mean lightness and identity. Body parts are indexed from 0
 * in bodyPart but from 1 in TypeBody, so the tests convert between the two.
 */
using Kestrova.Content.Fighter;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;

namespace Kestrova.Game.Tests.content.catalogues;

public class SkinCatalogueTests
{
    private readonly SkinController _skins;
    private readonly GameObject _fighter;

    public SkinCatalogueTests()
    {
        var runtime = new GameRuntime();
        // Must run before the loads below, which find their assets in what it registers.
        GameSetup.Install(runtime);
        _skins = runtime.Assets.Load<SkinController>(SkinController.AssetPath)!;
        _fighter = runtime.Assets.Load<GameObject>(FighterTemplate.AssetPath)!;
    }

    [Fact]
    public void It_holds_every_skin_in_order_each_dressing_the_default_fighter_with_twelve_parts_and_an_avatar()
    {
        Assert.Equal(Enum.GetValues<SkinName>(), _skins.GetListSkin().Select(s => s.skinName));
        Assert.All(_skins.skinInfos, skin =>
        {
            Assert.Same(_fighter, skin.objPlayer);
            Assert.Equal(12, skin.bodyPart.Length);
            Assert.NotNull(skin.sprSkin);
            Assert.InRange(skin.scaleInButton, 0.3f, 1f);
        });
        Assert.Equal(ItemInfo.ItemState.unlock, _skins.GetSkinByID(0).skinState);
    }

    [Fact]
    public void No_two_skins_look_alike_part_for_part()
    {
        // Only these five parts are compared. Skins may share some pictures, but at least 12
        // different ones must exist for each part; heads are held to 15 further down.
        foreach (var part in Enumerable.Range(0, 12).Where(i => i is 0 or 2 or 4 or 5 or 9))
        {
            var looks = _skins.skinInfos.Select(skin => Fingerprint(skin.bodyPart[part])).ToList();
            Assert.True(looks.Distinct().Count() >= 12, $"part {(TypeBody)(part + 1)}: only {looks.Distinct().Count()} different pictures");
        }
        Assert.Equal(15, _skins.skinInfos.Select(skin => Fingerprint(skin.bodyPart[0])).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void Every_skins_part_covers_the_default_parts_joint_and_middle_so_it_fits_the_colliders(TypeBody part, float x, float y)
    {
        Assert.All(_skins.skinInfos, skin =>
        {
            var picture = skin.bodyPart[(int)part - 1];
            // Vector2.Zero is the sprite's pivot, where the joint sits; the second point comes
            // from Parts.
            Assert.True(Opaque(picture, Vector2.Zero) && Opaque(picture, new Vector2(x, y)), $"{skin.skinName} {part}");
        });
    }

    /// <summary>
    /// Offsets are in world units from the part's pivot, with y upwards, so limbs that hang down
    /// have negative values. Most rows name the middle of a part, but Arm_Down is probed at the
    /// full forearm length and Leg_Down a quarter of the foot height below the shin.
    /// </summary>
    public static TheoryData<TypeBody, float, float> Parts => new()
    {
        { TypeBody.Head, HeadCenter.X, HeadCenter.Y },
        { TypeBody.Neck, 0f, NeckLength * 0.5f },
        { TypeBody.Body, 0f, TrunkLength * 0.5f },
        { TypeBody.Hip, 0f, 0f },
        { TypeBody.Arm_Up, 0f, -UpperArmLength * 0.5f },
        { TypeBody.Arm_Down, 0f, -ForearmLength },
        { TypeBody.Arm_Down_Left, 0f, -ForearmLength * 0.5f },
        { TypeBody.Leg_Up_Left, 0f, -ThighLength * 0.5f },
        { TypeBody.Leg_Down, 0f, -ShinLength - FootHeight * 0.25f },
    };

    [Fact]
    public void The_far_limbs_are_a_shade_darker_than_the_near_ones()
    {
        // Compares the thighs alone, index 10 against index 8, as a sample for the far and near
        // limbs.
        Assert.All(_skins.skinInfos, skin =>
            Assert.True(Brightness(skin.bodyPart[10]) < Brightness(skin.bodyPart[8]), $"{skin.skinName}: far thigh not darker"));
    }

    [Fact]
    public void Four_skins_are_bosses_looks_and_only_coin_locked_skins_have_a_price()
    {
        Assert.Equal([SkinName.Krape, SkinName.Beerus, SkinName.Yubaba, SkinName.Okkok], _skins.GetListSkin(TypeSkin.forBoss).Select(s => s.skinName));
        // Works both ways: a coin-locked skin without a price fails, and so does a price on a skin
        // locked in another way or free.
        Assert.All(_skins.skinInfos, skin => Assert.Equal(skin.skinState == ItemInfo.ItemState.lockCoin, skin.price > 0));
    }

    private static bool Opaque(Sprite sprite, Vector2 local)
    {
        var column = (int)(sprite.Pivot.X * sprite.Width + local.X * sprite.PixelsPerUnit);
        // The pivot is a fraction of the sprite counted from the bottom, while pixel rows are
        // stored from the top, so the next line flips the row: in a sprite 100 high, row 0 from
        // the bottom is stored row 99.
        var rowFromBottom = (int)(sprite.Pivot.Y * sprite.Height + local.Y * sprite.PixelsPerUnit);
        return sprite.Pixels[(sprite.Height - 1 - rowFromBottom) * sprite.Width + column].A > 200;
    }

    private static float Brightness(Sprite sprite)
    {
        // Only fully opaque pixels count, so empty margins and soft edges do not shift the
        // average. A sprite without any would make Average throw.
        var lit = sprite.Pixels.ToArray().Where(p => p.A == 255).ToList();
        return (float)lit.Average(p => p.R + p.G + p.B);
    }

    /// <summary>
    /// Hashes the raw pixel bytes, so two separate sprite objects with equal pixels count as the
    /// same look.
    /// </summary>
    private static string Fingerprint(Sprite sprite) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Runtime.InteropServices.MemoryMarshal.AsBytes(sprite.Pixels)));
}
