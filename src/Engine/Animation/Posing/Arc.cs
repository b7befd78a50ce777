namespace Engine.Animation;

/// <summary>Shortest turns between directions, for the pose solvers.</summary>
internal static class Arc
{
    /// <summary>The share <paramref name="weight"/> of the turn from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to, float weight = 1f)
    {
        var axis = Vector3.Cross(from, to);
        var sine = axis.Length();
        return sine < 1e-7f
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis / sine, MathF.Atan2(sine, Vector3.Dot(from, to)) * weight);
    }

    public static void Turn(Transform bone, Quaternion inWorld) =>
        bone.Rotation = Quaternion.Normalize(inWorld * bone.Rotation);
}
