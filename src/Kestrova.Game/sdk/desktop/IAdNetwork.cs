/// <summary>
/// An advertisement network: it loads an ad of a kind, says whether one is ready, and shows it. The ad
/// rules sit on top and decide when to ask; the network only shows what it is asked for.
/// </summary>
public interface IAdNetwork
{
    /// <summary>The network every ad request goes through.</summary>
    static IAdNetwork Current { get; set; } = new DesktopBreakNetwork();

    /// <summary>Starts loading an ad of this kind; a later <see cref="IsReady"/> tells when it can show.</summary>
    void Load(AdKind kind);

    bool IsReady(AdKind kind);

    /// <summary>
    /// Shows a rewarded ad. <paramref name="completed"/> hears once how it ended, after it has left the
    /// screen; with nothing ready it hears <see cref="AdOutcome.NotReady"/> at once.
    /// </summary>
    void ShowRewarded(Action<AdOutcome> completed);
}
