/// <summary>Holds the skin catalogue across scenes. On closing, a skin paid for one use with an ad is taken back.</summary>
public sealed class SkinControllerKeepObject : CatalogueKeepObject<SkinControllerKeepObject>
{
    public SkinController skinController = null!;

    protected override void LoadCatalogue() => skinController = LoadAsset<SkinController>(SkinController.AssetPath);

    /// <summary>The mode's other side (the enemy alone, or the second player), then the player, go back to entry 0 from a per-use skin.</summary>
    protected override void OnApplicationQuit()
    {
        switch (VariableSystem.TypeMode)
        {
            case TypeMode.OnePlayer: ReturnPerUseSkin(TypeCharacter.Enemy); break;
            case TypeMode.TwoPlayer: ReturnPerUseSkin(TypeCharacter.Player_2); break;
        }
        ReturnPerUseSkin(TypeCharacter.Player);
    }

    private void ReturnPerUseSkin(TypeCharacter side)
    {
        if (skinController.GetSkinState(skinController.GetCurrentSkin(side).skinName) == ItemInfo.ItemState.watchAdsPerUse)
            skinController.SetSkinToUse(side, 0);
    }
}
