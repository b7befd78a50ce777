namespace Engine.Animation;

/// <summary>
/// States a <see cref="Clip"/> as eased keys or as functions of time, in seconds.
/// A path leads down from the animated object ("" is the object itself) and may start at any descendant's name,
/// so "hips" finds "Model/metarig/hips". Keys for one path may be given over several calls, in any order.
/// </summary>
/// <param name="loops">In a looping clip the last key of each track leads back to its first.</param>
/// <param name="ease">How keys without an ease of their own are reached.</param>
public sealed class ClipBuilder(string name, float length, bool loops = false, Ease ease = Ease.InOutSine)
{
    private const float ShortestLength = 0.001f;

    private readonly Dictionary<(string Path, TrackKind Kind), List<ClipKey>> keyed = [];
    private readonly Dictionary<(string Path, TrackKind Kind), Func<float, Vector3>> computed = [];
    private readonly List<PropertyTrack> properties = [];
    private readonly List<ClipEvent> events = [];
    private Func<float, Vector3>? travel;
    private Func<float, Vector3>? turn;

    public float Length { get; } = MathF.Max(length, ShortestLength);

    /// <summary>Local Euler angles in degrees. They are eased as numbers, so 0 to 360 is a whole spin.</summary>
    public ClipBuilder Rotate(string path, params ClipKey[] keys) => Add(path, TrackKind.Rotation, keys);

    public ClipBuilder Rotate(string path, Func<float, Vector3> anglesAt) => Add(path, TrackKind.Rotation, anglesAt);

    /// <summary>The local position.</summary>
    public ClipBuilder Move(string path, params ClipKey[] keys) => Add(path, TrackKind.Position, keys);

    public ClipBuilder Move(string path, Func<float, Vector3> positionAt) => Add(path, TrackKind.Position, positionAt);

    /// <summary>The local position measured from the resting one, so that one clip fits figures of any build.</summary>
    public ClipBuilder Offset(string path, params ClipKey[] keys) => Add(path, TrackKind.Offset, keys);

    public ClipBuilder Offset(string path, Func<float, Vector3> offsetAt) => Add(path, TrackKind.Offset, offsetAt);

    /// <summary>The local scale; a key of one number scales evenly.</summary>
    public ClipBuilder Scale(string path, params ClipKey[] keys) => Add(path, TrackKind.Scale, keys);

    public ClipBuilder Scale(string path, Func<float, Vector3> scaleAt) => Add(path, TrackKind.Scale, scaleAt);

    /// <summary>Drives a number on a component. Clips that share the same delegates blend it when they cross-fade.</summary>
    /// <param name="get">With it, the number returns to its resting value under clips that do not drive it.</param>
    public ClipBuilder Number<T>(string path, Action<T, float> set, ClipKey[] keys, Func<T, float>? get = null)
        where T : ScenePart
    {
        properties.Add(new PropertyTrack(path, new NumberProperty<T>(set, get), Sequence(keys)));
        return this;
    }

    /// <summary>Switches a flag on a component; the first key also holds before its time.</summary>
    public ClipBuilder Flag<T>(
        string path,
        Action<T, bool> set,
        (float Time, bool On)[] keys,
        Func<T, bool>? get = null
    )
        where T : ScenePart
    {
        var steps = keys.Select(key => new ClipKey(key.Time, new Vector3(key.On ? 1f : 0f)));
        properties.Add(new PropertyTrack(path, new FlagProperty<T>(set, get), new KeySequence(steps, Ease.Step, null)));
        return this;
    }

    /// <summary>Shows and hides an object.</summary>
    public ClipBuilder Active(string path, params (float Time, bool On)[] keys) =>
        Flag<Transform>(
            path,
            static (part, on) => part.SceneObject.SetActive(on),
            keys,
            static part => part.SceneObject.ActiveSelf
        );

    public ClipBuilder Event(float time, string method, object? argument = null)
    {
        events.Add(new ClipEvent(Math.Clamp(time, 0f, Length), method, argument));
        return this;
    }

    /// <summary>Steady root travel in metres a second, in the character's own axes.</summary>
    public ClipBuilder Travel(Vector3 velocity) => Travel(time => velocity * time);

    public ClipBuilder Travel(Func<float, Vector3> coveredAt)
    {
        travel = coveredAt;
        return this;
    }

    /// <summary>A steady root turn to the right.</summary>
    public ClipBuilder Turn(float degreesPerSecond)
    {
        turn = time => new Vector3(degreesPerSecond * time);
        return this;
    }

    public Clip Build()
    {
        var tracks = computed.Select(pair => Bake(pair.Key.Path, pair.Key.Kind, pair.Value, Length)).ToList();
        foreach (var ((path, kind), keys) in keyed)
        {
            var sequence = Sequence(keys);
            tracks.Add(Bake(path, kind, sequence.At, sequence.IsConstant ? 0f : Length));
        }

        return new Clip(name, Length, loops)
        {
            Tracks = [.. tracks],
            Properties = [.. properties],
            Events = events.OrderBy(clipEvent => clipEvent.Time).ToArray(),
            Root = travel is null && turn is null ? SampledCurve.Zero : SampledCurve.Of(RootAt, Length),
        };
    }

    private static ClipTrack Bake(string path, TrackKind kind, Func<float, Vector3> valueAt, float seconds)
    {
        var curve =
            kind == TrackKind.Rotation
                ? SampledCurve.Of(time => Rotation.Euler(valueAt(time)).AsVector4(), seconds, isRotation: true)
                : SampledCurve.Of(time => new Vector4(valueAt(time), 0f), seconds);
        return new ClipTrack(path, kind, curve);
    }

    private Vector4 RootAt(float time) => new(travel?.Invoke(time) ?? Vector3.Zero, turn?.Invoke(time).X ?? 0f);

    private KeySequence Sequence(IEnumerable<ClipKey> keys) => new(keys, ease, loops ? Length : null);

    private ClipBuilder Add(string path, TrackKind kind, ClipKey[] keys)
    {
        computed.Remove((path, kind));
        if (!keyed.TryGetValue((path, kind), out var all))
            keyed[(path, kind)] = all = [];
        all.AddRange(keys);
        return this;
    }

    private ClipBuilder Add(string path, TrackKind kind, Func<float, Vector3> valueAt)
    {
        keyed.Remove((path, kind));
        computed[(path, kind)] = valueAt;
        return this;
    }
}
