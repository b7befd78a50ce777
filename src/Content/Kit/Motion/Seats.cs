/*
 * Builds seated poses by placing the hips, bending the trunk, then solving feet and fists onto
 * given points. That order matters, since legs are solved from the hips and arms from the chest.
 * The vehicle poses are fixed at class initialisation, with Car ahead of CarDead, which reuses it;
 * Pedalling works out a pose for the phase it is given.
 */
using static Content.Kit.BodySide;

namespace Content.Kit;

/// <summary>Seated poses. The hips are at the origin, 0.1 above the cushion; points are those of the right side.</summary>
public static class Seats
{
    public static readonly Pose Car = Driving(wheel: new(0.16f, 0.36f, 0.38f), pedal: new(0.14f, -0.26f, 0.7f));

    /// <summary>
    /// Bend leaves the head hanging with the trunk, where Gaze would hold it to the model's axes.
    /// The arms drop off the wheel, but hips and legs stay as in Car.
    /// </summary>
    public static readonly Pose CarDead = Car.Torso(48, 8, -14)
        .Bend(Bone.Head, 30, 20, -15)
        .Arm(Left, 48, 4, 25)
        .Arm(Right, 22, 6, 12);

    public static readonly Pose Helicopter = Driving(new(0.06f, 0.2f, 0.32f), new(0.16f, -0.36f, 0.6f))
        .Hand(Left, -0.3f, 0.06f, 0.14f);

    public static readonly Pose Motorbike = Astride(bar: new(0.3f, 0.24f, 0.62f), peg: new(0.24f, -0.55f, 0.05f));

    public static Pose Driving(Vector3 wheel, Vector3 pedal) =>
        Pose
            .Rest.At(0, 0, 0, -18)
            .Torso(12)
            .Gaze()
            .Feet(pedal.X, pedal.Y, pedal.Z, -30)
            .Grip(Left, -wheel.X, wheel.Y, wheel.Z, -15, 0, -20)
            .Grip(Right, wheel.X, wheel.Y, wheel.Z, -15, 0, 20);

    /// <summary>
    /// Hips and back each take 0.6 of the lean, so 34 tips the chest by 40.8 degrees.
    /// </summary>
    public static Pose Astride(Vector3 bar, Vector3 peg, float lean = 34) =>
        Pose
            .Rest.At(0, 0, 0, lean * 0.6f)
            .Torso(lean * 0.6f)
            .Gaze(4)
            .Feet(peg.X, peg.Y, peg.Z - 0.06f, 12, 18)
            .Grip(Left, -bar.X, bar.Y, bar.Z, 20, 0, -75)
            .Grip(Right, bar.X, bar.Y, bar.Z, 20, 0, 75);

    /// <summary>A cyclist at a point in one turn of the cranks; at phase 0 the right pedal is at the top.</summary>
    public static Pose Pedalling(float phase, Vector3 bar, Vector3 axle, float crank = 0.16f)
    {
        var pose = Astride(bar, axle, lean: 30);
        foreach (var side in BodySides.Both)
        {
            var ahead = PoseClips.Wave(phase) * side.Sign;
            var above = PoseClips.Wave(phase + 0.25f) * side.Sign;
            // The pitch is 4 degrees with the pedal fully ahead and 28 fully behind; staying above
            // zero keeps Foot pivoting on the ball.
            pose = pose.Foot(
                side,
                side.Sign * 0.14f,
                axle.Y + crank * above,
                axle.Z + crank * ahead - 0.1f,
                16 - 12 * ahead
            );
        }
        return pose;
    }
}
