/*
 * Converts between records and maps by walking public instance fields with reflection. encode
 * passes each field through EncodeValue, which calls encode again for nested records; Decode
 * mirrors this through DecodeValue and DecodeRecord. Both directions test for plain values,
 * arrays, List<T> and then records, so a new kind of value needs a branch in each.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace QVNetWork;

/// <summary>
/// Turns a record into a dictionary of its public fields (in declaration order, keyed by name) and
/// back. The message path uses JSON text; this is the reflective form for callers that hold maps.
/// </summary>
public static class DictionaryUtils
{
    public static Dictionary<string, object?>? encode(object? obj)
    {
        if (obj is null) return null;
        var result = new Dictionary<string, object?>();
        foreach (var field in Fields(obj.GetType()))
        {
            var value = field.GetValue(obj);
            // A null field leaves no key, so on the way back Decode keeps whatever the target
            // already holds there.
            if (value is null) continue;
            result[field.Name] = EncodeValue(value);
        }
        return result;
    }

    /// <summary>
    /// Fills and returns ret itself. Fields come from its runtime type, not from T, because
    /// DecodeRecord passes its new instance as object.
    /// </summary>
    public static T Decode<T>(T ret, IReadOnlyDictionary<string, object?> dictionary) where T : notnull
    {
        foreach (var field in Fields(ret.GetType()))
        {
            if (!dictionary.TryGetValue(field.Name, out var stored)) continue;
            field.SetValue(ret, DecodeValue(field.FieldType, stored));
        }
        return ret;
    }

    public static string MD5Hash(string input) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    private static IEnumerable<FieldInfo> Fields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(DeclarationRank);

    // Base-class fields first, then each class's own in declaration order.
    private static (int Depth, int Token) DeclarationRank(FieldInfo field)
    {
        // Reflection promises no field order, hence the explicit rank. For CSLevelLog, clientTime
        // has depth 1 (CSMessage, then object) and level has depth 2, so clientTime comes first;
        // the metadata token settles the order within one class.
        var depth = 0;
        for (var type = field.DeclaringType!.BaseType; type is not null; type = type.BaseType) depth++;
        return (depth, field.MetadataToken);
    }

    private static bool IsPlain(Type type) => type.IsPrimitive || type == typeof(string) || type == typeof(decimal) || type.IsEnum;

    private static object? EncodeValue(object value)
    {
        var type = value.GetType();
        if (IsPlain(type)) return value;
        // Arrays and lists of plain elements are passed on as they are, so the map shares them
        // with the record; those of records become new collections of maps.
        if (value is Array array)
            return IsPlain(type.GetElementType()!) ? array : array.Cast<object?>().Select(encode).ToArray();
        if (value is IList list && Extension.IsGenericList(type))
            return IsPlain(type.GetGenericArguments()[0]) ? list : list.Cast<object?>().Select(encode).ToList();
        return encode(value);
    }

    private static object? DecodeValue(Type type, object? stored)
    {
        if (stored is null) return null;
        // ChangeType cannot produce an enum, so enums go through their number: 1 or "1" gives DEV
        // for Evironment, while the text "DEV" throws.
        if (IsPlain(type))
            return type.IsEnum ? Enum.ToObject(type, Convert.ToInt64(stored, CultureInfo.InvariantCulture)) : Convert.ChangeType(stored, type, CultureInfo.InvariantCulture);
        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            // No element is converted here, so the stored value must already be an array the field
            // accepts; lists, in contrast, are rebuilt item by item.
            if (IsPlain(element)) return stored;
            var source = (IList)stored;
            var array = Array.CreateInstance(element, source.Count);
            for (var i = 0; i < source.Count; i++) array.SetValue(DecodeRecord(element, source[i]), i);
            return array;
        }
        if (Extension.IsGenericList(type))
        {
            var element = type.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in (IEnumerable)stored)
                list.Add(IsPlain(element) ? Convert.ChangeType(item, element, CultureInfo.InvariantCulture) : DecodeRecord(element, item));
            return list;
        }
        return DecodeRecord(type, stored);
    }

    /// <summary>
    /// Needs a type with a parameterless constructor and a stored map; another kind of value fails
    /// the cast.
    /// </summary>
    private static object DecodeRecord(Type type, object? stored) =>
        Decode(Activator.CreateInstance(type)!, (IReadOnlyDictionary<string, object?>)stored!);
}

public static class Extension
{
    /// <summary>
    /// True for List&lt;T&gt; itself only; a subclass or an IList&lt;T&gt; gives false.
    /// </summary>
    public static bool IsGenericList(Type oType) => oType.IsGenericType && oType.GetGenericTypeDefinition() == typeof(List<>);
}
