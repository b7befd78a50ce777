/*
 * Builds one root object per flyer model and a flight camera with a second, distant view. Build
 * gives a flyer its body, weapons, jets, folding wings and FlightSystem, using the model's index
 * for both its speeds and its glow colour. The wing animators share one static graph, whose clips
 * and Find calls rely on the part names in FlyerModels. Sharpen then adds extra steering on top of
 * what FlightSystem does itself.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The five flyers, of which the level uses one, and their camera.</summary>
internal sealed class FlyerForms
{
    private const float WingSeconds = 0.6f;

    private static readonly AnimatorGraph WingGraph = BuildWingGraph();

    public FlyerForms()
    {
        Roots = [.. RobotFleet.Flyers.Select(Build)];
        View = FormParts
            .Lens("Flight camera")
            .SceneObject.Add(
                new FlightView
                {
                    FollowSpeedMult = 9f,
                    TurnSpeedMult = 10f,
                    Offset = new(10f, 0.36f, 8.5f),
                    Obstacles = GameLayers.Scenery,
                }
            );

        // The far view hangs 5 m above and 7 m behind the flight camera and moves with it. Its
        // camera and listener start disabled so that they do not compete with those on the lens.
        var far = View.Child("Far view", new(0f, 5f, -7f)).Turned(0f, pitch: 12f).Tagged(Camera.MainTag);
        far.Add(new Camera { Enabled = false, Followed = View.Transform });
        far.Add(new SoundListener { Enabled = false });
        View.Cameras = [far];
        // The index equals the array's length, here 1, which is one past the last entry and so
        // selects no camera in the list.
        View.indexCamera = View.Cameras.Length;
    }

    public SceneObject[] Roots { get; }
    public List<SceneObject> Models { get; } = [];
    public FlightView View { get; }

    /// <summary>
    /// Both states come from the same two poses with their times swapped: opening goes from shut at
    /// 0 to open at 0.6 seconds, closing the other way round.
    /// </summary>
    private static AnimatorGraph BuildWingGraph()
    {
        var graph = new AnimatorBuilder("Wings");
        graph.State(WingClip(FlightSystem.OpenWingsState, opened: WingSeconds, shut: 0f));
        graph.State(WingClip(FlightSystem.CloseWingsState, opened: 0f, shut: WingSeconds));
        return graph.Build();
    }

    /// <summary>Shut, each wing stands small against its flank.</summary>
    private static Clip WingClip(string name, float opened, float shut)
    {
        // Shut, a wing is rolled 88 degrees and shrunk to a quarter of its span; open, it is
        // rolled 5 degrees at full size. Multiplying by side mirrors the roll. Keys are passed
        // shut first, so the closing clip gets them in descending time order.
        var clip = new ClipBuilder(name, WingSeconds);
        foreach (var (wing, side) in new[] { (FlyerModels.LeftWing, -1), (FlyerModels.RightWing, 1) })
            clip.Rotate(wing, (shut, 0, 0, side * 88), (opened, 0, 0, side * 5))
                .Scale(wing, (shut, 0.25f, 1, 0.8f), (opened, 1f));
        // The event names a method of DisableAnimatorAfterWingsOpen, which Build puts on the same
        // object as the Animator. It fires on the last instant of either clip, once the pose is
        // reached.
        return clip.Event(WingSeconds, nameof(DisableAnimatorAfterWingsOpen.DisableAnimator)).Build();
    }

    private static SceneObject TowRope(SceneObject root) =>
        new MeshBuilder()
            .Painted(Paint.Steel)
            .Cylinder(default, new(0, -2.2f, -0.8f), 0.035f, 4)
            .Painted(Paint.Amber.Lit(0.6f))
            .Torus(new(0, -2.5f, -0.9f), Vector3.UnitZ, 0.3f, 0.07f, 10)
            .ToObject("Tow rope", parent: root)
            .Inactive();

    private SceneObject Build(VehicleModel model, int index)
    {
        // Gravity is off so that the flyer hovers without lift, and rotation is frozen so that
        // collisions cannot set it spinning.
        var root = FormParts.Vehicle(model, new Body { UseGravity = false, Frozen = Freeze.Rotation }, out var look);
        Models.Add(look.Inactive());
        FormParts.Beacons(look, look);
        FormParts.BonnetGuns(root, look, assist: 30f);
        FormParts.Drone(root, "Jets", Sounds.Motors.Jet, 0.3f);
        root.Add<LocalCameraTarget>();
        root.Add(
            new PlayerHealthBike
            {
                startingHealth = 1000f,
                applyDamage = true,
                carRope = TowRope(root),
            }
        );

        var cannon = PlayerShots.Launcher(
            root,
            "Nose cannon",
            PlayerShots.ChargedRound,
            root.Transform,
            30f,
            Sounds.Guns.Laser
        );
        // The first hull box's front face marks the nose, so the muzzle follows the length of each
        // model.
        cannon.At(0f, 0.2f, model.Hull[0].Max.Z).FireRate = 0.45f;
        root.Add(new LauncherRack { Slots = [cannon] });
        root.Add<FlyPlayerShooter>();

        // The same index chose the colours in FlyerModels, so the jet plumes match the glow
        // painted on the hull.
        var glow = RobotDesigns.Police[index].Glow;
        foreach (var jet in new[] { FlyerModels.LeftJet, FlyerModels.RightJet })
            Plumes.Jet(look.Transform.Find(jet)!, 0.4f, glow);
        var wings = look.Transform.Find(FlyerModels.Wings)!.SceneObject;
        wings.Add(new Animator { Graph = WingGraph });
        wings.Add<DisableAnimatorAfterWingsOpen>();

        // Later flyers are faster: the first gets 7 and 19 for its two speeds, the fifth 11 and
        // 23.
        var flight = root.Add(
            new FlightSystem
            {
                wings = wings,
                settingSpeed = 7f + index,
                SpeedMax = 19f + index,
                SpeedPitch = 0.9f,
                SpeedRoll = 0.9f,
                SpeedYaw = 5.6f,
                SimpleControl = true,
                FixedX = true,
                FixedZ = true,
                Mess = 1200f,
            }
        );
        root.Add(new FrameCall { Called = () => Sharpen(flight) });
        return root;
    }

    /// <summary>Left alone the flyer takes a second to answer the stick, and overshoots every street corner.</summary>
    private static void Sharpen(FlightSystem flight)
    {
        const float ExtraYawDecay = 2.5f;
        // Turns against the present yaw so that it dies away sooner. At a yaw of 2 the argument is
        // -2 × 2.5 / 5.6, about -0.89; at 0 it is nothing.
        flight.TurnControl(-flight.yaw * ExtraYawDecay / flight.SpeedYaw);

        var stick = new Vector2(
            VirtualInput.GetAxis(FlightSystem.HorizontalAxis),
            -VirtualInput.GetAxis(FlightSystem.VerticalAxis)
        );
        // Applying the same stick three more times in one call strengthens the response without
        // altering the speeds set in Build.
        for (var pass = 0; pass < 3; pass++)
            flight.AxisControl(stick);
    }
}
