namespace Content.OpenWorld;

/// <summary>Makes motorbikes ridable.</summary>
internal static class MotorbikeTemplates
{
    /// <summary>Newtons that the controller adds to the rear wheel's own push.</summary>
    private const float ExtraPull = 1000f;

    /// <summary>The share of the torque that gets through the gears, on average.</summary>
    private const float UsualGearEffect = 0.65f;

    public static void Fit(VehicleFrame frame)
    {
        var (handling, rear) = (frame.Handling, frame.Model.Wheels[1]);
        var bike = BeginTwoWheeler(frame, new DrivableMotorcycle());
        bike.BikeTrigger = AddHeadGuard(frame);
        // The same knock hurts a parked motorbike's paint no more than a car's, and whoever drives into it no more.
        bike.SpeedForImpact = VehicleDamage.SpeedForImpact;
        handling.Motor!.Fit(bike);
        bike.VehicleSpecificPrefab = Detailed(frame);
        bike.VehicleControllerPrefab = VehicleFrame.Controller(
            frame.Name.ToString(),
            VehicleType.Motorbike,
            "Bike",
            root =>
                CarTemplates.Voiced(
                    root,
                    new MotorcycleController
                    {
                        EngineTorque = (handling.Pull * handling.Mass - ExtraPull) * rear.Radius / UsualGearEffect,
                        SteerAngle = 26f,
                        Brake = 1500f,
                    }
                )
        );
    }

    public static T BeginTwoWheeler<T>(VehicleFrame frame, T bike)
        where T : DrivableVehicle
    {
        // The tail reaches back far enough to catch a wheelie before it goes over.
        var hull = frame.Model.Hull[0];
        hull = hull.Including(hull.Min - new Vector3(0, 0, 0.2f));

        // Weight on the rear wheel gives it traction, and lets the front lift when the rider leans back.
        frame.Begin(bike, [hull], new(0, 0.3f, frame.Model.Wheels[1].Centre.Z + 0.42f), VehicleMoves.MotorbikeSeat.X);
        frame.AddRoadWheels(travel: 0.26f, grip: 2f, isBike: true);
        frame.AddSimpleLook(bike);
        frame.Body.Frozen = Freeze.RotationZ;
        frame.Body.AngularDrag = 5f;
        foreach (var wheel in frame.Root.GetAllInChildren<WheelCollider>())
            wheel.RollInfluence = 0f;
        return bike;
    }

    public static BikeTrigger AddHeadGuard(VehicleFrame frame)
    {
        var head = frame.Root.Child("Rider's head", frame.Model.Driver.Hips + new Vector3(0, 0.65f, 0.3f));
        // This layer meets walls and vehicles, but neither people nor other triggers.
        head.Layer = GameLayers.AutopilotSensor;
        head.Add(new SphereCollider { Radius = 0.15f, IsTrigger = true });
        return head.Add(new BikeTrigger { Enabled = false });
    }

    private static MotorcycleSpecific Detailed(VehicleFrame frame)
    {
        var driver = frame.Model.Driver;
        var bar = frame.FromSeat(driver.RightHand);
        var pose = Seats.Astride(bar, frame.FromSeat(driver.RightFoot), lean: float.Clamp(62f - bar.Y * 110f, 8f, 52f));
        return frame.Detailed<MotorcycleSpecific>(
            pose,
            pose.Torso(44, 0, -10).Bend(Bone.Head, 25, 30).Arms(68, 16, 10),
            model =>
            {
                var fork = VehicleFrame.PartOf(CarTemplates.Dress(frame, model), MotorbikeModels.Helm);
                var hub = frame.Model.Wheels[0].Centre;

                // The controller turns the helm about its own z, which is therefore laid along the fork.
                var head = model.Child("Steering head", fork.Position);
                head.Transform.Rotation = Rotation.Look(fork.Position - hub, Vector3.Back);
                model.Helm = head.Child("Steering");
                model.HelmAngle = 22f;
                fork.SetParent(model.Helm.Transform);
                model.FrontWheelPoint = fork.Child("Fork end", hub - fork.Position);
                model.forceGetOutAnimationLength = 1.05f;
                model.HandsIKController = model.SceneObject.Add(
                    new MyCustomIK
                    {
                        Limbs =
                        [
                            Arm("RightArm", BodySide.Right, model, fork),
                            Arm("LeftArm", BodySide.Left, model, fork),
                        ],
                    }
                );
            }
        );
    }

    private static Limb Arm(string name, BodySide side, MotorcycleSpecific model, Transform fork)
    {
        var (elbow, hand) = (Rig.Find(model.Skeleton, side.Forearm), Rig.Find(model.Skeleton, side.Hand));
        var grip = fork.Child($"{name} grip").Transform;
        grip.SetPose(hand.Position, hand.Rotation);
        return new()
        {
            LimbName = name,
            upperArm = Rig.Find(model.Skeleton, side.UpperArm),
            forearm = elbow,
            hand = hand,
            target = grip,
            elbowTarget = model
                .Child($"{name} elbow", elbow.Position + new Vector3(side.Sign * 0.3f, -0.3f, -0.1f))
                .Transform,
        };
    }
}
