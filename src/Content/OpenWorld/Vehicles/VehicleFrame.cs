namespace Content.OpenWorld;

/// <summary>A vehicle's template while it is put together, with the steps that all kinds share.</summary>
internal sealed record VehicleFrame(SceneObject Root, VehicleList Name, VehicleModel Model, Handling Handling)
{
    private const float ElbowRoom = 0.45f;

    private static readonly Material[] Paints = [.. VehicleModels.TrafficColours.Select(VehicleModel.PaintworkOf)];

    /// <summary>Paintwork that slides along walls rather than catching on them.</summary>
    public static ContactMaterial Bodywork { get; } = new() { Friction = 0.2f, FrictionCombine = Combine.Minimum };

    public Body Body => Root.Require<Body>();

    public static Transform PartOf(ScenePart look, string name) =>
        look.Transform.FindDeep(name) ?? throw new ArgumentException($"{look.SceneObject.Name} has no {name}.");

    public static SceneObject Under(ScenePart parent, SceneObject look)
    {
        look.Transform.SetParent(parent.Transform, keepWorld: false);
        return look;
    }

    /// <summary>A looping voice that follows the sound setting.</summary>
    public static SoundSource Voice(ScenePart parent, string name, float volume, SoundClip? clip = null)
    {
        var voice = parent.Child(name);
        var source = voice.Add(
            new SoundSource
            {
                Clip = clip,
                Loop = true,
                Spatial = 1f,
                NearDistance = 12f,
                HearingDistance = 110f,
            }
        );
        voice.Add(new BaseSoundController { IsInGameSound = true, VolumeEffect = volume });
        return source;
    }

    /// <summary>Gives the vehicle its body, hull, health, water sensor and points.</summary>
    /// <param name="seatFromDoor">How far the getting-in clip carries the hips sideways.</param>
    /// <param name="noseCut">
    /// Metres cut off the front corners of the first hull box, back and in alike; 0 leaves them square.
    /// </param>
    public T Begin<T>(
        T vehicle,
        IReadOnlyList<Bounds> hull,
        Vector3 centreOfMass,
        float seatFromDoor = 0f,
        float noseCut = 0f
    )
        where T : DrivableVehicle
    {
        Root.Layer = GameLayers.BigDynamic;
        Root.Add(
            new Body
            {
                Mass = Handling.Mass,
                Drag = 0.06f,
                AngularDrag = 0.6f,
                IsSwept = true,
            }
        );
        Root.Add(vehicle);
        Root.Add(
            new BlobShadow
            {
                Size = Model.Hull[0].Size.XZ * new Vector2(1.7f, 1.45f) + new Vector2(0.3f),
                IsAlwaysDrawn = true,
            }
        );
        vehicle.MaxSpeed = Handling.TopSpeed;
        vehicle.ExitLeftMinDistance = vehicle.ExitRightMinDistance = Model.Size.X / 2 + 2 * ElbowRoom;
        vehicle.ExitUpMinDistance = Model.Size.Y + 0.3f;
        vehicle.VehiclePoints = Points(centreOfMass, seatFromDoor);
        vehicle.WaterSensor = VehicleDamage.AddWaterSensor(this);

        var shell = Root.Child("Hull");
        for (var i = 0; i < hull.Count; i++)
        {
            var box = hull[i];
            if (i == 0 && noseCut > 0f)
                shell.Add(new MeshCollider { Mesh = CutNose(box, noseCut), Material = Bodywork });
            else
                shell.Add(
                    new BoxCollider
                    {
                        Centre = box.Centre,
                        Size = box.Size,
                        Material = Bodywork,
                    }
                );
        }
        shell.Add<VehicleSource>();
        shell.Add(VehicleDamage.Status(this));
        return vehicle;
    }

    /// <summary>
    /// The box with its two front corners cut at 45°, as a car's nose is rounded in plan. A post met by a square corner
    /// pushes the car straight back, and no steering lets it slide off; met on the cut, it turns the nose aside.
    /// </summary>
    private static Mesh CutNose(Bounds box, float cut)
    {
        var (min, max) = (box.Min, box.Max);
        Vector2[] plan =
        [
            new(min.X, min.Z),
            new(max.X, min.Z),
            new(max.X, max.Z - cut),
            new(max.X - cut, max.Z),
            new(min.X + cut, max.Z),
            new(min.X, max.Z - cut),
        ];
        return new Mesh
        {
            Positions = [.. plan.SelectMany(at => new Vector3[] { new(at.X, min.Y, at.Y), new(at.X, max.Y, at.Y) })],
        };
    }

    /// <summary>Adds the look that is shown unless the player drives.</summary>
    public SceneObject AddSimpleLook(DrivableVehicle vehicle)
    {
        var look = vehicle.SimpleModel = Under(Root, Model.Simple());
        vehicle.Tuning = Model.Repaintable;
        vehicle.BodyMaterials = [Model.Paintwork, .. Paints];
        vehicle.BodyRenderers = PaintedViews(look);
        return look;
    }

    public View[] PaintedViews(SceneObject look) =>
        [.. look.GetAllInChildren<View>(includeInactive: true).Where(view => view.Material == Model.Paintwork)];

    /// <summary>Springs that bounce about twice a second under any weight.</summary>
    public WheelCollider AddWheel(WheelPlace place, float travel, float sidewaysGrip)
    {
        var load = Handling.Mass / Model.Wheels.Count;
        return Root.Child(place.Name, place.Centre + Vector3.UnitY * (travel / 2))
            .Add(
                new WheelCollider
                {
                    Radius = place.Radius,
                    SuspensionDistance = travel,
                    Spring = load * 130f,
                    Damper = load * 14f,
                    Mass = load / 18f,
                    RollInfluence = 0.25f,
                    ForwardFriction = new(0.4f, 1.6f, 0.8f, 1.3f),
                    SidewaysFriction = new(0.2f, sidewaysGrip, 0.5f, sidewaysGrip * 0.95f),
                }
            );
    }

    /// <summary>The rear grips more than the front, so that full lock at speed runs wide instead of spinning.</summary>
    public void AddRoadWheels(float travel, float grip, bool isBike = false)
    {
        var steering = new List<WheelCollider>();
        foreach (var place in Model.Wheels)
        {
            var wheel = AddWheel(place, travel, place.Steers ? grip : grip * 1.3f);
            var rim = VehicleModel.Wheel(place, wheel).At(0, -travel / 2, 0);
            wheel.SceneObject.Add(
                new SimpleWheelController
                {
                    Wheel = wheel,
                    WheelModel = rim,
                    IsBikeWheel = isBike,
                }
            );
            if (place.Steers)
                steering.Add(wheel);
        }
        Root.Add(new SteeringWheels { Wheels = [.. steering] });
    }

    /// <summary>The template that is mounted while the player drives.</summary>
    /// <param name="alive">The driver's pose, with the hips at the origin.</param>
    public T Detailed<T>(Pose alive, Pose dead, Action<T>? fit = null)
        where T : VehicleSpecific, new() =>
        Template
            .Named($"{Name} in detail", root =>
            {
                var model = root.Add(
                    new T
                    {
                        Name = Name,
                        Skeleton = Seated(root, "Driver", alive),
                        SkeletonDead = Seated(root, "Dead driver", dead),
                        DriverStatusPosition = new(0, 0, 0.05f),
                        PlayerDriverStatusPosition = Model.Driver.Hips + new Vector3(0, 0.4f, 0),
                        MaxWidth = Model.Size.X,
                        MaxHeight = Model.Size.Y,
                        MaxLength = Model.Size.Z,
                        HasRadio = Model.Chassis == Chassis.Car,
                        PullForce = (int)(Handling.Mass * 220),
                        EngineTorque = (int)(Handling.Mass * 7),
                        RotateForce = (int)(Handling.Mass * 7),
                        BrakeTorque = Handling.Mass * 0.4f,
                        SteerMaxAngle = 50,
                        ArrowPosOffset = new(0, Model.Size.Y + MathF.Max(2.7f, 0.6f * Model.Size.Z), 0),
                    }
                );
                fit?.Invoke(model);
            })
            .Require<T>();

    /// <summary>The template of what drives the vehicle for the player; vehicles that name the same one share it.</summary>
    public static SceneObject Controller<T>(string name, VehicleType type, string view, Func<SceneObject, T> make)
        where T : VehicleController => Template.Named($"{name} controller", root =>
        {
            var controller = root.Add(make(root));
            controller.VehicleType = type;
            controller.ConfigName = view;
            QuestMarkers.AddDriverSource(root);

            // The vehicle camera looks at a fixed height, which would put the crosshair on their own hulls.
            if (type is VehicleType.Mech or VehicleType.Tank or VehicleType.Copter)
                controller.CameraModeType = CameraModeType.ThirdPerson;
        });

    /// <summary>A hand's or a foot's place, from the driver's hips.</summary>
    public Vector3 FromSeat(Vector3 point) => point - Model.Driver.Hips;

    public Transform Seated(ScenePart parent, string name, Pose pose)
    {
        var hips = Model.Driver.Hips;
        return Under(parent, new Rig(name).Posed(pose.Carried(hips.X, hips.Y, hips.Z)).Model).Transform;
    }

    private VehiclePointsContainer Points(Vector3 centreOfMass, float seatFromDoor)
    {
        var hips = Model.Driver.Hips;
        var left = new Vector3(MathF.Min(hips.X - seatFromDoor, -Model.Size.X / 2 - ElbowRoom), 0, hips.Z);
        var (leftDoor, rightDoor) = (Point("Left door", left), Point("Right door", left with { X = -left.X }));

        // Every clip of getting in, being pulled out and falling out starts from the left door.
        Transform[] entries =
            Model.Chassis == Chassis.Motorbike
                ? [rightDoor, leftDoor, leftDoor, leftDoor, leftDoor]
                : [leftDoor, rightDoor, leftDoor, leftDoor, leftDoor];
        return new()
        {
            CenterOfMass = Point("Centre of mass", centreOfMass),
            DriverPosition = Point("Driver's place", default),
            TrafficDriverPosition = Point("Nose", new(0, 0, Model.Hull[0].Max.Z + 0.1f)),
            EnterFromPositions = entries,
            JumpOutPosition = leftDoor,
        };
    }

    private Transform Point(string name, Vector3 at) => Root.Child(name, at).Transform;
}
