using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>Lets a body turn about one axis: a turret, a door, a knee.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value);
    } = Vector3.UnitX;

    public bool UseLimits
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Degrees, like <see cref="Angle"/>.</summary>
    public float MinAngle
    {
        get;
        set => Change(ref field, value);
    }

    public float MaxAngle
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Degrees that the body has turned about the axis from its rest pose, from -180 to 180.</summary>
    public float Angle
    {
        get
        {
            var turn = RestRotation.Inverted * Transform.Rotation;
            var sine = Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), Axis.Normalised);
            return float.RadiansToDegrees(2f * MathF.Atan(sine / turn.W));
        }
    }

    private protected override void LimitRotation(Quaternion rest)
    {
        var limit = UseLimits
            ? AngularLimit.FromDegree(MathF.Max(MinAngle, -180f), MathF.Min(MaxAngle, 180f))
            : AngularLimit.Full;
        var hinge = Constrain<HingeAngle>();
        hinge.Initialize(rest * Axis.Normalised, limit);
        hinge.Softness = hinge.LimitSoftness = Softness;
    }
}
