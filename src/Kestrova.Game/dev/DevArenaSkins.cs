using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Dev;

/// <summary>The development arena's skin key: K dresses the first fighter in the catalogue's next skin, on the spot.</summary>
public sealed class DevArenaSkins : Component
{
    protected override void OnUpdate()
    {
        if (!Runtime.Input.WasKeyPressed(Keys.K)) return;
        if (SkinControllerKeepObject.instance is not { skinController: var skins } || MapController.instance is not { player: { } first }) return;
        var next = (skins.GetCurrentSkin(TypeCharacter.Player).idSkin + 1) % skins.GetSkinInfosLength();
        skins.SetSkinToUse(TypeCharacter.Player, next);
        Log.Info("The first fighter wears " + skins.GetSkinByID(next).skinName);
        foreach (var part in first.listBody) part.DressFromCatalogues();
    }
}
