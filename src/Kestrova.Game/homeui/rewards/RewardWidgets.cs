using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>The one piece the reward panels add to the menus' own.</summary>
internal static class RewardWidgets
{
    /// <summary>
    /// A pop-up of the menus with a title along its top, which ignores the keys for its first moments
    /// as the match's panels do: the rate and push prompts come up at the end of a fight.
    /// </summary>
    public static (GameObject Panel, GameObject Card) Sheet(GameObject parent, string name, Vector2 size, string title, float titleSize = 46f)
    {
        var (panel, card, scope) = MenuWidgets.Popup(parent, name, size);
        scope.KeyDelay = PanelBase.KeyDelay;
        if (title.Length > 0) MenuWidgets.Heading(card, title, titleSize);
        return (panel, card);
    }
}
