/*
 * Walks through the control gallery with one input device per test and judges each step by the
 * line of text the gallery shows. The keyboard and gamepad tests are single long walks: every tap
 * starts from the focus the previous one left, so adding, removing or moving a control shifts all
 * the steps after it. The mouse tests find controls by their path under the canvas and do not
 * depend on that order. Idle gives scrolling and page turns time to finish before positions or
 * pages are read.
 */
using Kestrova.Dev;
using Kestrova.Engine.UI;
using Kestrova.Game.Tests.fixtures;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Game.Tests.dev;

/// <summary>The toolkit's gallery driven as a player would: by keys alone, by a pad alone, and by the mouse.</summary>
public class ToolkitGalleryTests
{
    private const string Root = "Canvas/Screen/";

    [Fact]
    public void Every_control_works_with_the_keyboard_alone()
    {
        using var screen = new Screen(ToolkitGallery.Name);
        // The first control has the focus before any key is pressed, and the whole walk is counted
        // from here.
        Assert.Equal("Music", screen.Focused!.GameObject.Name);

        screen.Tap(Keys.Enter);
        Assert.Equal("Music: off.", Status(screen));
        screen.Tap(Keys.Down, Keys.Enter);
        Assert.Equal("Vibration: on.", Status(screen));

        // One step down reaches the slider, and each press right adds 0.1: 1 + 5 x 0.1 = 1.5.
        screen.Tap(Keys.Down, Keys.Right, Keys.Right, Keys.Right, Keys.Right, Keys.Right);
        Assert.Equal("Damage scale: x 1.5.", Status(screen));

        // The first Enter opens the list and the second picks. One step down from the first entry
        // is Deutsch.
        screen.Tap(Keys.Down, Keys.Enter, Keys.Down, Keys.Enter);
        Assert.Equal("Language: Deutsch.", Status(screen));

        screen.Tap(Keys.Down);
        // Typing starts the edit on the focused field without Enter being pressed first. The final
        // é does not make it into the name.
        screen.Type("Ada Lové");
        screen.Tap(Keys.Enter);
        Assert.Equal("Name: \"Ada Lov\".", Status(screen));

        screen.Tap(Keys.Down, Keys.Left, Keys.Enter);
        Assert.Equal("Pop-up opened.", Status(screen));
        screen.Tap(Keys.Right, Keys.Enter);
        Assert.Equal("Pop-up: cancelled.", Status(screen));
        // The focus has to return to the button that opened the pop-up, because the next steps
        // count from it.
        Assert.Equal("OpenPopup", screen.Focused!.GameObject.Name);

        // Along the row into the list, down it (the list follows the focus), and press a weapon.
        screen.Tap(Keys.Right, Keys.Right);
        for (var i = 0; i < 6; i++) screen.Tap(Keys.Down);
        screen.Idle(40);
        var weapon = screen.Focused!;
        var list = screen.Find<RectLayout>(Root + "WeaponList/List/Viewport").ScreenRect;
        // Only the vertical extent is compared: the focused row must lie wholly inside the
        // viewport, not merely touch it.
        Assert.True(weapon.ScreenRect.Min.Y >= list.Min.Y && weapon.ScreenRect.Max.Y <= list.Max.Y, $"{weapon.GameObject.Name} at {weapon.ScreenRect} is outside the list {list}");
        screen.Tap(Keys.Enter);
        Assert.StartsWith("Weapon: ", Status(screen));

        // Over to the level map, a page on, and a level there.
        screen.Tap(Keys.Up, Keys.Up, Keys.Up, Keys.Up, Keys.Right);
        Assert.StartsWith("Level ", screen.Focused!.GameObject.Name);
        // The map opens on page 1, so PageUp turns it back to page 0, where the level pressed has
        // a single digit.
        screen.Tap(Keys.PageUp);
        screen.Idle(40);
        Assert.Equal(0, screen.Find<ScrollView>(Root + "LevelMap/Pages/Viewport").CurrentPage);
        screen.Tap(Keys.Enter);
        Assert.Matches("^Level [1-9]\\.$", Status(screen));

        screen.Tap(Keys.Escape);
        Assert.StartsWith("Back", Status(screen));
    }

    [Fact]
    public void Every_control_works_with_a_gamepad_alone()
    {
        using var screen = new Screen(ToolkitGallery.Name);
        screen.TapPad(Buttons.A);
        Assert.Equal("Music: off.", Status(screen));

        // Two steps down pass Vibration and reach the slider; two presses left give 1 - 0.2 = 0.8.
        screen.TapPad(Buttons.DPadDown, Buttons.DPadDown, Buttons.DPadLeft, Buttons.DPadLeft);
        Assert.Equal("Damage scale: x 0.8.", Status(screen));

        screen.TapPad(Buttons.DPadDown, Buttons.A, Buttons.DPadDown, Buttons.DPadDown, Buttons.DPadDown, Buttons.A);
        Assert.Equal("Language: Français.", Status(screen));

        // With a pad, A starts the edit and Up steps through the letters: one press gives A, Right
        // moves to the next place, and two presses there give B. The last A button ends the edit.
        screen.TapPad(Buttons.DPadDown, Buttons.A, Buttons.DPadUp, Buttons.DPadRight, Buttons.DPadUp, Buttons.DPadUp, Buttons.A);
        Assert.Equal("Name: \"AB\".", Status(screen));

        screen.TapPad(Buttons.DPadDown, Buttons.DPadLeft, Buttons.A);
        Assert.Equal("Pop-up opened.", Status(screen));
        // Closing with B is reported differently from choosing the cancel button, so the two
        // outcomes stay distinct.
        screen.TapPad(Buttons.B);
        Assert.Equal("Pop-up: closed with back.", Status(screen));

        screen.TapPad(Buttons.DPadRight, Buttons.DPadRight, Buttons.A);
        Assert.StartsWith("Weapon: ", Status(screen));

        screen.TapPad(Buttons.DPadRight, Buttons.RightShoulder);
        screen.Idle(40);
        Assert.Equal(2, screen.Find<ScrollView>(Root + "LevelMap/Pages/Viewport").CurrentPage);
        screen.TapPad(Buttons.A);
        Assert.Matches("^Level 2[1-9] is locked\\.$", Status(screen));
    }

    [Fact]
    public void The_mouse_reaches_every_control_and_the_level_map_turns_by_drag_and_wheel()
    {
        using var screen = new Screen(ToolkitGallery.Name);
        var settings = Root + "Settings/";
        screen.Click(screen.Find<Toggle>(settings + "Vibration"));
        Assert.Equal("Vibration: on.", Status(screen));

        var slider = screen.Find<Slider>(settings + "DamageScale");
        screen.Click(slider.Track!.ScreenRect.PointAt(new Vector2(0.75f, 0.5f)));
        Assert.Equal("Damage scale: x 1.5.", Status(screen));
        screen.Click(screen.Find<Button>(settings + "Reset"));
        // The slider's own value is 10 when the label says x 1: it counts in tenths.
        Assert.Equal(("x 1", 10f), (screen.Find<UIText>(settings + "DamageScaleValue").Text, slider.Value));

        var language = screen.Find<Dropdown>(settings + "Language");
        screen.Click(language);
        screen.Idle();
        // The open list is the top layer, and index 3 is the entry the pad test reaches with three
        // steps down.
        screen.Click(screen.Top!.FocusableControls()[3]);
        Assert.Equal("Language: Français.", Status(screen));

        var name = screen.Find<TextField>(settings + "Name");
        screen.Click(name);
        screen.Type("Bo");
        screen.Click(screen.Find<Button>(settings + "OpenPopup"));   // a press elsewhere ends the edit first
        Assert.Equal("Pop-up opened.", Status(screen));
        Assert.Equal("Bo", name.Text);
        screen.Click(screen.Find<Button>("Canvas/Popup/Card/Ok"));
        Assert.Equal("Pop-up: OK.", Status(screen));

        var view = screen.Find<ScrollView>(Root + "LevelMap/Pages/Viewport");
        Assert.Equal(1, view.CurrentPage);
        var viewport = view.GameObject.GetComponent<RectLayout>()!.ScreenRect;
        // The drag begins 40 inside the right edge and runs 250 to the left, enough to turn one
        // page forward. The wheel step of +1 below turns it back.
        var from = new Vector2(viewport.Max.X - 40f, viewport.Min.Y + 30f);
        screen.Drag(from, from - new Vector2(250f, 0f));
        screen.Idle(60);
        Assert.Equal(2, view.CurrentPage);
        screen.Wheel(viewport.Center, 1f);
        screen.Idle(60);
        Assert.Equal(1, view.CurrentPage);
        // Pages are numbered from 0, so Page 1 is the second one and holds level 12.
        screen.Click(screen.Find<Button>(Root + "LevelMap/Pages/Viewport/Content/Page 1/Grid/Level 12"));
        Assert.Equal("Level 12.", Status(screen));
    }

    [Fact]
    public void The_level_map_has_a_page_beyond_the_furthest_level_with_the_later_levels_locked()
    {
        using var screen = new Screen(ToolkitGallery.Name);
        var view = screen.Find<ScrollView>(Root + "LevelMap/Pages/Viewport");
        Assert.Equal(3, view.PageCount);
        var grid = Root + "LevelMap/Pages/Viewport/Content/Page 1/Grid/";
        screen.Click(screen.Find<Button>(grid + "Level 17"));
        Assert.Equal("Level 17.", Status(screen));
        screen.Click(screen.Find<Button>(grid + "Level 18"));
        Assert.Equal("Level 18 is locked.", Status(screen));
    }

    /// <summary>
    /// The gallery reports each action in this single text, so it has to be read before the next
    /// action replaces it.
    /// </summary>
    private static string Status(Screen screen) => screen.Find<UIText>(Root + "Status").Text;
}
