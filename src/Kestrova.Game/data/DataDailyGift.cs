using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;

/// <summary>
/// The daily gift's days in order. The game reaches them through the static operations, which load
/// the asset from the running game on first use (and again once another runtime is running).
/// </summary>
public sealed class DataDailyGift
{
    public const string AssetPath = "DataUI/DataDailyGifts";

    public List<DailyGiftConfig> listDailyGiftConfigs = [];

    private static DataDailyGift? _asset;
    private static AssetRegistry? _loadedFrom;

    public static int Count => Days.Count;

    public static List<DailyGiftConfig> GetListDataConfig() => Days;

    public static int GetValueGift(int idDay) => Days[idDay].valueGift;

    public static TypeGift GetTypeGift(int idDay) => Days[idDay].typeGift;

    public static Sprite? GetSpriteGift(int idDay) => Days[idDay].sprGift;

    private static List<DailyGiftConfig> Days => Asset.listDailyGiftConfigs;

    /// <summary>The days of the running game; their absence is a set-up fault, not a state the game can play on.</summary>
    private static DataDailyGift Asset
    {
        get
        {
            var assets = GameRuntime.Current?.Assets
                ?? throw new InvalidOperationException("The daily gifts are read through a running game.");
            if (_asset is null || _loadedFrom != assets)
            {
                _asset = assets.Load<DataDailyGift>(AssetPath)
                    ?? throw new InvalidOperationException($"No {nameof(DataDailyGift)} is registered at \"{AssetPath}\".");
                _loadedFrom = assets;
            }
            return _asset;
        }
    }
}
