using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Kestrova.Engine.Core;

/// <summary>
/// Puts a template component's field values into a pooled copy of it, as a fresh copy would take
/// them (<see cref="TemplateCopier"/>): plain values and shared references copied, references into
/// the tree pointed at the copy's own, and arrays, lists, dictionaries and hash sets filled again in
/// the copy's own containers. One method is compiled per component type, so a refill neither
/// reflects nor boxes. Fields marked <see cref="KeptOnReuseAttribute"/> are left as they are.
/// </summary>
internal static class FieldRefiller
{
    public delegate void Refill(Component template, Component copy, PooledCopy pooled);

    private static readonly ConcurrentDictionary<Type, (Refill Refill, FieldInfo[] Containers)> Compiled = new();

    private static readonly MethodInfo MapMethod = typeof(PooledCopy).GetMethod(nameof(PooledCopy.Map), BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static readonly Dictionary<Type, MethodInfo> RefillOfContainer = new()
    {
        [typeof(List<>)] = Helper(nameof(PooledCopy.RefillList)),
        [typeof(Dictionary<,>)] = Helper(nameof(PooledCopy.RefillDictionary)),
        [typeof(HashSet<>)] = Helper(nameof(PooledCopy.RefillSet)),
    };

    private static readonly MethodInfo RefillArrayMethod = Helper(nameof(PooledCopy.RefillArray));

    /// <summary>The refill of a component type, compiled on first use.</summary>
    public static Refill For(Type type) => Of(type).Refill;

    /// <summary>The fields of a component type that hold the copy's own containers, in the order of their slots.</summary>
    public static FieldInfo[] ContainersOf(Type type) => Of(type).Containers;

    private static (Refill Refill, FieldInfo[] Containers) Of(Type type) => Compiled.GetOrAdd(type, Compile);

    private static MethodInfo Helper(string name) => typeof(PooledCopy).GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static (Refill Refill, FieldInfo[] Containers) Compile(Type type)
    {
        var method = new DynamicMethod($"Refill{type.Name}", typeof(void), [typeof(Component), typeof(Component), typeof(PooledCopy)],
            typeof(FieldRefiller).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        var containers = new List<FieldInfo>();
        foreach (var field in FieldsOf(type))
        {
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, type);
            if (ContainerRefill(field.FieldType) is { } refill)
            {
                // copy.f = pooled.RefillX(slot, template.f, copy.f)
                il.Emit(OpCodes.Ldarg_2);
                il.Emit(OpCodes.Ldc_I4, containers.Count);
                LoadField(il, OpCodes.Ldarg_0, type, field);
                LoadField(il, OpCodes.Ldarg_1, type, field);
                il.Emit(OpCodes.Call, refill);
                containers.Add(field);
            }
            else if (TemplateCopier.NeedsCopy(field.FieldType))
            {
                // copy.f = (F)pooled.Map(template.f)
                il.Emit(OpCodes.Ldarg_2);
                LoadField(il, OpCodes.Ldarg_0, type, field);
                il.Emit(OpCodes.Call, MapMethod);
                il.Emit(OpCodes.Castclass, field.FieldType);
            }
            else
            {
                LoadField(il, OpCodes.Ldarg_0, type, field);
            }
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return ((Refill)method.CreateDelegate(typeof(Refill)), [.. containers]);
    }

    private static void LoadField(ILGenerator il, OpCode argument, Type type, FieldInfo field)
    {
        il.Emit(argument);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Ldfld, field);
    }

    /// <summary>The helper that fills a container of this declared type in place, or null when it is no such container.</summary>
    private static MethodInfo? ContainerRefill(Type fieldType)
    {
        if (fieldType.IsSZArray) return RefillArrayMethod.MakeGenericMethod(fieldType.GetElementType()!);
        if (!fieldType.IsGenericType || !RefillOfContainer.TryGetValue(fieldType.GetGenericTypeDefinition(), out var open)) return null;
        return open.MakeGenericMethod(fieldType.GetGenericArguments());
    }

    /// <summary>Every instance field below <see cref="Component"/>, as the copier takes them, less those a copy keeps.</summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (field.GetCustomAttribute<KeptOnReuseAttribute>() is null) yield return field;
        }
    }
}
