/*
 * Fits a helicopter's frame with its hull, rotors, weapon mounts, flight controller and gunnery.
 * Fit first adds the simple look and moves its rotors to the root, and then refers to them there.
 * Dress prepares the detailed model, which leaves its own rotors hidden because those on the root
 * go on being drawn.
 */
namespace Content.OpenWorld;

/// <summary>Makes the helicopter flyable.</summary>
internal static class HelicopterTemplate
{
    private static readonly string[] Rotors = [HelicopterModel.MainRotor, HelicopterModel.TailRotor];

    public static void Fit(VehicleFrame frame)
    {
        var (root, model) = (frame.Root, frame.Model);
        var craft = frame.Begin(
            new DrivableHelicopter(),
            model.Hull,
            new(0, 0.8f, 0.3f),
            VehicleMoves.HelicopterSeat.X
        );
        // The vehicle source must already be under the root here, as a missing one would throw.
        foreach (var box in root.GetInChildren<VehicleSource>()!.GetAll<Collider>())
            box.Material = null;

        // The rotors turn on through every change of look.
        var look = frame.AddSimpleLook(craft);
        // The rotors must be moved before the two lookups below, and they then no longer depend on
        // whether the simple look is shown.
        foreach (var rotor in Rotors)
            VehicleFrame.PartOf(look, rotor).SetParent(root.Transform);
        craft.BigBlade = VehicleFrame.PartOf(root, HelicopterModel.MainRotor).SceneObject;
        craft.SmallBlade = VehicleFrame.PartOf(root, HelicopterModel.TailRotor).SceneObject;
        VehicleFrame.Voice(root, "Rotor noise", 0.7f, Sounds.Motors.Helicopter);

        // An empty child of the root at the part's place, so a mount outlasts any change of look,
        // as the rotors do.
        SceneObject Mount(string part) => root.Child($"{part} mount", model.PlaceOf(part));
        craft.MinigunPoint = Mount(HelicopterModel.Minigun);
        craft.RocketsPoints = [Mount(HelicopterModel.LeftRockets), Mount(HelicopterModel.RightRockets)];
        craft.RigidbodyMaxDrag = 1.7f;
        craft.SpeedForImpact = 13f;
        craft.VehicleSpecificPrefab = frame.Detailed<HelicopterSpecific>(Seats.Helicopter, Seats.CarDead, detail =>
            Dress(detail, model)
        );
        // The side force is capped by the Pull of the handling, so tuning that value also changes
        // how hard the craft can move sideways.
        craft.VehicleControllerPrefab = VehicleFrame.Controller(
            "Helicopter",
            VehicleType.Copter,
            "Helicopter",
            _ => new HelicopterController
            {
                GroundLayerMask = GameLayers.Scenery,
                VerticalMovementVelocity = 0.6f,
                MaxVerticalVelocity = 14f,
                SideMovementForce = 0.9f,
                MaximumSideForce = frame.Handling.Pull,
                TorqueForce = 25_000f,
                RigidbodyAngularDrag = 4.5f,
            }
        );
        // The sound source and its controller share one object with the gun controller, and the
        // craft keeps a reference to the gun controller.
        craft.GunController = Template
            .Named("Helicopter gunnery", guns =>
            {
                guns.Add(new SoundSource());
                guns.Add(new BaseSoundController { IsInGameSound = true, VolumeEffect = 0.6f });
                guns.Add(
                    new HelicopterGunController
                    {
                        MinigunPrefab = MountedWeapons.HelicopterMinigun,
                        LauncherPrefab = MountedWeapons.HelicopterRockets,
                    }
                );
            })
            .Require<HelicopterGunController>();
    }

    private static void Dress(HelicopterSpecific detail, VehicleModel model)
    {
        var look = VehicleFrame.Under(detail, model.Detailed());
        // Without this a second pair of rotors would show, standing in the same place as the pair
        // on the root.
        foreach (var rotor in Rotors)
            VehicleFrame.PartOf(look, rotor).Inactive();
        detail.CabinAnimator = look.Add(new Animator { Graph = VehicleDoors.Cabin });
        detail.GetOutAnimationTime = 2.9f;
        detail.HasRadio = true;
    }
}
