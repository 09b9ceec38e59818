/*
 * Registers one scene for each row of a table, pairing a saved state to set up with a screen to
 * open. Building such a scene writes the state, starts the services, loads the real home or
 * customization scene and leaves behind a holder object that outlives the switch. Half a second
 * after it starts, the holder runs the row's opening step against the live screen and then
 * destroys itself. State has to be written before the load, and screens can only be opened after
 * it, which is why each row carries two separate actions.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Storage;
using Kestrova.HomeUI;

namespace Kestrova.Dev;

/// <summary>
/// The menus with one of their screens or pop-ups open, to look at them ("Menu/Home", ...; only
/// through <c>--scene</c>). Each sets up a player part-way through a campaign, builds the real home or
/// customization scene and, half a second in, does what opens that screen in a game.
/// </summary>
public static class MenuScenes
{
    public const string Prefix = "Menu/";

    /// <summary>
    /// Setup runs before the scene loads, Open half a second into it. A row that needs a different
    /// state calls Campaign first and then overrides it, since Campaign would overwrite the change:
    /// CustomBoss replaces level 12 with 10, then draws the enemy data again.
    /// </summary>
    private static readonly (string Name, string Scene, Action Setup, Action Open)[] Stages =
    [
        ("Home", HomeScene.Name, Campaign, Nothing),
        ("SelectMode", HomeScene.Name, Campaign, () => Home?.panelHomeUI?.objSelectMode?.SetActive(true)),
        ("SelectLevel", HomeScene.Name, Campaign, () => Home?.ShowPanelSelectLevel()),
        ("Profile", HomeScene.Name, Campaign, () => Home?.ShowPanelProperties()),
        ("Leaderboard", HomeScene.Name, Campaign, () => Home?.ShowPanelLeaderboard()),
        ("Settings", HomeScene.Name, Campaign, () => Home?.ShowSetting()),
        ("Quit", HomeScene.Name, Campaign, () => Home?.panelQuit?.Show()),
        ("NoticeUnlockMode", HomeScene.Name, Campaign, () => Home?.ShowPanelNoticeUnlockModeTwoPlayer()),
        ("UnlockModeTwoPlayer", HomeScene.Name, Campaign, () => Home?.ShowPanelUnlockModeTwoPlayer()),
        ("GetCoin", HomeScene.Name, Campaign, () => Home?.ShowPopupNoticeGetCoin(null)),
        ("NotNetwork", HomeScene.Name, Campaign, () => Home?.panelNotNetwork?.Show()),
        ("FreeCoinsUsed", HomeScene.Name, () => { Campaign(); VariableSystem.CountGetCoinFree = 0; VariableSystem.DateCurrent = Clock.Now.DayOfYear + 1; }, Nothing),
        ("Custom", CustomCharacterScene.Name, Campaign, Nothing),
        ("CustomBoss", CustomCharacterScene.Name, () => { Campaign(); VariableSystem.LevelCurrentIngame = 10; ActionHelper.RandomDataEnemy(); }, Nothing),
        ("CustomTwoPlayer", CustomCharacterScene.Name, () => { Campaign(); VariableSystem.TypeMode = TypeMode.TwoPlayer; }, Nothing),
        ("SkinList", CustomCharacterScene.Name, Campaign, () => Custom?.ButtonOpenPopupSkin(Custom.panelShop[0])),
        ("WeaponList", CustomCharacterScene.Name, Campaign, () => Custom?.ButtonPopupWeapon(Custom.panelShop[0])),
        ("ColorList", CustomCharacterScene.Name, Campaign, () => Custom?.ButtonOpenPopupColor(Custom.panelShop[0])),
        ("ColorTutorial", CustomCharacterScene.Name, () => { Campaign(); VariableSystem.IsTutorialUseColor = false; }, () => Custom?.ButtonOpenPopupColor(Custom.panelShop[0])),
        ("SecondPlayerSkins", CustomCharacterScene.Name, () => { Campaign(); VariableSystem.TypeMode = TypeMode.TwoPlayer; }, () => Custom?.ButtonOpenPopupSkin(Custom.panelShop[1])),
        ("GameRules", CustomCharacterScene.Name, Campaign, () => Custom?.OnClickSetting()),
        ("Upgrade", CustomCharacterScene.Name, Campaign, () => Custom?.OnClickUpgrade()),
        ("NotEnoughCoins", CustomCharacterScene.Name, Campaign, () => Custom?.ShowPanelNotEnoughCoin()),
        ("Transfer", CustomCharacterScene.Name, Campaign, () => Custom?.objTransferScene?.SetActive(true)),
    ];

    /// <summary>
    /// Looked up on each use, because no instance need exist when the table is created. If it is
    /// null, the ?. in a row skips the whole call, arguments such as panelShop[0] included, and
    /// nothing opens.
    /// </summary>
    private static UIHomeManager? Home => UIHomeManager.instance;
    private static PanelCustomCharacter? Custom => PanelCustomCharacter.instance;

    public static void Register(SceneManager scenes)
    {
        // Each pass has its own stage variable, so every registered builder keeps its own row.
        foreach (var stage in Stages)
            scenes.Register(Prefix + stage.Name, runtime =>
            {
                stage.Setup();
                ServiceLayer.Start(runtime); // as the loading screen does, so --services reaches the stage
                runtime.Scenes.Load(stage.Scene);
                // The holder has to be kept across scenes: it is created by the staging scene, yet
                // its delayed step must run in the one being loaded.
                var holder = runtime.CreateObject("MenuStage");
                holder.AddComponent(new MenuStage { open = stage.Open });
                runtime.KeepAcrossScenes(holder);
            });
    }

    // A player who has played for a while: past the two-player unlock, with coins, a few things owned
    // and the sword taken up on both sides in place of a fresh install's shield.
    private static void Campaign()
    {
        VariableSystem.FirstLoginGame = true;
        VariableSystem.TutorialGamePlay = true;
        VariableSystem.IsTutorialUseColor = true;
        VariableSystem.TypeMode = TypeMode.OnePlayer;
        Prefs.SetInt("ConfigSelectLevel", 1);
        // A floor, not a fixed value: a save already at 20 stays there, one at 5 rises to 14. The
        // coins below work the same way, and the name is filled in only when empty.
        if (VariableSystem.LevelMax < 14) Prefs.SetInt("LevelMax", 14);
        VariableSystem.LevelCurrentIngame = 12;
        VariableSystem.Level = 6;
        VariableSystem.StoreExp = 9;
        if (VariableSystem.StoreCoin < 2400) VariableSystem.StoreCoin = 2400;
        if (VariableSystem.NamePlayer.Length == 0) VariableSystem.NamePlayer = "Kestrel 42";
        Prefs.SetInt(PanelHome.ShowPanelUnlockModeTwoPlayerKey, 1);
        ActionHelper.RandomDataEnemy();
        // The weapon is stored by its enum name under a separate key for each side, so both need
        // writing.
        foreach (var side in (TypeCharacter[])[TypeCharacter.Player, TypeCharacter.Player_2])
            Prefs.SetString(WeaponSelect.CurrentWeaponKey(side), nameof(NameWeapon.Sword));
        foreach (var owned in (SkinName[])[SkinName.white, SkinName.wood, SkinName.batman, SkinName.Goku])
            ItemInfo.WriteState(owned.ToString(), ItemInfo.ItemState.unlock);
    }

    /// <summary>
    /// Fills the Open slot of rows whose scene is already the picture, so the holder can treat
    /// every row alike.
    /// </summary>
    private static void Nothing() { }

    private sealed class MenuStage : Component
    {
        public Action? open;

        protected override void OnStart() => StartRoutine(ActionHelper.StartAction(() =>
        {
            open?.Invoke();
            // Being kept across scenes, the holder would otherwise linger through later loads.
            Runtime.Destroy(GameObject);
        }, 0.5f, true));
    }
}
