using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Map;

// Which stick steers whom, and how they look.
public sealed partial class MapController
{
    private void ConfigJoyStick()
    {
        if (typeMode == TypeMode.OnePlayer && VariableSystem.ControlJoystickLeftRight) SwapSticks();
        if (!VariableSystem.IsVideo) return;
        var invisible = new Color(255, 255, 255, 0);
        joyStick?.SetImagesColor(invisible);
        joyStick_2?.SetImagesColor(invisible);
    }

    /// <summary>
    /// The player prefers the other side of the screen: the second stick's pictures show and it steers
    /// the player. It also takes the first slot, so the player's own devices follow it.
    /// </summary>
    private void SwapSticks()
    {
        if (joyStick is null || joyStick_2 is null || player is null || player_2 is null) return;
        joyStick_2.ShowImages(true);
        joyStick.ShowImages(false);
        player.analogicKnob = joyStick_2;
        player_2.analogicKnob = joyStick;
        (joyStick.slot, joyStick_2.slot) = (joyStick_2.slot, joyStick.slot);
    }
}
