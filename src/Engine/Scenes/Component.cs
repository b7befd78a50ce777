namespace Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. The engine calls the hooks that a subclass overrides.</summary>
public abstract class Component : ScenePart
{
    internal readonly ComponentKind Kind;
    internal bool HasStarted;

    /// <summary>Changes on every enabling and disabling.</summary>
    internal int Spell;
    internal int RoutineCount;

    private Hook reportedFailures;

    protected Component() => Kind = ComponentKind.Of(GetType());

    /// <summary>The component's own switch. Routines, delayed calls and messages go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null && IsCreated)
                Refresh();
        }
    } = true;

    /// <summary>Between the enable and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether the creation hook has begun, which it does when the object is first active.</summary>
    public bool IsCreated { get; private set; }

    internal bool IsBeingDestroyed { get; private set; }

    private bool ShouldRun => Enabled && IsActive && !IsBeingDestroyed;

    public bool Handles(Hook hook) => (Kind.Hooks & hook) != 0;

    /// <summary>Runs the steps to their first wait at once. See <see cref="Routine"/> for what they may yield.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>The steps keep their position, and may be started again.</summary>
    public void StopRoutine(IEnumerator? steps) => Routines.Stop(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Calls after some game time, even if the object is inactive by then; only destruction drops the call.</summary>
    public void CallLater(Action method, float seconds) =>
        DelayedCalls.Add(this, method.Method.Name, method, seconds, period: null);

    public void CallLater(string method, float seconds) =>
        DelayedCalls.Add(this, method, Messages.Bind(this, method), seconds, period: null);

    public void CallRepeating(Action method, float firstAfter, float period) =>
        DelayedCalls.Add(this, method.Method.Name, method, firstAfter, period);

    public void CallRepeating(string method, float firstAfter, float period) =>
        DelayedCalls.Add(this, method, Messages.Bind(this, method), firstAfter, period);

    public void CancelCall(string method) => DelayedCalls.Cancel(this, method);

    public void CancelCall(Action method) => CancelCall(method.Method.Name);

    public void CancelAllCalls() => DelayedCalls.Cancel(this, method: null);

    public bool IsCallPending(string method) => DelayedCalls.IsPending(this, method);

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, after the first enabling and before any repeated hook.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>The object's animator has worked out its root motion, and leaves applying it to this hook.</summary>
    protected internal virtual void OnRootMotion() { }

    /// <summary>The object's animator has written its layers, up to the one given; the time to set its goals.</summary>
    protected internal virtual void OnPose(int layer) { }

    /// <summary>After the animators have posed the scene.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only after <see cref="OnCreate"/>. Whatever is destroyed along with this component still works.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>The object or one of its ancestors was given another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>A child was added, removed or moved among its siblings.</summary>
    protected internal virtual void OnChildrenChanged() { }

    protected internal virtual void OnLayerChanged() { }

    /// <summary>
    /// Trigger hooks reach the collider's object and its body's. Like the collision hooks, they also reach a disabled
    /// component, and a collider that is switched off reports no exit.
    /// </summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>On every physics step of an overlap, the first included.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Collision hooks reach the body's object, or the collider's if it has no body.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>On every physics step of a contact after the first.</summary>
    protected internal virtual void OnCollisionStay(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    /// <summary>The last moment to note something about the original that its copies are to keep.</summary>
    internal virtual void BeforeCopy() { }

    /// <summary>Logs an exception that escaped a hook; a hook that fails every frame is reported once.</summary>
    internal void ReportFailure(Hook hook, Exception error)
    {
        if ((reportedFailures & hook) == 0)
            Log.Exception(error, this);
        reportedFailures |= hook;
    }

    /// <summary>Runs whichever of the creation, enable and disable hooks the present state calls for.</summary>
    internal void Refresh()
    {
        if (!IsCreated && IsActive && !IsBeingDestroyed)
        {
            IsCreated = true;
            Run(Hook.Create);
            // The creation hook may have switched things, and this method has then been re-entered.
        }
        if (IsRunning == ShouldRun)
            return;

        IsRunning = !IsRunning;
        Spell++;
        if (IsRunning)
            HookList.Enrol(this);
        Run(IsRunning ? Hook.Enable : Hook.Disable);
    }

    internal void BeginDestruction()
    {
        IsBeingDestroyed = true;
        Refresh();
    }

    internal void Run(Hook hook, bool flag = false)
    {
        if (!Handles(hook))
            return;
        try
        {
            Dispatch(hook, flag);
        }
        catch (Exception error)
        {
            ReportFailure(hook, error);
        }
    }

    private void Dispatch(Hook hook, bool flag)
    {
        switch (hook)
        {
            case Hook.PhysicsStep:
                OnPhysicsStep();
                break;
            case Hook.Frame:
                OnFrame();
                break;
            case Hook.LateFrame:
                OnLateFrame();
                break;
            case Hook.Create:
                OnCreate();
                break;
            case Hook.Enable:
                OnEnable();
                break;
            case Hook.Start:
                OnStart();
                break;
            case Hook.Disable:
                OnDisable();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
            case Hook.Pause:
                OnPause(flag);
                break;
            case Hook.Focus:
                OnFocus(flag);
                break;
            case Hook.Quit:
                OnQuit();
                break;
            case Hook.ParentChanged:
                OnParentChanged();
                break;
            case Hook.ChildrenChanged:
                OnChildrenChanged();
                break;
            case Hook.LayerChanged:
                OnLayerChanged();
                break;
            case Hook.Overlay:
                OnOverlay();
                break;
        }
    }

    /// <summary>Draws with the immediate-mode layer, over every canvas.</summary>
    protected internal virtual void OnOverlay() { }
}
