using System.Runtime.CompilerServices;

namespace Content.Kit;

/// <summary>
/// A way of walking or running. A planted foot moves back at exactly the root's speed, so it does not slide. In every
/// gait the left foot is under the body at a quarter of the cycle, so any two blend in step.
/// </summary>
public sealed record Gait
{
    public static readonly Gait Walk = new();

    public static readonly Gait Run = new()
    {
        Speed = 4.5f,
        Cycle = 0.68f,
        Contact = 0.29f,
        Trail = 0.12f,
        Track = 0.085f,
        Lift = 0.35f,
        LiftPeak = 0.4f,
        PushOff = 55,
        HipsHeight = 0.935f,
        Bob = -0.035f,
        Sway = 0.014f,
        Lean = 15,
        HipsTurn = 9,
        ChestTurn = 15,
        ArmSwing = 44,
        ArmsForward = -10,
        ArmsOut = 15,
        Elbow = 92,
        ElbowSwing = 18,
    };

    public static readonly Gait Sprint = Run with
    {
        Speed = 7.5f,
        Cycle = 0.54f,
        Contact = 0.225f,
        Trail = 0.14f,
        Lift = 0.46f,
        LiftPeak = 0.44f,
        PushOff = 62,
        HipsHeight = 0.915f,
        Bob = -0.028f,
        Lean = 27,
        HipsTurn = 11,
        ChestTurn = 19,
        ArmSwing = 66,
        ArmsForward = 4,
        Elbow = 80,
        ElbowSwing = 24,
    };

    /// <summary>Metres a second.</summary>
    public float Speed { get; init; } = 1.6f;

    /// <summary>Seconds for two steps.</summary>
    public float Cycle { get; init; } = 0.96f;

    /// <summary>Degrees right of straight ahead in which the body travels.</summary>
    public float Heading { get; init; }

    /// <summary>Degrees by which the hips and feet turn right while the chest faces ahead.</summary>
    public float LegsYaw { get; init; }

    /// <summary>The share of the cycle that a foot spends on the ground.</summary>
    public float Contact { get; init; } = 0.56f;

    /// <summary>How far behind the hips the middle of a step lies.</summary>
    public float Trail { get; init; } = 0.06f;

    /// <summary>How far each foot falls from the centre line.</summary>
    public float Track { get; init; } = 0.085f;
    public float Lift { get; init; } = 0.06f;

    /// <summary>The share of the swing after which the foot is highest.</summary>
    public float LiftPeak { get; init; } = 0.45f;

    /// <summary>Degrees by which the heel rises as the foot leaves the ground.</summary>
    public float PushOff { get; init; } = 42;
    public float HipsHeight { get; init; } = 0.95f;

    /// <summary>The rise of the hips over the planted foot; a runner sinks there instead.</summary>
    public float Bob { get; init; } = 0.02f;
    public float Sway { get; init; } = 0.018f;
    public float Lean { get; init; } = 3;
    public float HipsTurn { get; init; } = 7;
    public float ChestTurn { get; init; } = 6;
    public float HipsRoll { get; init; } = 3;
    public float ArmSwing { get; init; } = 22;
    public float ArmsForward { get; init; } = -2;
    public float ArmsOut { get; init; } = 8;
    public float Elbow { get; init; } = 22;
    public float ElbowSwing { get; init; } = 11;

    /// <summary>Adds a manner of its own to each frame, given the phase.</summary>
    public Func<Pose, float, Pose> Manner { get; init; } = (pose, _) => pose;

    public Vector3 Velocity => Direction(Heading) * Speed;

    public Clip ToClip([CallerMemberName] string name = "") => PoseClips.Cycle(Cycle, PoseAt, Velocity, name);

    public Pose PoseAt(float phase)
    {
        // 1 as the left leg reaches furthest, and 1 while it bears the weight.
        var reach = PoseClips.Wave(phase + 0.3f) * (IsBackwards ? -1 : 1);
        var weight = PoseClips.Wave(phase);
        var bounce = PoseClips.Wave(2 * phase - 0.25f);

        var sway = Direction(LegsYaw - 90) * Sway * weight;
        var pose = Pose
            .Rest.At(
                sway.X,
                HipsHeight + Bob * bounce,
                sway.Z,
                Lean * 0.6f,
                LegsYaw + HipsTurn * reach,
                -HipsRoll * weight
            )
            // The spine alone undoes the hips' turn, so that a weapon held from the chest up still points ahead.
            .Bend(Bone.Spine, Lean * 0.25f, -LegsYaw - HipsTurn * reach, HipsRoll * weight)
            .Bend(Bone.Chest, Lean * 0.15f - Bob * bounce * 50, -ChestTurn * reach, HipsRoll * weight * 0.3f)
            .Gaze(Lean * 0.2f, -ChestTurn * reach * 0.12f);

        foreach (var side in BodySides.Both)
        {
            var swing = reach * side.Sign;
            var follow = PoseClips.Wave(phase + 0.25f) * side.Sign * (IsBackwards ? -1 : 1);
            pose = Step(pose, side, phase)
                .Bend(side.Shoulder, 0, -side.Sign * swing * ArmSwing * 0.12f)
                .Arm(
                    side,
                    ArmsForward + ArmSwing * swing,
                    ArmsOut * (1 - 0.3f * swing),
                    Elbow + ElbowSwing * follow,
                    14 + 8 * swing
                );
        }
        return Manner(pose, phase);
    }

    private bool IsBackwards => Vector3.Dot(Direction(Heading), Direction(LegsYaw)) < 0;

    private static Vector3 Direction(float yaw) => new(float.SinPi(yaw / 180), 0, float.CosPi(yaw / 180));

    private static float Smooth(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private Pose Step(Pose pose, BodySide side, float phase)
    {
        var sinceLanding = (phase + (side == BodySide.Left ? 0.75f : 0.25f) + Contact / 2) % 1;
        var (along, height, pitch) =
            sinceLanding < Contact
                ? Planted(sinceLanding / Contact)
                : Swinging((sinceLanding - Contact) / (1 - Contact));

        // Going backwards, the foot lands on its ball and never rolls over the heel.
        if (IsBackwards)
            pitch = 10 + height * 60;
        var point = Direction(Heading) * (along - Trail) + Direction(LegsYaw + 90) * side.Sign * Track;
        return pose.Foot(side, point.X, height, point.Z, pitch, LegsYaw + side.Sign * 4);
    }

    private float StepLength => Speed * Cycle * Contact;
    private float HeelStrike => -MathF.Min(PushOff * 0.35f, 14);

    private (float Along, float Height, float Pitch) Planted(float t)
    {
        var rise = MathF.Max(0, (t - 0.5f) * 2);
        return (StepLength * (0.5f - t), 0, HeelStrike * (1 - Smooth(0, 0.25f, t)) + PushOff * rise * rise);
    }

    private (float Along, float Height, float Pitch) Swinging(float t)
    {
        // The foot goes on trailing as it lifts, and paws back before it lands.
        var groundRun = Speed * Cycle * (1 - Contact);
        var along = StepLength * (Smooth(0, 1, t) - 0.5f) - groundRun * t * (1 - t) * (0.85f * (1 - t) - 0.6f * t);
        var arc = float.SinPi(t / (t + (1 - t) * LiftPeak / (1 - LiftPeak)));
        var pitch = float.Lerp(PushOff + Lift * 130 * arc, HeelStrike, Smooth(0.15f, 0.95f, t));
        return (along, Lift * arc, pitch);
    }
}
