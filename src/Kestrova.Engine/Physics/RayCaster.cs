/*
 * Finds the first collider a ray meets, or every one along it, in a physics world. Both casts go
 * through Prepare, which stores the mask and the ray's length in fields, then hand Aether a
 * callback that reads them and leaves its hits in _nearest or _every. Because those fields are
 * shared, one cast on an instance must end before the next begins.
 */
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;

namespace Kestrova.Engine.Physics;

/// <summary>Ray casts on Aether's tree, with the callbacks made once so a cast allocates nothing.</summary>
internal sealed class RayCaster
{
    private static readonly IComparer<RaycastHit> ByDistance = Comparer<RaycastHit>.Create((a, b) => a.Distance.CompareTo(b.Distance));

    private readonly World _world;
    private readonly RayCastReportFixtureDelegate _reportNearest;
    private readonly RayCastReportFixtureDelegate _reportEvery;
    private int _layerMask;
    /// <summary>
    /// Aether reports a hit as a fraction of this length: at length 10, fraction 0.25 is distance
    /// 2.5.
    /// </summary>
    private float _length;
    private RaycastHit? _nearest;
    private List<RaycastHit>? _every;

    public RayCaster(World world)
    {
        _world = world;
        _reportNearest = ReportNearest;
        _reportEvery = ReportEvery;
    }

    public bool Cast(Vector2 origin, Vector2 direction, float distance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        if (!Prepare(origin, direction, distance, layerMask, out var end)) return false;
        _world.RayCast(_reportNearest, origin, end);
        if (_nearest is not { } nearest) return false;
        hit = nearest;
        // Cleared so that a later cast that meets nothing cannot return this hit.
        _nearest = null;
        return true;
    }

    public int CastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RaycastHit> results)
    {
        results.Clear();
        if (!Prepare(origin, direction, distance, layerMask, out var end)) return 0;
        _every = results;
        _world.RayCast(_reportEvery, origin, end);
        _every = null;
        // Aether does not report fixtures in order of distance.
        results.Sort(ByDistance);
        return results.Count;
    }

    private bool Prepare(Vector2 origin, Vector2 direction, float distance, int layerMask, out Vector2 end)
    {
        end = origin;
        // The negated test also rejects a NaN distance; a zero direction cannot be normalised.
        if (direction == Vector2.Zero || !(distance > 0f)) return false;
        _length = MathF.Min(distance, QueryFilter.UnboundedDistance);
        _layerMask = layerMask;
        // Direction (3, 4) with distance 10 ends at origin + (6, 8).
        end = origin + Vector2.Normalize(direction) * _length;
        return true;
    }

    // Aether's protocol: -1 skips the fixture, the fraction clips the ray there, 1 goes on.
    private float ReportNearest(Fixture fixture, Vector2 point, Vector2 normal, float fraction)
    {
        if (!QueryFilter.Accepts(fixture, _layerMask, out var collider)) return -1f;
        // Overwriting is right because the returned fraction has clipped the ray, so a later
        // report is no farther.
        _nearest = new RaycastHit(collider, point, normal, fraction * _length);
        return fraction;
    }

    private float ReportEvery(Fixture fixture, Vector2 point, Vector2 normal, float fraction)
    {
        if (!QueryFilter.Accepts(fixture, _layerMask, out var collider)) return -1f;
        var hit = new RaycastHit(collider, point, normal, fraction * _length);
        var results = _every!;
        // A collider split into several convex pieces can be reported once for each piece.
        for (var i = 0; i < results.Count; i++)
        {
            if (results[i].Collider != collider) continue;
            if (hit.Distance < results[i].Distance) results[i] = hit; // one hit per collider, its nearest
            return 1f;
        }
        results.Add(hit);
        return 1f;
    }
}
