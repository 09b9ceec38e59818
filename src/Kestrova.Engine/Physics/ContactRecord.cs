using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision;
using AetherContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Kestrova.Engine.Physics;

/// <summary>
/// One touching pair of colliders in one step, the lower id first, and which sides were told it
/// began. The ids say which life of each collider touched: a pooled copy's collider taken again
/// has a new one, and hears nothing of the pairs of its last life.
/// </summary>
internal struct ContactRecord
{
    public Collider2D First;
    public Collider2D Second;
    public int FirstId;
    public int SecondId;

    /// <summary>From the first collider toward the second.</summary>
    public Vector2 Normal;

    public Vector2 Point0;
    public Vector2 Point1;
    public int PointCount;
    public bool FirstInformed;
    public bool SecondInformed;

    public static long KeyOf(Collider2D a, Collider2D b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    public static ContactRecord Capture(AetherContact contact, Collider2D a, Collider2D b)
    {
        var record = new ContactRecord { First = a, Second = b };
        if (a.IsTrigger || b.IsTrigger)
        {
            record.Point0 = OverlapCentre(contact);
            record.PointCount = 1;
        }
        else
        {
            contact.GetWorldManifold(out record.Normal, out var points);
            record.Point0 = points[0];
            record.Point1 = points[1];
            record.PointCount = contact.Manifold.PointCount;
        }
        if (a.Id > b.Id)
        {
            (record.First, record.Second) = (b, a);
            record.Normal = -record.Normal;
        }
        record.FirstId = record.First.Id;
        record.SecondId = record.Second.Id;
        return record;
    }

    public readonly bool FirstIsLive => Liveness.IsLive(First) && First.Id == FirstId;

    public readonly bool SecondIsLive => Liveness.IsLive(Second) && Second.Id == SecondId;

    private static Vector2 OverlapCentre(AetherContact contact)
    {
        var a = Bounds(contact.FixtureA, contact.ChildIndexA);
        var b = Bounds(contact.FixtureB, contact.ChildIndexB);
        var lower = Vector2.Max(a.LowerBound, b.LowerBound);
        var upper = Vector2.Min(a.UpperBound, b.UpperBound);
        return (lower + upper) / 2f;
    }

    private static AABB Bounds(nkast.Aether.Physics2D.Dynamics.Fixture fixture, int child)
    {
        fixture.Body.GetTransform(out AetherTransform transform);
        fixture.Shape.ComputeAABB(out var bounds, ref transform, child);
        return bounds;
    }
}
