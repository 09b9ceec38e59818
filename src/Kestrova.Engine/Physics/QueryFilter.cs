using nkast.Aether.Physics2D.Dynamics;

namespace Kestrova.Engine.Physics;

/// <summary>What queries see: live, solid colliders on the masked layers. Triggers are areas, not surfaces.</summary>
internal static class QueryFilter
{
    /// <summary>An infinite query distance means this far.</summary>
    public const float UnboundedDistance = 10_000f;

    public static bool Accepts(Fixture fixture, int layerMask, out Collider2D collider)
    {
        if (fixture.Tag is not Collider2D found || found.IsTrigger
            || !LayerMask.Contains(layerMask, found.GameObject.Layer) || !Liveness.IsLive(found))
        {
            collider = null!;
            return false;
        }
        collider = found;
        return true;
    }
}
