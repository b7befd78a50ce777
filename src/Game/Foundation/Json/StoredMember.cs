/*
 * Lists by reflection what a type stores, pairing each name with delegates that read and write it.
 * AllOf builds the array once per type, fields before properties, and then serves it from the
 * cache. Get and Set take the owner as an object, so a struct has to stay in one box while its
 * members are set.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Game.Foundation;

/// <summary>A field or property that JSON texts hold, under its stored name.</summary>
internal sealed record StoredMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Visible = BindingFlags.Instance | BindingFlags.Public;

    private static readonly ConcurrentDictionary<Type, StoredMember[]> ByType = [];

    public static StoredMember[] AllOf(Type type)
    {
        // Two threads may both build the array for a type; the results are equivalent, so
        // whichever is stored last will do.
        if (!ByType.TryGetValue(type, out var members))
            ByType[type] = members = [.. Fields(type), .. Properties(type)];
        return members;
    }

    private static IEnumerable<StoredMember> Fields(Type type)
    {
        // Vectors are stored as "x", "y", "z".
        var isVector = type.Namespace == typeof(Vector3).Namespace;
        // The test is on the namespace, so it lowers the names of each type that shares Vector3's.
        return type.GetFields(Visible)
            .Where(IsStored)
            .Select(field => new StoredMember(
                isVector ? field.Name.ToLowerInvariant() : field.Name,
                field.FieldType,
                field.GetValue,
                field.SetValue
            ));
    }

    /// <summary>
    /// The compiler marks the accessors of auto-properties as generated, so a property with a
    /// hand-written getter is left out. CanWrite also accepts a private or init setter.
    /// </summary>
    private static IEnumerable<StoredMember> Properties(Type type) =>
        type.GetProperties(Visible)
            .Where(property => IsStored(property) && property.CanWrite)
            .Where(property => property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == true)
            .Select(property => new StoredMember(
                property.Name,
                property.PropertyType,
                property.GetValue,
                property.SetValue
            ));

    /// <summary>A component is stored without its place in the scene.</summary>
    private static bool IsStored(MemberInfo member) =>
        !member.IsDefined(typeof(NotStoredAttribute)) && !member.DeclaringType!.IsAssignableFrom(typeof(Component));
}
