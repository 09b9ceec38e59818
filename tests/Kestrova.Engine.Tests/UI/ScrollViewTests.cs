/*
 * Drives a ScrollView with synthetic mouse, key and pad input on a headless 1280x720 screen and
 * checks where it comes to rest. One helper builds a vertical list of focusable rows, the other a
 * horizontal view whose pages fill the screen. The tests idle two frames first, so the layout has
 * run before they aim at anything, then feed input one state a frame and let the motion run out
 * before reading the resting offset. Offset grows towards the end of the content, and screen y
 * points up.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.Tests.UI;

public class ScrollViewTests
{
    // A 300-high viewport in the middle of the screen over 20 rows of 50 with 10 between: 1190 long, 890 to scroll.
    private const int Rows = 20;
    private const float MaxOffset = 20 * 50f + 19 * 10f - 300f;

    [Fact]
    public void The_wheel_scrolls_by_steps_and_stops_at_the_ends()
    {
        var (screen, view, _) = List();
        screen.Idle(2);
        var over = UIScreen.Middle;

        // A negative notch scrolls towards the end, so two of them raise the offset by two steps.
        Wheel(screen, over, -2f);
        Settle(screen);
        Assert.Equal(2 * view.WheelStep, view.Offset, 1);

        // Together with the two notches above this asks for 22 steps. They pass the end at 890
        // only while a step is at least about 40.5, so a smaller WheelStep needs more turns here.
        for (var i = 0; i < 20; i++) Wheel(screen, over, -1f);
        Settle(screen);
        Assert.Equal(MaxOffset, view.Offset, 1);

        // The view spans x 440 to 840 and this point is at 1040. The notches point back towards
        // the start, so a view that took them would visibly leave its end.
        Wheel(screen, over + new Vector2(400f, 0f), 3f);   // beside the view: not its wheel
        Settle(screen);
        Assert.Equal(MaxOffset, view.Offset, 1);
    }

    [Fact]
    public void A_drag_moves_the_content_with_the_pointer_coasts_after_release_and_never_clicks_the_row_it_began_on()
    {
        var (screen, view, rows) = List();
        var clicks = 0;
        foreach (var row in rows) row.Clicked += () => clicks++;
        screen.Idle(2);
        var start = UIScreen.Middle;

        screen.Frame(UIScreen.Mouse(start, false));
        screen.Frame(UIScreen.Mouse(start, true));
        // The pointer climbs 12 a frame to 120 in all. Its frames go in one by one because the
        // view has to see the movement build up past its drag threshold.
        for (var step = 1; step <= 10; step++) screen.Frame(UIScreen.Mouse(start + new Vector2(0f, step * 12f), true));
        Assert.True(view.IsDragging);
        Assert.InRange(view.Offset, 120f - 12f - 1f, 120f);   // all but the threshold's frame

        // The release lands 120 above the press, at y 480, still inside the view, which ends at
        // 510. The press was 150 below the view's top, on row 2 (120 to 170), and that row has
        // travelled with the pointer, so only the drag keeps the release from being a click.
        screen.Frame(UIScreen.Mouse(start + new Vector2(0f, 120f), false));
        var released = view.Offset;
        screen.Idle(30);
        Assert.True(view.Offset > released + 50f, $"it coasted from {released} only to {view.Offset}");
        Settle(screen);
        Assert.InRange(view.Offset, 0f, MaxOffset);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Dragged_past_the_start_the_content_resists_and_springs_back()
    {
        var (screen, view, _) = List();
        screen.Idle(2);
        var start = UIScreen.Middle;
        screen.Frame(UIScreen.Mouse(start, true));
        // Pulling down at offset 0 asks for a negative offset. The last steps take the pointer to
        // y 160, below the view's lower edge at 210, and the drag must go on there. An offset
        // between -100 and -20 shows that the content gives, but by no more than half the
        // pointer's 200.
        for (var step = 1; step <= 10; step++) screen.Frame(UIScreen.Mouse(start - new Vector2(0f, step * 20f), true));
        Assert.InRange(view.Offset, -100f, -20f);   // the pointer went 200 past the start

        screen.Frame(UIScreen.Mouse(start, false));
        Settle(screen);
        Assert.Equal(0f, view.Offset);
    }

    [Fact]
    public void Moving_the_focus_onto_a_row_out_of_view_brings_it_in_and_page_keys_move_a_view_at_a_time()
    {
        var (screen, view, rows) = List();
        screen.Idle(2);
        // Rows are 60 apart, so row 7 lies 420 to 470 down the content, outside the first 300. It
        // can be seen only if the view follows the focus.
        for (var i = 0; i < 7; i++) screen.Tap(Keys.Down);
        Settle(screen);
        var focused = rows[7].ScreenRect;
        var viewport = view.GetComponent<RectLayout>()!.ScreenRect;
        Assert.True(focused.Min.Y >= viewport.Min.Y && focused.Max.Y <= viewport.Max.Y, $"row 7 at {focused} is outside {viewport}");

        // A view of 300 holds five rows of 60, so a page key moves the focus from row 7 to row 12
        // and back again.
        screen.Tap(Keys.PageDown);
        Settle(screen);
        Assert.Same(rows[12], view.GameObject.GetComponentInParent<FocusScope>()!.Focused);
        // No settling is needed here: the focus moves with the key press, whatever the content is
        // still doing.
        screen.Tap(Keys.PageUp);
        Assert.Same(rows[7], view.GameObject.GetComponentInParent<FocusScope>()!.Focused);
    }

    [Fact]
    public void A_paged_view_asked_for_a_page_before_its_first_layout_opens_on_it()
    {
        // Three pages of 1280: the level map opened on level 21 shows its third page, 2560 along.
        var screen = new UIScreen();
        var (view, pages) = Pages(screen, 3);
        var turned = new List<int>();
        view.PageChanged += turned.Add;
        // The request comes before any frame has run, when the page width is not yet laid out. The
        // page must be remembered and turned into an offset later. Level 21 gives (21 - 1) / 10 =
        // 2, counted from zero, and PageChanged must report it just once.
        view.ScrollToPage((21 - 1) / 10, glide: false);
        screen.Idle(2);

        Assert.Equal(2, view.CurrentPage);
        Assert.Equal(-2560f, view.Content!.AnchoredPosition.X);
        Assert.Equal([2], turned);
        Assert.Equal(1280f, pages[0].GetComponent<RectLayout>()!.Rect.Size.X);
    }

    [Theory]
    [InlineData(-300f, 0.05f, 1)]   // a slow drag of a quarter page stays
    [InlineData(-700f, 0.05f, 2)]   // a slow drag past half way turns
    [InlineData(-250f, 0.01f, 2)]   // a quick short fling turns
    [InlineData(-2000f, 0.01f, 2)]  // a long fling turns one page, no more
    [InlineData(300f, 0.05f, 1)]
    public void A_drag_of_a_paged_view_rests_on_a_whole_page(float dragX, float stepSeconds, int page)
    {
        var screen = new UIScreen();
        var (view, _) = Pages(screen, 4);
        // Starting on page 1 of 4 leaves a page behind and two ahead, so a fling that turned too
        // far would have somewhere to go.
        view.ScrollToPage(1, glide: false);
        screen.Idle(2);

        var start = UIScreen.Middle;
        screen.Frame(UIScreen.Mouse(start, true));
        const int steps = 10;
        for (var step = 1; step <= steps; step++)
        {
            // The input is applied and the frame run by hand because Frame has a fixed step time,
            // while here the time sets the speed. Ten steps of 0.05 s make -300 a drag of 600
            // pixels a second, and ten of 0.01 s make -250 one of 2500.
            screen.Runtime.Input.Apply(UIScreen.Mouse(start + new Vector2(dragX * step / steps, 0f), true));
            screen.Runtime.RunFrame(stepSeconds);
        }
        screen.Frame(UIScreen.Mouse(start + new Vector2(dragX, 0f), false));
        Settle(screen);

        Assert.Equal(page, view.CurrentPage);
        Assert.Equal(page * 1280f, view.Offset, 1);
    }

    [Fact]
    public void The_wheel_and_the_shoulders_turn_a_paged_view_one_page_at_a_time()
    {
        var screen = new UIScreen();
        var (view, pages) = Pages(screen, 3);
        // A button on each page gives the focus somewhere to land when the page turns.
        var buttons = pages.Select((p, i) => UIScreen.Button(p, $"b{i}", Vector2.Zero)).ToList();
        screen.Idle(2);

        Wheel(screen, UIScreen.Middle, -1f);
        Settle(screen);
        Assert.Equal(1, view.CurrentPage);

        // The focus is put on the shown page by hand, so that the shoulder press can be seen to
        // carry it on to the next page's button.
        screen.Runtime.Focus.Top!.Focus(buttons[1]);
        screen.TapPad(Buttons.RightShoulder);
        Settle(screen);
        Assert.Equal(2, view.CurrentPage);
        Assert.Same(buttons[2], screen.Runtime.Focus.Top!.Focused);
    }

    private static (UIScreen Screen, ScrollView View, List<Button> Rows) List()
    {
        var screen = new UIScreen();
        var panel = screen.Panel("panel");
        var viewport = panel.GameObject.AddChild("viewport");
        viewport.AddComponent<RectLayout>().AnchorAt(new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 300f));
        var content = viewport.AddChild("content");
        var layout = content.AddComponent<RectLayout>();
        content.AddComponent(new StackLayout { Spacing = 10f });
        // Content is set before the view is attached, and its layout sits on a child of the object
        // that holds the view.
        var view = new ScrollView { Content = layout };
        viewport.AddComponent(view);
        var rows = Enumerable.Range(0, Rows).Select(i => UIScreen.Button(content, $"row{i}", Vector2.Zero, new Vector2(0f, 50f))).ToList();
        return (screen, view, rows);
    }

    private static (ScrollView View, List<GameObject> Pages) Pages(UIScreen screen, int count)
    {
        var panel = screen.Panel("panel");
        var viewport = panel.GameObject.AddChild("viewport");
        viewport.AddComponent<RectLayout>().FillParent();
        var content = viewport.AddChild("content");
        var layout = content.AddComponent<RectLayout>();
        content.AddComponent(new StackLayout { Horizontal = true, ChildrenFillParent = true });
        var view = new ScrollView { Content = layout, Horizontal = true, Paged = true };
        viewport.AddComponent(view);
        var pages = Enumerable.Range(0, count).Select(i =>
        {
            var page = content.AddChild($"page{i}");
            page.AddComponent<RectLayout>();
            return page;
        }).ToList();
        return (view, pages);
    }

    /// <summary>
    /// Gives the notches for one frame, then a frame at the same point without any, so the turn is
    /// not repeated.
    /// </summary>
    private static void Wheel(UIScreen screen, Vector2 point, float notches)
    {
        screen.Frame(UIScreen.Mouse(point, false, new Vector2(0f, notches)));
        screen.Frame(UIScreen.Mouse(point, false));
    }

    /// <summary>
    /// Runs 120 idle frames, long enough for the glides, coasting and springs in these tests to
    /// end.
    /// </summary>
    private static void Settle(UIScreen screen) => screen.Idle(120);
}
