/*
 * Fold writes the tracks that both clips share, sampling the robot's pose, its scale and each
 * plate's place from a single progress value. ToCar runs that progress upwards and ToRobot
 * downwards, and each adds its own tracks for the figure, camera crane, sounds and finale before
 * it builds the clip. A plate's motion blends from a perch on a bone to its pivot on the car, on a
 * schedule set by its Turn. Graph holds both clips as states.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>
/// The two transformations, as one folding played either way. Its progress runs from 0, the robot, to 1, the car: plates
/// open out along the limbs, the robot goes down, and the plates swing into place one after another.
/// </summary>
internal static class FoldingClips
{
    /// <summary>
    /// The clips address objects by these names, so the animated model must use the same ones.
    /// </summary>
    public const string Figure = "Figure";
    public const string Robot = "Model";
    public const string Crane = "Crane";
    public const string FirstSound = "First sound";
    public const string SecondSound = "Second sound";
    public const string Finale = "Finale";

    private const float ToCarSeconds = 5.18f;
    private const float ToRobotSeconds = 3.28f;

    /// <summary>The share of the progress by which the robot is down, and that each plate takes to reach its place.</summary>
    private const float RobotDown = 0.8f;
    /// <summary>
    /// SwingStart subtracts this from 1, so that even the last plate lands by progress 1.
    /// </summary>
    private const float SwingShare = 0.24f;
    private const float PerchedScale = 0.55f;
    /// <summary>
    /// Stands in for a scale of zero, so that a hidden plate never shrinks away entirely.
    /// </summary>
    private const float Nothing = 0.001f;

    private static readonly KeyPoses Folding = RobotMoves.Folding;
    private static readonly float FoldingSeconds = Moves.Robot.Fold.Length;

    /// <summary>
    /// Must stay below Folding and FoldingSeconds: static fields are set in written order, and
    /// Build reads both.
    /// </summary>
    public static AnimatorGraph Graph { get; } = Build();

    public static string SparksOf(Plate plate) => plate.Name + " sparks";

    private static AnimatorGraph Build()
    {
        var graph = new AnimatorBuilder("Transformation");
        graph.State(ToCar());
        graph.State(ToRobot());
        return graph.Build();
    }

    /// <summary>It ends with a hop, since the real car appears in the air.</summary>
    private static Clip ToCar()
    {
        // The time at which progress reaches 1. It goes on to 5.18 / 4.6 = 1.13 by the clip's end,
        // so the helpers are also asked for values past 1.
        const float Folded = 4.6f;
        var clip = Fold(GlobalStringsContainer.RoboToCarAnim, ToCarSeconds, time => time / Folded);
        // Sparks start at the moment a plate lands. For the Roof that is (0.76 + 0.24) * 4.6 = 4.6
        // seconds, and for the Floor (0.4 + 0.24) * 4.6 = 2.94.
        foreach (var plate in CarPlates.All)
            clip.Active(SparksOf(plate), (0f, false), ((SwingStart(plate) + SwingShare) * Folded, true));
        return clip.Move(
                Figure,
                (Folded, Vector3.Zero),
                (Folded + 0.18f, 0, -0.12f, 0),
                (ToCarSeconds, Vector3.Up + FormParts.Ground)
            )
            .Move(
                Crane,
                (0f, 0, 3f, 0),
                (1.2f, 0, 2.2f, 0),
                (3.4f, 0, 1f, 0),
                (Folded - 0.4f, 0, 1f, 0),
                (ToCarSeconds, 0, 2.9f, -0.6f)
            )
            .Rotate(Crane, (0f, 9, 0, 0), (1.1f, 4, 155, 0), (4.2f, 16, 112, 0), (ToCarSeconds, 9, 0, 0))
            .Active(FirstSound, (0f, false), (0.2f, true))
            .Active(SecondSound, (0f, false), (Folded - 1.1f, true))
            .Active(Finale, (0f, false), (Folded, true))
            .Build();
    }

    /// <summary>It starts from the car's pivot, above the road, where the real robot appears too.</summary>
    private static Clip ToRobot()
    {
        // Progress falls from 1 to 0 over this time. The figure then takes the rest of the clip,
        // 0.33 seconds, to move from the ground offset to zero.
        const float Unfolded = 2.95f;
        return Fold(GlobalStringsContainer.CarToRoboAnim, ToRobotSeconds, time => 1f - time / Unfolded)
            .Move(Figure, (Unfolded, FormParts.Ground), (ToRobotSeconds, Vector3.Zero))
            .Move(Crane, (0f, 0, 1.9f, 0), (0.7f, 0, 0.6f, 0), (2.3f, 0, 1.8f, 0), (ToRobotSeconds, 0.8f, 3.7f, -1.2f))
            .Rotate(Crane, (0f, 9, 0, 0), (0.9f, 14, 110, 0), (2.3f, 2, 150, 0), (ToRobotSeconds, 9, 0, 0))
            .Active(FirstSound, (0f, false), (0.05f, true))
            .Active(SecondSound, (0f, false), (Unfolded - 1.1f, true))
            .Active(Finale, (0f, false), (Unfolded, true))
            .Build();
    }

    private static ClipBuilder Fold(string name, float seconds, Func<float, float> progressAt)
    {
        var poses = new Dictionary<float, Pose>();
        // Bones and plates ask for the pose at the same times, so each is worked out once and
        // kept. Dividing by RobotDown ends the robot's move early: progress 0.4 is halfway through
        // it and 0.8 is its end.
        Pose PoseAt(float time) =>
            poses.TryGetValue(time, out var pose)
                ? pose
                : poses[time] = Folding.At(progressAt(time) / RobotDown * FoldingSeconds);

        var clip = new ClipBuilder(name, seconds);
        clip.Offset(Skeleton.NameOf(Bone.Hips), time => PoseAt(time).Hips - Pose.Rest.Hips);
        foreach (var bone in Skeleton.Bones)
            clip.Rotate(Skeleton.NameOf(bone), time => PoseAt(time)[bone].Angles);
        clip.Scale(Robot, time => new(RobotScale(progressAt(time))));

        // A plate's name is also the name of its tracks' target, so names must differ from plate
        // to plate.
        foreach (var plate in CarPlates.All)
            clip.Move(plate.Name, time => PlaceOf(plate, PoseAt(time), progressAt(time)))
                .Rotate(plate.Name, time => TurnOf(plate, PoseAt(time), progressAt(time)).Angles)
                .Scale(plate.Name, time => new(ScaleOf(plate, progressAt(time))));
        return clip;
    }

    /// <summary>The robot draws itself in as the body closes over it.</summary>
    private static float RobotScale(float progress) =>
        RobotAnimator.Scale * float.Lerp(1f, 0.4f, Eased(0.68f, 0.97f, progress));

    private static float Eased(float from, float to, float progress) =>
        Scalar.SmoothStep(0f, 1f, Scalar.InverseLerp(from, to, progress));

    /// <summary>
    /// Runs from 0.4 for Turn 0 to 0.76 for Turn 1. The Door, at 0.78, starts at about 0.68.
    /// </summary>
    private static float SwingStart(Plate plate) => float.Lerp(0.4f, 1f - SwingShare, plate.Turn);

    /// <summary>
    /// Plates that leave last open first: the Roof from 0.04 to 0.14, the Floor from 0.24 to 0.34.
    /// Opening is thus over before the first swing at 0.4.
    /// </summary>
    private static float Opening(Plate plate, float progress) =>
        Eased(0.04f + 0.2f * (1f - plate.Turn), 0.14f + 0.2f * (1f - plate.Turn), progress);

    /// <summary>
    /// Uses 70% of the plate's share. The slam in PlaceOf takes the last quarter, so the plate
    /// hangs still for a moment between them: the Roof swings until 0.928 and slams from 0.94 to 1.
    /// </summary>
    private static float Swing(Plate plate, float progress) =>
        Eased(SwingStart(plate), SwingStart(plate) + SwingShare * 0.7f, progress);

    private static float ScaleOf(Plate plate, float progress)
    {
        var perched = plate.Outward == Vector3.Zero ? Nothing : PerchedScale * Opening(plate, progress);
        return MathF.Max(Nothing, float.Lerp(perched, 1f, Swing(plate, progress)));
    }

    private static Vector3 PlaceOf(Plate plate, Pose pose, float progress)
    {
        // The perch grows out from the bone as the plate opens. It is scaled like the robot's
        // model, so plates stay on the limbs while the robot shrinks.
        var perch = pose.PointOn(plate.Bone, plate.Perch * Opening(plate, progress)) * RobotScale(progress);
        var slam = Scalar.InverseLerp(SwingStart(plate) + SwingShare * 0.75f, SwingStart(plate) + SwingShare, progress);
        // The plate waits 0.6 outside its pivot and closes in with the square of slam, slowly and
        // then fast: halfway through, 0.45 is still left.
        var poised = plate.Pivot + plate.Outward * (0.6f * (1f - slam * slam));
        return Vector3.Lerp(perch, poised, Swing(plate, progress));
    }

    private static Quaternion TurnOf(Plate plate, Pose pose, float progress)
    {
        // The tilt is added to the bone's own rotation and grows from 40% to full as the plate
        // opens, so a wheel with a tilt of 360 rolls from 144 degrees to a whole turn.
        var perched =
            pose.RotationOf(plate.Bone) * Rotation.Euler(plate.Tilt * (0.4f + 0.6f * Opening(plate, progress)));
        // The meshes are cut in the car's own orientation, so a plate in place has no rotation
        // left.
        return Rotation.Slerp(perched, Quaternion.Identity, Swing(plate, progress));
    }
}
