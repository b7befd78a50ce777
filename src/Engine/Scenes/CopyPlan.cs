/*
 * Decides by reflection how BranchCopier treats each type: which fields to go through, and whether
 * a value is shared or copied. Answers for field lists and sharing are cached per type, as the
 * reflection behind them is slow.
 */
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Which fields of a type a copy takes over: the authored ones of a component, and all those of a plain record.</summary>
public static class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Plans = [];
    private static readonly Dictionary<Type, bool> Shared = [];

    public static FieldInfo[] Of(Type type)
    {
        if (Plans.TryGetValue(type, out var plan))
            return plan;
        // A component's twin comes from its constructor, so it needs its plain fields as well. A
        // record starts as a shallow copy, so only fields that may hold references remain: of an
        // int and a Component, just the latter.
        var isComponent = type.IsSubclassOf(typeof(Component));
        return Plans[type] = [
            .. FieldsOf(type).Where(field => isComponent ? IsAuthored(field) : !IsPlain(field.FieldType)),
        ];
    }

    /// <summary>The property that a compiler-made field backs, or else the field itself.</summary>
    public static MemberInfo MemberOf(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField")
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) ?? (MemberInfo)field
            : field;

    /// <summary>Whether a value can hold no reference that needs re-pointing.</summary>
    internal static bool IsPlain(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type.IsPointer
        || type == typeof(string)
        || (type.IsValueType && FieldsOf(type).All(field => IsPlain(field.FieldType)));

    internal static bool IsHashed(Type type) =>
        type.IsGenericType
        && type.GetGenericTypeDefinition() is var open
        && (open == typeof(Dictionary<,>) || open == typeof(HashSet<>));

    /// <summary>Whether original and copy simply refer to the same value.</summary>
    internal static bool IsShared(Type type)
    {
        if (Shared.TryGetValue(type, out var shared))
            return shared;
        // Library objects are shared unless they can carry scene references. A List of components
        // is therefore copied, while a Stopwatch is not.
        var isContainer =
            type.IsArray
            || type.IsValueType
            || type.IsSubclassOf(typeof(Delegate))
            || type.IsAssignableTo(typeof(IEnumerable));
        var isForeign = type.Namespace?.Split('.')[0] is "System" or "SkiaSharp" or "Jitter2";
        return Shared[type] =
            IsPlain(type)
            || type.IsSubclassOf(typeof(ScenePart))
            || type.IsSubclassOf(typeof(Asset))
            || type == typeof(Scene)
            || (isForeign && !isContainer);
    }

    /// <summary>
    /// Goes up level by level because reflection leaves out the private fields of base classes.
    /// Stopping at ScenePart keeps that class's own state out of the copy.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(ScenePart) ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// NotCopied overrules everything else. A property needs a public getter, and its setter must
    /// be public or absent: Component.Enabled is taken over, but IsRunning, with its private
    /// setter, is not.
    /// </summary>
    private static bool IsAuthored(FieldInfo field) =>
        MemberOf(field) switch
        {
            var member when member.IsDefined(typeof(NotCopiedAttribute)) => false,
            PropertyInfo property => property.GetMethod is { IsPublic: true }
                && property.SetMethod is null or { IsPublic: true },
            _ => field.IsPublic || field.IsDefined(typeof(CopiedAttribute)),
        };
}
