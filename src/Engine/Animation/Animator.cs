namespace Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/> on the objects under it. Each frame: transitions, state behaviours, clip events,
/// root motion, the pose, the pose pass. Disabling it freezes everything; reactivating its object starts afresh.
/// Parameters that the graph lacks are ignored, and so is all steering while the object is inactive.
/// </summary>
public sealed class Animator : AnimationPlayer
{
    private readonly Dictionary<AnimatorGraph, GraphRun> runs = [];
    private GraphRun? run;
    private AnimatorRig? rig;
    private int activation = -1;
    private bool resting;
    private float rootTurn;

    /// <summary>Like <see cref="Component.OnRootMotion"/>, for a component on another object.</summary>
    public event Action? RootMoved;

    /// <summary>Like <see cref="Component.OnPose"/>, for a component on another object.</summary>
    public event Action<int>? Posing;

    /// <summary>Setting it starts that graph from its default states and values.</summary>
    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            activation = -1;
        }
    }

    /// <summary>Where the clips' paths begin, when that is not this object; its scale scales the travel. Setting it rebinds.</summary>
    public Transform? Model
    {
        get;
        set
        {
            field = value;
            if (rig is not null)
                Rebind();
        }
    }

    /// <summary>Moves the object, or its body, by the clips' travel. A root-motion hook or handler takes that over.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>Whether it has a graph and its object is active.</summary>
    public bool IsInitialised => Live is not null;

    /// <summary>The clips' travel in this frame, in world axes.</summary>
    public Vector3 RootDisplacement { get; private set; }
    public Vector3 RootVelocity { get; private set; }

    /// <summary>The object's rotation as it is now, with the clips' turn of this frame added.</summary>
    public Quaternion RootRotation => Transform.Rotation * Rotation.AboutY(rootTurn);

    /// <summary>Look-at and limb goals, to be set in the pose pass.</summary>
    [NotCopied]
    public PoseGoals Goals => field ??= new();

    /// <summary>The graph in progress, started afresh if the object has been reactivated since it was last used.</summary>
    private GraphRun? Live
    {
        get
        {
            if (SceneObject is null || !IsActive)
                return null;
            if (activation != SceneObject.Activations)
                Restart();
            return run;
        }
    }

    public void SetFloat(string name, float value)
    {
        if (Live is not { } live || live.Graph.IndexOf(name) is not (>= 0 and var index))
            return;
        if (live.Parameters[index] == value || !float.IsFinite(value))
            return;

        live.Parameters[index] = value;
        resting = false;
    }

    /// <summary>Eases towards the value, covering about two thirds of the way in <paramref name="dampSeconds"/>.</summary>
    public void SetFloat(string name, float value, float dampSeconds, float elapsed)
    {
        var left = dampSeconds > 0f ? (GetFloat(name) - value) * MathF.Exp(-elapsed / dampSeconds) : 0f;
        SetFloat(name, MathF.Abs(left) < 1e-5f ? value : value + left);
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    /// <summary>It stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetFloat(name, 1f);

    public void ResetTrigger(string name) => SetFloat(name, 0f);

    public float GetFloat(string name) =>
        Live is { } live && live.Graph.IndexOf(name) is >= 0 and var index ? live.Parameters[index] : 0f;

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    /// <summary>During a fade this is still the state that is being left.</summary>
    public StateInfo CurrentState(int layer = 0) =>
        Live?.Layers[layer] is { } machine ? machine.InfoOf(machine.Current) : new StateInfo("", 0f, 0f, layer);

    /// <summary>The state that is fading in, if any.</summary>
    public StateInfo? NextState(int layer = 0) =>
        Live?.Layers[layer] is { IsFading: true } machine ? machine.InfoOf(machine.Newest) : null;

    public bool IsInState(string name, int layer = 0) => CurrentState(layer).Name == name;

    /// <summary>The first clip that shows in the current state.</summary>
    public Clip? CurrentClip(int layer = 0) =>
        Live is { } live && live.Layers[layer].Current.Shares is [var first, ..] ? live.ClipAt(first.Slot) : null;

    /// <inheritdoc cref="CrossFade"/>
    public void Play(string state, float? at = null) => CrossFade(state, 0f, at);

    /// <summary>Goes to the state of that name in the first layer that has one. A state that is still playing goes on.</summary>
    /// <param name="at">The normalised time to start at; with it, the state always starts again.</param>
    public void CrossFade(string state, float seconds, float? at = null)
    {
        if (Live is not { } live)
            return;

        foreach (var layer in live.Layers)
        {
            if (layer.Layer.Find(state) is not { } target)
                continue;
            if (at is not null || layer.Newest.State != target || (seconds > 0f && layer.Newest.HasEnded))
                layer.Enter(target, seconds, at);
            resting = false;
            return;
        }
        Log.Warning($"The animator has no state \"{state}\".", this);
    }

    /// <summary>For this animator alone, plays another clip in place of the graph's clip of that name; none undoes it.</summary>
    public void OverrideClip(string name, Clip? replacement)
    {
        Live?.Override(name, replacement);
        resting = false;
    }

    /// <summary>Works while inactive too.</summary>
    public Transform? GetBone(HumanBone bone) => (rig ?? Bind()).Skeleton?[bone].Alive;

    /// <summary>
    /// Where a part under the figure stood as the clips alone had it a share of the way through this frame's
    /// evaluation, from 0 at its start to 1 at its end, with the figure where it stands now; null while nothing plays.
    /// Goals are left out, and the pose on show is left as it is. For following a limb between two frames.
    /// </summary>
    public Vector3? PlaceBetween(Transform part, float share)
    {
        if (Live is not { } live || rig is null || !part.IsWithin(rig.Mixer.Root))
            return null;

        live.MixPose(rig.Mixer, Scalar.Clamp01(share));
        return rig.Mixer.PlaceOf(part);
    }

    /// <summary>Returns to the default states and values, and looks the bones up again.</summary>
    public void Rebind()
    {
        Bind();
        activation = -1;
    }

    /// <summary>Evaluates at once, even while disabled: for posing a figure outside the frame's order.</summary>
    public void Evaluate(float seconds)
    {
        if (Live is not { } live)
            return;

        resting = true;
        live.Advance(seconds * Speed);
        var rootStep = live.RootStep();
        DeliverNotices(live);
        Raise(live.DueEvents, SceneObject);
        if (Live != live)
            return;

        var steered = MoveRoot(rootStep, seconds);
        if (Live != live)
            return;

        live.WritePose(rig!.Mixer);
        steered |= RunPosePass(live.Layers.Length - 1);
        rig.HoldLimbs();

        // Game code blends over a figure's pose and counts on it being rewritten; only props and panels may rest.
        resting &= !steered && rig.Skeleton is null && live.IsAtRest;
    }

    // Done now, while the objects still stand in their resting pose.
    protected internal override void OnCreate()
    {
        Bind();
        _ = Live;
    }

    protected internal override void OnDisable() => rig?.ReleaseLimbs();

    internal override void Advance()
    {
        if (!resting || activation != SceneObject.Activations)
            Evaluate(FrameSeconds);
    }

    private AnimatorRig Bind()
    {
        var root = Model.Alive ?? Transform;
        if (rig is null || !rig.Fits(root))
            rig = new AnimatorRig(root, rig);
        return rig;
    }

    private void Restart()
    {
        activation = SceneObject.Activations;
        resting = false;
        (RootDisplacement, RootVelocity, rootTurn) = (default, default, 0f);
        var mixer = Bind().Mixer;

        run = null;
        if (Graph is null)
            return;
        if (!runs.TryGetValue(Graph, out run))
            runs[Graph] = run = new GraphRun(Graph);
        run.BindTo(mixer);
        run.Reset();
    }

    private void DeliverNotices(GraphRun live)
    {
        // What the behaviours set off in turn waits for the next evaluation.
        for (var left = live.DueNotices.Count; left > 0 && live.DueNotices.TryDequeue(out var notice); left--)
        {
            try
            {
                notice.Deliver(this);
            }
            catch (Exception error)
            {
                ReportFailure(Hook.Frame, error);
            }
        }
    }

    /// <summary>True if anything takes an interest in root motion.</summary>
    private bool MoveRoot(Vector4 step, float seconds)
    {
        rootTurn = step.W;
        RootDisplacement =
            step == Vector4.Zero ? default : Transform.Rotation * (step.AsVector3() * (Model ?? Transform).WorldScale);
        RootVelocity = seconds > 0f ? RootDisplacement / seconds : default;

        var takenOver = RunHooks(Hook.RootMotion, layer: 0) || RootMoved is not null;
        RootMoved?.Invoke();
        if (ApplyRootMotion && !takenOver && seconds > 0f)
            FollowRoot();
        return takenOver || ApplyRootMotion;
    }

    private void FollowRoot()
    {
        if (rootTurn != 0f)
            Transform.Rotation = RootRotation;

        // A free body is given the speed and not the place, so that it still collides and falls.
        if (Get<Body>() is { IsRunning: true, IsKinematic: false } body)
            body.Proxy.Stride(RootVelocity);
        else if (RootDisplacement != Vector3.Zero)
            Transform.Position += RootDisplacement;
    }

    /// <summary>True if anything takes part in the pose pass.</summary>
    private bool RunPosePass(int layer)
    {
        if (!RunHooks(Hook.Pose, layer) && Posing is null)
            return false;

        Posing?.Invoke(layer);
        if (rig!.Skeleton is { } skeleton)
            Goals.Apply(skeleton, Transform.Forward);
        return true;
    }

    /// <summary>True if a component on the object has the hook, even a disabled one.</summary>
    private bool RunHooks(Hook hook, int layer)
    {
        var found = false;
        var components = SceneObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Handles(hook))
                continue;

            found = true;
            if (component.IsRunning && (component.HasStarted || !component.Handles(Hook.Start)))
                RunHook(component, hook, layer);
        }
        return found;
    }

    private static void RunHook(Component component, Hook hook, int layer)
    {
        try
        {
            if (hook == Hook.Pose)
                component.OnPose(layer);
            else
                component.OnRootMotion();
        }
        catch (Exception error)
        {
            component.ReportFailure(hook, error);
        }
    }
}
