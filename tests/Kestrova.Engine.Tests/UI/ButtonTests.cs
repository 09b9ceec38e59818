/*
 * Sends made-up mouse states through a runtime and checks how UI buttons hover, press, click and
 * block one another. NewScreen gives a runtime and a canvas that is laid out as frames run,
 * AddButton places a button on it, and Pointer plays one frame with the mouse at a given point. A
 * button needs a layout before a point can hit it, so a test either runs a frame or calls Layout
 * first. Clicks build up over several frames, which makes the order of the Pointer calls part of
 * each test.
 */
using System.Collections.Immutable;
using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Engine.Tests.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.Tests.UI;

public class ButtonTests
{
    private static readonly Point Screen = new(1920, 1080);

    // A 200x100 button in the middle of a 1280x720 canvas: on a 1920x1080 screen it spans x 810..1110, y 465..615.
    private static readonly Vector2 Inside = new(960f, 540f);
    /// <summary>
    /// 90 pixels past the button's right edge at 1110, and at the same height as Inside.
    /// </summary>
    private static readonly Vector2 Outside = new(1200f, 540f);

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]   // dragged off before letting go
    [InlineData(false, true, 0)]   // pressed elsewhere, let go on it
    public void A_click_is_a_press_and_a_release_both_on_the_button(bool pressInside, bool releaseInside, int clicks)
    {
        var (runtime, canvas) = NewScreen();
        var button = AddButton(canvas, "button", Vector2.Zero);
        var count = 0;
        button.Clicked += () => count++;

        // A frame with the mouse up comes first, so the next one is a fresh press at that point
        // and not a button already held.
        Pointer(runtime, pressInside ? Inside : Outside, down: false);
        Pointer(runtime, pressInside ? Inside : Outside, down: true);
        // The pointer moves with the button still held, so where the press began and where it ends
        // are separate frames.
        Pointer(runtime, releaseInside ? Inside : Outside, down: true);
        Pointer(runtime, releaseInside ? Inside : Outside, down: false);

        Assert.Equal(clicks, count);
    }

    [Fact]
    public void The_state_follows_the_pointer_and_tints_every_picture_of_the_button()
    {
        var (runtime, canvas) = NewScreen();
        var button = AddButton(canvas, "button", Vector2.Zero);
        var label = button.GameObject.AddChild("label").AddComponent<UIText>();
        var seen = new List<UIButtonState>();

        Pointer(runtime, Outside, down: false);
        seen.Add(button.State);
        Pointer(runtime, Inside, down: false);
        seen.Add(button.State);
        // The label is a child object with its own graphic, so the tint has to reach beyond the
        // button's own image.
        Assert.Equal(button.HighlightedColor, label.Tint);
        Pointer(runtime, Inside, down: true);
        seen.Add(button.State);
        Assert.Equal(button.PressedColor, button.TargetGraphic!.Tint);
        button.Interactable = false;
        // No frame runs after Interactable changes: the state and the label's tint must already be
        // right when read.
        seen.Add(button.State);

        Assert.Equal([UIButtonState.Normal, UIButtonState.Highlighted, UIButtonState.Pressed, UIButtonState.Disabled], seen);
        Assert.Equal(button.DisabledColor, label.Tint);
    }

    [Fact]
    public void Only_the_topmost_button_takes_the_pointer_even_when_it_cannot_be_clicked()
    {
        var (runtime, canvas) = NewScreen();
        var below = AddButton(canvas, "below", Vector2.Zero);
        // Same place and size as the first button but added later, so it lies on top.
        var above = AddButton(canvas, "above", Vector2.Zero);
        above.Interactable = false;
        var clicks = new List<string>();
        below.Clicked += () => clicks.Add("below");
        above.Clicked += () => clicks.Add("above");

        // The upper button cannot be clicked, yet it still takes the pointer. Letting the click
        // fall through would press something the player sees as covered.
        Click(runtime, Inside);
        Assert.Empty(clicks);
        Assert.Same(above, UIPointer.TopmostAt(runtime, Inside));

        // An inactive button no longer covers what lies below, so the same click now reaches the
        // lower one.
        above.GameObject.SetActive(false);
        Click(runtime, Inside);
        Assert.Equal(["below"], clicks);
        Assert.False(UIPointer.IsOverButton(runtime, Outside));
    }

    [Fact]
    public void A_button_on_a_higher_canvas_wins_over_one_laid_out_later_on_a_lower_canvas()
    {
        var runtime = TestRuntime.Create();
        var high = runtime.CreateObject("high");
        high.AddComponent(new Canvas { SortingOrder = 3 });
        var low = runtime.CreateObject("low");
        low.AddComponent(new Canvas { SortingOrder = 1 });
        var top = AddButton(high.GetComponent<Canvas>()!, "top", Vector2.Zero);
        // Added last, so it would win if only the order of creation counted. The sorting order, 3
        // against 1, has to come first.
        AddButton(low.GetComponent<Canvas>()!, "under", Vector2.Zero);
        // This runtime does not come from NewScreen and runs no frames, so both canvases are laid
        // out by hand before the hit test.
        high.GetComponent<Canvas>()!.Layout(Screen);
        low.GetComponent<Canvas>()!.Layout(Screen);

        Assert.Same(top, UIPointer.TopmostAt(runtime, Inside));
    }

    [Fact]
    public void Click_from_a_key_needs_a_shown_interactable_button()
    {
        var (_, canvas) = NewScreen();
        var button = AddButton(canvas, "button", Vector2.Zero);
        var count = 0;
        button.Clicked += () => count++;

        button.Click();
        button.Interactable = false;
        button.Click();
        // Made interactable again so that the inactive object is the only reason for the last
        // click to be refused. Of the three clicks only the first counts.
        button.Interactable = true;
        button.GameObject.SetActive(false);
        button.Click();

        Assert.Equal(1, count);
    }

    [Fact]
    public void A_button_never_laid_out_is_under_no_point()
    {
        var runtime = TestRuntime.Create();
        var canvas = runtime.CreateObject("canvas").AddComponent<Canvas>();
        // No frame runs and nothing calls Layout here, so the button has no place on the screen
        // yet.
        AddButton(canvas, "button", Vector2.Zero);

        Assert.False(UIPointer.IsOverButton(runtime, Vector2.Zero));
    }

    private static (GameRuntime Runtime, Canvas Canvas) NewScreen()
    {
        var runtime = TestRuntime.Create();
        var canvas = runtime.CreateObject("canvas").AddComponent<Canvas>();
        // The window lays the canvases out when it draws; here each frame ends with a layout.
        runtime.FramePolling += () =>
        {
            // The canvases are looked up again each time, so one added after NewScreen returns is
            // laid out as well.
            var canvases = new List<Canvas>();
            runtime.FindObjectsOfType(canvases);
            foreach (var c in canvases) c.Layout(Screen);
        };
        return (runtime, canvas);
    }

    private static Button AddButton(Canvas canvas, string name, Vector2 position)
    {
        var obj = canvas.GameObject.AddChild(name);
        // Sizes are in canvas units. The screen is 1.5 times the canvas, so 200 by 100 becomes 300
        // by 150 pixels around the centre (960, 540).
        obj.AddComponent<RectLayout>().AnchorAt(new Vector2(0.5f), position, new Vector2(200f, 100f));
        obj.AddComponent<UIImage>();
        return obj.AddComponent<Button>();
    }

    /// <summary>
    /// Three frames at one point: arrive with the mouse up, press, let go. The last two are the
    /// press and release that make a click.
    /// </summary>
    private static void Click(GameRuntime runtime, Vector2 point)
    {
        Pointer(runtime, point, down: false);
        Pointer(runtime, point, down: true);
        Pointer(runtime, point, down: false);
    }

    /// <summary>
    /// Passes the whole input state for one frame and then runs it. A press or a release exists
    /// only as a difference between two calls in a row, so each call stands for one step of a
    /// gesture.
    /// </summary>
    private static void Pointer(GameRuntime runtime, Vector2 point, bool down)
    {
        var state = new InputState(KeySet.None, new MouseInput(point, down ? MouseButtons.Left : MouseButtons.None), ImmutableArray<GamepadInput>.Empty);
        runtime.Input.Apply(state);
        runtime.RunFrame(TestRuntime.Frame);
    }
}
