namespace Engine.Animation;

/// <summary>A number or flag that clips drive. Equal properties of one object blend with each other.</summary>
internal abstract record ClipProperty
{
    public abstract ScenePart? FindOn(Transform transform);

    public abstract void Write(ScenePart target, float value);

    /// <summary>None when the property can only be written.</summary>
    public abstract float? Read(ScenePart target);
}

/// <summary>A number on a component.</summary>
internal sealed record NumberProperty<T>(Action<T, float> Set, Func<T, float>? Get) : ClipProperty
    where T : ScenePart
{
    public override ScenePart? FindOn(Transform transform) => transform as T ?? transform.Get<T>();

    public override void Write(ScenePart target, float value) => Set((T)target, value);

    public override float? Read(ScenePart target) => Get?.Invoke((T)target);
}

/// <summary>A flag on a component.</summary>
internal sealed record FlagProperty<T>(Action<T, bool> Set, Func<T, bool>? Get) : ClipProperty
    where T : ScenePart
{
    public override ScenePart? FindOn(Transform transform) => transform as T ?? transform.Get<T>();

    public override void Write(ScenePart target, float value) => Set((T)target, value >= 0.5f);

    public override float? Read(ScenePart target)
    {
        if (Get is null)
            return null;
        return Get((T)target) ? 1f : 0f;
    }
}

/// <summary>The keys of one property of the object at a path.</summary>
internal sealed record PropertyTrack(string Path, ClipProperty Property, KeySequence Keys);
