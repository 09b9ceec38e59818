/// <summary>Holds the weapon catalogue across scenes. On closing, a weapon paid for one use with an ad is taken back.</summary>
public sealed class WeaponSelectKeepObject : CatalogueKeepObject<WeaponSelectKeepObject>
{
    public WeaponSelect weaponSelect = null!;

    protected override void LoadCatalogue() => weaponSelect = LoadAsset<WeaponSelect>(WeaponSelect.AssetPath);

    /// <summary>A per-use weapon is never carried into the next launch: its side goes back to entry 0.</summary>
    protected override void OnApplicationQuit()
    {
        if (VariableSystem.TypeMode == TypeMode.TwoPlayer) ReturnPerUseWeapon(TypeCharacter.Player_2);
        ReturnPerUseWeapon(TypeCharacter.Player);
    }

    private void ReturnPerUseWeapon(TypeCharacter side)
    {
        if (weaponSelect.GetWeaponState(weaponSelect.GetCurrentWeapon(side).weaponName) == ItemInfo.ItemState.watchAdsPerUse)
            weaponSelect.SetWeaponToUse(side, weaponSelect.GetWeaponByID(0).weaponName);
    }
}
