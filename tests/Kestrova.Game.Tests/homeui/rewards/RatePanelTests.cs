/*
 * Covers the rating panel: which stars light up, when a rating counts, and the timed thanks and
 * closing that follow it. A RewardStage runs the frames, so the delays pass in simulated time. The
 * last test reopens the panel to show that nothing pending from an earlier visit carries over.
 */
using Kestrova.Engine.Platform;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Game.Tests.homeui.rewards;

public class RatePanelTests
{
    private static PanelRate Rate(RewardStage stage) => stage.Panel<PanelRate>("panelRate");

    /// <summary>
    /// Draws the stars as text, '*' for gold and '.' for any other sprite, so "***.." means three
    /// are lit.
    /// </summary>
    private static string Stars(PanelRate rate) => string.Concat(rate.listSprStar.Select(star => star.Sprite == rate.goldStar ? '*' : '.'));

    /// <summary>
    /// The star index counts from zero, so index 2 lights three stars and only index 4 is a full
    /// rating. The panel opens with four lit, so the lower rows also prove that stars go out again.
    /// </summary>
    [Theory]
    [InlineData(0, "*....", false)]
    [InlineData(2, "***..", false)]
    [InlineData(3, "****.", false)]
    [InlineData(4, "*****", true)]
    public void A_tapped_star_fills_the_stars_up_to_it_and_only_five_stars_count_as_rated(int star, string shown, bool rated)
    {
        using var stage = new RewardStage("Rate");
        var rate = Rate(stage);
        Assert.Equal("****.", Stars(rate));

        rate.OnClickRate(star);

        Assert.Equal(shown, Stars(rate));
        Assert.Equal(rated, VariableSystem.IsRate);
        Assert.DoesNotContain(rate.listBtnStar, button => button.Interactable);
        Assert.False(rate.imgHand!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Five_stars_open_the_store_page_once_thank_the_player_after_a_second_and_close_after_four()
    {
        using var stage = new RewardStage("Rate");
        var opener = new RecordingUrlOpener();
        stage.Screen.Runtime.UrlOpener = opener;
        // Ensure must run before the next line, which needs HX_Interface.current to exist.
        ServiceLayer.Ensure();
        HX_Interface.current!.storeDetailsAddress = "https://store.example/details";
        var rate = Rate(stage);

        stage.Screen.Tap(Keys.Enter); // the focus starts on the fifth star

        Assert.Equal(["https://store.example/details?id=" + ApplicationInfo.Identifier], opener.Opened);
        Assert.True(HX_Interface.current.isRateProgress);
        stage.Seconds(PanelRate.ThanksDelay);
        Assert.True(rate.popupThankRate!.ActiveSelf);
        Assert.False(rate.btnSkip!.GameObject.ActiveSelf);
        stage.Seconds(PanelRate.CloseDelay - PanelRate.ThanksDelay);
        Assert.False(rate.IsActiveAndEnabled);
        Assert.Single(opener.Opened);
    }

    [Fact]
    public void Closed_within_the_first_second_the_thanks_never_show_and_it_opens_again_as_new()
    {
        using var stage = new RewardStage("Rate");
        var rate = Rate(stage);
        rate.OnClickRate(1);
        // Half a second is short of ThanksDelay, so both the thanks and the closing are still
        // pending when Escape hides the panel.
        stage.Seconds(0.5f);
        stage.Screen.Tap(Keys.Escape);
        Assert.False(rate.IsActiveAndEnabled);

        rate.Show();
        // Waiting longer than CloseDelay gives a timer left from the first visit time to fire; if
        // it did, the reopened panel would show the thanks or close.
        stage.Seconds(PanelRate.CloseDelay + 0.5f);

        Assert.True(rate.IsActiveAndEnabled);
        Assert.False(rate.popupThankRate!.ActiveSelf);
        Assert.Equal("****.", Stars(rate));
        Assert.All(rate.listBtnStar, button => Assert.True(button.Interactable));
        Assert.True(rate.btnSkip!.GameObject.ActiveSelf && rate.imgHand!.GameObject.ActiveSelf);
    }
}
