using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tweening;

/// <summary>A tween of any number, read and written through a getter and a setter, owned by a component.</summary>
public static class ValueTweens
{
    extension(Component owner)
    {
        public ValueTween<float> TweenValue(Func<float> getter, Action<float> setter, float end, float duration) =>
            new PropertyTween<(Func<float> Get, Action<float> Set), float>(owner, (getter, setter), static a => a.Get(), static (a, v) => a.Set(v), MathHelper.Lerp, end, duration);
    }
}
