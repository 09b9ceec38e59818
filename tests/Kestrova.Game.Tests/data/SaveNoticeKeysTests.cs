/*
 * Drives the save notices through simulated key and pad presses and checks which layer takes each
 * press. One test makes the store refuse writes, so the card comes up over a fight; the other
 * starts from a damaged store, so the card is already up when the home screen opens. Both wait out
 * the panels' key delay before the first press, then check that one press closes the card and goes
 * no further.
 */
using Kestrova.Data;
using Kestrova.Engine.Storage;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.UIGameplay;
using Kestrova.HomeUI;
using Microsoft.Data.Sqlite;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Game.Tests.data;

/// <summary>The save notices closed with the keys or a pad, over the screen that was there first and the one that came after.</summary>
public sealed class SaveNoticeKeysTests
{
    private static SaveNotices Notices(Screen screen) => screen.Runtime.FindObjectOfType<SaveNotices>()!;

    /// <summary>
    /// The delay is turned into whole frames, cutting any fraction, and 2 more frames carry the
    /// wait past its end: a delay of 10.7 frames would idle for 12.
    /// </summary>
    private static void WaitOutKeyDelay(Screen screen) => screen.Idle((int)(PanelBase.KeyDelay / Screen.FrameSeconds) + 2);

    [Fact]
    public void Esc_puts_the_cant_save_card_away_before_it_pauses_the_fight_and_the_card_comes_back_when_the_trouble_does()
    {
        using var screen = new Screen(HomeScene.Name);
        VariableSystem.TutorialGamePlay = true;
        var store = Prefs.Store;
        // Writes are refused before the scene loads, so the card is up by the time the fight takes
        // keys.
        store.RefuseWrites(true);
        screen.Runtime.Scenes.Load(GameplayScene.Name);
        WaitOutKeyDelay(screen);
        var card = Notices(screen).cantSave!;
        Assert.True(card.IsShown);

        screen.Tap(Keys.Escape);
        Assert.False(card.IsShown);
        Assert.False(UIGameplayManager.instance!.isPause);
        // Another failed save during the same trouble must not reopen a card the player has
        // closed.
        VariableSystem.StoreCoin += 5;
        screen.Idle();
        Assert.False(card.IsShown);

        screen.Tap(Keys.Escape);
        Assert.True(UIGameplayManager.instance.isPause);

        // One save has to succeed in between: that ends the first trouble, so the next refused
        // write counts as a new one and shows the card again.
        store.RefuseWrites(false);
        VariableSystem.StoreCoin += 5;
        screen.Idle();
        store.RefuseWrites(true);
        VariableSystem.StoreCoin += 5;
        screen.Idle();
        Assert.True(card.IsShown);
    }

    [Fact]
    public void A_pads_A_closes_the_salvage_card_over_the_home_screen_that_opened_after_it_and_home_has_its_keys_back()
    {
        var folder = Directory.CreateTempSubdirectory("kestrova-notice-keys-").FullName;
        try
        {
            using var screen = new Screen(LoadingScene.Name);
            using var store = SaveNoticesTests.DamagedStore(folder);
            Prefs.Store = store;
            VariableSystem.FirstLoginGame = true;
            // This frame raises the card on the loading scene, so the home panel opens after it
            // and the test can show that the card still ranks above.
            screen.Idle();
            screen.Runtime.Scenes.Load(HomeScene.Name);
            WaitOutKeyDelay(screen);
            var card = Notices(screen).salvage!;
            Assert.True(card.IsShown);
            Assert.Same(card.scope, screen.Top);

            screen.TapPad(Buttons.A);
            Assert.False(card.IsShown);
            Assert.Same(UIHomeManager.instance!.panelHomeUI!.Scope, screen.Top);
        }
        finally
        {
            // The store and the screen are disposed on leaving the try block, but pooled SQLite
            // connections can still hold the database file open, which on some systems stops the
            // folder from being deleted.
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }
}
