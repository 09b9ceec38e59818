/*
 * Builds a copy of an object tree in passes that share a map from source to copy and a list of
 * component pairs. CopyNode creates the nodes and components and fills both, RemapFields then
 * rewrites reference and container fields through CopyValue, and only afterwards do the copied
 * components get InvokeCopied. The passes must stay in that order, because a field can point at
 * any part of the tree, including one copied later.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrova.Engine.Core;

/// <summary>
/// Deep-copies an object tree. Components are copied field by field; fields that point at objects,
/// transforms or components inside the copied tree are pointed at their copies; arrays, lists,
/// dictionaries and hash sets are copied (with the same remapping), so no copy shares mutable state
/// with its template; every other reference (sprites, data assets) is shared.
/// </summary>
internal static class TemplateCopier
{
    /// <summary>
    /// Caches the reflection walk of FindFields by concrete component type, so a type's fields are
    /// searched for once and reused by later copies.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();

    /// <summary>
    /// The map compares keys by reference, so a component type that overrides Equals cannot be
    /// mistaken for another one.
    /// </summary>
    public static GameObject Copy(GameObject source) => Copy(source, new Dictionary<object, object>(ReferenceEqualityComparer.Instance));

    /// <summary>Copies into <paramref name="map"/>, which is left holding every object, transform and component of the tree and its copy.</summary>
    public static GameObject Copy(GameObject source, Dictionary<object, object> map)
    {
        var pairs = new List<(Component Source, Component Copy)>();
        var root = CopyNode(source, map, pairs);
        // Waits until the map holds the whole tree: a root component may refer to a child that had
        // no copy yet when the root was visited.
        foreach (var (_, copy) in pairs)
            RemapFields(copy, map);
        // A separate loop, so that each InvokeCopied call sees sibling and child components whose
        // fields are already remapped.
        foreach (var (_, copy) in pairs)
            copy.InvokeCopied();
        root.RecomputeActiveQuietly();
        return root;
    }

    private static GameObject CopyNode(GameObject source, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var copy = new GameObject(source.Name) { Tag = source.Tag, Layer = source.Layer };
        copy.SetActiveSelfForCopy(source.ActiveSelf);
        var from = source.Transform;
        var to = copy.Transform;
        to.LocalPosition = from.LocalPosition;
        to.LocalRotation = from.LocalRotation;
        to.LocalScale = from.LocalScale;
        map[source] = copy;
        // Object and transform are entered separately because a field may hold either one.
        map[from] = to;
        foreach (var component in source.Components)
        {
            // A destroyed component gets no map entry, so a field that refers to it keeps the
            // reference it had. Destroyed children are skipped below with the same result.
            if (component.IsDestroyed) continue;
            var componentCopy = component.CopyUnattached();
            componentCopy.Attach(copy);
            copy.AttachCopiedComponent(componentCopy);
            map[component] = componentCopy;
            pairs.Add((component, componentCopy));
        }
        foreach (var child in from.Children)
        {
            if (child.GameObject.IsDestroyed) continue;
            to.AdoptCopy(CopyNode(child.GameObject, map, pairs).Transform);
        }
        return copy;
    }

    private static void RemapFields(Component copy, Dictionary<object, object> map)
    {
        // The copy starts out with the template's own field values, so each one is read from the
        // copy, translated and written back; nulls stay as they are.
        foreach (var field in CopiedFields.GetOrAdd(copy.GetType(), FindFields))
        {
            var value = field.GetValue(copy);
            if (value is not null) field.SetValue(copy, CopyValue(value, map));
        }
    }

    /// <summary>A field's value in the copy: a reference into the tree remapped, a container copied, anything else shared.</summary>
    public static object CopyValue(object value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case GameObject or Transform or Component:
                // A miss means the target lies outside the copied tree, and the copy then shares
                // it with the template.
                return map.TryGetValue(value, out var inside) ? inside : value;
            case Array array:
                // Clone is shallow, so only the non-null elements need replacing. This case must
                // precede the list case, since arrays implement IList too.
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < arrayCopy.Length; i++)
                    if (arrayCopy.GetValue(i) is { } item) arrayCopy.SetValue(CopyValue(item, map), i);
                return arrayCopy;
            case IList list when IsGeneric(value.GetType(), typeof(List<>)):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) listCopy.Add(item is null ? null : CopyValue(item, map));
                return listCopy;
            case IDictionary dictionary when IsGeneric(value.GetType(), typeof(Dictionary<,>)):
                // The comparer is carried over so that keys match in the copy as they did in the
                // template, for example ignoring case. Keys are remapped as well as values.
                var comparer = value.GetType().GetProperty(nameof(Dictionary<int, int>.Comparer))!.GetValue(value);
                var dictionaryCopy = (IDictionary)Activator.CreateInstance(value.GetType(), comparer)!;
                foreach (DictionaryEntry entry in dictionary)
                    dictionaryCopy.Add(CopyValue(entry.Key, map), entry.Value is null ? null : CopyValue(entry.Value, map));
                return dictionaryCopy;
            case IEnumerable set when IsGeneric(value.GetType(), typeof(HashSet<>)):
                var setCopy = Activator.CreateInstance(value.GetType(), value.GetType().GetProperty(nameof(HashSet<int>.Comparer))!.GetValue(value))!;
                // HashSet has no non-generic Add to call through an interface, so the method is
                // found and invoked by reflection.
                var add = value.GetType().GetMethod(nameof(HashSet<int>.Add))!;
                foreach (var item in set) add.Invoke(setCopy, [item is null ? null : CopyValue(item, map)]);
                return setCopy;
            default:
                return value;
        }
    }

    /// <summary>
    /// Matches the exact generic type only: a class derived from List&lt;T&gt; does not count, and
    /// CopyValue shares it.
    /// </summary>
    public static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private static bool IsCopiedCollection(Type type) =>
        IsGeneric(type, typeof(List<>)) || IsGeneric(type, typeof(Dictionary<,>)) || IsGeneric(type, typeof(HashSet<>));

    /// <summary>The fields whose values need more than the shallow copy: object references and containers.</summary>
    private static FieldInfo[] FindFields(Type type)
    {
        var fields = new List<FieldInfo>();
        // GetFields leaves out the private fields of base classes, so each level is asked for its
        // own declared fields. The walk stops before Component, whose own fields are not remapped.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (NeedsCopy(field.FieldType)) fields.Add(field);
        }
        return [.. fields];
    }

    /// <summary>
    /// Judges the declared type only. Fields typed as object or an interface are let through
    /// because they may hold a container or a tree reference; CopyValue then decides by the actual
    /// value.
    /// </summary>
    public static bool NeedsCopy(Type type) =>
        type == typeof(object)
        || typeof(GameObject).IsAssignableFrom(type)
        || typeof(Transform).IsAssignableFrom(type)
        || typeof(Component).IsAssignableFrom(type)
        || type.IsArray
        || IsCopiedCollection(type)
        || type.IsInterface;
}
