using Kestrova.Engine.Core;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>
/// Fills the loading bar over a few seconds of real time, shows the share as a percentage, and once
/// full moves on to <see cref="NextScene"/>.
/// </summary>
public sealed class LoadingProgress : Component
{
    private float _elapsed;
    private int _shownPercent = -1;

    public float DurationSeconds { get; set; } = 3f;
    public UIImage? Fill { get; set; }
    public UIText? Percent { get; set; }
    public string? NextScene { get; set; }

    /// <summary>0 to 1, easing out so the bar slows as it nears the end.</summary>
    public float Progress { get; private set; }

    protected override void OnUpdate()
    {
        _elapsed += Time.UnscaledDeltaTime;
        var t = Math.Clamp(_elapsed / DurationSeconds, 0f, 1f);
        Progress = 1f - (1f - t) * (1f - t);
        if (Fill is not null) Fill.FillAmount = Progress;
        ShowPercent((int)MathF.Floor(Progress * 100f));
        if (t < 1f || NextScene is null) return;
        Runtime.Scenes.Load(NextScene);
        NextScene = null;
    }

    private void ShowPercent(int percent)
    {
        if (percent == _shownPercent || Percent is null) return;
        _shownPercent = percent;
        Percent.Text = $"{percent}%";
    }
}
