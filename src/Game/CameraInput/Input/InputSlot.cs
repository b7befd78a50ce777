namespace Game.CameraInput;

/// <summary>What the slots of the input hub carry.</summary>
public enum InputType
{
    Pan,
    Zoom,
    Rotate,
    Move,
    Reset,
    Aim,
    Fire,
    Crouch,
    Walk,
    Sprint,
    Jump,
    Die,
    WaypointPos,
    ShootRope,
    MeleeArm,
    MeleeFoot,
    Fly,
    Action,
    InputLast,
}

/// <summary>One input of this frame: a truth value, a number or a vector.</summary>
public sealed class InputSlot(InputType type)
{
    private Holder? holder;

    public InputType Type => type;

    /// <summary>Set since the slots were last cleared.</summary>
    public bool Valid { get; set; }

    /// <summary>Whether presets may write it.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Boxed; <see cref="As{T}"/> allocates nothing.</summary>
    public object? Value => holder?.Boxed;

    /// <summary>Throws if the value is of another kind.</summary>
    public T As<T>() => holder is Holder<T> typed ? typed.Content : (T)Value!;

    public void Set<T>(T value)
    {
        if (holder is not Holder<T> typed)
            holder = typed = new Holder<T>();
        (typed.Content, Valid) = (value, true);
    }

    private abstract class Holder
    {
        public abstract object? Boxed { get; }
    }

    private sealed class Holder<T> : Holder
    {
        public T Content = default!;

        public override object? Boxed => Content;
    }
}
