/*
 * Adds a FixedAngle to the base's pivot; Initialize takes the rest pose that Joint.Bind sets
 * beforehand.
 */
using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void LimitRotation(Quaternion rest)
    {
        var weld = Constrain<FixedAngle>();
        weld.Initialize();
        weld.Softness = Softness;
    }
}
