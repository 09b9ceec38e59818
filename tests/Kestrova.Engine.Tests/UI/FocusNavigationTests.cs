/*
 * Drives a focus scope with simulated keys, pad and pointer and checks which control ends up with
 * the focus and where its frame is drawn. Grid builds a panel from the Layout table and returns
 * its controls by name. Tests let idle frames pass so that the scope takes up its starting focus,
 * then send input and read scope.Focused. Drawn lays the canvas out afresh and returns the items
 * from back to front. Positions are offsets from the middle of the screen, with y growing upward.
 */
using Kestrova.Engine.Input;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.Tests.UI;

public class FocusNavigationTests
{
    // Two rows of three, a wide button under them, and a ragged row of two (H sits 10 lower than G).
    private static readonly (string Name, Vector2 Position, Vector2 Size)[] Layout =
    [
        ("A", new(-200f, 150f), new(100f, 60f)), ("B", new(0f, 150f), new(100f, 60f)), ("C", new(200f, 150f), new(100f, 60f)),
        ("D", new(-200f, 50f), new(100f, 60f)), ("E", new(0f, 50f), new(100f, 60f)), ("F", new(200f, 50f), new(100f, 60f)),
        ("Wide", new(0f, -100f), new(500f, 60f)),
        ("G", new(-200f, -220f), new(100f, 60f)), ("H", new(60f, -230f), new(100f, 60f)),
    ];

    /// <summary>
    /// Some cases worked out from the table: Wide spans -250 to 250 and so overlaps D, E and F in
    /// full, but E shares its middle at x = 0. Going down from Wide, G's top edge is 60 away and
    /// H's is 70, so G wins although H is closer to Wide's middle. G and H are 60 high and 10 apart
    /// in height, so they still share 50 units and count as one row.
    /// </summary>
    [Theory]
    [InlineData("A", Keys.Right, "B")]
    [InlineData("C", Keys.Right, "D")]      // a row's end goes on in reading order
    [InlineData("D", Keys.Left, "C")]
    [InlineData("A", Keys.Left, "A")]       // the first control has nothing before it
    [InlineData("A", Keys.Up, "A")]
    [InlineData("B", Keys.Down, "E")]
    [InlineData("F", Keys.Down, "Wide")]
    [InlineData("Wide", Keys.Up, "E")]      // three overlap it equally: the one straight above
    [InlineData("Wide", Keys.Down, "G")]
    [InlineData("G", Keys.Right, "H")]      // a ragged row is still a row
    [InlineData("D", Keys.Right, "E")]      // beside wins over nearer ones aside
    [InlineData("H", Keys.Down, "H")]
    public void Arrows_move_the_focus_to_the_nearest_control_that_way(string from, Keys arrow, string to)
    {
        var (screen, scope, controls) = Grid();
        screen.Idle();
        // The focus is set after the idle frames, once the scope has settled on its own starting
        // control, so each case begins from the named one.
        scope.Focus(controls[from]);
        screen.Tap(arrow);
        Assert.Equal(to, scope.Focused?.GameObject.Name);
    }

    [Fact]
    public void The_focus_starts_on_the_first_control_in_reading_order_and_tab_goes_round()
    {
        var (screen, scope, controls) = Grid();
        screen.Idle();
        Assert.Same(controls["A"], scope.Focused);

        var seen = new List<string>();
        // Nine taps for nine controls: the last one leads from H back to A. Tab wraps round,
        // whereas the arrow cases above stop at the first and last control.
        for (var i = 0; i < Layout.Length; i++)
        {
            screen.Tap(Keys.Tab);
            seen.Add(scope.Focused!.GameObject.Name);
        }
        Assert.Equal(["B", "C", "D", "E", "F", "Wide", "G", "H", "A"], seen);

        // From A, Shift+Tab goes round the other way to H.
        screen.Frame(UIScreen.Keyboard(Keys.LeftShift, Keys.Tab));
        Assert.Same(controls["H"], scope.Focused);
    }

    [Fact]
    public void The_focus_passes_over_controls_that_cannot_take_it_and_leaves_one_that_goes_away()
    {
        var (screen, scope, controls) = Grid();
        // B is visible but not interactable and C is inactive, so the focus must skip both kinds.
        // DefaultFocus then makes E the start instead of A, which is first in reading order.
        controls["B"].Interactable = false;
        controls["C"].GameObject.SetActive(false);
        scope.DefaultFocus = controls["E"];
        screen.Idle();
        Assert.Same(controls["E"], scope.Focused);

        screen.Tap(Keys.Up);
        Assert.Same(controls["A"], scope.Focused);   // B above cannot take it: the nearest up there can
        screen.Tap(Keys.Right);
        Assert.Same(controls["E"], scope.Focused);   // nor can B or C along the row: the nearest further right can
        scope.Focus(controls["F"]);
        screen.Tap(Keys.Right);
        Assert.Same(controls["Wide"], scope.Focused);   // nothing at all to the right: the next in reading order

        scope.Focus(controls["D"]);
        // The scope notices the lost control when frames run, so the focus is read after Idle.
        controls["D"].GameObject.SetActive(false);
        screen.Idle();
        Assert.Same(controls["E"], scope.Focused);   // back to the default
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Confirm_presses_the_focused_control_and_back_reaches_the_panel(bool pad)
    {
        var (screen, scope, controls) = Grid();
        var pressed = new List<string>();
        // The loop variables are new in each round, so every handler adds the name of its own
        // control.
        foreach (var (name, control) in controls) control.Clicked += () => pressed.Add(name);
        var backs = 0;
        scope.Back += () => backs++;

        screen.Idle();
        if (pad)
        {
            screen.TapPad(Buttons.DPadRight);
            // Negative y is down on a thumbstick. The neutral frame that follows lets go of the
            // stick before A is pressed. Both branches walk the same way, from A right to B and
            // down to E, so one set of assertions serves keyboard and pad.
            screen.Frame(UIScreen.Pad(0, new Vector2(0f, -0.8f)));   // the stick pushed down
            screen.Frame(UIScreen.Pad(0));
            screen.TapPad(Buttons.A);
            screen.TapPad(Buttons.B);
        }
        else
        {
            screen.Tap(Keys.Right);
            screen.Tap(Keys.Down);
            screen.Tap(Keys.Enter);
            screen.Tap(Keys.Escape);
        }

        Assert.Equal(["E"], pressed);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void A_held_direction_moves_once_then_repeats_at_the_system_pace()
    {
        var screen = new UIScreen();
        var scope = screen.Panel("list");
        // One column of rows 12 high and 15 apart, so a step down is exactly one row and the row's
        // index counts the moves made.
        var rows = Enumerable.Range(0, 40).Select(i => UIScreen.Button(scope.GameObject, $"row{i}", new Vector2(0f, 300f - i * 15f), new Vector2(200f, 12f))).ToList();
        screen.Idle();

        // Frames of 20 ms: one move on the press, the next after the first delay, then one per interval.
        var held = 1f;
        screen.Hold(Keys.Down);
        Assert.Same(rows[1], scope.Focused);
        // The press itself was the first frame. This loop holds the key for as many more frames of
        // 0.02 s as it takes to fill FirstDelay, rounded up, and the last of them brings the
        // second move.
        while (held < KeyRepeat<NavigationDirection>.FirstDelay / 0.02f + 1f)
        {
            screen.Hold(Keys.Down);
            held++;
        }
        Assert.Same(rows[2], scope.Focused);
        // Seventeen more frames are 0.34 s and take the focus from row 2 to row 6, so four repeats
        // fit in that time.
        for (var i = 0; i < 17; i++) screen.Hold(Keys.Down);
        Assert.Equal(6, rows.IndexOf((Button)scope.Focused!));
    }

    [Fact]
    public void Pressing_a_control_with_the_pointer_moves_the_focus_there()
    {
        var (screen, scope, controls) = Grid();
        screen.Idle();
        // The point is well off Wide's middle but inside its box, which spans -250 to 250 across
        // and -130 to -70 in height.
        screen.Click(UIScreen.Middle + new Vector2(200f, -100f));
        Assert.Same(controls["Wide"], scope.Focused);
        Assert.True(scope.FocusedByPointer);
    }

    [Fact]
    public void Only_the_focus_of_the_panel_on_top_is_drawn_round_its_control()
    {
        var screen = new UIScreen();
        var panel = screen.Panel("panel", modal: false);
        var below = UIScreen.Button(panel.GameObject, "below", new Vector2(-300f, 0f));
        var popup = screen.Panel("popup");
        var above = UIScreen.Button(popup.GameObject, "above", new Vector2(300f, 0f));
        screen.Idle();

        var frame = Assert.Single(Drawn(screen), i => i.Graphic is FocusFrame);
        Assert.Same(popup.Frame, frame.Graphic);
        // An item's position is that of its pivot, so the corners lie size x pivot below it and
        // size x (1 - pivot) above it. With a size of 100 and a pivot of 0.5 that is 50 to either
        // side.
        Assert.Equal(above.ScreenRect, UIRect.FromCorners(frame.Position - frame.Size * frame.Pivot, frame.Position + frame.Size * (Vector2.One - frame.Pivot)));
        Assert.Equal(UIButtonState.Highlighted, above.State);

        // Closing the popup hands the frame back to the panel beneath, whose own control has the
        // focus.
        popup.GameObject.SetActive(false);
        screen.Idle();
        Assert.Same(panel.Frame, Assert.Single(Drawn(screen), i => i.Graphic is FocusFrame).Graphic);
        Assert.Same(below, panel.Focused);
    }

    [Fact]
    public void A_panel_drawn_over_the_panel_on_top_covers_its_focus_frame_too()
    {
        var screen = new UIScreen();
        var panel = screen.Panel("panel");
        UIScreen.Button(panel.GameObject, "button", Vector2.Zero);
        // The cover has no focus scope, so the panel under it remains the top one for the keys and
        // still shows its frame.
        var cover = screen.Canvas.GameObject.AddChild("cover"); // shows without taking the keys, as an announcement
        cover.AddComponent<RectLayout>().FillParent();
        var picture = cover.AddComponent<UIImage>();
        screen.Idle();

        var drawn = Drawn(screen);
        // Items are drawn in list order, so a smaller index means further back.
        Assert.True(drawn.FindIndex(i => i.Graphic is FocusFrame) < drawn.FindIndex(i => i.Graphic == picture));
    }

    private static List<UIDrawItem> Drawn(UIScreen screen)
    {
        var items = new List<UIDrawItem>();
        screen.Canvas.Layout(UIScreen.Size, items);
        return items;
    }

    private static (UIScreen Screen, FocusScope Scope, Dictionary<string, Button> Controls) Grid()
    {
        var screen = new UIScreen();
        var scope = screen.Panel("panel");
        // Controls are created in table order under one panel and looked up by name, so the names
        // in Layout must be unique.
        var controls = Layout.ToDictionary(c => c.Name, c => UIScreen.Button(scope.GameObject, c.Name, c.Position, c.Size));
        return (screen, scope, controls);
    }
}
