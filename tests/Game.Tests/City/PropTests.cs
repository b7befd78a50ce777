/*
 * Checks city props that act by themselves once they are in the scene: sector streaming, hazards,
 * the rescue from buildings, torn parts, fading effects, nitro flames and a rider's hands. Each
 * test builds the few objects that one component needs, runs frames and looks at positions or
 * active flags. The order of the set-up matters where a component learns from what it finds, as
 * with the poses of the hands, which are recorded one by one.
 */
namespace Game.Tests.City;

public sealed class PropTests : GameTest
{
    [Fact]
    public void AFastCameraWakesTheSectorsAheadOfIt()
    {
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag }
            .Add<Camera>()
            .Transform;
        eye.Position = new(50f, 0f, 50f);
        var grid = Spawn(new SectorManager());
        RunFrames();
        // At rest this is the block of three by three around sector 55, with 55 itself listed
        // twice. The later check therefore removes duplicates before it compares.
        Assert.Equal([44, 54, 64, 45, 65, 46, 56, 66, 55, 55], grid.GetAllActiveSectors());

        for (var frame = 0; frame < 240; frame++)
        {
            eye.Position += Vector3.Right * (20f * FrameSeconds);
            RunFrames();
        }

        // Moving right raises the last digit. The twelve sectors are the blocks around 56 and 57
        // joined, so the column ahead is awake as well.
        Assert.Equal([45, 46, 47, 48, 55, 56, 57, 58, 65, 66, 67, 68], grid.GetAllActiveSectors().Distinct().Order());
        Assert.Equal(200f, grid.DynamicSectorSize);
    }

    [Fact]
    public void AHazardGoesOutAndStraightBack()
    {
        var plane = Spawn(new Body { IsKinematic = true })
            .SceneObject.Add(
                new DeadPlane
                {
                    m_ActivateOffset = Vector3.Up * 5f,
                    ActivateSpeed = Curve.Constant(10f),
                    DeactivateSpeed = Curve.Constant(10f),
                }
            );
        RunFrames();

        plane.Activate(null);
        // At a speed of 10 the offset of 5 takes half a second, so the plane is close to its far
        // end here. The next 0.6 seconds are enough for the way back, which nothing in the test
        // asks for.
        RunSeconds(0.5f);
        AssertNear(Vector3.Up * 5f, plane.Transform.Position, 0.45f);
        RunSeconds(0.6f);
        Assert.Equal((DeadPlane.ActiveState.Deactivate, Vector3.Zero), (plane.State, plane.Transform.Position));
    }

    [Fact]
    public void APlayerInsideABuildingIsPutOnTheGroundOutside()
    {
        // The box is 2 high around y = -3, so its top is at -2, and the player is expected one
        // unit above that. Gravity is off for the player, so the height comes from the placing and
        // not from a fall.
        new SceneObject("Ground") { Layer = 8 }.Add(
            new BoxCollider { Centre = Vector3.Down * 3f, Size = new(900f, 2f, 900f) }
        );
        Spawn(new BoxCollider { Size = new(2f), IsTrigger = true }).SceneObject.Add<DontGoTrowBuilding>();
        var player = new SceneObject("Player") { Tag = "Player" };
        player.Add(new SphereCollider { Radius = 0.3f });
        player.Add(new Body { UseGravity = false });

        RunFrames(5);

        // The spot outside may lie anywhere between 5 and 9 units from the middle, with 0.1 to
        // spare on both sides.
        Assert.InRange(player.Transform.Position.Flat.Length(), 4.9f, 9.1f);
        Assert.Equal(-1f, player.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void APartTornAwayIsPulledBack()
    {
        var main = Spawn(new Body { UseGravity = false });
        var part = new SceneObject("Part", main) { Transform = { Position = Vector3.Right } };
        var body = part.Add(new Body { UseGravity = false });
        part.Add(new RigidBodySlowDown { MainRigidbody = main });
        RunFrames(2);

        (part.Transform.Position, body.Velocity) = (Vector3.Right * 2f, Vector3.Right * 9f);
        RunFrames(3);

        AssertNear(Vector3.Right, part.Transform.Position, 0.05f);
        AssertNear(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void AnEffectFadesAfreshEachTimeItIsShown()
    {
        var emitter = Spawn(new ParticleEmitter());
        emitter.SceneObject.Add(new FadeOutParticles { DelayBeforeFade = 0.5f });
        emitter.SceneObject.Add(new DelayedDisableObject { Delay = 2f });

        // The second round shows that the timers start again when the object is shown. In each
        // round the emitter still runs at 1.4 seconds, has stopped by 1.7 while the object stays
        // active, and the object is gone by 2.2, after its delay of 2.
        for (var use = 0; use < 2; use++)
        {
            emitter.SceneObject.SetActive(true);
            RunSeconds(1.4f);
            Assert.True(emitter.Emitting);
            RunSeconds(0.3f);
            Assert.True(emitter is { Emitting: false, IsActive: true });
            RunSeconds(0.5f);
            Assert.False(emitter.IsActive);
        }
    }

    [Fact]
    public void NitroFlamesReplaceTheJetsWhileBoosting()
    {
        var car = Spawn(new BoostedCar());
        var (jet, nitro) = (new SceneObject("Jet"), new SceneObject("Nitro"));
        car.SceneObject.Add(new EnableJetParticlesIfNosOn { jetparticles = [jet], nosParticleSystem = [nitro] });

        // A boost of 1 is the resting value and keeps the jets; only a value above it brings on
        // the nitro.
        foreach (var boost in (float[])[1f, 2.5f])
        {
            car.BoostInput = boost;
            RunFrames(2);
            Assert.Equal((boost == 1f, boost > 1f), (jet.ActiveSelf, nitro.ActiveSelf));
        }
    }

    [Theory]
    [InlineData(80f, 30f)]
    [InlineData(170f, 0f)]
    public void ARidersArmsFollowTheHandlebar(float barAngle, float armAngle)
    {
        static Transform Bone() => new SceneObject("Bone").Transform;
        var (bar, arm) = (Bone(), Bone());
        var hands = new MotorcicleHandsPositionController
        {
            SteeringWheel = bar,
            ZeroSteeringAngle = 90f,
            MaxSteeringAngle = 20f,
        };
        hands.SetArms(arm, Bone(), Bone(), Bone());
        // Each of these calls records the arm as it is turned at that moment: 0 for right, 20 for
        // the middle and 40 for left. The angle must therefore be set before the call.
        hands.SetRightPosition();
        arm.LocalAngles = Vector3.Up * 20f;
        hands.SetMiddlePosition();
        arm.LocalAngles = Vector3.Up * 40f;
        hands.SetLeftPosition();
        Spawn(hands);

        // The bar is straight at 90 and swings 20 either way. At 80 it is halfway to the left, so
        // the arm is halfway from 20 to 40, at 30. At 170 it is far beyond the limit and the arm
        // stops at the right pose, 0.
        bar.LocalAngles = Vector3.Forward * barAngle;
        RunFrames(2);

        Assert.True(Rotation.Angle(Rotation.AboutY(armAngle), arm.LocalRotation) < 0.1f);
    }

    private sealed class BoostedCar : Component, IBoosted
    {
        public float BoostInput { get; set; }
    }
}
