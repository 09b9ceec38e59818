/*
 * Checks a single-line text field from the outside: what it accepts, how keys, pad and mouse edit
 * it, and which event ends an edit. A panel with the field and a button below it is built afresh
 * for each test, and the input then goes through the headless screen a frame at a time. An edit
 * ends either by handing its text to Submitted or by Cancelled with the old text restored, and the
 * tests follow both ways out.
 */
using Kestrova.Engine.Input;
using Kestrova.Engine.UI;
using Kestrova.Engine.UI.Kit;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.Tests.UI;

public class TextFieldTests
{
    private static readonly WidgetKit Kit = new(WidgetTheme.Default);

    /// <summary>
    /// Lets through ASCII letters, digits and the space. The bound of 128 is needed because
    /// IsLetterOrDigit alone also accepts letters such as é.
    /// </summary>
    private static bool NameRule(char c) => c < 128 && (char.IsLetterOrDigit(c) || c == ' ');

    /// <summary>
    /// A limit of 0 means no limit. The filter drops é and !, which leaves the nine characters of
    /// "Ada Lov 9"; with a limit of 5 the text stops at "Ada L".
    /// </summary>
    [Theory]
    [InlineData(0, "Ada Lov 9")]
    [InlineData(5, "Ada L")]
    public void Typed_text_goes_in_through_the_filter_up_to_the_limit(int maxLength, string kept)
    {
        var (screen, field, _) = Build(maxLength);
        screen.Idle();
        field.Focus();
        // Typing into a field that only has the focus starts the edit, with no confirm before it.
        Type(screen, "Ada Lové 9!");
        Assert.True(field.IsEditing);
        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void Editing_keys_move_the_caret_and_rub_out_and_enter_hands_the_text_over()
    {
        var (screen, field, _) = Build(0);
        string? submitted = null;
        field.Submitted += text => submitted = text;
        screen.Idle();
        field.Focus();
        Type(screen, "abcd");

        screen.Tap(Keys.Left);
        screen.Tap(Keys.Back);                 // abd, caret before d
        screen.Tap(Keys.Home);
        screen.Tap(Keys.Delete);               // bd
        screen.Tap(Keys.End);
        Type(screen, "x");                     // bdx
        Assert.Equal(3, field.CaretIndex);
        screen.Tap(Keys.Enter);

        Assert.Equal("bdx", submitted);
        Assert.False(field.IsEditing);
    }

    [Fact]
    public void Back_drops_the_edit_and_a_second_back_reaches_the_panel()
    {
        var (screen, field, _) = Build(0);
        field.Text = "Ada";
        var backs = 0;
        field.Scope!.Back += () => backs++;
        var cancelled = 0;
        field.Cancelled += () => cancelled++;
        screen.Idle();
        field.Focus();
        // Enter opens the edit on the text already there with the caret at its end, so "ms" makes
        // "Adams".
        screen.Tap(Keys.Enter);
        Type(screen, "ms");
        Assert.Equal("Adams", field.Text);

        // The first Escape belongs to the edit: it restores "Ada", raises Cancelled once and must
        // not reach the panel's scope. With no edit open, the next one does.
        screen.Tap(Keys.Escape);
        Assert.Equal(("Ada", 1, 0), (field.Text, cancelled, backs));
        screen.Tap(Keys.Escape);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void Moving_the_focus_away_ends_the_edit_with_the_text_typed()
    {
        var (screen, field, below) = Build(0);
        var submitted = new List<string>();
        field.Submitted += submitted.Add;
        screen.Idle();
        field.Focus();
        Type(screen, "Lin");
        // One key press does two things: it submits the text and moves the focus to the button
        // below.
        screen.Tap(Keys.Down);
        Assert.Same(below, field.Scope!.Focused);
        Assert.Equal(["Lin"], submitted);
    }

    /// <summary>
    /// The characters form a ring that starts at A and ends with 9 and the space. Up on an empty
    /// place gives A and Down gives the space; further turns replace the character at the caret,
    /// until Right moves past it.
    /// </summary>
    [Fact]
    public void With_a_pad_alone_a_name_is_spelled_by_turning_characters()
    {
        var (screen, field, _) = Build(12);
        string? submitted = null;
        field.Submitted += text => submitted = text;
        screen.Idle();
        field.Focus();

        screen.TapPad(Buttons.A);                       // edit
        screen.TapPad(Buttons.DPadUp);                  // A
        screen.TapPad(Buttons.DPadUp);                  // B
        screen.TapPad(Buttons.DPadRight);               // caret past it
        screen.TapPad(Buttons.DPadDown);                // a space, the last of the alphabet
        screen.TapPad(Buttons.DPadDown);                // 9
        screen.TapPad(Buttons.DPadUp);                  // back round to the space
        screen.TapPad(Buttons.DPadUp);                  // and on to A
        screen.TapPad(Buttons.X);                       // rubbed out
        screen.TapPad(Buttons.A);                       // done

        Assert.Equal("B", submitted);
    }

    [Fact]
    public void A_click_puts_the_caret_at_the_nearest_boundary_between_characters()
    {
        var (screen, field, _) = Build(0);
        field.Text = "abcdef";
        screen.Idle();
        // The rectangle is that of the text's parent, and it is read after a frame has run because
        // the layout fills it in.
        var area = field.TextGraphic!.GameObject.Parent!.GetComponent<RectLayout>()!.ScreenRect;
        var advance = field.TextGraphic.FontSize * EstimatedTextMeasurer.Advance;

        // With an equal advance for each character, 2.4 advances is nearer to boundary 2 than to
        // 3, so the caret goes between b and c, two advances from the left.
        screen.Click(new Vector2(area.Min.X + 2.4f * advance, area.Center.Y));
        Assert.True(field.IsEditing);
        Assert.Equal(2, field.CaretIndex);
        Assert.True(field.Caret!.GameObject.ActiveSelf);
        Assert.Equal(2f * advance, field.Caret.AnchoredPosition.X, 1);
    }

    [Fact]
    public void A_field_under_a_popup_takes_no_typing()
    {
        var (screen, field, _) = Build(0);
        screen.Idle();
        field.Focus();
        // The panel is modal by default. The frame after it lets it take over the input before the
        // typing starts.
        var popup = screen.Panel("popup");
        screen.Idle();
        Type(screen, "abc");
        Assert.Equal("", field.Text);
        Assert.False(field.IsEditing);
    }

    /// <summary>
    /// Sends one character a frame with an empty frame after each, so a doubled letter arrives as
    /// two separate inputs.
    /// </summary>
    private static void Type(UIScreen screen, string text)
    {
        foreach (var c in text)
        {
            screen.Frame(UIScreen.Typed(c.ToString()));
            screen.Idle();
        }
    }

    /// <summary>
    /// The button lies 120 below the field, which makes it the place where Down takes the focus.
    /// </summary>
    private static (UIScreen Screen, TextField Field, Button Below) Build(int maxLength)
    {
        var screen = new UIScreen();
        var scope = screen.Panel("panel");
        var field = Kit.TextField(scope.GameObject, "name", WidgetKit.Center, Vector2.Zero, new Vector2(400f, 48f), "Your name", maxLength, NameRule);
        var below = UIScreen.Button(scope.GameObject, "below", new Vector2(0f, -120f));
        return (screen, field, below);
    }
}
