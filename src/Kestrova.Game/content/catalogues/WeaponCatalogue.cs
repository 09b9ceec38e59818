using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;
using static ItemInfo.ItemState;

namespace Kestrova.Content.Catalogues;

/// <summary>
/// The 23 weapons in the order a campaign meets them. Three are free from the start; from level 2 on
/// every ordinary level's win offers the next weapon, which the enemy starts to draw on that same
/// level, so the enemy's choice widens as the player's does. Between the offers the weapons open in
/// turn by level, by an ad or by coins (1,000 to 5,000: two to ten wins each, the level reward being
/// 500); two can be tried one match per ad and the last two come only from the lucky wheel and the
/// daily gift.
/// </summary>
public static class WeaponCatalogue
{
    /// <summary>No last level: a weapon the enemy may draw stays in its draw.</summary>
    public const int Endless = int.MaxValue;

    private const float ButtonPixels = 110f;
    private const float ButtonTurn = 135f;
    private static readonly Vector2 PreviewHand = new(-60f, -30f);

    private static readonly (NameWeapon Kind, ItemInfo.ItemState State, int Price, int LevelUnlock, int EnemyFrom)[] Records =
    [
        (NameWeapon.Shield, unlock, 0, 0, 1),
        (NameWeapon.Sword, unlock, 0, 0, 1),
        (NameWeapon.Gun, unlock, 0, 0, 1),
        (NameWeapon.Axe, lockLevel, 0, 2, 2),
        (NameWeapon.Spear, lockCoin, 1000, 3, 3),
        (NameWeapon.Knife, lockLevel, 0, 4, 4),
        (NameWeapon.Hammer, lockCoin, 1500, 6, 6),
        (NameWeapon.Boomerang, lockAds, 0, 7, 7),
        (NameWeapon.BoxingGloves, lockLevel, 0, 8, 8),
        (NameWeapon.Bombs, lockCoin, 2000, 9, 9),
        (NameWeapon.Flails, lockLevel, 0, 11, 11),
        (NameWeapon.Cards, lockAds, 0, 12, 12),
        (NameWeapon.Shurikens, lockCoin, 2500, 13, 13),
        (NameWeapon.CrossBows, lockLevel, 0, 14, 14),
        (NameWeapon.Anchor, lockCoin, 3000, 16, 16),
        (NameWeapon.Gauntlets, lockAds, 0, 17, 17),
        (NameWeapon.Scepters, lockLevel, 0, 18, 18),
        (NameWeapon.IronHands, lockCoin, 4000, 19, 19),
        (NameWeapon.LaserSword, watchAdsPerUse, 0, 21, 21),
        (NameWeapon.ArmCannons, lockCoin, 5000, 22, 22),
        (NameWeapon.CannonJinx, watchAdsPerUse, 0, 23, 23),
        (NameWeapon.Boots, lockLuckyWheel, 0, 0, 24),
        (NameWeapon.CanonJayce, lockDailyGift, 0, 0, 26),
    ];

    /// <summary>The catalogue, each weapon with its kind's template from the registry where one is registered.</summary>
    public static WeaponSelect Build(AssetRegistry assets)
    {
        var catalogue = new WeaponSelect { weaponInfos = [.. Records.Select(record => Info(record, assets))] };
        catalogue.SetId();
        return catalogue;
    }

    private static WeaponInfo Info((NameWeapon Kind, ItemInfo.ItemState State, int Price, int LevelUnlock, int EnemyFrom) record, AssetRegistry assets)
    {
        var picture = WeaponArt.Held(record.Kind).Sprite;
        return new WeaponInfo
        {
            sprWeapon = picture,
            weaponName = record.Kind,
            objWeapon = WeaponTemplates.Find(assets, record.Kind),
            weaponState = record.State,
            price = record.Price,
            levelUnlock = record.LevelUnlock,
            rectPos = PreviewHand,
            scale = ButtonScale(picture),
            rotationZ = ButtonTurn,
            levelRandomWeaponFrom = record.EnemyFrom,
            levelRandomWeaponTo = Endless,
        };
    }

    // Long weapons shrink to fit a list button; small ones keep their size.
    private static float ButtonScale(Sprite picture) => MathF.Min(1f, ButtonPixels / Math.Max(picture.Width, picture.Height));
}
