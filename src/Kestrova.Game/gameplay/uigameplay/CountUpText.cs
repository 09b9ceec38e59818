using System.Collections;
using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Animation;
using Kestrova.Engine.UI;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// The count-up of the level-up and upgrade panels: a strength shown times ten, rising from its old
/// value by the gain along a curve, written at the end of each frame, ending exactly on old + gain.
/// </summary>
public static class CountUpText
{
    public const int ShownScale = 10;

    /// <summary>A strength as the panels show it: ten times its whole part.</summary>
    public static string Shown(float value) => ((int)value * ShownScale).ToString(CultureInfo.InvariantCulture);

    public static IEnumerator Run(UIText text, GameTime time, int start, int increase, AnimationCurve curve, float seconds)
    {
        start *= ShownScale;
        increase *= ShownScale;
        var elapsed = 0f;
        while (elapsed <= seconds)
        {
            yield return WaitForEndOfFrame.Instance;
            text.Text = (start + (int)(increase * curve.Evaluate(seconds > 0f ? elapsed / seconds : 1f))).ToString(CultureInfo.InvariantCulture);
            elapsed += time.DeltaTime;
        }
        text.Text = (start + increase).ToString(CultureInfo.InvariantCulture);
    }
}
