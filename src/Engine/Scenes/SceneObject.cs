namespace Engine.Scenes;

/// <summary>A named node of a scene or template, with a transform and components.</summary>
public sealed class SceneObject : ScenePart
{
    public const string Untagged = "Untagged";

    internal readonly List<Component> ComponentList = [];
    internal bool ActiveInScene;
    internal bool IsBeingDestroyed;

    /// <summary>How often the object has become active; by it a disabled component learns of a reactivation.</summary>
    internal int Activations;

    /// <summary>Without a parent it joins the scene or template under construction, else the active scene.</summary>
    public SceneObject(string name, ScenePart? parent = null)
        : this(name, parent?.SceneObject.Scene ?? Stage.Workplace, parent?.Transform)
    {
        RefreshActive();
    }

    /// <summary>Stays asleep until <see cref="RefreshActive"/>.</summary>
    internal SceneObject(string name, Scene scene, Transform? parent)
    {
        Name = name;
        Scene = scene;
        SceneObject = this;
        Transform = new Transform(this, parent);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public Scene Scene { get; internal set; }
    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool ActiveSelf { get; internal set; } = true;
    public bool IsTemplate => Scene.HoldsTemplates;
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (ActiveInScene)
                Raise(Hook.LayerChanged);
        }
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Transform.Parent?.IsActive ?? Scene.IsAwake);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>On an active object the creation and enable hooks run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        (component as UiRect)?.Attached();
        component.Refresh();
        return component;
    }

    /// <summary>The creation, enable or disable hooks of the whole branch run before this returns.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Calls every component's method of that name that can take the argument. True if there was one.</summary>
    public bool Send(string method, object? argument = null) =>
        ActiveInScene && Messages.Deliver(this, method, argument);

    public bool SendUpwards(string method, object? argument = null) =>
        Send(method, argument) | (Transform.Parent?.SceneObject.SendUpwards(method, argument) ?? false);

    public bool SendDownwards(string method, object? argument = null)
    {
        var received = Send(method, argument);
        foreach (var child in Transform.Children.ToArray())
            received |= child.SceneObject.SendDownwards(method, argument);
        return received;
    }

    internal void Attach(Component component)
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} already belongs to an object.");
        component.SceneObject = this;
        component.Transform = Transform;
        ComponentList.Add(component);
    }

    internal void Raise(Hook hook)
    {
        for (var i = 0; i < ComponentList.Count; i++)
            if (ComponentList[i] is { IsCreated: true } component)
                component.Run(hook);
    }

    internal void RefreshActive()
    {
        if (ShouldBeActive == ActiveInScene)
            return;
        var wave = ActivationWave.Begin();
        MarkActive(wave);
        wave.Finish();
    }

    /// <summary>Sets the flags of the whole branch first, so that hooks find it in its final state.</summary>
    internal void MarkActive(ActivationWave wave)
    {
        if (ShouldBeActive == ActiveInScene)
            return;
        ActiveInScene = !ActiveInScene;
        if (ActiveInScene)
            Activations++;
        foreach (var component in ComponentList)
        {
            if (!ActiveInScene)
                component.StopAllRoutines();
            wave.Add(component);
        }
        foreach (var child in Transform.ChildList)
            child.SceneObject.MarkActive(wave);
    }
}
