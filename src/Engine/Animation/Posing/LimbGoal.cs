namespace Engine.Animation;

/// <summary>Where a hand or foot should be, in world space. Weights last for one pose pass.</summary>
public sealed class LimbGoal
{
    private const float Tiny = 1e-4f;

    public Vector3 Position;
    public float PositionWeight;
    public Quaternion Rotation = Quaternion.Identity;
    public float RotationWeight;

    /// <summary>Gives the position once the figure has turned to look: for something that it carries. Lasts one pass.</summary>
    public Transform? Grip;

    /// <summary>A point that the elbow or knee bends towards.</summary>
    public Vector3 Hint;
    public float HintWeight;

    /// <summary>Takes both position and rotation from a transform.</summary>
    public void Reach(Transform target, float weight = 1f)
    {
        Position = target.Position;
        Rotation = target.Rotation;
        PositionWeight = RotationWeight = weight;
    }

    /// <param name="usualBend">Where the middle joint goes when the limb is straight and has no hint.</param>
    internal void Apply(Transform? upper, Transform? middle, Transform? end, Vector3 usualBend)
    {
        if (Grip != null)
            Position = Grip.Position;
        Grip = null;

        if (upper != null && middle != null && end != null)
        {
            if (PositionWeight > 0f)
                Bend(upper, middle, end, usualBend);
            if (RotationWeight > 0f)
                end.Rotation = Quaternion.Slerp(end.Rotation, Rotation, MathF.Min(RotationWeight, 1f));
        }
        PositionWeight = RotationWeight = HintWeight = 0f;
    }

    private static Vector3 Across(Vector3 direction, Vector3 axis)
    {
        var across = direction - axis * Vector3.Dot(direction, axis);
        return across.Length() < Tiny ? Vector3.Zero : Vector3.Normalize(across);
    }

    private void Bend(Transform upper, Transform middle, Transform end, Vector3 usualBend)
    {
        var (root, joint, tip) = (upper.Position, middle.Position, end.Position);
        var weight = MathF.Min(PositionWeight, 1f);
        var toGoal = Vector3.Lerp(tip, Position, weight) - root;
        var (upperLength, lowerLength) = (Vector3.Distance(root, joint), Vector3.Distance(joint, tip));
        if (toGoal.Length() < Tiny || upperLength < Tiny || lowerLength < Tiny || Vector3.Distance(root, tip) < Tiny)
            return;

        var axis = Vector3.Normalize(toGoal);
        var bend = Across(joint - root, Vector3.Normalize(tip - root));
        if (bend == Vector3.Zero)
            bend = usualBend;
        bend = Vector3.Transform(bend, Arc.Between(tip - root, axis));
        bend = Across(Vector3.Lerp(bend, Across(Hint - root, axis), Math.Clamp(HintWeight, 0f, 1f) * weight), axis);

        var reach = Math.Clamp(toGoal.Length(), MathF.Abs(upperLength - lowerLength) + Tiny, upperLength + lowerLength);
        var along = (upperLength * upperLength - lowerLength * lowerLength + reach * reach) / (2f * reach);
        var aside = MathF.Sqrt(MathF.Max(0f, upperLength * upperLength - along * along));

        Arc.Turn(upper, Arc.Between(joint - root, axis * along + bend * aside));
        joint = middle.Position;
        Arc.Turn(middle, Arc.Between(end.Position - joint, root + axis * reach - joint));
    }
}
