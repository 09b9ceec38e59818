using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;

namespace Kestrova.Engine.Tests.Core;

/// <summary>
/// What a copy of a template is, line by line, so that two copies can be compared: every object
/// (name, tag, layer, switch, placement), every component (its life flags and every field), every
/// body and collider as the physics world holds it, every effect's live particles. References into
/// the copy are written as paths; a reference it shares with its template as the object shared; one
/// of its own (a routine, a handle) by its type; containers by their items. What a copy keeps for
/// itself across lives (<see cref="KeptOnReuseAttribute"/>) is written by what it holds for this life.
/// A body's shapes, mass and inertia are written to five places, a polygon's corners in order round
/// from the lowest: a shape is built through the world's axes at the pose its copy first took, and
/// one built at another pose differs in the rounding of that trip alone (which can also change the
/// corner the physics library starts the outline at).
/// </summary>
internal static class CopyState
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Fails with the first lines that differ, written out whole, when two copies of a template are not alike.</summary>
    public static void AssertAlike(GameObject expected, GameObject actual, GameObject template)
    {
        var want = Of(expected, template);
        var got = Of(actual, template);
        var differ = want.Zip(got).Where(pair => pair.First != pair.Second).Take(3).Select(pair => $"expected {pair.First}\n  actual {pair.Second}").ToList();
        if (differ.Count == 0 && want.Count != got.Count) differ.Add($"{want.Count} lines expected, {got.Count} written");
        Assert.True(differ.Count == 0, string.Join("\n", differ));
    }

    public static List<string> Of(GameObject copy, GameObject template)
    {
        var paths = new Dictionary<object, string>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(GameObject Copy, GameObject Template, string Path)>();
        Index(copy, template, copy.Name, paths, pairs);
        var lines = new List<string>();
        foreach (var (node, templateNode, path) in pairs)
        {
            var t = node.Transform;
            lines.Add($"{path}: tag {node.Tag} layer {node.Layer} active {node.ActiveSelf}/{node.ActiveInHierarchy} destroyed {node.IsDestroyed} " +
                $"at {t.LocalPosition} turned {Exact(t.LocalRotation)} scaled {t.LocalScale} children {t.ChildCount}");
            for (var i = 0; i < node.Components.Count; i++)
                Describe(node.Components[i], templateNode.Components[i], $"{path}#{i}", paths, lines);
        }
        return lines;
    }

    private static void Index(GameObject copy, GameObject template, string path, Dictionary<object, string> paths,
        List<(GameObject, GameObject, string)> pairs)
    {
        paths[copy] = path;
        paths[copy.Transform] = path + ".transform";
        pairs.Add((copy, template, path));
        for (var i = 0; i < copy.Components.Count; i++) paths[copy.Components[i]] = $"{path}#{i}";
        for (var i = 0; i < copy.Transform.ChildCount; i++)
        {
            var child = copy.Transform.GetChild(i).GameObject;
            Index(child, template.Transform.GetChild(i).GameObject, $"{path}/{child.Name}", paths, pairs);
        }
    }

    private static void Describe(Component component, Component template, string path, Dictionary<object, string> paths, List<string> lines)
    {
        lines.Add($"{path} {component.GetType().Name}: enabled {component.Enabled} created {component.IsCreated} started {component.IsStarted} " +
            $"running {component.IsActiveAndEnabled} destroyed {component.IsDestroyed}");
        for (var type = component.GetType(); type != typeof(Component); type = type!.BaseType)
        {
            foreach (var field in type!.GetFields(InstanceFields))
            {
                if (field.GetCustomAttribute<KeptOnReuseAttribute>() is not null || IsLifeHandle(field)) continue;
                lines.Add($"{path}.{field.Name} = {Value(field.GetValue(component), field.GetValue(template), paths)}");
            }
        }
        switch (component)
        {
            case RigidBody2D body: lines.Add($"{path} body: {Body(body)}"); break;
            case Collider2D collider: lines.Add($"{path} collider: {Collider(collider, paths)}"); break;
            case ParticleEffect effect: lines.Add($"{path} particles: playing {effect.IsPlaying} live {effect.LiveCount}"); break;
        }
    }

    /// <summary>What each life gets afresh and no two lives share: a collider's id, the handle of a live body.</summary>
    private static bool IsLifeHandle(FieldInfo field) =>
        field.DeclaringType == typeof(Collider2D) && field.Name.Contains(nameof(Collider2D.Id), StringComparison.Ordinal)
        || field.FieldType == typeof(PhysicsBody);

    private static string Body(RigidBody2D body)
    {
        if (body.LiveBody is not { } live) return $"not simulated, at {body.Position} turned {Exact(body.Rotation)}";
        var aether = live.Body;
        return $"{aether.BodyType} at {body.Position} turned {Exact(body.Rotation)} moving {body.Velocity} spinning {Exact(body.AngularVelocity)} " +
            $"mass {Near(aether.Mass)} inertia {Near(aether.Inertia)} gravity off {aether.IgnoreGravity} fixed {aether.FixedRotation} " +
            $"bullet {aether.IsBullet} fixtures {aether.FixtureList.Count} in world {aether.World is not null}";
    }

    private static string Collider(Collider2D collider, Dictionary<object, string> paths)
    {
        if (collider.Body is not { } body) return "not in the world";
        var fixtures = body.Body.FixtureList.Where(f => f.Tag == collider).Select(f =>
        {
            var shape = f.Shape switch
            {
                nkast.Aether.Physics2D.Collision.Shapes.PolygonShape polygon => Outline(polygon.Vertices),
                nkast.Aether.Physics2D.Collision.Shapes.CircleShape circle => $"circle {Exact(circle.Radius)} at {Near(circle.Position)}",
                var other => other.GetType().Name,
            };
            return $"[{shape} sensor {f.IsSensor} friction {Exact(f.Friction)} bounce {Exact(f.Restitution)} " +
                $"category {f.CollisionCategories} meets {f.CollidesWith} density {Near(f.Shape.Density)}]";
        });
        var owner = collider.AttachedBody is { } attached ? paths.GetValueOrDefault(attached, "outside") : "standalone";
        return $"on {owner} id set {collider.Id > 0} {string.Join(" ", fixtures)}";
    }

    private static string Value(object? value, object? templateValue, Dictionary<object, string> paths)
    {
        switch (value)
        {
            case null: return "null";
            case float f: return Exact(f);
            case GameObject or Transform or Component:
                return paths.TryGetValue(value, out var path) ? path : $"outside {Identity(value)}";
            case string or ValueType: return Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            case IDictionary dictionary:
                return $"{Container(value, templateValue)} {{{string.Join(", ", dictionary.Keys.Cast<object>().Select(k => $"{Value(k, null, paths)}: {Value(dictionary[k], null, paths)}"))}}}";
            case IEnumerable items:
                var templateItems = (templateValue as IEnumerable)?.Cast<object?>().ToArray() ?? [];
                return $"{Container(value, templateValue)} [{string.Join(", ", items.Cast<object?>().Select((item, i) => Value(item, i < templateItems.Length ? templateItems[i] : null, paths)))}]";
            default:
                return ReferenceEquals(value, templateValue) ? $"shared {Identity(value)}" : $"own {value.GetType().Name}";
        }
    }

    /// <summary>A container the copy shares with its template, or one of its own.</summary>
    private static string Container(object value, object? templateValue) =>
        ReferenceEquals(value, templateValue) && value is not string ? $"shared {value.GetType().Name}" : value.GetType().Name;

    private static string Identity(object value) => $"{value.GetType().Name}@{RuntimeHelpers.GetHashCode(value):x}";

    private static string Exact(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>The corners as written to five places, in their own order round but starting from the lowest written.</summary>
    private static string Outline(IReadOnlyList<Microsoft.Xna.Framework.Vector2> corners)
    {
        var written = corners.Select(Near).ToList();
        var start = written.IndexOf(written.Min(StringComparer.Ordinal)!);
        return string.Join(" ", written.Skip(start).Concat(written.Take(start)));
    }

    private static string Near(float value) => (MathF.Round(value, 5) + 0f).ToString("0.#####", CultureInfo.InvariantCulture); // + 0 makes -0 read 0

    private static string Near(Microsoft.Xna.Framework.Vector2 value) => $"({Near(value.X)}, {Near(value.Y)})";
}
