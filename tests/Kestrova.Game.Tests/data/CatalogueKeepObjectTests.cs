/*
 * Checks the life of the shared catalogue holders: the first of each kind survives scene loads,
 * and closing the game takes back items granted for a single use. The constructor registers small
 * catalogues and an empty second scene, and each test then creates the holders from them. The quit
 * tests set the mode and the saved choices before sending the quit notice, because the result
 * depends on both.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using static ItemInfo.ItemState;

namespace Kestrova.Game.Tests.data;

public class CatalogueKeepObjectTests : FreshStore
{
    private const string OtherScene = "Other";
    private readonly GameRuntime _runtime = new() { RethrowFailures = true };

    public CatalogueKeepObjectTests()
    {
        // Sword here and white below are the unlocked entries, which the quit tests expect a side
        // to return to.
        _runtime.Assets.Register(WeaponSelect.AssetPath, () => WeaponSelectTests.Catalogue(
            (NameWeapon.Sword, unlock, 0, 0, 1, 1),
            (NameWeapon.LaserSword, watchAdsPerUse, 0, 0, 1, 1)));
        _runtime.Assets.Register(SkinController.AssetPath, () => SkinControllerTests.Catalogue(
            (SkinName.white, unlock, TypeSkin.forPlayer),
            (SkinName.Sheeta, lockAds, TypeSkin.forPlayer)));
        _runtime.Assets.Register(ColorController.AssetPath, () => new ColorController { colorInfos = [new ColorInfo()] });
        // The scene builds nothing, so whatever is alive after loading it was carried over.
        _runtime.Scenes.Register(OtherScene, _ => { });
    }

    [Fact]
    public void The_first_holders_load_their_catalogues_and_outlive_scene_loads_while_later_ones_remove_themselves()
    {
        CatalogueHolders.CreateMissing(_runtime);
        var first = (WeaponSelectKeepObject.instance!, SkinControllerKeepObject.instance!, ColorControlKeepObject.instance!);
        // Made while a first skin holder already exists, so this one has to give way.
        var late = _runtime.CreateObject("Late").AddComponent<SkinControllerKeepObject>();

        _runtime.Scenes.Load(OtherScene);
        _runtime.RunFrame(0.02f);

        Assert.Equal(first, (WeaponSelectKeepObject.instance, SkinControllerKeepObject.instance, ColorControlKeepObject.instance));
        Assert.Same(_runtime.Assets.Load<WeaponSelect>(WeaponSelect.AssetPath), first.Item1.weaponSelect);
        Assert.Same(_runtime.Assets.Load<SkinController>(SkinController.AssetPath), first.Item2.skinController);
        Assert.Same(_runtime.Assets.Load<ColorController>(ColorController.AssetPath), first.Item3.colorController);
        Assert.False(first.Item1.GameObject.IsDestroyed);
        Assert.True(late.GameObject.IsDestroyed);
        // Three roots are the three first holders; the late holder's whole object is gone, not
        // just its component.
        Assert.Equal(3, _runtime.Roots.Count);
    }

    /// <summary>
    /// Both sides choose the LaserSword in both rows, so only the mode decides whether the second
    /// player's choice is taken back.
    /// </summary>
    [Theory]
    [InlineData(TypeMode.OnePlayer, "LaserSword")]
    [InlineData(TypeMode.TwoPlayer, "Sword")]
    public void Closing_the_game_takes_back_the_players_per_use_weapon_and_in_two_player_mode_the_second_players(TypeMode mode, string secondAfter)
    {
        VariableSystem.TypeMode = mode;
        CatalogueHolders.CreateMissing(_runtime);
        var weapons = WeaponSelectKeepObject.instance!.weaponSelect;
        weapons.SetWeaponToUse(TypeCharacter.Player, NameWeapon.LaserSword);
        weapons.SetWeaponToUse(TypeCharacter.Player_2, NameWeapon.LaserSword);

        _runtime.NotifyApplicationQuit();

        Assert.Equal("Sword", Prefs.GetString("Player_CurrentWeapon"));
        Assert.Equal(secondAfter, Prefs.GetString("Player_2_CurrentWeapon"));
        // Choosing the weapon and giving it back must not leave it unlocked for good.
        Assert.Equal(watchAdsPerUse, weapons.GetWeaponState(NameWeapon.LaserSword));
    }

    /// <summary>
    /// The first player's skin is taken back in each row. The other side depends on the mode: the
    /// enemy in OnePlayer, the second player in TwoPlayer, and neither in Survivor.
    /// </summary>
    [Theory]
    [InlineData(TypeMode.OnePlayer, "Sheeta", "white")]
    [InlineData(TypeMode.TwoPlayer, "white", "Sheeta")]
    [InlineData(TypeMode.Survivor, "Sheeta", "Sheeta")]
    public void Closing_the_game_takes_back_per_use_skins_of_the_player_and_the_modes_other_side(TypeMode mode, string secondAfter, string enemyAfter)
    {
        VariableSystem.TypeMode = mode;
        VariableSystem.LevelCurrentIngame = 5;
        CatalogueHolders.CreateMissing(_runtime);
        // The catalogue lists Sheeta as lockAds, so a state saved under the skin's name marks it
        // as per-use.
        Prefs.SetInt("Sheeta", (int)watchAdsPerUse);
        foreach (var side in new[] { "Player", "Player_2", "Enemy" }) Prefs.SetString(side + "_CurrentSkin", "Sheeta");

        _runtime.NotifyApplicationQuit();

        Assert.Equal(("white", secondAfter, enemyAfter),
            (Prefs.GetString("Player_CurrentSkin"), Prefs.GetString("Player_2_CurrentSkin"), Prefs.GetString("Enemy_CurrentSkin")));
    }
}
