/*
 * Builds the home menu's settings panel and game-rules panel as object trees under a given parent
 * and hands back each panel's component. Both builders lay out the card and its controls first,
 * keep the controls in the component's fields, add the component to the panel, and then connect
 * the controls' events to its handlers. Rows are placed by a running y, measured down from the
 * card's top edge, which the switch helper lowers as it goes. The bindings table is filled from a
 * fixed list and connects to no handler.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Engine.UI.Kit;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;
using static Kestrova.HomeUI.MenuWidgets;

namespace Kestrova.HomeUI;

/// <summary>The two settings panels and the bindings table, built from the toolkit's controls.</summary>
internal static class SettingsWidgets
{
    /// <summary>
    /// Distance from one row's y to the next; a control 48 high leaves 14 free below it.
    /// </summary>
    public const float RowHeight = 62f;

    // Where the controls stand from a card's left edge, right of their captions.
    private const float ControlX = 300f;
    /// <summary>
    /// A caption's box runs from 44 to 384, so rule controls at 400 start past its end.
    /// </summary>
    private const float RulesControlX = 400f;

    private static readonly WidgetKit Kit = new(WidgetTheme.Default);

    // What each binding does, and its keys and pad buttons in the current language; key names stay
    // as the keyboard prints them.
    private static (string Action, string Keys, string Pad)[] Bindings() =>
    [
        ("Aim and walk", "WASD  ←↑→↓", "L-stick  D-pad"),
        ("Jump", $"W  ↑ ({Get("hold")})", $"stick ↑ ({Get("hold")})"),
        ("Fire the skill", Get("Space key"), "A"),
        ("Pause or go back", "Esc", "B  Start"),
        ("Second player", "←↑→↓  Enter", Get("Second pad")),
        ("Full screen", "F11", ""),
    ];

    /// <summary>
    /// Looked up at each call, while the texts made from it are set once: a panel keeps the
    /// language it was built in.
    /// </summary>
    private static string Get(string term) => Kestrova.Content.Localization.GameLocalization.Get(term);

    public static PanelSettingHomeUI BuildHomeSettings(GameObject popups)
    {
        var (panel, card, _) = Popup(popups, "panelSettingHomeUI", new Vector2(1120f, 600f));
        Heading(card, Upper("Settings"));
        var close = CloseButton(card);
        var settings = new PanelSettingHomeUI { btnBack = close };
        var left = new Vector2(0f, 1f);
        // The four switches stand at -110, -172, -234 and -296, which leaves -358 for the joystick
        // side and -420 for the language.
        var y = -110f;
        settings.tgMusic = SwitchRow(card, "tgMusic", Upper("Music"), ref y);
        settings.tgSound = SwitchRow(card, "tgSound", Upper("Sound"), ref y);
        settings.tgVibrate = SwitchRow(card, "tgVibrate", Upper("Vibration"), ref y);
        settings.tgFullScreen = SwitchRow(card, "tgFullScreen", Upper("Full screen"), ref y);
        Caption(card, Upper("Joystick side"), y);
        // The pair spans 300 to 530 with a gap of 10 between them, the same width as the drop-down
        // below.
        settings.imgLeft = TextButton(card, "imgLeft", left, new Vector2(300f, y), new Vector2(110f, 48f), Upper("Left"), PlateColor, 20f);
        settings.imgRight = TextButton(card, "imgRight", left, new Vector2(420f, y), new Vector2(110f, 48f), Upper("Right"), PlateColor, 20f);
        // Captions and buttons leave y alone, so a row made without SwitchRow has to step down by
        // hand.
        y -= RowHeight;
        Caption(card, Upper("Language"), y);
        // The options keep the order of the service's languages, so an option's position is its
        // language's position in that list.
        var languages = Kestrova.Content.Localization.GameLocalization.Service.Languages.Select(language => language.DisplayName);
        settings.drop = Kit.Dropdown(card, "drop", left, new Vector2(300f, y), new Vector2(230f, 48f), languages);
        BuildBindings(card);
        // Added once the fields are filled, so whatever the component does on being added finds
        // its controls. The handlers below are connected after it, so a value set on a control
        // before then does not reach them through these subscriptions.
        panel.AddComponent(settings);
        close.Clicked += settings.ButtonClose;
        settings.tgMusic.Changed += settings.ButtonChangeMusic;
        settings.tgSound.Changed += settings.ButtonChangeSound;
        settings.tgVibrate.Changed += settings.ButtonChangeVibrate;
        settings.tgFullScreen.Changed += settings.ButtonChangeFullScreen;
        settings.imgLeft.Clicked += settings.ButtonLeft;
        settings.imgRight.Clicked += settings.ButtonRight;
        settings.drop.Changed += settings.OnChangeLanguage;
        return settings;
    }

    public static PanelSetting BuildGameRules(GameObject popups)
    {
        var (panel, card, _) = Popup(popups, "panelSetting", new Vector2(740f, 520f));
        Heading(card, Upper("Game rules"));
        var back = CloseButton(card);
        var rules = new PanelSetting { btnBack = back };
        // Three switches take -110, -172 and -234, and the damage scale ends up at -296.
        var y = -110f;
        rules.tgGravity = SwitchRow(card, "tgGravity", Upper("Gravity"), ref y, RulesControlX);
        rules.tgInstantKO = SwitchRow(card, "tgInstantKO", Upper("Instant knock-out"), ref y, RulesControlX);
        rules.tgBulletCollision = SwitchRow(card, "tgBulletCollision", Upper("Projectile collision"), ref y, RulesControlX);
        Caption(card, Upper("Damage scale"), y);
        rules.sldDamageScale = Kit.Slider(card, "sldDamageScale", new Vector2(0f, 1f), new Vector2(RulesControlX, y), 200f, PanelSetting.SliderMin, PanelSetting.SliderMax, wholeNumbers: true);
        rules.sldDamageScale.Step = 1f;
        // Starts 16 past the end of the 200-long slider and ends at 706 on a card 740 wide. It is
        // built empty: the number has to come from the panel.
        rules.txtDamageScale = Text(Placed(card, "txtDamageScale", new Vector2(0f, 1f), new Vector2(RulesControlX + 216f, y), new Vector2(90f, 40f)), "", 26f, MatchScreenArt.Accent, TextAlignment.Left);
        var defaults = TextButton(card, "btnDefault", Bottom, new Vector2(0f, 30f), new Vector2(240f, 64f), Upper("Defaults"), QuietPlate, 24f);
        panel.AddComponent(rules);
        back.Clicked += rules.ButtonBack;
        defaults.Clicked += rules.OnClickDefaultSetting;
        rules.tgGravity.Changed += rules.ChangeGravity;
        rules.tgInstantKO.Changed += rules.ChangeInstantKO;
        rules.tgBulletCollision.Changed += rules.ChangeBulletCollision;
        rules.sldDamageScale.Changed += rules.ChangeDamageScale;
        return rules;
    }

    // A caption and its switch in one row, rows going down the card from its top-left.
    private static Toggle SwitchRow(GameObject card, string name, string caption, ref float y, float x = ControlX)
    {
        Caption(card, caption, y);
        var toggle = Kit.Toggle(card, name, new Vector2(0f, 1f), new Vector2(x, y));
        // Lowered only after the caption and switch have used it, and by reference, so the
        // caller's next row starts one RowHeight further down.
        y -= RowHeight;
        return toggle;
    }

    private static void Caption(GameObject card, string text, float y) =>
        Text(Placed(card, "Caption", new Vector2(0f, 1f), new Vector2(44f, y), new Vector2(340f, 44f)), text, 22f, MatchScreenArt.Ink, TextAlignment.Left, 1f);

    // The controls, for reading only: an action, its keys and its pad buttons on each row.
    private static void BuildBindings(GameObject card)
    {
        // Hung from the card's right edge: on the 1120-wide card it covers 580 to 1080, clear of
        // the controls, which end at 530.
        var table = Placed(card, "Controls", new Vector2(1f, 1f), new Vector2(-40f, -96f), new Vector2(500f, 440f));
        Image(table, MatchScreenArt.Card(new Vector2(500f, 440f), 18f, new Color(0x14, 0x18, 0x26), MatchScreenArt.PanelEdge), Color.White);
        Text(Placed(table, "txtControls", Top, new Vector2(0f, -14f), new Vector2(460f, 34f)), Upper("Controls"), 24f, MatchScreenArt.Accent, spacing: 3f);
        // Offsets here count from the table's middle at 250, so the icons centre on 290 and 420,
        // roughly over the middles of the key and pad columns (276 and 416).
        Image(Placed(table, "Keyboard", Top, new Vector2(40f, -52f), new Vector2(40f)), MenuArt.Keyboard, Color.White);
        Image(Placed(table, "Pad", Top, new Vector2(170f, -52f), new Vector2(40f)), MenuArt.Pad, Color.White);
        // Six rows of 50 in steps of 54 run from -100 to -420, inside the table's 440. A seventh
        // would end at -474, so adding a binding means a taller table or tighter rows.
        var row = -100f;
        foreach (var (action, keys, pad) in Bindings())
        {
            // A long caption (German, French) is drawn smaller rather than running into the keys.
            Text(Placed(table, "Action", TopLeft, new Vector2(18f, row), new Vector2(180f, 50f)), Upper(action), 16f, MatchScreenArt.Muted, TextAlignment.Left, 0.5f).ShrinkToFit = true;
            // This column ends at 346, exactly where the pad column begins, so shrinking is what
            // keeps long key names out of it.
            Text(Placed(table, "Keys", TopLeft, new Vector2(206f, row), new Vector2(140f, 50f)), keys, 17f, MatchScreenArt.Ink, TextAlignment.Left, 0.5f).ShrinkToFit = true;
            Text(Placed(table, "PadButtons", TopLeft, new Vector2(346f, row), new Vector2(140f, 50f)), pad, 17f, MatchScreenArt.Ink, TextAlignment.Left, 0.5f).ShrinkToFit = true;
            row -= 54f;
        }
    }
}
