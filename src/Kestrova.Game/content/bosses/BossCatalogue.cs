using Kestrova.Content.Bosses.Looks;
using Kestrova.Content.Skins;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Bosses;

/// <summary>
/// The five bosses in list order, from the plodding warden to the charging ogre. A boss walks with
/// its own force; the match caps it by the level (400 on level 5, 650 on level 10), so the quicker
/// bosses only show their pace from level 10 on.
/// </summary>
public static class BossCatalogue
{
    /// <summary>The icon's size on the boss bar: the round badge at a hundred interface units.</summary>
    private static readonly Vector2 IconSize = new(100f, 100f);

    private static readonly (string Name, Func<Outfit> Look, float MovementForce)[] Records =
    [
        ("Bramblehorn", Bramblehorn.Build, 380f),
        ("Tidecaller", Tidecaller.Build, 450f),
        ("Ironclad", Ironclad.Build, 520f),
        ("Sandwraith", Sandwraith.Build, 600f),
        ("Grimtusk", Grimtusk.Build, 700f),
    ];

    // Painted once a process; each game's list gets fighters of its own.
    private static readonly Lazy<SkinPictures[]> Painted = new(() => [.. Records.Select(record => SkinPainter.Paint(record.Look()))]);

    public static void Register(AssetRegistry assets) => assets.Register(DataBoss.AssetPath, Build);

    public static DataBoss Build() => new() { listBossCongigs = [.. Records.Select(Config)] };

    private static BossConfig Config((string Name, Func<Outfit> Look, float MovementForce) record, int id)
    {
        var pictures = Painted.Value[id];
        var boss = BossTemplate.Build(record.Name, pictures, record.MovementForce).GetComponent<PlayerControls>()!;
        return new BossConfig
        {
            iconBoss = pictures.Avatar,
            idBoss = id,
            nameBoss = record.Name,
            objBossInCustom = BossPreview.Build(boss),
            objBoss = boss,
            sizeIcon = IconSize,
        };
    }
}
