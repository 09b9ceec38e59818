/*
 * Drives a dropdown made by the widget kit through simulated keys and clicks, and checks its list,
 * its label and its Changed event. Build puts the dropdown in a panel with a plain button beside
 * it, which serves as something outside the list to press. An open list takes the focus into a
 * scope of its own on top of the panel's, so tests read the focused option from Focus.Top and
 * expect the panel's scope back on top after closing.
 */
using Kestrova.Engine.UI;
using Kestrova.Engine.UI.Kit;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.Tests.UI;

public class DropdownTests
{
    private static readonly WidgetKit Kit = new(WidgetTheme.Default);
    private static readonly string[] Languages = ["English", "Deutsch", "Español", "Français"];

    [Fact]
    public void Confirm_opens_the_list_on_the_chosen_option_and_a_pick_chooses_and_closes_it()
    {
        var (screen, dropdown, _) = Build(Vector2.Zero, Languages);
        var heard = new List<int>();
        dropdown.Changed += heard.Add;
        screen.Idle();
        dropdown.Focus();

        screen.Tap(Keys.Enter);
        Assert.True(dropdown.IsOpen);
        screen.Idle();
        // Option objects are named by index from zero, whatever their text: this one shows
        // "English".
        Assert.Equal("Option 0", screen.Runtime.Focus.Top!.Focused!.GameObject.Name);

        screen.Tap(Keys.Down);
        screen.Tap(Keys.Down);
        screen.Tap(Keys.Enter);
        Assert.False(dropdown.IsOpen);
        // Two steps down lead from index 0 to 2. Walking over index 1 raised nothing; Changed
        // fires on the pick, once, with the chosen index.
        Assert.Equal([2], heard);
        Assert.Equal("Español", dropdown.Label!.Text);
        Assert.Same(dropdown, dropdown.Scope!.Focused);
        Assert.True(dropdown.Scope.IsTop);
    }

    [Fact]
    public void Back_or_a_press_outside_closes_the_list_unchanged_and_the_press_reaches_nothing_else()
    {
        var (screen, dropdown, beside) = Build(Vector2.Zero, Languages);
        var clicks = 0;
        beside.Clicked += () => clicks++;
        var heard = 0;
        dropdown.Changed += _ => heard++;
        screen.Idle();

        screen.Click(dropdown.ScreenRect.Center);
        Assert.True(dropdown.IsOpen);
        // The focus is moved off the current option first, so that closing has something it could
        // wrongly take over.
        screen.Tap(Keys.Down);
        screen.Tap(Keys.Escape);
        Assert.False(dropdown.IsOpen);

        screen.Click(dropdown.ScreenRect.Center);
        // The press lands right on the neighbouring button, yet it is used up by closing the list:
        // the click count stays at 0.
        screen.Click(beside.ScreenRect.Center);
        Assert.False(dropdown.IsOpen);
        Assert.Equal(0, clicks);
        Assert.Equal(0, heard);
        Assert.Equal("English", dropdown.Label!.Text);
    }

    [Fact]
    public void Near_the_bottom_the_list_opens_above_and_a_long_list_scrolls_to_the_focused_option()
    {
        var options = Enumerable.Range(1, 12).Select(i => $"Option {i}").ToArray();
        var (screen, dropdown, _) = Build(new Vector2(0f, -300f), options);
        screen.Idle();
        dropdown.Focus();
        screen.Tap(Keys.Enter);
        screen.Idle();

        var list = dropdown.List!.GetComponent<RectLayout>()!.ScreenRect;
        // Y grows upward, so being above means that the list's lower edge is at or over the
        // dropdown's upper edge, with one unit of slack.
        Assert.True(list.Min.Y >= dropdown.ScreenRect.Max.Y - 1f, $"the list {list} is not above {dropdown.ScreenRect}");
        // Twelve options are given, but the list is only six rows high plus padding at both ends;
        // the others have to be scrolled to.
        Assert.Equal(6 * dropdown.OptionHeight + 2f * dropdown.ListPadding, list.Size.Y, 1);

        for (var i = 0; i < 9; i++) screen.Tap(Keys.Down);
        // Sixty frames let the scrolling come to rest before the rectangles are compared.
        screen.Idle(60);
        var ninth = screen.Runtime.Focus.Top!.Focused!;
        // Nine steps from index 0 reach index 9, which is the tenth row: the name counts from
        // zero, while the option texts here count from one.
        Assert.Equal("Option 9", ninth.GameObject.Name);
        Assert.True(ninth.ScreenRect.Min.Y >= list.Min.Y && ninth.ScreenRect.Max.Y <= list.Max.Y, $"{ninth.ScreenRect} is outside {list}");
    }

    private static (UIScreen Screen, Dropdown Dropdown, Button Beside) Build(Vector2 position, string[] options)
    {
        var screen = new UIScreen();
        var scope = screen.Panel("panel");
        var dropdown = Kit.Dropdown(scope.GameObject, "language", WidgetKit.Center, position, new Vector2(240f, 48f), options);
        var beside = UIScreen.Button(scope.GameObject, "beside", position + new Vector2(300f, 0f));
        return (screen, dropdown, beside);
    }
}
