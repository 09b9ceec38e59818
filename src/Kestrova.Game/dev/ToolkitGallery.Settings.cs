/*
 * Builds the settings card from the top down and wires each control to report its change on the
 * status line. Controls and captions share RowAt for their height, so they stay level with each
 * other. The handlers act on this page alone: no sound, language or damage setting is applied. The
 * pop-up must be built before this card, because the open button activates it, and the returned
 * music switch becomes the screen's default focus.
 */
using System.Globalization;
using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Engine.UI.Kit;
using Microsoft.Xna.Framework;

namespace Kestrova.Dev;

// The left card: switches, the damage-scale slider, the language drop-down and the name field.
public static partial class ToolkitGallery
{
    private const float RowHeight = 64f;
    private static readonly Vector2 CardSize = new(450f, 540f);
    /// <summary>
    /// The top right corner, the counterpart of TopLeft; the level map's page caption uses it too.
    /// </summary>
    private static readonly Vector2 Right = new(1f, 1f);

    /// <summary>The name rule: ASCII letters, digits and spaces.</summary>
    public static bool IsNameCharacter(char c) => c < 128 && (char.IsLetterOrDigit(c) || c == ' ');

    /// <summary>The shown damage scale of a slider value: a tenth of it, as "x 1.5".</summary>
    public static string DamageScaleText(float sliderValue) => "x " + (sliderValue / 10f).ToString(CultureInfo.InvariantCulture);

    private static Selectable BuildSettings(WidgetKit kit, GameObject screen, FocusScope popup, Action<string> say)
    {
        var card = Card(kit, screen, "Settings", "SETTINGS", new Vector2(40f, -112f), CardSize);
        var music = kit.Toggle(card, "Music", Right, RowAt(0, -24f), isOn: true);
        RowLabel(kit, card, "MUSIC", 0);
        music.Changed += on => say($"Music: {(on ? "on" : "off")}.");
        var vibration = kit.Toggle(card, "Vibration", Right, RowAt(1, -24f));
        RowLabel(kit, card, "VIBRATION", 1);
        vibration.Changed += on => say($"Vibration: {(on ? "on" : "off")}.");

        RowLabel(kit, card, "DAMAGE SCALE", 2);
        var scaleText = kit.Label(card, "DamageScaleValue", DamageScaleText(10f), Right, RowAt(2, -24f), new Vector2(120f, 40f), TextAlignment.Right, color: kit.Theme.Accent);
        var slider = kit.Slider(card, "DamageScale", new Vector2(0.5f, 1f), new Vector2(0f, RowAt(2, 0f).Y - 50f), CardSize.X - 48f, 0f, 20f, wholeNumbers: true);
        // Set silently, as the text beside it was already made for 10. The slider's 0 to 20 reads
        // as "x 0" to "x 2".
        slider.SetValueWithoutNotify(10f);
        slider.Changed += value =>
        {
            // Must come before the report, which reads the text back from this label.
            scaleText.Text = DamageScaleText(value);
            say($"Damage scale: {scaleText.Text}.");
        };

        // From here on rows sit 40 lower, to clear the slider, which takes a line of its own under
        // the damage caption.
        RowLabel(kit, card, "LANGUAGE", 3, extraDown: 40f);
        // Copied once into a list, so the index the drop-down reports finds the same name in the
        // handler.
        var languages = GameLocalization.Service.Languages.Select(l => l.DisplayName).ToList();
        var language = kit.Dropdown(card, "Language", Right, RowAt(3, -24f) - new Vector2(0f, 40f), new Vector2(210f, 48f), languages);
        language.Changed += index => say($"Language: {languages[index]}.");

        RowLabel(kit, card, "NAME", 4, extraDown: 40f);
        var name = kit.TextField(card, "Name", Right, RowAt(4, -24f) - new Vector2(0f, 40f), new Vector2(250f, 48f), "Your name", NameLength, IsNameCharacter);
        name.Submitted += text => say($"Name: \"{text}\".");
        name.Cancelled += () => say("Name: edit dropped.");
        kit.Label(card, "NameRule", $"Letters, digits and spaces, {NameLength} at most", Right, RowAt(5, -24f) - new Vector2(0f, 34f), new Vector2(300f, 22f), TextAlignment.Right, 15f, kit.Theme.Muted, regular: true);

        var open = kit.Button(card, "OpenPopup", "OPEN POP-UP", new Vector2(0.5f, 0f), new Vector2(-104f, 24f), new Vector2(190f, 58f), primary: true);
        open.Clicked += () =>
        {
            popup.GameObject.SetActive(true);
            say("Pop-up opened.");
        };
        var reset = kit.Button(card, "Reset", "RESET", new Vector2(0.5f, 0f), new Vector2(104f, 24f), new Vector2(190f, 58f));
        // Returns each control to the state it was built in; a changed default must be changed
        // here too. The report comes last, so it replaces any message the controls' own handlers
        // leave.
        reset.Clicked += () =>
        {
            music.IsOn = true;
            vibration.IsOn = false;
            slider.Value = 10f;
            language.Value = 0;
            name.Text = "";
            say("Reset.");
        };
        return music;
    }

    /// <summary>
    /// Offsets go down from the card's top edge: row 0 is at -66 and row 2 at -66 - 128 = -194.
    /// </summary>
    private static Vector2 RowAt(int row, float x) => new(x, -66f - row * RowHeight);

    private static void RowLabel(WidgetKit kit, GameObject card, string text, int row, float extraDown = 0f) =>
        kit.Label(card, text, text, TopLeft, new Vector2(24f, RowAt(row, 0f).Y - 4f - extraDown), new Vector2(200f, 36f), TextAlignment.Left, 20f);
}
