using Kestrova.Engine.Storage;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>
/// Two players on one screen must tell their fighters apart: until the second player has chosen a
/// look, that fighter is painted in a colour the first one's body does not wear.
/// </summary>
public static class SecondPlayerLook
{
    private static readonly ColorInfo.ColorName[] Choices = [ColorInfo.ColorName.color7, ColorInfo.ColorName.color1];

    /// <summary>Paints the second player once, when nothing of that side's look has been saved.</summary>
    public static void Ensure()
    {
        if (ColorControlKeepObject.instance?.colorController is not { } colours) return;
        const TypeCharacter second = TypeCharacter.Player_2;
        if (Prefs.HasKey(SkinController.CurrentSkinKey(second))) return;
        for (var part = TypeBody.Head; part <= TypeBody.Leg_Down_Left; part++)
            if (Prefs.HasKey(ColorController.BodyColorKey(second, part))) return;
        var first = colours.GetTypeBodyColor(TypeCharacter.Player, TypeBody.Body);
        var paint = Choices.Select(name => colours.GetColorByName(name.ToString())!.color).First(c => c != first);
        for (var part = TypeBody.Head; part <= TypeBody.Leg_Down_Left; part++)
            colours.SetTypeBodyColor(second, part, paint);
    }
}
