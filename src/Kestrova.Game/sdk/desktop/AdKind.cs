/// <summary>The kinds of advertisement a network can be asked for.</summary>
public enum AdKind
{
    Rewarded,
    Interstitial,
    Banner,
    AppOpen,
}
