using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

// The framing steps: each takes the camera's framed centre and returns the next one.
public sealed partial class CameraMovement
{
    private Vector2 Follow(Vector2 place, GameObject? hip, Vector2 offset, float step)
    {
        if (hip is null) return place;
        var target = hip.Transform.Position;
        ZoomToward(target.Length() / FollowZoomDivisor);
        return LimitAndMove(place, target + offset, step);
    }

    // Steps toward the fighters' middle before the zoom and again, within the limits, after it.
    private Vector2 FrameBoth(Vector2 place)
    {
        if (hipPlayer_1 is null || hipPlayer_2 is null) return place;
        var first = hipPlayer_1.Transform.Position;
        var second = hipPlayer_2.Transform.Position;
        var middle = (first + second) * 0.5f;
        place = StepToward(place, middle + offset_3, interpolation_3);
        ZoomToward(Vector2.Distance(first, second));
        return LimitAndMove(place, middle + offset_3, interpolation_3);
    }

    /// <summary>Changes the size toward <paramref name="spread"/> held to the zoom range, by at most <see cref="zoomSpeed"/> a second.</summary>
    private void ZoomToward(float spread)
    {
        var size = cam!.OrthographicSize;
        var target = Math.Clamp(spread, MinSize, MaxSize);
        var reach = zoomSpeed * Time.DeltaTime;
        cam.OrthographicSize = MathF.Abs(target - size) <= reach ? target : size + MathF.Sign(target - size) * reach;
    }

    // The destination is held where the whole view fits in the world, and so is the result: a view
    // that grew past an edge while zooming out is put back at once.
    private Vector2 LimitAndMove(Vector2 place, Vector2 destination, float step)
    {
        var size = cam!.OrthographicSize;
        var reachable = WorldLimits.Clamp(destination, size, cam.Aspect);
        return WorldLimits.Clamp(StepToward(place, reachable, step), size, cam.Aspect);
    }

    /// <summary>A straight-line step of at most <paramref name="step"/>, landing exactly on the target when closer.</summary>
    private static Vector2 StepToward(Vector2 from, Vector2 to, float step)
    {
        var gap = to - from;
        var distance = gap.Length();
        return distance <= step ? to : from + gap * (step / distance);
    }
}
