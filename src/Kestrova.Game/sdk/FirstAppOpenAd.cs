using Kestrova.Engine.Core;

/// <summary>On the loading screen: asks for the launch's first welcome ad once loading is 80 % done.</summary>
public sealed class FirstAppOpenAd : Component
{
    /// <summary>The progress, in tenths, at which the welcome ad is asked for.</summary>
    public float timeOpenADS = 8f;

    public Func<float>? Progress { get; set; }

    protected override void OnUpdate()
    {
        if (Progress is null || HX_Interface.current is not { isShowedFirstAOA: false } facade) return;
        if (timeOpenADS > (int)(Progress() * 10f)) return;
        Log.Info("Show APP open ADS on Loading");
        facade.ShowAppOpenAd();
        facade.isShowedFirstAOA = true;
    }
}
