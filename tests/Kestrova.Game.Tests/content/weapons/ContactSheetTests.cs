using Kestrova.Content.Fighter;
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.Content.Weapons;

/// <summary>
/// Writes every held weapon (in a forearm's hand), extra part and projectile to one picture in the
/// temp folder, at the size they are drawn on screen, to be looked at rather than asserted on.
/// </summary>
public class ContactSheetTests
{
    private const float ScreenPixelsPerUnit = 64f;
    private static readonly Vector2 HandJoint = new(0f, 0.5844f);
    private static readonly Sprite Forearm = FighterLook.For(TypeBody.Arm_Down);
    private static readonly Sprite Shin = FighterLook.For(TypeBody.Leg_Down);

    [Fact]
    public void The_contact_sheet_is_written()
    {
        var sheet = new ContactSheet(columns: 6, cellWidth: 260, cellHeight: 200, ScreenPixelsPerUnit);
        foreach (var kind in Enum.GetValues<NameWeapon>())
            sheet.Add(kind.ToString(), Aimed(WeaponArt.Held(kind).Sprite));
        foreach (var extra in Enum.GetValues<WeaponExtra>())
            sheet.Add($"+ {extra}", OnItsCarrier(extra));
        foreach (var kind in Enum.GetValues<ProjectileKind>())
        {
            var sprite = ProjectileArt.Of(kind).Sprite;
            if (kind == ProjectileKind.ShieldBubble) sheet.Add($"> {kind}", new ContactSheet.Layer(sprite, Vector2.Zero));
            else sheet.Add($"> {kind}", new(sprite, P(-0.9f, 0.1f)), new(sprite, P(0.6f, 0.1f), -90f));
        }
        var path = Path.Combine(Path.GetTempPath(), "kestrova-weapon-sheet.png");

        sheet.WritePng(path);

        Assert.True(new FileInfo(path).Length > 0);
    }

    /// <summary>The held weapons tinted as a side's colour would tint them, to see where the tint reads.</summary>
    [Fact]
    public void The_tinted_contact_sheet_is_written()
    {
        var sheet = new ContactSheet(columns: 6, cellWidth: 260, cellHeight: 200, ScreenPixelsPerUnit);
        var tint = new Color(255, 120, 110);
        foreach (var kind in Enum.GetValues<NameWeapon>())
            sheet.Add(kind.ToString(), [.. InHand(WeaponArt.Held(kind).Sprite, P(-1.2f, 0.3f), 0f), .. InHand(WeaponArt.Held(kind).Sprite, P(1.0f, 0f), -90f, tint)]);
        var path = Path.Combine(Path.GetTempPath(), "kestrova-weapon-sheet-tinted.png");

        sheet.WritePng(path);

        Assert.True(new FileInfo(path).Length > 0);
    }

    /// <summary>Hanging at rest, and aimed left, the way a fighter at rest faces.</summary>
    private static ContactSheet.Layer[] Aimed(Sprite weapon) =>
        [.. InHand(weapon, P(-1.2f, 0.3f), 0f), .. InHand(weapon, P(1.0f, 0f), -90f)];

    private static ContactSheet.Layer[] OnItsCarrier(WeaponExtra extra)
    {
        var sprite = WeaponArt.Extra(extra).Sprite;
        return extra switch
        {
            WeaponExtra.BootLeft or WeaponExtra.BootRight => [new(Shin, P(0f, 0.3f) + HandJoint), new(sprite, P(0f, 0.3f))],
            WeaponExtra.FlailHead => [new(WeaponArt.Extra(WeaponExtra.FlailRope).Sprite, P(0f, 0.6f)), new(sprite, P(0f, -0.4f))],
            WeaponExtra.FlailRope or WeaponExtra.AnchorChain => [new(sprite, P(-0.3f, 0.6f)), new(sprite, P(0.2f, 0.6f), 0f, 1.5f)],
            WeaponExtra.ShieldBubble => [new(Forearm, HandJoint), new(sprite, Vector2.Zero)],
            _ => Aimed(sprite),
        };
    }

    /// <summary>A weapon in the hand of a forearm, both turned about the grip.</summary>
    private static ContactSheet.Layer[] InHand(Sprite weapon, Vector2 grip, float rotation, Color? tint = null) =>
        [new(Forearm, grip + Turn(HandJoint, rotation), rotation), new(weapon, grip, rotation, Tint: tint)];

    private static Vector2 Turn(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(degrees));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    private static Vector2 P(float x, float y) => new(x, y);
}
