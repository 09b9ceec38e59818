/*
 * Checks how stacked panels share keys, pointer and focus. PanelAndPopup makes a non-modal panel
 * and a modal popup that starts hidden; tests open and close the popup by switching its object on
 * and off, and send input through the simulated screen. The top scope gets the keys, a modal one
 * also shuts off pointing at what lies below, and each scope remembers its own focus while another
 * is on top.
 */
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.Tests.UI;

public class ModalStackTests
{
    /// <summary>
    /// Offsets from the middle of the screen, far enough apart that the buttons placed there do not
    /// overlap.
    /// </summary>
    private static readonly Vector2 Left = new(-300f, 0f);
    private static readonly Vector2 Right = new(300f, 0f);

    [Fact]
    public void A_popup_takes_the_keys_until_it_closes_and_the_panel_below_keeps_its_focus()
    {
        var (screen, panel, popup) = PanelAndPopup();
        var panelOpener = UIScreen.Button(panel.GameObject, "open", Right);
        var popupPresses = 0;
        var popupOk = UIScreen.Button(popup.GameObject, "ok", Left);
        popupOk.Clicked += () => popupPresses++;
        // Opening happens inside the click handler, in the middle of a frame that still carries
        // the Enter press; the popup must not take that same press as its own.
        panelOpener.Clicked += () => popup.GameObject.SetActive(true);
        popup.Back += () => popup.GameObject.SetActive(false);
        screen.Idle();

        // Opened once before, the popup's scope already runs in the frame that shows it again.
        screen.Tap(Keys.Enter);
        screen.Tap(Keys.Escape);
        screen.Tap(Keys.Enter);   // opens the popup, and does not press its button too
        Assert.True(popup.IsTop);
        Assert.Equal(0, popupPresses);

        screen.Tap(Keys.Enter);
        Assert.Equal(1, popupPresses);
        // The popup had the keys, but the panel's remembered focus did not move.
        Assert.Same(panelOpener, panel.Focused);

        screen.Tap(Keys.Escape);
        Assert.False(popup.GameObject.ActiveSelf);
        Assert.True(panel.IsTop);
        Assert.Same(panelOpener, panel.Focused);
    }

    [Fact]
    public void While_a_modal_popup_is_open_only_its_own_controls_can_be_pointed_at()
    {
        var (screen, panel, popup) = PanelAndPopup();
        var under = UIScreen.Button(panel.GameObject, "under", Left);
        var clicks = 0;
        under.Clicked += () => clicks++;
        var pointAtUnder = UIScreen.Middle + Left;
        popup.GameObject.SetActive(true);
        screen.Idle();

        screen.Click(pointAtUnder);
        Assert.Equal(0, clicks);
        // This point holds no control at all, yet the press is taken while the modal popup is
        // open. After closing, the same point lets the press through.
        Assert.True(UIPointer.TakesPress(screen.Runtime, UIScreen.Middle + new Vector2(0f, 300f)));

        popup.GameObject.SetActive(false);
        // No idle frame comes between closing and clicking: the panel's controls can be pointed at
        // again right away.
        screen.Click(pointAtUnder);
        Assert.Equal(1, clicks);
        Assert.False(UIPointer.TakesPress(screen.Runtime, UIScreen.Middle + new Vector2(0f, 300f)));
    }

    [Fact]
    public void A_direction_held_when_a_popup_opens_moves_nothing_there_until_pressed_again()
    {
        var (screen, _, popup) = PanelAndPopup();
        var first = UIScreen.Button(popup.GameObject, "first", Left);
        var second = UIScreen.Button(popup.GameObject, "second", Right);
        screen.Idle();

        screen.Hold(Keys.Right);
        popup.GameObject.SetActive(true);
        // Sixty frames of 20 ms hold the key for 1.2 s, so neither the carried-over press nor a
        // repeat of it may move the focus.
        for (var i = 0; i < 60; i++) screen.Hold(Keys.Right);
        Assert.Same(first, popup.Focused);

        // Idle frames release the key, which makes the next Right a new press.
        screen.Idle();
        screen.Hold(Keys.Right);
        Assert.Same(second, popup.Focused);
    }

    [Fact]
    public void A_popup_with_a_key_delay_takes_no_key_until_the_delay_has_passed()
    {
        var (screen, _, popup) = PanelAndPopup();
        var presses = 0;
        UIScreen.Button(popup.GameObject, "ok", Left).Clicked += () => presses++;
        // The delay is in seconds: 0.1 s is five frames of 20 ms. The first Enter falls in the
        // third frame, at 60 ms. Three more idle frames put the second at 140 ms or later, when
        // the delay is over.
        popup.KeyDelay = 0.1f;
        popup.GameObject.SetActive(true);

        screen.Idle(2);
        screen.Tap(Keys.Enter);   // 60 ms after opening
        Assert.Equal(0, presses);
        screen.Idle(3);
        screen.Tap(Keys.Enter);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_screen_panel_opened_after_a_popup_stays_under_it()
    {
        var (screen, _, popup) = PanelAndPopup();
        popup.GameObject.SetActive(true);
        // The HUD opens last but is not modal, so it goes below the open modal popup rather than
        // on top.
        var hud = screen.Panel("hud", modal: false);
        screen.Idle();

        Assert.Same(popup, screen.Runtime.Focus.Top);
        popup.GameObject.SetActive(false);
        // Top is read with no frame run since the popup closed, so the stack must be up to date at
        // once. The HUD comes before the older panel, as the later of the two non-modal ones.
        Assert.Same(hud, screen.Runtime.Focus.Top);
    }

    private static (UIScreen Screen, FocusScope Panel, FocusScope Popup) PanelAndPopup()
    {
        var screen = new UIScreen();
        var panel = screen.Panel("panel", modal: false);
        var popup = screen.Panel("popup");
        popup.GameObject.SetActive(false);
        return (screen, panel, popup);
    }
}
