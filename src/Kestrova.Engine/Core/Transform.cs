/*
 * Keeps an object's place in the hierarchy and converts between local and world values. Only local
 * values are stored; world reads climb the parent chain, so their cost grows with depth and
 * nothing needs invalidating when an ancestor moves. Each link is held twice, as Parent on the
 * child and as an entry in the parent's list, and the two sides must be changed together.
 */
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Core;

/// <summary>
/// Position, rotation (degrees, counter-clockwise) and scale of an object, relative to its parent.
/// World values are composed through the parent chain on each read.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    /// <summary>
    /// A live view of the list: adding or removing a child during a foreach over it makes the
    /// enumerator throw.
    /// </summary>
    public ReadOnlyItems<Transform> Children => new(_children);
    public int ChildCount => _children.Count;

    public Vector2 LocalPosition { get; set; }
    public float LocalRotation { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>
    /// Angles are added without wrapping, so 350 under a parent at 20 reads 370.
    /// </summary>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + LocalRotation;
        set => LocalRotation = Parent is null ? value : value - Parent.Rotation;
    }

    /// <summary>
    /// Multiplied axis by axis, with rotation between the levels ignored.
    /// </summary>
    public Vector2 LossyScale => Parent is null ? LocalScale : Parent.LossyScale * LocalScale;

    /// <summary>The object's local x axis in world space.</summary>
    public Vector2 Right => Direction(Rotation);

    /// <summary>The object's local y axis in world space.</summary>
    public Vector2 Up => Direction(Rotation + 90f);

    public Transform GetChild(int index) => _children[index];

    /// <summary>
    /// Scales, then rotates, then moves. With position (10, 0), rotation 90 and scale 2, local (1,
    /// 0) becomes (2, 0), then (0, 2), then (10, 2).
    /// </summary>
    public Vector2 TransformPoint(Vector2 local) => Position + Rotate(local * LossyScale, Rotation);

    /// <summary>
    /// Undoes TransformPoint in reverse order: (10, 2) goes back through (0, 2) and (2, 0) to (1,
    /// 0). An axis with zero scale gives 0.
    /// </summary>
    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var scale = LossyScale;
        var unrotated = Rotate(world - Position, -Rotation);
        return new Vector2(SafeDivide(unrotated.X, scale.X), SafeDivide(unrotated.Y, scale.Y));
    }

    public Vector2 TransformDirection(Vector2 local) => Rotate(local, Rotation);

    /// <summary>Moves this transform under another; keeps the world placement unless told otherwise.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent) return;
        GameObject.CheckCanParent(parent?.GameObject);
        // World values are read before relinking, because the getters go through Parent. The
        // setters below then convert them for the new parent.
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : new Vector2(SafeDivide(scale.X, parent.LossyScale.X), SafeDivide(scale.Y, parent.LossyScale.Y));
        }
        GameObject.OnParentChanged();
    }

    /// <summary>
    /// The walk starts at this transform, so it counts as a child of itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>
    /// Removes only the parent's side of the link; ClearParentForDestroy clears the child's side.
    /// </summary>
    internal void DetachChildForDestroy(Transform child) => _children.Remove(child);

    internal void ClearParentForDestroy() => Parent = null;

    /// <summary>
    /// Links a freshly copied child that has no parent yet. Its local values stay as copied, and
    /// OnParentChanged is not called.
    /// </summary>
    internal void AdoptCopy(Transform child)
    {
        child.Parent = this;
        _children.Add(child);
    }

    private static Vector2 Direction(float degrees)
    {
        var radians = MathHelper.ToRadians(degrees);
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        var radians = MathHelper.ToRadians(degrees);
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>
    /// Keeps infinity and NaN from a zero scale out of the stored placement.
    /// </summary>
    private static float SafeDivide(float value, float by) => by == 0f ? 0f : value / by;
}
