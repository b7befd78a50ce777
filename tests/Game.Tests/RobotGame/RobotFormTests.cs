/*
 * Drives single parts of the robot's forms, such as gearbox, autopilot, camera, skid marks and
 * launcher, without a level around them. Each test spawns just the components it needs, runs
 * frames or seconds, and checks a position, an angle or a count. The limits follow from the sizes
 * and speeds set up in the same test, so changing one means working out the other again.
 */
namespace Game.Tests;

using Game.Kits;
using Game.RobotGame;

/// <summary>What the forms can do that no level asks of them.</summary>
public sealed class RobotFormTests : GameTest
{
    [Fact]
    public void ManualGearboxPassesThroughNeutralAndWaitsAfterAShiftUp()
    {
        var gearbox = new BikeGearbox(new BikeSetting { automaticGear = false }, () => { });
        string After(Action shift, float wait = 1.1f)
        {
            shift();
            RunSeconds(wait);
            return gearbox.NeutralGear ? "N" : $"{gearbox.currentGear}";
        }

        Action up = gearbox.ShiftUp;
        Action down = gearbox.ShiftDown;
        // Going down stops at 0, and neutral lies between 0 and 1. The fifth shift comes only 0.5
        // s after a shift up and is ignored, so gear 1 appears twice; after the full 1.1 s the
        // same call reaches 2.
        string[] gears =
        [
            After(down),
            After(down),
            After(up),
            After(up, 0.5f),
            After(up),
            After(up),
            After(down),
            After(down),
        ];

        Assert.Equal(["0", "0", "N", "1", "1", "2", "1", "N"], gears);
    }

    [Fact]
    public void AutopilotTurnsTowardsItsPoint()
    {
        var body = Spawn(new Body { UseGravity = false });
        body.SceneObject.Add(
            new FlightSystem
            {
                AutoPilot = true,
                FollowTarget = true,
                PositionTarget = new(500f, 100f, 0f),
            }
        );

        RunSeconds(8f);

        // The point starts 90 degrees off the nose. Its direction is taken from the origin rather
        // than from where the body has flown to, so the 15 degree band also absorbs that drift.
        Assert.InRange(Vectors.Angle(body.Transform.Forward, new Vector3(500f, 100f, 0f)), 0f, 15f);
    }

    [Fact]
    public void FlightCameraKeepsOutOfAWallBehindTheFlyer()
    {
        var flyer = Spawn(new Body { IsKinematic = true }).SceneObject;
        // The wall is centred at -5 and 1 thick, so its near face is at -4.5, well inside the 8.5
        // that the camera would like to stay behind.
        Spawn(new BoxCollider { Size = new(20f, 20f, 1f) }).Transform.Position = Vector3.Back * 5f;
        var view = Spawn(
            new FlightView
            {
                Target = flyer,
                FollowSpeedMult = 9f,
                TurnSpeedMult = 10f,
                Offset = new(10f, 0.36f, 8.5f),
                Obstacles = LayerSet.All,
                health = new(),
            }
        );

        RunSeconds(1f);

        Assert.InRange(view.Transform.Position.Z, -4.5f, 0f);
    }

    [Fact]
    public void SteeringTiltAddsUp()
    {
        var car = Spawn(new Body { IsKinematic = true }).SceneObject;
        car.Add<DrivenCar>().SteerInput = 0.5f;
        car.Add<CustomCarController>();

        RunFrames(4);

        // The tilt accumulates from frame to frame, so the 10 degrees belong to exactly the four
        // frames run above.
        Assert.Equal(10f, Rotation.Angle(Quaternion.Identity, car.Transform.Rotation), 0.1f);
    }

    [Fact]
    public void CarHighAboveTheGroundCannotTumble()
    {
        var car = Spawn(new Body { UseGravity = false });
        car.SceneObject.Add<SteerHelperCustom>();
        RunSeconds(6f);
        Assert.Equal(Freeze.Rotation, car.Frozen);

        Spawn(new BoxCollider()).Transform.Position = Vector3.Down * 9f;
        RunSeconds(0.1f);
        Assert.Equal(Freeze.None, car.Frozen);
    }

    [Fact]
    public void SkidMarksJoinOnlySectionsThatAreStillInTheRing()
    {
        var marks = Spawn(new Skidmarks { maxMarks = 4 });
        var last = Skidmarks.None;
        for (var i = 0; i < 10; i++)
            last = marks.AddSkidMark(Vector3.Forward * i, Vector3.Up, 1f, last);

        var geometry = new EffectGeometry();
        marks.Build(geometry);

        // Ten marks in a ring of four leave the last four, and the oldest of these still refers to
        // an overwritten one. A quad joined to that slot would not be one unit long. Assert.All
        // passes on an empty list, so the count below is needed too.
        Assert.All(geometry.Vertices.ToArray().Chunk(4), quad =>
            Assert.Equal(1f, quad[1].Position.Z - quad[0].Position.Z)
        );
        Assert.Equal(8, geometry.Count);
    }

    [Fact]
    public void FastShotHitsAThinWallOnceAndNeverItsOwner()
    {
        var missile = Template.Named("Shot", root =>
        {
            root.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
            // At 60 steps a second this speed covers 5 units a step, a hundred times the wall's
            // thickness, so testing for overlap at each step would miss the wall. The gun sits
            // inside its owner's sphere, which the shot has to leave without a hit.
            root.Add(new LaunchedShot { Speed = 300f });
        });
        var owner = Spawn(new SphereCollider { Radius = 2f }).SceneObject.Add<Target>();
        var wall = Spawn(new BoxCollider { Size = new(9f, 9f, 0.05f) }).SceneObject.Add<Target>();
        wall.Transform.Position = Vector3.Forward * 20f;
        var launcher = new SceneObject("Gun", owner).Add(new Launcher { Missile = missile });

        launcher.Shoot();
        launcher.Shoot();
        RunSeconds(0.5f);

        Assert.Equal((0, 1), (owner.Hits, wall.Hits));
        Assert.Null(Stage.Find<LaunchedShot>());
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    public void HeldGunKeepsItsFireRateAtAnyFrameLength(float frame)
    {
        var missile = Template.Named("Shot", root => root.Add(new LaunchedShot { Speed = 1f, Lifetime = 10f }));
        var launcher = new SceneObject("Gun").Add(new Launcher { Missile = missile, FireRate = 0.15f });
        RunFrames();

        // Three seconds at 0.15 s a shot make 20 shots. With frames of 0.1 s, a gun that restarts
        // its wait at each shot would fire only every 0.2 s and reach about 15. The small margin
        // keeps rounding in the sum from adding a frame, and the 10 s lifetime keeps every shot
        // countable.
        for (var held = 0f; held < 3f - 1e-3f; held += frame)
        {
            Runtime.Frame(frame);
            launcher.Shoot();
        }

        Assert.InRange(Stage.FindAll<LaunchedShot>().Count, 19, 21);
    }

    private sealed class Target : Component
    {
        public int Hits { get; private set; }

        /// <summary>
        /// The type is private to this class, so the shot can only reach this method by its name;
        /// renaming it would leave the count at 0.
        /// </summary>
        public void TakeDamage() => Hits++;
    }
}
