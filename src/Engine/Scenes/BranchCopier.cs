/*
 * Duplicates a scene branch in two passes. The first walks down from the root, makes a twin for
 * each object and component, and enters the pairs in a table. The second fills the components'
 * fields: CopyPlan picks them, and CopyValue replaces references through the table. The twins must
 * all exist before the second pass, as a field may refer to something further down the branch.
 * Values missing from the table are either shared or copied in turn.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Scenes;

/// <summary>Makes one deep copy of an object and its descendants, with inner references re-pointed at the copy.</summary>
internal sealed class BranchCopier
{
    /// <summary>Kept for the next copy: its tables would otherwise weigh as much as the copy itself.</summary>
    private static BranchCopier? spare;

    /// <summary>
    /// Compares by reference, since two records that are equal still need a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];
    private SceneObject? root;

    public static T Copy<T>(T original, Transform? parent)
        where T : ScenePart
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        var copier = spare ?? new BranchCopier();
        // Emptying the field gives a copy that starts during this one, say from BeforeCopy, its
        // own tables. After an exception the half-filled copier is not put back, and the next call
        // makes a new one.
        spare = null;
        parent = parent.Alive;
        copier.CopyObject(original.SceneObject, parent?.SceneObject.Scene ?? Stage.Workplace, parent).Name +=
            Template.CopySuffix;
        foreach (var (source, target) in copier.components)
            copier.CopyFields(source, target, CopyPlan.Of(source.GetType()));
        copier.root!.Get<UiRect>()?.Refit();

        // Objects, transforms and components are all in the table, so the caller gets the
        // counterpart of the very part it passed in.
        var copy = (T)copier.copies[original];
        copier.copies.Clear();
        copier.components.Clear();
        (copier.root, spare) = (null, copier);
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    private SceneObject CopyObject(SceneObject original, Scene scene, Transform? parent)
    {
        var copy = new SceneObject(original.Name, scene, parent)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            ActiveSelf = original.ActiveSelf,
        };
        root ??= copy;
        copy.Transform.SetLocalPose(original.Transform.LocalPosition, original.Transform.LocalRotation);
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        foreach (var component in original.ComponentList)
        {
            // Must precede the second pass, which carries over what this call notes in copied
            // fields.
            component.BeforeCopy();
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.Attach(twin);
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in original.Transform.ChildList)
        {
            // The copy may be a child of its own original, and is not to be copied again.
            if (child.SceneObject != root)
                CopyObject(child.SceneObject, scene, copy.Transform);
        }
        return copy;
    }

    private void CopyFields(object original, object copy, FieldInfo[] fields)
    {
        foreach (var field in fields)
            field.SetValue(copy, CopyValue(field.GetValue(original)));
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        // Looked up before the sharing test, because scene parts count as shared: a reference into
        // the branch gets the twin, while one to a part outside it stays as it is.
        if (copies.TryGetValue(value, out var known))
            return known;
        if (CopyPlan.IsShared(value.GetType()))
            return value;

        return value switch
        {
            Delegate call => CopyDelegate(call),
            Array array => CopyArray(array),
            _ when CopyPlan.IsHashed(value.GetType()) => CopyHashed(value),
            _ => CopyRecord(value),
        };
    }

    private object CopyRecord(object original)
    {
        // Entered before its fields are followed, so that a record leading back to itself finds
        // its copy instead of recursing for ever.
        var copy = copies[original] = ShallowCopy(original);
        CopyFields(original, copy, CopyPlan.Of(original.GetType()));
        return copy;
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        copies[original] = copy;
        // The clone is already complete for plain elements such as int; others are replaced one by
        // one.
        if (original.Rank == 1 && !CopyPlan.IsPlain(original.GetType().GetElementType()!))
            for (var i = 0; i < original.Length; i++)
                copy.SetValue(CopyValue(original.GetValue(i)), i);
        return copy;
    }

    /// <summary>Re-pointed keys hash differently, so sets and dictionaries are filled anew.</summary>
    private object CopyHashed(object original)
    {
        var type = original.GetType();
        var copy = copies[original] = Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(original))!;
        if (original is IDictionary map)
            foreach (DictionaryEntry entry in map)
                ((IDictionary)copy)[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        else
            foreach (var item in (IEnumerable)original)
                type.GetMethod("Add")!.Invoke(copy, [CopyValue(item)]);
        return copy;
    }

    /// <summary>
    /// Treats each subscriber separately. With one handler inside the branch and one outside, the
    /// first is bound to its twin and the second is kept. A static method has no target and is kept
    /// too.
    /// </summary>
    private Delegate? CopyDelegate(Delegate original) =>
        Delegate.Combine([
            .. original
                .GetInvocationList()
                .Select(call =>
                    CopyValue(call.Target) is { } target && !ReferenceEquals(target, call.Target)
                        ? call.Method.CreateDelegate(call.GetType(), target)
                        : call
                ),
        ]);
}
