/*
 * Builds the tank's template on a VehicleFrame. Fit has Begin add the body, hull and health, then
 * hangs wheels, belts, turret, gunnery and controller on the tank component. The order matters:
 * HingeTurret needs the body and the VehicleStatus that Begin adds, and the Tower that Fit picks
 * from the look. Bend swaps a rigid track for a skinned belt with a bone per wheel, while
 * Controller and Emitter supply the engine figures, sound, dust and exhaust.
 */
namespace Content.OpenWorld;

/// <summary>Makes the tank drivable: ten sprung wheels, and a turret that is a light body on a hinge.</summary>
internal static class TankTemplate
{
    private const float Travel = 0.24f;

    public static void Fit(VehicleFrame frame)
    {
        var model = frame.Model;
        // Only the first hull box goes on the root body. The second is the turret's, and
        // HingeTurret puts it on the turret's own body.
        var tank = frame.Begin(new DrivableTank(), [model.Hull[0]], new(0, 0.4f, 0));
        var look = VehicleFrame.Under(frame.Root, model.Simple());
        // A name that the simple look lacks throws while the template is built, so no null part
        // reaches the tank.
        Transform Part(string name) => VehicleFrame.PartOf(look, name);

        // The tracks grip little sideways, or the tank could not turn on the spot.
        WheelCollider[] Colliders(int side) =>
            [.. Side(model, side).Select(place => frame.AddWheel(place, Travel, sidewaysGrip: 1f))];
        Transform[] Wheels(int side) =>
            [.. Side(model, side).Select(place => VehicleModel.Wheel(place, look).Transform)];
        (tank.WheelCollidersLeft, tank.WheelCollidersRight) = (Colliders(-1), Colliders(1));
        (tank.WheelTransformLeft, tank.WheelTransformsRight) = (Wheels(-1), Wheels(1));
        tank.UselessGearTransformsLeft = [Part("GearLeftFront"), Part("GearLeftRear")];
        tank.UselessGearTransformsRight = [Part("GearRightFront"), Part("GearRightRear")];
        (tank.TrackObjectLeft, tank.TrackBoneTransformsLeft) = Bend(Part(TankModel.LeftTrack), Side(model, -1));
        (tank.TrackObjectRight, tank.TrackBoneTransformsRight) = Bend(Part(TankModel.RightTrack), Side(model, 1));
        tank.ExhaustGasPoint = Part(TankModel.Exhaust).Turned(180).SceneObject;
        tank.MainGun = Part(TankModel.Barrel).SceneObject;
        tank.MainGunOut = Part(TankModel.Muzzle).SceneObject;
        tank.Tower = Part(TankModel.Turret).SceneObject;
        HingeTurret(frame, tank);

        tank.MaxAcceptableWaterHigh = model.Hull[0].Max.Y;
        tank.DamagingFromCollision = false;
        tank.SpeedForImpact = 2f;
        tank.DamagePerSpeed = 40f;
        tank.VehicleSpecificPrefab = frame.Detailed<VehicleSpecific>(Seats.Car, Seats.CarDead);
        // Controller templates are shared by name, so another vehicle that also asked for "Tank"
        // would share this one, with the torque worked out from this frame.
        tank.VehicleControllerPrefab = VehicleFrame.Controller("Tank", VehicleType.Tank, "Tank", root =>
            Controller(frame, root)
        );
        tank.GunController = Template
            .Named("Tank gunnery", root => root.Add(
                    new TankGunController
                    {
                        LauncherPrefab = MountedWeapons.TankCannon.SceneObject,
                        FirekickForce = 30,
                        RotationTorque = 7000,
                        MaximumAngularVelocity = 1.8f,
                    }
                ))
            .Require<TankGunController>();
    }

    /// <summary>
    /// Keeps the order of model.Wheels, so index i means the same wheel in a side's colliders,
    /// wheel transforms and belt bones. A wheel at X = 0 would belong to neither side.
    /// </summary>
    private static IEnumerable<WheelPlace> Side(VehicleModel model, int side) =>
        model.Wheels.Where(place => place.Centre.X * side > 0);

    /// <summary>Hangs the lower run of a belt on a bone under each wheel.</summary>
    private static (View Belt, Transform[] Bones) Bend(Transform track, IEnumerable<WheelPlace> wheels)
    {
        const float Near = 0.1f;
        var rigid = track.Require<MeshView>();
        // The rigid view stays as the source of mesh and material, but must not draw over the
        // belt.
        rigid.Enabled = false;
        // Bones lie on the track's own origin line, at X = 0 and Y = 0, and differ only in Z.
        Transform[] bones = [.. wheels.Select(wheel => track.Child("Bone", new(0, 0, wheel.Centre.Z)).Transform)];

        // Cloned so that the bind poses and weights do not land on the mesh that the rigid view
        // holds.
        var mesh = rigid.Mesh!.Clone();
        // Bind poses must follow the order of Bones below: the track first, then a bone per wheel,
        // each undoing that bone's offset.
        mesh.BindPoses =
        [
            Matrix4x4.Identity,
            .. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.LocalPosition)),
        ];
        // Each vertex follows one bone fully. X is dropped, so the belt's whole width bends
        // together: with a bone at Z = 1, a vertex at (0.2, 0.05, 1.02) is about 0.054 away and
        // takes it. Where no bone is near, FindIndex gives -1 and the index becomes 0, the track
        // itself, so that part stays rigid.
        mesh.BoneWeights = Array.ConvertAll(mesh.Positions, vertex => new BoneWeights(
            1 + Array.FindIndex(bones, bone => Vector3.Distance(bone.LocalPosition, vertex with { X = 0 }) < Near),
            1f
        ));
        var belt = new SkinnedMeshView
        {
            Mesh = mesh,
            Material = rigid.Material,
            Bones = [track, .. bones],
        };
        return (track.Child("Belt").Add(belt), bones);
    }

    private static void HingeTurret(VehicleFrame frame, DrivableTank tank)
    {
        var (turret, box) = (tank.Tower, frame.Model.Hull[1]);
        turret.Layer = GameLayers.BigDynamic;
        // The centre of mass sits at the turret's origin, so that its weight does not swing it
        // round when the hull tilts.
        turret.Add(
            new Body
            {
                Mass = 200f,
                AngularDrag = 11f,
                CentreOfMass = Vector3.Zero,
            }
        );
        turret.Add(new HingeJoint { Connected = frame.Body, Axis = Vector3.UnitY });
        // The turret has a body of its own, so its collisions are passed on to the tank.
        turret.Add(new OnCollisionEnterRerouting { Reciever = tank });
        // The box is given in the vehicle's space and the collider sits at the turret's origin,
        // hence the subtraction: a box centred at height 2 on a turret at 1.5 gets 0.5. This
        // relies on the template standing unturned at the world's origin.
        var armour = turret
            .Child("Armour")
            .Add(new BoxCollider { Centre = box.Centre - turret.Transform.Position, Size = box.Size });
        frame.Root.GetInChildren<VehicleStatus>()!.AdditionalColliders = [armour];
    }

    private static TankController Controller(VehicleFrame frame, SceneObject root)
    {
        var (handling, wheels) = (frame.Handling, frame.Model.Wheels);
        // Pull times mass is the force wanted; times the radius it is a torque, shared equally
        // among the wheels. With a pull of 3, a mass of 6000, a radius of 0.4 and ten wheels, each
        // gets 720. The first wheel's radius stands for all of them.
        var torque = handling.Pull * handling.Mass * wheels[0].Radius / wheels.Count;
        return new()
        {
            EngineTorque = torque,
            EngineTorqueCurve = Curve.Linear((0, 1.2f), (handling.TopSpeed, 0.7f)),
            BrakeTorque = torque * 4,
            SteerTorque = 7f,
            TrackScrollSpeedMultipler = 28f,
            EngineRunningAudioSource = root.Add(new SoundSource { Spatial = 1f, NearDistance = 15f }),
            EngineRunningAudioClip = Sounds.Motors.Tank,
            WheelSlipPrefab = Template.Named("Track dust", dust => Plumes.DustCloud(dust).At(0, -0.4f, 0).Rate = 3f),
            NormalExhaustGas = Emitter("Idle exhaust", pipe => Plumes.Exhaust(pipe, 0.3f)),
            HeavyExhaustGas = Emitter("Heavy exhaust", pipe =>
                Plumes.Smoke(pipe, Paint.Charcoal.WithAlpha(0.3f), size: 0.3f, rate: 8)
            ),
        };
    }

    /// <summary>A template with the emitter on its root, where the pool looks for it.</summary>
    private static ParticleEmitter Emitter(string name, Func<SceneObject, ParticleEmitter> make) =>
        Template.Build(() =>
        {
            var emitter = make(new SceneObject(name));
            // Where make puts the emitter on a child, this lifts it out to be a root itself, and
            // the next line gives it the template's name.
            emitter.Transform.SetParent(null);
            emitter.SceneObject.Name = name;
            return emitter;
        });
}
