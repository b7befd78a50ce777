namespace Engine.Animation;

/// <summary>
/// A value at a time in seconds, and the ease by which it is reached (the clip's own when none is given).
/// Written as a tuple: <c>(time, x, y, z)</c>, <c>(time, vector)</c> or <c>(time, number)</c>, each with an optional ease.
/// </summary>
public readonly record struct ClipKey(float Time, Vector3 Value, Ease? Ease = null)
{
    public static implicit operator ClipKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator ClipKey((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z), key.Ease);

    public static implicit operator ClipKey((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);

    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));

    public static implicit operator ClipKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector3(key.Value), key.Ease);
}
