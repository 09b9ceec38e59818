using Kestrova.Content.Fighter;
using Kestrova.Content.Weapons.Art;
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

    [Fact]
    public void The_contact_sheet_is_written()
    {
        var sheet = new ContactSheet(columns: 8, cellWidth: 170, cellHeight: 190, ScreenPixelsPerUnit);
        var forearm = FighterLook.For(TypeBody.Arm_Down);
        foreach (var kind in Enum.GetValues<NameWeapon>())
            sheet.Add(kind.ToString(), (forearm, HandJoint), (WeaponArt.Held(kind).Sprite, Vector2.Zero));
        var path = Path.Combine(Path.GetTempPath(), "kestrova-weapon-sheet.png");

        sheet.WritePng(path);

        Assert.True(new FileInfo(path).Length > 0);
    }
}
