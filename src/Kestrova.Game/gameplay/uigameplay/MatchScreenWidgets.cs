using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Kestrova.Engine.UI.Kit;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>The few kinds of piece the match screen is made of.</summary>
internal static class MatchScreenWidgets
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);

    public const float RoundButtonSize = 72f;

    /// <summary>A child placed at a point of its parent, the same fraction used for anchors and pivot.</summary>
    public static GameObject Placed(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        WidgetKit.Placed(parent, name, anchor, position, size);

    /// <summary>A child covering its parent.</summary>
    public static GameObject Filling(GameObject parent, string name, float inset = 0f) => WidgetKit.Filling(parent, name, inset);

    public static UIImage Image(GameObject owner, Sprite? sprite, Color color) => WidgetKit.Image(owner, sprite, color);

    public static UIText Text(GameObject owner, string text, float size, Color color, TextAlignment alignment = TextAlignment.Center, float spacing = 1.5f)
    {
        var label = new UIText { Text = text, FontSize = size, Style = FontStyle.Bold, Color = color, Alignment = alignment, CharacterSpacing = spacing };
        owner.AddComponent(label);
        return label;
    }

    /// <summary>A round button: a dark disc with an icon over it.</summary>
    public static (Button Button, UIImage Icon) RoundIconButton(GameObject parent, string name, Vector2 anchor, Vector2 position, Sprite icon)
    {
        var obj = Placed(parent, name, anchor, position, new Vector2(RoundButtonSize));
        Image(obj, MatchScreenArt.RoundButton, Color.White);
        var iconImage = Image(Filling(obj, "Icon"), icon, Color.White);
        var button = new Button();
        obj.AddComponent(button);
        return (button, iconImage);
    }

    /// <summary>A wide button with an icon and a word, on a rounded plate of the given colour.</summary>
    public static Button LabelButton(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color plate, Sprite icon, string label)
    {
        var obj = Placed(parent, name, anchor, position, size);
        Image(obj, MatchScreenArt.Card(size, 18f, plate, Color.Lerp(plate, Color.White, 0.25f)), Color.White);
        Image(Placed(obj, "Icon", new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(size.Y - 16f)), icon, Color.White);
        // A gap after the icon, so a word drawn as wide as its room does not touch it.
        var text = Placed(obj, "Label", new Vector2(1f, 0.5f), new Vector2(-18f, 0f), new Vector2(size.X - size.Y - 32f, size.Y));
        // A longer language's word is drawn smaller rather than past the plate.
        Text(text, label, 26f, MatchScreenArt.Ink).ShrinkToFit = true;
        var button = new Button();
        obj.AddComponent(button);
        return button;
    }
}
