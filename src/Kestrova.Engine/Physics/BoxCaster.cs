/*
 * Sweeps an oriented box through the physics world and reports the first collider it meets. Cast
 * loads the moving box into a shared impact query, asks the world for fixtures inside the swept
 * bounds, and Consider narrows these down to the earliest hit, which Describe turns into a point
 * and normal. The query, mask and best hit live in fields, so one cast must finish before another
 * starts on the same instance.
 */
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Kestrova.Engine.Physics;

/// <summary>
/// Box casts, which Aether lacks: the box's sweep is tested against every fixture under its swept
/// bounds with Aether's time of impact (the continuous-collision solver's own test), and the
/// earliest touch wins. The hit point and normal come from the closest points at that moment.
/// </summary>
internal sealed class BoxCaster
{
    private readonly World _world;
    private readonly QueryReportFixtureDelegate _consider;
    /// <summary>
    /// TMax of 1 covers the whole sweep, so the resulting T is the fraction of the travel completed
    /// at impact.
    /// </summary>
    private readonly TOIInput _impact = new() { TMax = 1f };
    private PolygonShape? _box;
    private Vector2 _boxSize;
    private DistanceProxy _boxProxy;
    private int _layerMask;
    private float _earliest;
    private Fixture? _hitFixture;
    private Collider2D? _hitCollider;

    public BoxCaster(World world)
    {
        _world = world;
        _consider = Consider;
    }

    public bool Cast(Vector2 center, Vector2 size, float angle, Vector2 direction, float distance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        // The negated comparisons also turn away NaN, which a plain "less than" test would let
        // through. A distance of zero is allowed and tests the box where it stands.
        if (!(size.X > 0f && size.Y > 0f) || direction == Vector2.Zero || !(distance >= 0f)) return false;
        var unit = Vector2.Normalize(direction);
        var travel = unit * MathF.Min(distance, QueryFilter.UnboundedDistance);
        var radians = MathHelper.ToRadians(angle);
        UseBox(size);
        _impact.ProxyA = _boxProxy;
        // Start and end angles are equal, so the box slides without turning.
        _impact.SweepA = new Sweep { C0 = center, C = center + travel, A0 = radians, A = radians };
        _layerMask = layerMask;
        _earliest = float.MaxValue;
        var bounds = SweptBounds(center, travel, size / 2f, radians);
        _world.QueryAABB(_consider, ref bounds);
        if (_hitCollider is not { } collider || _hitFixture is not { } fixture) return false;
        // T scales the travel: a cast of 10 units with T at 0.25 puts the box, and the reported
        // distance, at 2.5.
        hit = Describe(collider, fixture, new AetherTransform(center + travel * _earliest, radians), unit, travel.Length() * _earliest);
        // Cleared so that the next cast starts without a hit and keeps no reference to this
        // collider.
        _hitFixture = null;
        _hitCollider = null;
        return true;
    }

    /// <summary>
    /// Returning true keeps the query going; fixtures arrive in no order of distance, so each one
    /// must be tested.
    /// </summary>
    private bool Consider(Fixture fixture)
    {
        if (!QueryFilter.Accepts(fixture, _layerMask, out var collider)) return true;
        var body = fixture.Body;
        _impact.ProxyB = collider.ProxyOf(fixture);
        // The target is held still at its current pose, so its own velocity plays no part.
        _impact.SweepB = new Sweep { C0 = body.Position, C = body.Position, A0 = body.Rotation, A = body.Rotation };
        var input = _impact;
        TimeOfImpact.CalculateTimeOfImpact(out var output, ref input);
        if (output.State is TOIOutputState.Touching or TOIOutputState.Overlapped && output.T < _earliest)
        {
            _earliest = output.T;
            _hitFixture = fixture;
            _hitCollider = collider;
        }
        return true;
    }

    private RaycastHit Describe(Collider2D collider, Fixture fixture, AetherTransform box, Vector2 unit, float distance)
    {
        fixture.Body.GetTransform(out AetherTransform other);
        var input = new DistanceInput
        {
            ProxyA = _boxProxy,
            ProxyB = collider.ProxyOf(fixture),
            TransformA = box,
            TransformB = other,
            UseRadii = true,
        };
        Distance.ComputeDistance(out var closest, out _, input);
        // Points from the struck surface toward the box.
        var normal = closest.PointA - closest.PointB;
        // Started inside: no separating direction, so the surface faces back along the cast.
        normal = normal.LengthSquared() > 1e-10f ? Vector2.Normalize(normal) : -unit;
        return new RaycastHit(collider, closest.PointB, normal, distance);
    }

    /// <summary>
    /// Rebuilds the polygon and its proxy only when the size differs from the last cast; position
    /// and angle come from the sweep.
    /// </summary>
    private void UseBox(Vector2 size)
    {
        if (_box is not null && size == _boxSize) return;
        _box = new PolygonShape(PolygonTools.CreateRectangle(size.X / 2f, size.Y / 2f), 0f);
        _boxSize = size;
        _boxProxy = new DistanceProxy(_box, 0);
    }

    private static AABB SweptBounds(Vector2 center, Vector2 travel, Vector2 half, float radians)
    {
        var cos = MathF.Abs(MathF.Cos(radians));
        var sin = MathF.Abs(MathF.Sin(radians));
        // Half extents of the upright box around the turned one: half (2, 1) at 90 degrees gives
        // (1, 2).
        var extent = new Vector2(cos * half.X + sin * half.Y, sin * half.X + cos * half.Y);
        var end = center + travel;
        return new AABB(Vector2.Min(center, end) - extent, Vector2.Max(center, end) + extent);
    }
}
