/*
 * Generates a mech's animator and clips from the places of its parts, for two legs or for more.
 * Graph chooses the states, and Standing and Stepping describe how far the pelvis sinks and where
 * each foot goes. Posed turns that into curves by asking Bend for the thigh and shin turns at each
 * moment. The graph differs by leg count: only a biped gets turns on the spot and a firing stance.
 */
namespace Content.OpenWorld;

/// <summary>Makes a mech's clips by planting its feet where the travel and the turn require, and bending the legs to suit.</summary>
/// <param name="speed">Metres per second at full stride.</param>
internal sealed class MechGait(VehicleModel model, float speed)
{
    private const float TurnRate = 80f;
    private const float RisingTime = 1.2f;

    /// <summary>
    /// Keeps what follows "Thigh" in each name, so "ThighLeft" gives "Left". Each needs a matching
    /// Shin and Foot part, and the order of the parts decides which legs step together.
    /// </summary>
    private readonly string[] legs =
    [
        .. model
            .Parts.Where(part => part.Name.StartsWith("Thigh", StringComparison.Ordinal))
            .Select(part => part.Name["Thigh".Length..]),
    ];

    private bool IsBiped => legs.Length == 2;

    /// <summary>Seconds for every leg to take one step.</summary>
    private float Cycle => IsBiped ? 0.9f : 0.45f;

    /// <summary>Metres that the pelvis sinks when the mech is parked.</summary>
    private float Squat => IsBiped ? 1.05f : 0.65f;

    public AnimatorGraph Graph()
    {
        var graph = new AnimatorBuilder(model.Name)
            .Floats("Forward", "Turn")
            .Triggers("Up", "Down", "Right90", "Left90", "Turn180")
            .Bools("MakeShoot");
        graph.State(Standing("Parked", 1f, _ => Squat, loops: true));
        // Starts at the parked depth and ends at zero, the height of the idle walking clip, so
        // neither end shows a jump. Sitting runs the same way back.
        graph.State(Standing("Rising", RisingTime, share => Scalar.SmoothStep(Squat, 0, share))).Then("Walking");
        graph.State(Standing("Sitting", 1.6f, share => Scalar.SmoothStep(0, Squat, share))).Then("Parked");
        graph.Any("Rising", "Up").Any("Sitting", "Down");

        // A biped gets six clips and none for walking backwards, while other mechs get nine.
        int[] paces = IsBiped ? [0, 1] : [-1, 0, 1];
        var walking = graph.State(
            "Walking",
            BlendTree.Plane(
                "Turn",
                "Forward",
                [
                    .. from pace in paces
                    from turn in new[] { -1, 0, 1 }
                    select (
                        (float)turn,
                        (float)pace,
                        (Motion)Stepping($"Walk {pace} {turn}", Cycle, pace * speed, turn * TurnRate, loops: true)
                    ),
                ]
            )
        );
        if (!IsBiped)
            return graph.Build();

        foreach (
            var (trigger, degrees, steps) in new[] { ("Right90", 90f, 1), ("Left90", -90f, 1), ("Turn180", 180f, 2) }
        )
        {
            // The turn rate is set so that whole steps complete the angle: 90 degrees in 0.9 s, or
            // 180 in 1.8 s, both 100 degrees a second. There is no fade, so the turn is not
            // blended with walking.
            walking.To(trigger, trigger, fade: 0f);
            graph
                .State(Stepping(trigger, Cycle * steps, 0, degrees / (Cycle * steps), loops: false))
                .Then("Walking", fade: 0f);
        }
        walking.To("Firing", "MakeShoot");
        graph
            .State(Standing("Firing", 0.2f, share => 0.25f + 0.03f * PoseClips.Wave(share), loops: true))
            .To("Walking", "!MakeShoot");
        return graph.Build();
    }

    private Clip Standing(string name, float length, Func<float, float> sunkAt, bool loops = false) =>
        Posed(new ClipBuilder(name, length, loops), time => sunkAt(time / length), (_, _) => Vector3.Zero).Build();

    private Clip Stepping(string name, float length, float pace, float turn, bool loops)
    {
        // Zero when the mech neither travels nor turns, which removes the stoop, the lift and the
        // bob and leaves it standing still.
        var effort = pace == 0 && turn == 0 ? 0f : 1f;
        var stoop =
            pace == 0 ? 0.1f * effort
            : IsBiped ? 0.4f
            : 0.15f;
        Vector3 Step(int leg, float time)
        {
            // Neighbouring legs, along a side and across, are half a cycle apart.
            var phase = Scalar.Repeat(time / Cycle + leg % 2 * 0.5f, 1f);
            // A planted foot slides back exactly as fast as the body advances. At 2 m/s and a
            // cycle of 0.9 s it goes from 0.45 m ahead to 0.45 m behind in 0.45 s, then swings
            // forward in the other half.
            var ahead = phase < 0.5f ? 0.25f - phase : Scalar.SmoothStep(-0.25f, 0.25f, phase * 2 - 1);
            var lift = phase < 0.5f ? 0f : -PoseClips.Wave(phase) * 0.45f * effort;
            var rest = model.PlaceOf("Foot" + legs[leg]);
            return Rotation.AboutY(turn * Cycle * ahead) * rest - rest + new Vector3(0, lift, pace * Cycle * ahead);
        }

        var bob = IsBiped ? 0.08f * effort : 0f;
        // Travel and Turn get the same pace and rate that the foot positions assume. Changing one
        // without the other makes the feet skate.
        return Posed(
                new ClipBuilder(name, length, loops),
                time => stoop + bob * PoseClips.Wave(2 * time / Cycle + 0.25f),
                Step
            )
            .Travel(new Vector3(0, 0, pace))
            .Turn(turn)
            .Build();
    }

    /// <summary>
    /// The pelvis drops by sunkAt and the feet are raised by as much in its space, so they stay put
    /// over the ground while the knees bend.
    /// </summary>
    private ClipBuilder Posed(ClipBuilder clip, Func<float, float> sunkAt, Func<int, float, Vector3> footShiftAt)
    {
        clip.Move(MechModels.Pelvis, time => model.PlaceOf(MechModels.Pelvis) - Vector3.UnitY * sunkAt(time));
        foreach (var (index, leg) in legs.Index())
        {
            (Quaternion Thigh, Quaternion Shin) At(float time) =>
                Bend(leg, footShiftAt(index, time) + Vector3.UnitY * sunkAt(time));
            // Bend gives both turns in the pelvis's space, but the shin hangs from the thigh, so
            // the thigh's turn is taken out first. A biped's foot undoes the shin's turn to stay
            // level.
            clip.Rotate("Thigh" + leg, time => At(time).Thigh.Angles)
                .Rotate("Shin" + leg, time => (At(time).Thigh.Inverted * At(time).Shin).Angles);
            if (IsBiped)
                clip.Rotate("Foot" + leg, time => At(time).Shin.Inverted.Angles);
        }
        return clip;
    }

    /// <summary>The turns, in the pelvis's space, that move an ankle by so much with the knee still pointing its own way.</summary>
    private (Quaternion Thigh, Quaternion Shin) Bend(string leg, Vector3 shift)
    {
        var hip = model.PlaceOf("Thigh" + leg);
        var (knee, ankle) = (model.PlaceOf("Shin" + leg) - hip, model.PlaceOf("Foot" + leg) - hip);
        var (upper, lower) = (knee.Length(), Vector3.Distance(knee, ankle));
        // Kept just short of the leg's full length, so that the knee never locks straight and the
        // triangle of thigh, shin and goal can be solved.
        var goal = Vectors.ClampLength(ankle + shift, (upper + lower) * 0.995f);

        // By the law of cosines, how far along the line from hip to goal the knee lies. With both
        // bones 1 long and the goal 1.6 away it is 0.8, and the knee stands out by 0.6. The goal
        // must not fall on the hip, and the knee must be bent at rest, or there is no direction to
        // bend in.
        var along = (upper * upper - lower * lower + goal.LengthSquared()) / (2 * goal.Length());
        var outwards = Rotation.FromTo(ankle, goal) * Vectors.ProjectOnPlane(knee, ankle).Normalised;
        var bent = goal.Normalised * along + outwards * MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
        return (Rotation.FromTo(knee, bent), Rotation.FromTo(ankle - knee, goal - bent));
    }
}
