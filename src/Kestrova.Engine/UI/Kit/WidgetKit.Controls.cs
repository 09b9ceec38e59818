/*
 * Builds ready-made switches, sliders, drop-downs and text fields as trees of objects under a
 * given parent. Each public method lays out the pictures and child objects first, then passes the
 * behaviour component, already holding references to those parts, through Tinted and returns it,
 * so callers work with the component rather than the object. Starting values and options are set
 * once the component has its parts. The drop-down needs the most: its hidden list and option
 * template must match the sizes and names that Dropdown relies on when it opens.
 */
using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI.Kit;

// Switches, sliders, drop-downs and text fields.
public sealed partial class WidgetKit
{
    public static readonly Vector2 SwitchSize = new(88f, 44f);

    /// <summary>
    /// Gap between knob and track edge; a 44-unit track leaves a knob of 44 - 2 * 5 = 34.
    /// </summary>
    private const float KnobInset = 5f;

    // Room round the options for the focus frame (its outset and thickness) inside the list's clip.
    private const float ListPadding = 10f;
    /// <summary>
    /// Used both as the stack's spacing and inside OptionHeight; the two must agree, or the height
    /// Dropdown computes for its list no longer matches the rows.
    /// </summary>
    private const float OptionSpacing = 4f;

    /// <summary>An on/off switch: a track with a knob that sits right and lit when on, left and dim when off.</summary>
    public Toggle Toggle(GameObject parent, string name, Vector2 anchor, Vector2 position, bool isOn = false)
    {
        var obj = Placed(parent, name, anchor, position, SwitchSize);
        // An unseen image over the whole switch, handed to the toggle as its target graphic; the
        // visible pictures belong to the two looks.
        var hit = Image(obj, null, Color.Transparent);
        var on = SwitchLook(obj, "On", theme.Accent, theme.Ink, knobRight: true);
        var off = SwitchLook(obj, "Off", theme.Well, theme.Muted, knobRight: false);
        var toggle = Tinted(obj, new Toggle { OnLook = on, OffLook = off, TargetGraphic = hit });
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>A slider over a rounded track, its fill in the accent colour and a round handle.</summary>
    public Slider Slider(GameObject parent, string name, Vector2 anchor, Vector2 position, float width, float min, float max, bool wholeNumbers = false)
    {
        const float height = 44f, trackHeight = 12f, handleSize = 30f;
        var obj = Placed(parent, name, anchor, position, new Vector2(width, height));
        var hit = Image(obj, null, Color.Transparent);
        // Shorter than the control by one handle, so a handle centred on either end of the track
        // stays inside the width: 300 wide gives a 270 track, with 15 left at each side for half
        // the handle.
        var trackSize = new Vector2(width - handleSize, trackHeight);
        var track = Placed(obj, "Track", Center, Vector2.Zero, trackSize);
        Image(track, WidgetArt.Plate(trackSize, trackHeight / 2f, theme.Well, theme.ControlEdge));
        var fill = Image(Filling(track, "Fill"), WidgetArt.Plate(trackSize, trackHeight / 2f, theme.Accent, Color.Transparent));
        var handle = Placed(track, "Handle", Center, Vector2.Zero, new Vector2(handleSize));
        Image(handle, WidgetArt.Disc(handleSize, theme.Ink));
        var slider = Tinted(obj, new Slider { WholeNumbers = wholeNumbers, Track = track.GetComponent<RectLayout>(), Fill = fill, Handle = handle.GetComponent<RectLayout>(), TargetGraphic = hit });
        slider.MaxValue = max;
        slider.MinValue = min;
        slider.SetValueWithoutNotify(min);
        return slider;
    }

    /// <summary>A drop-down showing its choice with a mark, whose list opens below it over the canvas.</summary>
    public Dropdown Dropdown(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, IEnumerable<string> options)
    {
        var obj = Placed(parent, name, anchor, position, size);
        Image(obj, WidgetArt.Plate(size, theme.CornerRadius, theme.Control, theme.ControlEdge));
        // Starts 18 in and stops a square of the control's height short of the right edge, leaving
        // that square to the arrow: at 300 by 48 the text may use 234.
        var label = Label(obj, "Label", "", new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(size.X - size.Y - 18f, size.Y), TextAlignment.Left);
        Image(Placed(obj, "Arrow", new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(size.Y * 0.55f)), WidgetArt.DownArrow(size.Y * 0.55f, theme.Ink));
        // OptionHeight counts a row with its gap. With 48-unit rows, three options open a list of
        // 3 * 52 + 2 * 10 = 176 units, and ten stop at the default six shown: 332.
        var dropdown = Tinted(obj, new Dropdown { Label = label, OptionHeight = size.Y + OptionSpacing, ListPadding = ListPadding });
        var (list, template) = DropdownList(obj, size);
        dropdown.List = list;
        dropdown.ItemTemplate = template;
        // Needs Label to be set already, because SetOptions writes the chosen option's text into
        // it; the option buttons themselves are built on opening.
        dropdown.SetOptions(options);
        return dropdown;
    }

    /// <summary>A one-line text field on a well, with a placeholder and a caret in the accent colour.</summary>
    public TextField TextField(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string placeholder, int maxLength = 0, Func<char, bool>? filter = null)
    {
        var obj = Placed(parent, name, anchor, position, size);
        Image(obj, WidgetArt.Plate(size, theme.CornerRadius, theme.Well, theme.ControlEdge));
        var area = obj.AddChild("TextArea");
        // Stretched over the field but 36 narrower and 8 lower, so a 300 by 48 field keeps 264 by
        // 40 for its text. Text, placeholder and caret are children of this area, so its clip
        // applies to them all.
        area.AddComponent(new RectLayout { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-36f, -8f) });
        area.AddComponent<UIClip>();
        var text = FieldText(area, "Text", theme.Ink);
        var hint = FieldText(area, "Placeholder", theme.Muted);
        hint.Text = placeholder;
        // FieldText makes bold text; the placeholder goes back to regular to stand apart from what
        // is typed.
        hint.Style = FontStyle.Regular;
        var caret = area.AddChild("Caret");
        // Both anchors are the same point on the left edge, so SizeDelta is the caret's real size
        // and does not grow with the area.
        var caretLayout = new RectLayout { AnchorMin = new Vector2(0f, 0.5f), AnchorMax = new Vector2(0f, 0.5f), SizeDelta = new Vector2(3f, theme.FontSize * 1.2f) };
        caret.AddComponent(caretLayout);
        Image(caret, null, theme.Accent);
        caret.SetActive(false);
        return Tinted(obj, new TextField { TextGraphic = text, Placeholder = hint, Caret = caretLayout, MaxLength = maxLength, CharacterFilter = filter });
    }

    /// <summary>
    /// Builds one complete picture of the switch, track and knob, filling the owner. The on and off
    /// looks therefore cover the same rectangle, and the toggle holds both.
    /// </summary>
    private GameObject SwitchLook(GameObject owner, string name, Color track, Color knob, bool knobRight)
    {
        var look = Filling(owner, name);
        Image(look, WidgetArt.Plate(SwitchSize, SwitchSize.Y / 2f, track, theme.ControlEdge));
        var knobSize = SwitchSize.Y - 2f * KnobInset;
        var side = knobRight ? new Vector2(1f, 0.5f) : new Vector2(0f, 0.5f);
        // The offset changes sign with the side, as it points inward from whichever edge the knob
        // is anchored to.
        Image(Placed(look, "Knob", side, new Vector2(knobRight ? -KnobInset : KnobInset, 0f), new Vector2(knobSize)), WidgetArt.Disc(knobSize, knob));
        return look;
    }

    /// <summary>
    /// Text stretched over the whole area with its pivot at the left middle, so typed text and
    /// placeholder start at the same place.
    /// </summary>
    private UIText FieldText(GameObject area, string name, Color color)
    {
        var obj = area.AddChild(name);
        obj.AddComponent(new RectLayout { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = new Vector2(0f, 0.5f), SizeDelta = Vector2.Zero });
        var text = new UIText { FontSize = theme.FontSize, Style = FontStyle.Bold, Color = color, Alignment = TextAlignment.Left };
        obj.AddComponent(text);
        return text;
    }

    /// <summary>The list a drop-down opens: a framed well with a scrolling stack of option buttons, kept hidden.</summary>
    private (GameObject List, Button Template) DropdownList(GameObject owner, Vector2 size)
    {
        var list = owner.AddChild("List");
        list.AddComponent<RectLayout>();
        Image(list, null, theme.ControlEdge);
        Image(Filling(list, "Well", 2f), null, theme.Well);
        // Modal by default: showing the list puts this scope on top of the focus stack, and hiding
        // the list takes it off again.
        list.AddComponent(new FocusScope());
        var viewport = Filling(list, "Viewport", 2f);
        var content = viewport.AddChild("Content");
        var contentLayout = new RectLayout();
        content.AddComponent(contentLayout);
        // The viewport's inset of 2 is taken off, so frame and padding together make ListPadding.
        // The 8 left inside the clip just hold a focus frame at its default outset of 5 and
        // thickness of 3.
        content.AddComponent(new StackLayout { Padding = ListPadding - 2f, Spacing = OptionSpacing });
        viewport.AddComponent(new ScrollView { Content = contentLayout });
        var item = content.AddChild("Item");
        // The row height must stay size.Y, the figure OptionHeight is built from.
        item.AddComponent(new RectLayout { SizeDelta = new Vector2(0f, size.Y) });
        Image(item, WidgetArt.Plate(new Vector2(size.X - 2f * ListPadding, size.Y), theme.CornerRadius * 0.6f, theme.Control, Color.Transparent));
        // Dropdown finds the mark by this name in each copy and shows it on the chosen option
        // only. The name is qualified because plain Dropdown would mean the method of this class
        // here.
        var mark = Placed(item, Engine.UI.Dropdown.SelectedMarkName, new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(5f, size.Y * 0.55f));
        Image(mark, null, theme.Accent);
        // Left empty because Dropdown writes the option into the first text it finds in each copy;
        // a text placed before this one would receive it instead.
        Label(item, "Label", "", new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(size.X - 24f, size.Y), TextAlignment.Left, regular: true);
        var template = Tinted(item, new Button());
        // The template stays inactive among the options; Dropdown copies it under the same parent
        // and activates the copies.
        item.SetActive(false);
        list.SetActive(false);
        return (list, template);
    }
}
