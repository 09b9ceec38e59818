using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI.Kit;

/// <summary>
/// Builds the toolkit's controls as object trees in one theme's look, ready to use: each builder
/// places its control at a point of its parent (the same fraction for anchor and pivot, as
/// <see cref="RectLayout.AnchorAt"/>) and returns the control, wired. Screens add the behaviour
/// (a click handler, a saved value) and their texts.
/// </summary>
public sealed partial class WidgetKit(WidgetTheme theme)
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);

    public WidgetTheme Theme => theme;

    /// <summary>A panel: a card with an edge, holding a focus scope (modal unless told otherwise).</summary>
    public FocusScope Panel(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, bool modal = true)
    {
        var panel = Placed(parent, name, anchor, position, size);
        Image(panel, WidgetArt.Plate(size, theme.CornerRadius * 1.5f, theme.Panel, theme.PanelEdge));
        var scope = new FocusScope { Modal = modal };
        panel.AddComponent(scope);
        return scope;
    }

    /// <summary>A text in the theme's font, bold unless <paramref name="regular"/>.</summary>
    public UIText Label(GameObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size,
        TextAlignment alignment = TextAlignment.Center, float? fontSize = null, Color? color = null, bool regular = false)
    {
        var label = new UIText
        {
            Text = text,
            FontSize = fontSize ?? theme.FontSize,
            Style = regular ? FontStyle.Regular : FontStyle.Bold,
            Color = color ?? theme.Ink,
            Alignment = alignment,
        };
        Placed(parent, name, anchor, position, size).AddComponent(label);
        return label;
    }

    public Button Button(GameObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size, bool primary = false)
    {
        var obj = Placed(parent, name, anchor, position, size);
        Image(obj, WidgetArt.Plate(size, theme.CornerRadius, primary ? theme.Accent : theme.Control, primary ? Color.Lerp(theme.Accent, Color.White, 0.35f) : theme.ControlEdge));
        Label(obj, "Label", text, Center, Vector2.Zero, size, color: primary ? theme.AccentInk : theme.Ink);
        return Tinted(obj, new Button());
    }

    /// <summary>A child placed at a point of its parent, the same fraction used for anchors and pivot.</summary>
    public static GameObject Placed(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var child = parent.AddChild(name);
        child.AddComponent<RectLayout>().AnchorAt(anchor, position, size);
        return child;
    }

    /// <summary>A child covering its parent, inset on every side.</summary>
    public static GameObject Filling(GameObject parent, string name, float inset = 0f)
    {
        var child = parent.AddChild(name);
        child.AddComponent<RectLayout>().FillParent(inset);
        return child;
    }

    public static UIImage Image(GameObject owner, Sprite? sprite, Color? color = null)
    {
        var image = new UIImage { Sprite = sprite, Color = color ?? Color.White };
        owner.AddComponent(image);
        return image;
    }

    /// <summary>Adds the control with the theme's state tints.</summary>
    private T Tinted<T>(GameObject owner, T control) where T : Selectable
    {
        control.NormalColor = theme.RestTint;
        control.HighlightedColor = Color.White;
        control.PressedColor = theme.PressedTint;
        control.DisabledColor = theme.DisabledTint;
        owner.AddComponent(control);
        return control;
    }
}
