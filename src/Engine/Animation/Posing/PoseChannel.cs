namespace Engine.Animation;

/// <summary>One animated value of one object: a part of its transform, or a property.</summary>
internal struct PoseChannel
{
    public Transform Transform;
    public TrackKind Kind;
    public ClipProperty? Property;
    public ScenePart? PropertyOwner;

    /// <summary>False for a property that cannot be read: it is left alone unless a clip drives it.</summary>
    public bool HasRest;
    public Vector4 Rest;
    public Vector4 Value;

    /// <summary>The weighted values of the layer being mixed, and their total weight.</summary>
    public Vector4 Sum;
    public float Weight;

    /// <summary>The weight that clips had in <see cref="Value"/>, kept for properties only.</summary>
    public float Driven;

    public static PoseChannel Of(Transform transform, TrackKind kind) =>
        new()
        {
            Transform = transform,
            Kind = kind,
            HasRest = true,
            Rest = kind switch
            {
                TrackKind.Rotation => transform.LocalRotation.AsVector4(),
                TrackKind.Scale => new Vector4(transform.LocalScale, 0f),
                _ => new Vector4(transform.LocalPosition, 0f),
            },
        };

    public static PoseChannel Of(ScenePart owner, ClipProperty property)
    {
        var rest = property.Read(owner);
        return new PoseChannel
        {
            Transform = owner.Transform,
            Property = property,
            PropertyOwner = owner,
            HasRest = rest.HasValue,
            Rest = new Vector4(rest ?? 0f),
        };
    }

    public void Add(Vector4 value, float weight)
    {
        // A rotation and its negative are the same turn, but would cancel in the sum.
        var opposed = Kind == TrackKind.Rotation && Vector4.Dot(Sum, value) < 0f;
        Sum += value * (opposed ? -weight : weight);
        Weight += weight;
    }

    /// <summary>Lays the mixed layer over what lies beneath, which shows through where the weights fall short of 1.</summary>
    public void CloseLayer()
    {
        var driven = Weight;
        if (Weight < 1f && (HasRest || Driven > 0f))
            Add(Value, 1f - Weight);

        Value = Kind == TrackKind.Rotation ? Vector4.Normalize(Sum) : Sum / Weight;
        Driven = MathF.Max(Driven, driven);
        Sum = Vector4.Zero;
        Weight = 0f;
    }

    public readonly void Write()
    {
        if (Property is not null)
        {
            if (PropertyOwner != null && (HasRest || Driven > 0f))
                Property.Write(PropertyOwner, Value.X);
            return;
        }

        if (Transform == null)
            return;
        if (Kind == TrackKind.Rotation)
            Transform.LocalRotation = Value.AsQuaternion();
        else if (Kind == TrackKind.Scale)
            Transform.LocalScale = Value.AsVector3();
        else
            Transform.LocalPosition = Value.AsVector3();
    }
}
