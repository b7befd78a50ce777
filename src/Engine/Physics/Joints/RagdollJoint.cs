using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>A ball joint whose bone swings within a cone and twists about its own length.</summary>
public sealed class RagdollJoint : Joint
{
    /// <summary>The share of the spin between the two bodies that is lost per second; it lets a ragdoll settle.</summary>
    public float Damping = 6f;

    /// <summary>Along the bone, in the object's own space.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value);
    } = Vector3.UnitY;

    /// <summary>The middle of the cone, in the object's space at rest; zero means <see cref="Axis"/>. A hip's leans forward.</summary>
    public Vector3 ConeAxis
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Degrees from the middle of the cone to its side.</summary>
    public float SwingLimit
    {
        get;
        set => Change(ref field, value);
    } = 40f;

    /// <summary>Degrees either way.</summary>
    public float TwistLimit
    {
        get;
        set => Change(ref field, value);
    } = 20f;

    internal override void BeforeStep(BodyProxy body, float step)
    {
        if (!IsBound || body != Own!.Proxy || Connected?.Proxy is not { } parent)
            return;

        var slip = body.Spin - parent.Spin;
        var axis = slip.Normalised;
        var give = Vector3.Dot(axis, body.SpinFrom(axis) + parent.SpinFrom(axis));
        if (give <= 0f)
            return;

        var impulse = slip * (MathF.Min(1f, Damping * step) / give);
        body.Spin -= body.SpinFrom(impulse);
        parent.Spin += parent.SpinFrom(impulse);
    }

    private protected override void LimitRotation(Quaternion rest)
    {
        var bone = rest * Axis.Normalised;
        var middle = ConeAxis == Vector3.Zero ? bone : rest * ConeAxis.Normalised;
        var cone = Constrain<ConeLimit>();
        var twist = Constrain<TwistAngle>();
        cone.Initialize(middle, bone, AngularLimit.FromDegree(0f, SwingLimit));
        twist.Initialize(bone, bone, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        cone.Softness = twist.Softness = Softness;
    }
}
