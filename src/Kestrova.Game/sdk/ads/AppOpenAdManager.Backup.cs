using Kestrova.Engine.Core;

// The backup interstitial, shown when the mediation network has no interstitial ready.
public sealed partial class AppOpenAdManager
{
    /// <summary>Starts a backup interstitial load at the current tier; it replaces the previous one.</summary>
    public void RequestAndLoadInterstitialAd()
    {
        Log.Info("Requesting Interstitial ad.");
        interstitial = new AdSlot(AdKind.Interstitial, InterUnit(tier_inter_index), this);
        Network.Load(interstitial);
    }

    /// <summary>Shows the backup interstitial when it is loaded; otherwise asks for one, and nothing shows this time.</summary>
    public void ShowBackupInterstitialAd()
    {
        if (interstitial is not null && Network.IsReady(interstitial))
        {
            Network.Show(interstitial);
            HX_Tracking.LogInter();
            return;
        }
        RequestAndLoadInterstitialAd();
        Log.Info("The backup interstitial is not ready yet.");
    }

    private void BackupLoadFailed(string error)
    {
        Log.Info("Failed to load inter ads tier : " + tier_inter_index);
        tier_inter_index++;
        Log.Info("tier_inter = " + tier_inter_index);
        if (tier_inter_index > TierCount) tier_inter_index = 1;
        else RequestAndLoadInterstitialAd();
        Log.Info("Interstitial failed to load: " + error);
    }

    private void BackupOpening()
    {
        HX_Ads.Current?.BeginShowingNormalAd();
        Time.TimeScale = 0f;
        Log.Info("HandleAdOpening event received");
    }

    // No new backup is asked for here: the next show finds this one used and asks then.
    private void BackupClosed()
    {
        HX_Ads.Current?.EndShowingNormalAd();
        Time.TimeScale = 1f;
        Log.Info("HandleAdClosed event received");
    }
}
