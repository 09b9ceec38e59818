using Kestrova.Content.Fighter;
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Animation;

/// <summary>
/// The pictures the skeleton files name: the fighter's twelve parts by their part names, the held
/// sword, and a few drawn here for the skeletons alone (a ground shadow, a slash, a glow, a spark),
/// all painted once at the fighters' resolution.
/// </summary>
internal static class AnimationPictures
{
    private static readonly Color Light = new(255, 250, 232);

    private static readonly Lazy<Dictionary<string, Sprite>> Own = new(() => new()
    {
        ["Shadow"] = Paint(new CapsuleShape(new Vector2(-0.42f, 0f), new Vector2(0.42f, 0f), 0.09f) { Fill = Color.Black }),
        ["Slash"] = Paint(Slash()),
        ["Glow"] = Paint(Glow()),
        ["Spark"] = Paint(Spark()),
    });

    /// <summary>The picture of that name; null for a name no skeleton may use.</summary>
    public static Sprite? Find(string name)
    {
        if (Enum.TryParse<TypeBody>(name, out var part) && part != TypeBody.All && Enum.IsDefined(part)) return FighterLook.For(part);
        if (name == "Sword") return WeaponArt.Held(NameWeapon.Sword).Sprite;
        return Own.Value.GetValueOrDefault(name);
    }

    private static Sprite Paint(params Shape[] shapes) => ShapeRasterizer.Rasterize(shapes, FighterLook.PixelsPerUnit);

    // A crescent round the slash bone, thick in the middle and thin at its ends, the way a blade sweeps.
    private static Shape Slash()
    {
        const int steps = 24;
        var points = new List<Vector2>();
        for (var i = 0; i <= steps; i++) points.Add(OnCircle(Vector2.Zero, 0.95f, MathHelper.Lerp(-70f, 160f, i / (float)steps)));
        for (var i = steps; i >= 0; i--) points.Add(OnCircle(new Vector2(0.1f, -0.04f), 0.84f, MathHelper.Lerp(-70f, 160f, i / (float)steps)));
        return new PolygonShape([.. points]) { Fill = new Color(Light, 0.85f) };
    }

    private static Shape[] Glow() =>
    [
        new CircleShape(Vector2.Zero, 0.62f) { Fill = new Color(255, 232, 160, 46) },
        new CircleShape(Vector2.Zero, 0.46f) { Fill = new Color(255, 240, 190, 64) },
        new CircleShape(Vector2.Zero, 0.3f) { Fill = new Color(255, 248, 222, 90) },
    ];

    // A four-pointed star with a bright middle.
    private static Shape[] Spark()
    {
        var points = new Vector2[8];
        for (var i = 0; i < 8; i++) points[i] = OnCircle(Vector2.Zero, i % 2 == 0 ? 0.2f : 0.05f, 90f + i * 45f);
        return [new PolygonShape(points) { Fill = Palette.Gold }, new CircleShape(Vector2.Zero, 0.045f) { Fill = Light }];
    }

    private static Vector2 OnCircle(Vector2 center, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(degrees));
        return center + new Vector2(cos, sin) * radius;
    }
}
