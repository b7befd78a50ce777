/*
 * Covers moving things: tweens, the guard against passing through walls, the character
 * controller's set-up, and the climbing and water sensors. Each test builds its own small scene
 * from Block and Character, moves or switches something by hand, and lets time or repeated checks
 * pass before it looks. Several results depend on what a component remembered from earlier, such
 * as its last position, its first height or a wall seen a moment ago.
 */
using Game.Hero;

namespace Game.Tests.Hero;

public sealed class MovementTests : GameTest
{
    [Fact]
    public void ATweenEndsOnItsTargetAndCallsBackOnce()
    {
        var (tweener, moved, calls) = (Spawn(new Tweener()), new SceneObject("Moved").Transform, 0);
        tweener.MoveTo(moved, Vector3.UnitX, 0.2f, () => calls++);
        // A duration of 0 must still reach the target and call back, which makes two calls in all,
        // one per tween.
        tweener.RotateTo(moved, Rotation.AboutY(90f), 0f, () => calls++);

        RunSeconds(0.1f);
        Assert.InRange(moved.Position.X, 0.35f, 0.65f);
        Assert.Equal(90f, moved.Angles.Y, 0.01f);
        RunSeconds(0.5f);
        Assert.Equal((Vector3.UnitX, 2), (moved.Position, calls));
    }

    /// <summary>
    /// The wall's near face is at x = 3, and the airborne body is put back to 0.45 before it. Its
    /// speed runs along z, so a change in x can come only from the correction. On the ground both
    /// values stay.
    /// </summary>
    [Theory]
    [InlineData(false, 2.55f, 5f)]
    [InlineData(true, 6f, 20f)]
    public void OnlyAnAirborneBodyIsStoppedAtAWallThatItSkipped(bool onGround, float x, float speed)
    {
        Block(new(3.05f, 0f, 0f), new(0.1f, 10f, 10f));
        var controller = Character();
        controller.animOnGround = onGround;
        controller.SceneObject.Add(new DontGoThroughThings { layerMask = LayerSet.Of(Layers.Default) });
        // Lets the guard see the body on the near side before the jump to x = 6.
        RunSeconds(0.1f);

        var body = controller.Require<Body>();
        (body.Transform.Position, body.Velocity) = (Vector3.UnitX * 6f, Vector3.UnitZ * 20f);
        RunSeconds(0.04f);
        Assert.Equal(x, body.Transform.Position.X, 0.01f);
        Assert.Equal(speed, body.Velocity.Length(), 0.01f);
    }

    [Fact]
    public void ASecondSetUpKeepsTheFirstHeightAndDrag()
    {
        var controller = Character();
        var (body, capsule) = (controller.Require<Body>(), controller.Require<CapsuleCollider>());
        controller.Initialization();
        (body.Drag, capsule.Height) = (1f, 1.2f);

        // Must not take the altered values as the new normal: the drag returns to 0, and the
        // centre to half of the first height 2, not of 1.2.
        controller.Initialization();
        controller.ResetDrag();
        Assert.Equal((0f, 1f), (body.Drag, capsule.Centre.Y));
    }

    [Fact]
    public void ALostWallIsReportedForTenMoreChecks()
    {
        var wall = Block(new(0f, 0f, 1f), new(4f, 10f, 1f));
        var climber = new SceneObject("Climber").Transform;
        var sensors = Spawn(
            new ClimbingSensors
            {
                TopPoint = climber,
                BottomPoint = climber,
                playerTransform = climber,
                HookLayerMask = LayerSet.All,
            }
        );
        bool SeesWall(int _)
        {
            sensors.CheckWall(out var hasWall, out var _);
            return hasWall;
        }

        Assert.True(SeesWall(0));
        wall.SceneObject.SetActive(false);
        // The wall is gone for all 15 checks, yet the first loss is bridged for 10 of them.
        Assert.Equal(10, Enumerable.Range(0, 15).Count(SeesWall));
    }

    [Fact]
    public void ASensorIsInWaterUntilItHasLeftEveryVolume()
    {
        Layers.Define(4, "Water");
        // The volumes span x from -2 to 2 and from 1 to 5. At 1.5 the sensor is in both, at 4 it
        // has left one but must stay wet, and at 9 it is out.
        foreach (var x in new[] { 0f, 3f })
        {
            var pool = Block(new(x, 1f, 0f), new(4f));
            (pool.IsTrigger, pool.SceneObject.Layer) = (true, 4);
        }
        var sensor = Spawn(new WaterSensor());
        sensor.SceneObject.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
        sensor.SceneObject.Add(new Body { IsKinematic = true });

        foreach (var (x, isWet) in new[] { (1.5f, true), (4f, true), (9f, false) })
        {
            sensor.Transform.Position = Vector3.UnitX * x;
            RunSeconds(0.1f);
            // The surface height is the y of the pool's position, 1, not the top of its box at 3,
            // and it is kept after leaving the water.
            Assert.Equal((isWet, 1f), (sensor.InWater, sensor.CurrWaterSurfaceHeight));
        }
    }

    private static BoxCollider Block(Vector3 centre, Vector3 size) =>
        new SceneObject("Block") { Transform = { Position = centre } }.Add(new BoxCollider { Size = size });

    private static AnimationController Character()
    {
        var character = new SceneObject("Character") { Layer = 13 };
        character.Add(
            new CapsuleCollider
            {
                Height = 2f,
                Radius = 0.5f,
                Centre = Vector3.UnitY,
            }
        );
        // Without gravity the body moves only as a test tells it to. The controller is added last,
        // when capsule and body are in place.
        character.Add(new Body { UseGravity = false });
        return character.Add<AnimationController>();
    }
}
