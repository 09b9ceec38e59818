/// <summary>
/// Hears the events of the ads loaded into a slot, always on the main thread. Every event is optional.
/// An ad's life: loaded (or load failed); then, once shown, displayed (or display failed), for a
/// rewarded ad rewarded when watched to its end, revenue paid, and hidden when it leaves the screen.
/// </summary>
public interface IAdListener
{
    void OnAdLoaded(AdSlot slot) { }
    void OnAdLoadFailed(AdSlot slot, string error) { }
    void OnAdDisplayed(AdSlot slot) { }
    void OnAdDisplayFailed(AdSlot slot, string error) { }
    void OnAdRewarded(AdSlot slot) { }
    void OnAdRevenuePaid(AdSlot slot, AdInfo info) { }
    void OnAdHidden(AdSlot slot) { }
}
