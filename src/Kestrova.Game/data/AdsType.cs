/// <summary>The kind of advertisement an ad log names.</summary>
public enum AdsType
{
    RewardedVideo = 0,
    Interstitial = 1,
}
