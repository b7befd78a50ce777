/*
 * Fits a bicycle's frame with its controller, stand, rider and detailed model, and builds the
 * animator that keeps hands and feet on the moving parts. Fit sets up the vehicle and asks Graph
 * for the states. Graph blends clips from Riding by steering, and Riding samples PoseAt over a
 * turn of the cranks. The clips turn the cranks and the bar by the same phase and angle that
 * PoseAt uses for the limbs, so the two must be changed together.
 */
namespace Content.OpenWorld;

/// <summary>Makes the bicycle ridable. Its own animator moves the rider's bones along with the cranks and the bar.</summary>
internal static class BicycleTemplate
{
    private const string Rider = "Rider";
    private const float MountingTime = 0.3f;
    private const float BarAngle = 20f;
    private const float StandLean = 10f;

    /// <summary>Where the stand is hinged behind the cranks, and where its foot rests, to the left.</summary>
    private static readonly Vector3 StandHinge = new(-0.05f, 0.28f, -0.14f);
    /// <summary>
    /// The height follows from the lean: 0.24 out at 10 degrees gives about 0.042 up, so the foot
    /// just reaches the ground once the bicycle leans that far to the left.
    /// </summary>
    private static readonly Vector3 StandFoot = new(-0.24f, 0.24f * MathF.Tan(StandLean * Scalar.ToRadians), -0.3f);

    /// <summary>Seconds for a turn of the cranks at a quarter of the top speed.</summary>
    private const float CrankTurn = 1.7f;

    public static void Fit(VehicleFrame frame)
    {
        var seated = PoseAt(frame, phase: 0.25f, steer: 0);
        var bike = MotorbikeTemplates.BeginTwoWheeler(frame, new DrivableBike());
        bike.Tuning = false;
        bike.BikeTrigger = MotorbikeTemplates.AddHeadGuard(frame);
        bike.StandLean = StandLean;
        AddStand(bike.SimpleModel!);

        // The rider's own skeleton joins this one and must be the only one of its name.
        bike.metarig = frame.Seated(frame.Root, Rider, seated).Find(Skeleton.RootName)!;
        // Renamed only after Find has used the standard name, so that this skeleton no longer
        // answers to the name in the clips' paths.
        bike.metarig.Name = "Saddle pose";
        frame.Root.Add(new Animator { Graph = Graph(frame), Enabled = false });

        bike.VehicleSpecificPrefab = frame.Detailed<VehicleSpecific>(seated, seated, model =>
            VehicleFrame.Under(model, frame.Model.Detailed())
        );
        bike.VehicleControllerPrefab = VehicleFrame.Controller("Bicycle", VehicleType.Bicycle, "Bike", root =>
        {
            root.Add(new BikeAnimatorController { TimeToSit = MountingTime });
            // Pull is an acceleration, so times the mass it is a force, and times the wheel's
            // radius a torque: 2 m/s² for 100 kg on a 0.35 m wheel would give 70 Nm.
            var torque = frame.Handling.Pull * frame.Handling.Mass * frame.Model.Wheels[1].Radius;
            return new BikeController
            {
                EngineTorque = torque,
                SteerAngle = BarAngle,
                Brake = 2200f,
            };
        });
    }

    /// <summary>Shown only while parked, as the ridden bicycle is drawn by its detailed model.</summary>
    private static void AddStand(SceneObject look) =>
        new MeshBuilder()
            .Painted(Trim.Steel)
            .Cylinder(StandHinge, StandFoot, 0.012f, 4)
            .Box(StandFoot + new Vector3(0, 0.008f, 0), new(0.05f, 0.016f, 0.03f))
            .ToObject("Stand", Surfaces.Satin, look);

    /// <summary>
    /// The feet come from the crank phase. The hands are then put on the grips, turned about the
    /// steering head by -20, 0 or 20 degrees for a steer of -1, 0 or 1. The left grip is the right
    /// one mirrored in X, and the turn is made in the model's space before FromSeat converts the
    /// point.
    /// </summary>
    private static Pose PoseAt(VehicleFrame frame, float phase, int steer)
    {
        var model = frame.Model;
        var head = model.PlaceOf(MotorbikeModels.Helm);
        var bracket = frame.FromSeat(model.PlaceOf(BicycleModel.Cranks)) + new Vector3(0, 0.08f, 0);
        var pose = Seats.Pedalling(phase, frame.FromSeat(model.Driver.RightHand), bracket, BicycleModel.CrankLength);
        foreach (var side in BodySides.Both)
        {
            var grip = model.Driver.RightHand * new Vector3(side.Sign, 1, 1);
            var turned = frame.FromSeat(head + Rotation.AboutY(steer * BarAngle) * (grip - head));
            pose = pose.Grip(side, turned.X, turned.Y, turned.Z, 20, 0, 75 * side.Sign);
        }
        return pose;
    }

    private static AnimatorGraph Graph(VehicleFrame frame)
    {
        // Places the three clips at 0, 0.5 and 1 on the Steer axis, so the parameter's starting
        // value of 0.5 means a straight bar.
        BlendTree Steered(string name, Func<float, float> crankPhase) =>
            BlendTree.Line(
                "Steer",
                [
                    .. new[] { -1, 0, 1 }.Select(steer =>
                        ((steer + 1) / 2f, (Motion)Riding(frame, $"{name} {steer}", steer, crankPhase))
                    ),
                ]
            );

        var graph = new AnimatorBuilder("Bicycle")
            .Float("Steer", 0.5f)
            .Floats("Speed")
            .Ints("Direction")
            .Bools("Enter", "Sit", "Revers");
        graph.State("Waiting").To("Coasting", "Enter", fade: MountingTime);
        // Coasting holds the cranks at phase 0.25 and the pedalling clip starts at that same
        // phase, so the feet need not jump when it begins.
        graph.State("Coasting", Steered("Coast", _ => 0.25f)).To("Pedalling", "Sit && Direction > 0 && !Revers");
        graph
            .State("Pedalling", Steered("Pedal", phase => phase + 0.25f))
            .Speed("Speed")
            .To("Coasting", "Direction <= 0", fade: 0.3f);
        return graph.Build();
    }

    private static Clip Riding(VehicleFrame frame, string name, int steer, Func<float, float> crankPhase)
    {
        // Each bone's curve asks for the same moments, so a pose is worked out once for each phase
        // and shared. A coasting clip needs just one.
        var poses = new Dictionary<float, Pose>();
        Pose At(float time)
        {
            var phase = crankPhase(time / CrankTurn);
            return poses.TryGetValue(phase, out var known) ? known : poses[phase] = PoseAt(frame, phase, steer);
        }

        // The rider's root is pinned at zero and the hips carry the seat's position. Over one
        // pedalling loop the cranks go from 270 to 630 degrees, a whole turn, so the loop closes
        // without a jump.
        var clip = new ClipBuilder(name, CrankTurn, loops: true)
            .Move($"{Rider}/{Skeleton.RootName}", _ => Vector3.Zero)
            .Rotate($"{Rider}/{Skeleton.RootName}", _ => Vector3.Zero)
            .Move($"{Rider}/{Skeleton.PathOf(Bone.Hips)}", time => At(time).Hips + frame.Model.Driver.Hips)
            .Rotate(BicycleModel.Cranks, time => new(180f + 360f * crankPhase(time / CrankTurn), 0, 0))
            .Rotate(MotorbikeModels.Helm, _ => new(0, steer * BarAngle, 0));
        foreach (var bone in Skeleton.Bones)
            clip.Rotate($"{Rider}/{Skeleton.PathOf(bone)}", time => At(time)[bone].Angles);
        return clip.Build();
    }
}
