/// <summary>Holds the colour catalogue across scenes.</summary>
public sealed class ColorControlKeepObject : CatalogueKeepObject<ColorControlKeepObject>
{
    public ColorController colorController = null!;

    protected override void LoadCatalogue() => colorController = LoadAsset<ColorController>(ColorController.AssetPath);
}
