namespace Engine.Scenes;

/// <summary>Told when a transform's world pose may have changed. It is told again only after that pose has been read.</summary>
public interface ITransformWatcher
{
    /// <summary>Called in the middle of an update: only note the fact, and read the pose later.</summary>
    void Moved();
}

/// <summary>An object's place in the hierarchy and in the world.</summary>
public sealed class Transform : ScenePart
{
    internal readonly List<Transform> ChildList = [];

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Matrix4x4 world;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool stale = true;
    private int version;
    private List<ITransformWatcher>? watchers;
    private StepMotion? stepMotion;
    private bool reportedBadPose;

    internal Transform(SceneObject owner, Transform? parent)
    {
        SceneObject = owner;
        Transform = this;
        Link(parent);
    }

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before re-parenting or destroying children in a loop.</summary>
    public IReadOnlyList<Transform> Children => ChildList;
    public int ChildCount => ChildList.Count;

    public string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.SceneObject.Raise(Hook.ChildrenChanged);
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale || Refuses(value.IsNumber))
                return;
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The product of the scales up the hierarchy; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale
    {
        get
        {
            Update();
            return worldScale;
        }
    }

    /// <summary>Euler angles in degrees, read back in [0, 360).</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Maths.Rotation.Euler(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Maths.Rotation.Euler(value);
    }

    /// <summary>Setting it leaves no roll; a zero vector changes nothing.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Face(value, Vector3.UnitY);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.UnitX;
        set => Rotation = Maths.Rotation.FromTo(Vector3.UnitX, value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.UnitY;
        set => Rotation = Maths.Rotation.FromTo(Vector3.UnitY, value);
    }

    /// <summary>Local to world, for row vectors as in System.Numerics.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Update();
            return ref world;
        }
    }

    /// <summary>Differs from an earlier reading if the world pose may have changed since.</summary>
    public int Version
    {
        get
        {
            Update();
            return version;
        }
    }

    /// <summary><see cref="WorldMatrix"/> smoothed between physics steps. For drawing only.</summary>
    public Matrix4x4 DrawnMatrix => CurrentStepMotion is { } motion ? WorldMatrix * motion.Correction : WorldMatrix;

    /// <summary>How far from <see cref="Position"/> the object is drawn.</summary>
    public Vector3 DrawnOffset =>
        CurrentStepMotion is { } motion ? Vector3.Transform(Position, motion.Correction) - Position : Vector3.Zero;

    private List<Transform> Siblings => Parent?.ChildList ?? SceneObject.Scene.RootList;

    private StepMotion? CurrentStepMotion => stepMotion is { IsCurrent: true } ? stepMotion : Parent?.CurrentStepMotion;

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if ((position == localPosition && rotation == localRotation) || Refuses(position.IsNumber && rotation.IsNumber))
            return;
        var length = rotation.LengthSquared();
        localPosition = position;
        localRotation =
            MathF.Abs(length - 1f) < 1e-5f ? rotation
            : length > 0f ? Quaternion.Normalize(rotation)
            : Quaternion.Identity;
        MarkStale();
    }

    public void SetPose(Vector3 position, Quaternion rotation) =>
        SetLocalPose(
            Parent?.ToLocalPoint(position) ?? position,
            Parent is null ? rotation : Parent.Rotation.Inverted * rotation
        );

    /// <summary>Sets the pose that a physics step arrived at. Until the next step the branch is drawn on its way there.</summary>
    public void RecordStepPose(Vector3 position, Quaternion rotation) =>
        RecordStepPose(position, rotation, Position, Rotation);

    /// <summary>For a transform that its parent has already carried away from where the step began.</summary>
    internal void RecordStepPose(Vector3 position, Quaternion rotation, Vector3 fromPosition, Quaternion fromRotation)
    {
        (stepMotion ??= new(this)).Record(fromPosition - position, fromRotation * rotation.Inverted);
        SetPose(position, rotation);
    }

    public void Watch(ITransformWatcher watcher) => (watchers ??= []).Add(watcher);

    public void Unwatch(ITransformWatcher watcher) => watchers?.Remove(watcher);

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 point) =>
        Divide(localRotation.Inverted * ((Parent?.ToLocalPoint(point) ?? point) - localPosition), localScale);

    /// <summary>Turns only; scale plays no part.</summary>
    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>Moves along the object's own axes.</summary>
    public void MoveLocal(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void RotateLocal(Vector3 angles) => LocalRotation *= Maths.Rotation.Euler(angles);

    public void RotateLocal(float x, float y, float z) => RotateLocal(new Vector3(x, y, z));

    public void RotateWorld(Vector3 axis, float degrees) =>
        Rotation = Maths.Rotation.AboutAxis(degrees, axis) * Rotation;

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Maths.Rotation.AboutAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point, Vector3? up = null) => Face(point - Position, up ?? Vector3.UnitY);

    public void LookAt(Transform target) => LookAt(target.Position);

    /// <summary>A descendant by its path of names, such as "hips/spine"; inactive ones too.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    /// <summary>The first descendant of that name at any depth.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in ChildList)
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>True also for the transform itself.</summary>
    public bool IsWithin(Transform ancestor) =>
        ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Becomes the last child of <paramref name="parent"/>, keeping either the world or the local placement.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        parent = parent.Alive;
        if (IsDestroyed || ReferenceEquals(parent, Parent))
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{SceneObject.Path} cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        if (parent is not null)
            EnterScene(parent.SceneObject.Scene);
        Link(parent);
        MarkStale();
        if (keepWorld)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }
        Get<UiRect>()?.Reparented(keepWorld);
        RaiseParentChanged();
        SceneObject.RefreshActive();
    }

    internal void MoveToScene(Scene scene)
    {
        SetParent(null);
        Detach();
        EnterScene(scene);
        Link(null);
    }

    internal void Detach()
    {
        // Searched from the end: the newest objects are the ones that come and go.
        if (Siblings.LastIndexOf(this) is var index and >= 0)
            Siblings.RemoveAt(index);
        var former = Parent;
        Parent = null;
        former.Alive?.SceneObject.Raise(Hook.ChildrenChanged);
    }

    /// <summary>Takes a destroyed branch apart, so that a stale reference to one of its parts does not keep the rest in memory.</summary>
    internal void Dismantle()
    {
        foreach (var child in ChildList)
            child.Dismantle();
        ChildList.Clear();
        SceneObject.ComponentList.Clear();
        (Parent, watchers) = (null, null);
    }

    private static Vector3 Divide(Vector3 v, Vector3 by) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), v, v / by);

    private void Link(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        parent?.SceneObject.Raise(Hook.ChildrenChanged);
    }

    private void EnterScene(Scene scene)
    {
        if (SceneObject.Scene == scene)
            return;
        SceneObject.Scene = scene;
        foreach (var child in ChildList)
            child.EnterScene(scene);
    }

    private void RaiseParentChanged()
    {
        SceneObject.Raise(Hook.ParentChanged);
        for (var i = 0; i < ChildList.Count; i++)
            ChildList[i].RaiseParentChanged();
    }

    private void Face(Vector3 direction, Vector3 up)
    {
        if (direction.Normalised != Vector3.Zero)
            Rotation = Maths.Rotation.Look(direction, up);
    }

    private bool Refuses(bool finite)
    {
        if (!finite && !reportedBadPose)
        {
            reportedBadPose = true;
            Log.Error($"Refused a pose that is not a number.\n{Environment.StackTrace}", this);
        }
        return !finite;
    }

    private void MarkStale()
    {
        // The descendants of a stale transform are all stale already.
        if (stale)
            return;
        stale = true;
        if (watchers is not null)
            foreach (var watcher in watchers)
                watcher.Moved();
        foreach (var child in ChildList)
            child.MarkStale();
    }

    private void Update()
    {
        if (!stale)
            return;
        world = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            world = Matrix4x4.CreateScale(localScale) * world;
        world.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        if (Parent is { } parent)
        {
            world *= parent.WorldMatrix;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }
        stale = false;
        version++;
    }
}
