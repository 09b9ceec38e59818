/// <summary>
/// An advertisement network: it loads an ad into a slot, says whether one is ready, and shows it,
/// telling the slot's listener what happens. The ad rules sit on top and decide when to ask; the
/// network only shows what it is asked for.
/// </summary>
public interface IAdNetwork
{
    /// <summary>The network every ad request goes through.</summary>
    static IAdNetwork Current { get; set; } = new DesktopBreakNetwork();

    /// <summary>The network's name, as analytics reports it.</summary>
    string Name { get; }

    /// <summary>Starts loading an ad into the slot; its listener hears loaded or load failed, possibly at once.</summary>
    void Load(AdSlot slot);

    bool IsReady(AdSlot slot);

    /// <summary>Shows the slot's loaded ad; with none loaded its listener hears display failed.</summary>
    void Show(AdSlot slot);

    /// <summary>Shows the banner strip of this unit until <see cref="HideBanner"/>.</summary>
    void ShowBanner(AdSlot slot);

    void HideBanner();
}
