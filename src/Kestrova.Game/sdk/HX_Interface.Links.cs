using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;

// The rating flow and the store and community links. The desktop has no in-app review, so a rating
// leads to the store page. The addresses are publisher settings; one left empty opens nothing.
public sealed partial class HX_Interface
{
    public const float RateProgressSeconds = 5f;

    /// <summary>The store's application-details page; "?id=" and the application identifier follow.</summary>
    public string storeDetailsAddress = "";

    /// <summary>The store's page of the publisher's applications.</summary>
    public string storeDeveloperAddress = "";

    /// <summary>The community group in the social network's application, and on the web.</summary>
    public string groupAppAddress = "";
    public string groupWebAddress = "";

    /// <summary>Starts the rating flow; welcome ads wait for 5 seconds of game time.</summary>
    public void RateInApp()
    {
        isRateProgress = true;
        ShowReviewInApp();
        DelayChangerateProgress();
    }

    /// <summary>With no review prepared, which is always so on the desktop, the store page opens.</summary>
    public void ShowReviewInApp() => OpenUpdate();

    public void DelayChangerateProgress() =>
        StartRoutine(ActionHelper.StartAction(() => isRateProgress = false, RateProgressSeconds, false));

    public void InitReviewAndroid() => Log.Info("The desktop has no in-app review: a rating opens the store page.");

    public void OpenUpdate() => OpenLink(storeDetailsAddress.Length == 0 ? "" : storeDetailsAddress + "?id=" + ApplicationInfo.Identifier, "store page");

    public void OpenMoreGame() => OpenLink(storeDeveloperAddress, "publisher's store page");

    public void OnOpenGamePush()
    {
        if (linkPush.Length > 0) Runtime.UrlOpener.Open(linkPush);
    }

    /// <summary>The group in its application, and its web page as well (the clock does not move within a frame).</summary>
    public void JoinGroup()
    {
        var before = Time.SinceSceneLoad;
        OpenLink(groupAppAddress, "community group");
        if (Time.SinceSceneLoad - before <= 1f) OpenLink(groupWebAddress, "community group's web page");
    }

    private void OpenLink(string address, string what)
    {
        if (address.Length == 0) Log.Info($"No {what} is set; nothing was opened.");
        else Runtime.UrlOpener.Open(address);
    }
}
