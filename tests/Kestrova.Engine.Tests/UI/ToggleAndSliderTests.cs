/*
 * Checks that a switch and a slider react to mouse and keys, and that their change events fire
 * only for real changes. Each test builds the control in a fresh panel, lays it out with an idle
 * frame, then sends input and compares the control's value with the list of values heard.
 */
using Kestrova.Engine.UI;
using Kestrova.Engine.UI.Kit;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.Tests.UI;

public class ToggleAndSliderTests
{
    private static readonly WidgetKit Kit = new(WidgetTheme.Default);

    [Fact]
    public void A_switch_flips_on_a_click_or_confirm_shows_its_look_and_says_so_only_when_it_changes()
    {
        var screen = new UIScreen();
        var scope = screen.Panel("panel");
        var toggle = Kit.Toggle(scope.GameObject, "switch", WidgetKit.Center, Vector2.Zero);
        var heard = new List<bool>();
        toggle.Changed += heard.Add;
        screen.Idle();

        // The click turns the switch on and Enter turns it off, which gives the two events. The
        // silent setter then turns it on unheard, and setting IsOn to the value it already has
        // raises nothing, so the switch ends on.
        screen.Click(UIScreen.Middle);
        screen.Tap(Keys.Enter);
        toggle.SetIsOnWithoutNotify(true);
        toggle.IsOn = true;

        Assert.Equal([true, false], heard);
        Assert.True(toggle.OnLook!.ActiveSelf);
        Assert.False(toggle.OffLook!.ActiveSelf);
    }

    [Theory]
    [InlineData(new[] { Keys.Right }, 11f)]
    [InlineData(new[] { Keys.Left, Keys.Left }, 8f)]
    [InlineData(new[] { Keys.Up }, 10f)]   // up and down move the focus, not the value
    public void Left_and_right_step_a_focused_slider(Keys[] keys, float value)
    {
        var (screen, slider, above) = SliderUnderAButton();
        screen.Idle();
        slider.Focus();
        foreach (var key in keys) screen.Tap(key);

        Assert.Equal(value, slider.Value);
        // The first key of a row decides the expected focus: after Up it is the button above,
        // otherwise still the slider.
        Assert.Same(keys[0] == Keys.Up ? above : slider, slider.Scope!.Focused);
    }

    [Fact]
    public void A_press_puts_the_value_under_the_pointer_and_a_drag_follows_it_within_the_range()
    {
        var (screen, slider, _) = SliderUnderAButton();
        var heard = new List<float>();
        slider.Changed += heard.Add;
        screen.Idle();
        // The track's rectangle is known only after the idle frame has laid it out.
        var track = slider.Track!.ScreenRect;

        // Three quarters along a range of 0 to 20 is 15.
        screen.Frame(UIScreen.Mouse(track.PointAt(new Vector2(0.75f, 0.5f)), true));
        Assert.Equal(15f, slider.Value);
        Assert.Equal(0.75f, slider.Fill!.FillAmount);
        // One and a half tracks along would be 30, so the value is held at 20. The release at the
        // same point adds no third event.
        screen.Frame(UIScreen.Mouse(track.PointAt(new Vector2(1.5f, 0.5f)), true));
        screen.Frame(UIScreen.Mouse(track.PointAt(new Vector2(1.5f, 0.5f)), false));

        Assert.Equal([15f, 20f], heard);
        Assert.Same(slider, slider.Scope!.Focused);
    }

    /// <summary>
    /// The slider starts at 10, the middle of its range, so it has room to step both ways.
    /// </summary>
    private static (UIScreen Screen, Slider Slider, Button Above) SliderUnderAButton()
    {
        var screen = new UIScreen();
        var scope = screen.Panel("panel");
        var above = UIScreen.Button(scope.GameObject, "above", new Vector2(0f, 150f));
        var slider = Kit.Slider(scope.GameObject, "slider", WidgetKit.Center, Vector2.Zero, 430f, 0f, 20f, wholeNumbers: true);
        slider.SetValueWithoutNotify(10f);
        return (screen, slider, above);
    }
}
