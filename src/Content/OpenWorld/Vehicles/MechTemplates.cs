/*
 * Turns a vehicle frame into a drivable mech, either the spider or the biped. Fit starts the
 * vehicle, hangs the simple model under the root, then wires the animator, the weapon points and
 * the driver and gun prefabs into the DrivableMech. AddFeet supplies the colliders it stands on,
 * FaceBackwards the pivot that the spider's top turns on, and Voiced the settings both controllers
 * share. The weapon points are found by part name, so the model has to be in place before they are
 * looked up.
 */
namespace Content.OpenWorld;

/// <summary>Makes the two mechs walk and shoot.</summary>
internal static class MechTemplates
{
    /// <summary>The origin stands this far above the ground, so that a ray from it finds the slope underneath.</summary>
    private const float Clearance = 0.1f;
    /// <summary>
    /// Also the height of the body box's underside. With Clearance taken off, a foot spans from
    /// -0.1 to 1.3 about the origin.
    /// </summary>
    private const float FootRadius = 0.7f;

    public static void Fit(VehicleFrame frame)
    {
        var (root, hull) = (frame.Root, frame.Model.Hull[0]);
        // Any other name gets the biped's settings.
        var isSpider = frame.Name == VehicleList.Spider;
        // The body box starts at 0.7 instead of the ground, which leaves the contact to the feet:
        // the biped's hull of 0 to 4.3 becomes 0.7 to 4.3.
        var mech = frame.Begin(
            new DrivableMech(),
            [Bounds.FromCorners(hull.Min with { Y = FootRadius }, hull.Max)],
            new(0, 0.3f, 0)
        );
        AddFeet(root.GetInChildren<VehicleSource>()!.SceneObject, hull);
        // The model's ground level ends up at -0.1, the same as the lowest point of the feet (0.6
        // - 0.7).
        var look = VehicleFrame.Under(root, frame.Model.Simple()).At(0, -Clearance, 0);
        if (isSpider)
            mech.rotatedPart = FaceBackwards(VehicleFrame.PartOf(look, MechModels.Torso));

        // The gait wants metres per second, while the handling gives km/h.
        root.Add(
            new Animator
            {
                Graph = new MechGait(frame.Model, frame.Handling.TopSpeed * Utils.KmhToMsec).Graph(),
                ApplyRootMotion = true,
            }
        );
        mech.AnimationController = root.Add(
            new MechAnimationController { isSpider = isSpider, groundLayerMask = GameLayers.Scenery }
        );
        // These names are put together in MechModels from "Muzzle" or "Rockets" and the side, so a
        // part renamed there must be renamed here.
        mech.LasergunPoint1 = VehicleFrame.PartOf(look, "MuzzleLeft");
        mech.LasergunPoint2 = VehicleFrame.PartOf(look, "MuzzleRight");
        mech.LauncherPoint1 = VehicleFrame.PartOf(look, "RocketsRight");
        mech.MaxAcceptableWaterHigh = 2f;
        mech.DamagingFromCollision = false;
        frame.Body.AngularDrag = 10f;

        mech.VehicleSpecificPrefab = frame.Detailed<VehicleSpecific>(Seats.Car, Seats.CarDead);
        mech.VehicleControllerPrefab = VehicleFrame.Controller(
            $"{frame.Name}",
            VehicleType.Mech,
            isSpider ? "MechSpider" : "BigFoot",
            brain =>
                Voiced(
                    brain,
                    isSpider
                        ? new MechSpiderController()
                        : new MechBigfootController
                        {
                            toSideRotation = Sounds.Machines.MechTurn,
                            toBackRotation = Sounds.Machines.MechTurn,
                        }
                )
        );
        mech.GunControllerPrefab = Template
            .Named($"{frame.Name} gunnery", guns =>
            {
                guns.Add(new SoundSource());
                guns.Add(new BaseSoundController { IsInGameSound = true, VolumeEffect = 0.5f });
                guns.Add(
                    new MechGunController
                    {
                        LimitedShotDirections = !isSpider,
                        PermittedAngleForShooting = 50,
                        RangedWeaponPrefab = isSpider ? MountedWeapons.MechLaser : MountedWeapons.MechGun,
                        LauncherPrefab = MountedWeapons.MechMissiles,
                    }
                );
            })
            .Require<MechGunController>();
    }

    /// <summary>Four round feet: they stand firm, and slide up a kerb that would stop a box.</summary>
    private static void AddFeet(SceneObject shell, Bounds hull)
    {
        // The insets of 0.45 and 0.35 keep the feet within the hull's plan.
        foreach (var corner in Outline.Of("-1,-1 1,-1 -1,1 1,1"))
            shell.Add(
                new SphereCollider
                {
                    Radius = FootRadius,
                    Centre = new(
                        corner.X * (hull.Extents.X - 0.45f),
                        FootRadius - Clearance,
                        corner.Y * (hull.Extents.Z - 0.35f)
                    ),
                    Material = VehicleFrame.Bodywork,
                }
            );
    }

    /// <summary>The controller points the top's own z away from where the camera looks.</summary>
    private static SceneObject FaceBackwards(Transform torso)
    {
        // The pivot takes the torso's place under the same parent, so it sits on the waist joint
        // and the top turns on the spot.
        var top = torso.Parent!.Child("Top", torso.LocalPosition).Turned(180);
        torso.SetParent(top.Transform);
        return top;
    }

    /// <summary>
    /// Fills in what both kinds of mech share and hands back the same controller, so it can wrap
    /// the choice between them.
    /// </summary>
    private static MechController Voiced(SceneObject root, MechController controller)
    {
        controller.GroundMask = GameLayers.Scenery;
        controller.EngineAudioSource = VehicleFrame.Voice(root, "Machinery", 0.7f);
        controller.FootStepsClip = Sounds.Machines.MechWalk;
        controller.IdleClip = Sounds.Motors.Mech;
        controller.StadUp = Sounds.Machines.PowerUp;
        controller.SitDown = Sounds.Machines.PowerDown;
        return controller;
    }
}
