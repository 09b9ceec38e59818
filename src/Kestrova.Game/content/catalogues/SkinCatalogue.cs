using Kestrova.Content.Fighter;
using Kestrova.Content.Skins;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using static ItemInfo.ItemState;

namespace Kestrova.Content.Catalogues;

/// <summary>
/// The 15 skins. Every skin dresses the default fighter, so all share its template and colliders.
/// The plain white skin is free and the only one to paint; the others open by ad, by coins (1,500 to
/// 4,000, a few wins' rewards each), on the lucky wheel or as a daily gift. Four are bosses' looks,
/// kept out of the skin panel.
/// </summary>
public static class SkinCatalogue
{
    private const float ButtonPixels = 96f;

    private static readonly (SkinName Name, ItemInfo.ItemState State, int Price, TypeSkin Type)[] Records =
    [
        (SkinName.white, unlock, 0, TypeSkin.forPlayer),
        (SkinName.wood, lockAds, 0, TypeSkin.forPlayer),
        (SkinName.batman, lockCoin, 1500, TypeSkin.forPlayer),
        (SkinName.spirit, lockAds, 0, TypeSkin.forPlayer),
        (SkinName.Mononoke, lockCoin, 2000, TypeSkin.forPlayer),
        (SkinName.Goku, lockCoin, 3000, TypeSkin.forPlayer),
        (SkinName.Krape, lockAds, 0, TypeSkin.forBoss),
        (SkinName.Beerus, lockAds, 0, TypeSkin.forBoss),
        (SkinName.Yubaba, lockAds, 0, TypeSkin.forBoss),
        (SkinName.Shigami, lockLuckyWheel, 0, TypeSkin.forPlayer),
        (SkinName.Abu, lockCoin, 2500, TypeSkin.forPlayer),
        (SkinName.Okkok, lockAds, 0, TypeSkin.forBoss),
        (SkinName.Sheeta, lockAds, 0, TypeSkin.forPlayer),
        (SkinName.Taki, lockDailyGift, 0, TypeSkin.forPlayer),
        (SkinName.Monoke, lockCoin, 4000, TypeSkin.forPlayer),
    ];

    public static SkinController Build(AssetRegistry assets)
    {
        var fighter = assets.Load<GameObject>(FighterTemplate.AssetPath);
        var catalogue = new SkinController { skinInfos = [.. Records.Select(record => Info(record, fighter))] };
        catalogue.SetId();
        return catalogue;
    }

    private static SkinInfo Info((SkinName Name, ItemInfo.ItemState State, int Price, TypeSkin Type) record, GameObject? fighter)
    {
        var pictures = SkinLooks.For(record.Name);
        return new SkinInfo
        {
            sprSkin = pictures.Avatar,
            skinName = record.Name,
            objPlayer = fighter,
            bodyPart = pictures.BodyPart,
            price = record.Price,
            skinState = record.State,
            scaleInButton = ButtonScale(pictures.BodyPart[0]),
            bodyExtra = pictures.Extra,
            bodyExtraRectPos = pictures.ExtraAt,
            typeSkin = record.Type,
        };
    }

    // A tall hat or helmet shrinks to fit a list button; a bare head keeps its size.
    private static float ButtonScale(Sprite head) => MathF.Min(1f, ButtonPixels / Math.Max(head.Width, head.Height));
}
