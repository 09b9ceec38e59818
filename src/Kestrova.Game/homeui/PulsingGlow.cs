using Kestrova.Engine.Core;
using Kestrova.Engine.Tweening;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>Fades its image in and out for as long as it is shown: the glow behind an offer waiting to be taken.</summary>
public sealed class PulsingGlow : Component
{
    public float seconds = 0.8f;

    protected override void OnEnable()
    {
        if (GetComponent<UIGraphic>() is not { } glow) return;
        glow.Color = new Microsoft.Xna.Framework.Color(glow.Color, 0.25f);
        glow.TweenFade(1f, seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUnscaledTime();
    }
}
