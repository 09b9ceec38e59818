using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

// Building a stick with its own canvas and pictures, ready for a fighter to read.
public sealed partial class VirtualJoystick
{
    /// <summary>Draws sticks over the match's interface.</summary>
    public const int CanvasSortingOrder = 20;

    /// <summary>A stick for the player in <paramref name="slot"/>, resting on <paramref name="side"/> of the screen.</summary>
    public static VirtualJoystick Create(GameRuntime runtime, int slot, JoystickSide side)
    {
        var root = runtime.CreateObject($"Joystick {slot}");
        root.AddComponent(new Canvas { SortingOrder = CanvasSortingOrder });
        var stick = new VirtualJoystick { slot = slot, side = side };
        root.AddComponent(stick);
        stick.Center = stick.RestCenter;

        var circle = root.AddChild("Circle_1");
        circle.AddComponent(new RectLayout { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, SizeDelta = new Vector2(JoystickMeasures.BaseRadius * 2f) });
        stick.imgCircle_1 = Image(circle, JoystickPictures.Base, Color.White);

        var knob = circle.AddChild("Circle_2");
        knob.AddComponent(new RectLayout { SizeDelta = new Vector2(JoystickMeasures.KnobRadius * 2f) });
        stick.imgCircle_2 = Image(knob, JoystickPictures.Knob, JoystickPictures.KnobTint(slot));

        root.AddComponent(new JoystickView(stick));
        return stick;
    }

    /// <summary>Shows or hides both pictures; a hidden stick still works.</summary>
    public void ShowImages(bool shown)
    {
        if (imgCircle_1 is not null) imgCircle_1.Enabled = shown;
        if (imgCircle_2 is not null) imgCircle_2.Enabled = shown;
    }

    /// <summary>
    /// The colour both pictures show at full strength; the stick's fading works within it, so white
    /// with alpha 0 keeps a working stick invisible. Set colours here, not on the images.
    /// </summary>
    public void SetImagesColor(Color color) => GetComponent<JoystickView>()?.SetColor(color);

    private static UIImage Image(GameObject owner, Sprite sprite, Color tint)
    {
        var image = new UIImage { Sprite = sprite, Color = tint };
        owner.AddComponent(image);
        return image;
    }
}
