/*
 * Checks what is reported when colliders touch, overlap or part, and which settings decide whether
 * they meet at all. Most tests put a Listener on an object, run a number of steps, then compare
 * the words it noted, so both the order and the number of hooks are under test. Within a step, an
 * enter is followed by a stay for the same pair of a trigger and its visitor. Several tests change
 * a collider or its layer while others rest against it, because remembered contacts must not
 * outlive such a change.
 */
namespace Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData(2f)]
    [InlineData(30f)]
    public void EachSideSeesTheImpactPointingAtItself(float speed)
    {
        var wall = Block(new(0, 0, 3), new(9, 9, 1));
        var body = Place("Car", Vector3.Zero).Add(new Body { Mass = 10f, UseGravity = false });
        var hull = Place("Hull", Vector3.Zero, body).Add<BoxCollider>();
        var (onBody, onWall) = (body.SceneObject.Add<Listener>(), wall.SceneObject.Add<Listener>());
        body.Velocity = new(0, 0, speed);
        RunSeconds(1.5f);

        // The normal and the relative velocity point towards the listener's own side, so they flip
        // between the two. The body hears of the wall, while the wall hears of the child hull
        // collider rather than the body. At speed 30 the impulse is 10 * 30 = 300, with a
        // tolerance of 30.
        foreach (var (listener, side, other) in new[] { (onBody, -1f, wall), (onWall, 1f, hull) })
        {
            var impact = Assert.Single(listener.Impacts);
            Assert.Same(other, impact.Other);
            AssertNear(new(0, 0, side), impact.Normal, 0.01f);
            AssertNear(new(0, 0, side * speed), impact.RelativeVelocity);
            AssertNear(new(0, 0, side * speed * 10f), impact.Impulse, speed);
        }
    }

    [Fact]
    public void AContactIsReportedEveryStepUntilItEnds()
    {
        Ground();
        var ball = Ball(new(0, 0.5f, 0));
        var listener = ball.SceneObject.Add<Listener>();
        RunSteps(3);
        // The ball starts exactly touching, so the first step already reports the hit. A stay
        // without contact points would read "pointless" and fail here.
        Assert.Equal("hit touch touch", listener.Take());

        RunSteps(100);
        Assert.Equal(Enumerable.Repeat("touch", 100), listener.Take().Split(' '));

        ball.Transform.Position = new(0, 5, 0);
        // The contact ends in the first step, and the second must not report the parting again.
        RunSteps(2);
        Assert.Equal("part", listener.Take());
    }

    [Fact]
    public void ARocketThatHitsTwoWallsAtOnceExplodesOnce()
    {
        // The two walls share an edge at x = 0, right in the rocket's path, so one step finds two
        // contacts. The first hook switches the rocket off, after which neither the second hit nor
        // a parting may arrive.
        Block(new(-1, 0, 2), new(2, 2, 1));
        Block(new(1, 0, 2), new(2, 2, 1));
        var rocket = Ball(Vector3.Zero, falls: false);
        var listener = rocket.SceneObject.Add(new Listener { Entered = () => rocket.SceneObject.SetActive(false) });
        rocket.Velocity = new(0, 0, 50);
        RunSteps(10);

        Assert.Equal("hit", listener.Take());
    }

    [Fact]
    public void ZeroFrictionWinsAndBounceGivesSpeedBack()
    {
        // The ground asks for the larger friction, 2 against 0, yet the puck must keep its speed:
        // a friction of zero overrides the combine mode. The plain crate beside it shows that the
        // ground does brake.
        Ground().Material = new ContactMaterial { Friction = 2f, FrictionCombine = Combine.Maximum };
        var (puck, crate, ball) = (Crate(new(0, 0.5f, 0)), Crate(new(0, 0.5f, 5)), Ball(new(0, 5.5f, 9), 0.2f));
        puck.Require<Collider>().Material = Slippery;
        ball.Require<Collider>().Material = new ContactMaterial { Bounce = 0.8f, BounceCombine = Combine.Maximum };
        puck.Velocity = crate.Velocity = new(1, 0, 0);
        RunSeconds(1.8f);

        AssertNear(new(1, 0, 0), puck.Velocity, 0.02f);
        AssertNear(Vector3.Zero, crate.Velocity, 0.05f);
        // The ball falls 5.3 metres to its radius of 0.2 and keeps 0.8 of its speed, so it rises
        // 0.64 * 5.3 = 3.4 and peaks near 3.6. That happens after about 1.87 seconds, close to the
        // moment of this check.
        Assert.InRange(ball.Transform.Position.Y, 3f, 4f);
    }

    [Fact]
    public void LayersThatDoNotMeetPassThroughEachOther()
    {
        Ground();
        var ball = Ball(new(0, 0.5f, 0));
        ball.SceneObject.Layer = 12;
        RunSteps(5);
        // The ball already rests on the ground, so the existing contact has to be dropped, not
        // just new ones prevented.
        Space.SetLayersMeet(Layers.Default, 12, false);
        RunSeconds(1f);

        Assert.True(ball.Transform.Position.Y < -3f);
    }

    [Fact]
    public void SceneryMovedToAnotherLayerIsMetAsThatLayerAlone()
    {
        var ground = Ground();
        var ball = Ball(new(0, 0.5f, 0));
        RunSeconds(1f);
        Space.SetLayersMeet(Layers.Default, 12, false);
        ground.SceneObject.Layer = 12;
        RunSteps();

        // Off to the side, so that the ball, which is on the default layer, cannot be what the ray
        // meets.
        var above = new Vector3(5, 5, 0);
        Assert.False(Space.CastRay(above, Vector3.Down, layers: LayerSet.Of(Layers.Default)));
        Assert.True(Space.CastRay(above, Vector3.Down, layers: LayerSet.Of(12)));
        RunSeconds(1f);
        Assert.True(ball.Transform.Position.Y < -3f);
    }

    [Fact]
    public void ATriggerNoticesASleeperAndSendsNoExitWhenSwitchedOff()
    {
        var sleeper = Ball(Vector3.Zero, falls: false);
        RunSeconds(2f);
        var trigger = Place("Fist", Vector3.Zero).Add(new BoxCollider { IsTrigger = true });
        var (onTrigger, onSleeper) = (trigger.SceneObject.Add<Listener>(), sleeper.SceneObject.Add<Listener>());

        Expect("enter stay stay");
        // Switching off is silent, and switching on starts afresh with an enter. Moving or
        // shrinking the trigger away from the ball does send an exit.
        trigger.Enabled = false;
        Expect("");
        trigger.Enabled = true;
        Expect("enter stay stay");
        trigger.Transform.Position = new(3, 0, 0);
        Expect("exit");
        // Centred on x = 3 and 9 wide, the box reaches back to -1.5 and covers the ball again
        // without being moved.
        trigger.Size = new(9, 1, 1);
        Expect("enter stay stay");
        trigger.Size = Vector3.Zero;
        Expect("exit");
        // Being noticed by a trigger must not wake the ball.
        Assert.True(sleeper.IsSleeping);

        void Expect(string events)
        {
            RunSteps(2);
            Assert.Equal(events, onTrigger.Take());
            Assert.Equal(events, onSleeper.Take());
        }
    }

    /// <summary>Scenery that has stood still a while is searched from memory; a change to it must still be met at once.</summary>
    [Theory]
    [InlineData("wall added", 1.0f)]
    [InlineData("wall removed", 2.1f)]
    [InlineData("trigger added", 2.1f)]
    public void AMoverMeetsSceneryThatChangesAfterItHasStoodStill(string change, float reached)
    {
        Block(new(50, 0, 0), Vector3.One);
        Block(new(50, 0, 50), Vector3.One).IsTrigger = true;
        var wall = change == "wall removed" ? Block(new(2, 0, 0), Vector3.One) : null;
        var ball = Ball(Vector3.Zero, falls: false);
        ball.SceneObject.Layer = 12;
        ball.Velocity = new(0.5f, 0, 0);
        // After 1.2 seconds the ball is at x = 0.6. The remaining 3 seconds take it to 2.1 if
        // nothing stops it; a wall with its face at 1.5 stops the centre at 1.0.
        RunSteps(60);

        Listener? listener = null;
        if (change == "wall added")
            Block(new(2, 0, 0), Vector3.One);
        else if (change == "wall removed")
            wall!.Enabled = false;
        else
        {
            var trigger = Block(new(2, 0, 0), Vector3.One);
            trigger.IsTrigger = true;
            listener = trigger.SceneObject.Add<Listener>();
        }
        RunSteps(150, () => ball.Velocity = new(0.5f, 0, 0));

        Assert.InRange(ball.Transform.Position.X, reached - 0.1f, reached + 0.1f);
        if (listener is not null)
            Assert.StartsWith("enter stay", listener.Take());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASensorTellsItsObjectAndItsBodyOfSceneryAndTriggersButNotOfItsOwnBody(bool meetsTrigger)
    {
        var body = Ball(Vector3.Zero, falls: false);
        var sensor = Place("Sensor", Vector3.Zero, body).Add(new SphereCollider { IsTrigger = true });
        Listener[] listeners = [body.SceneObject.Add<Listener>(), sensor.SceneObject.Add<Listener>()];
        Block(new(3, 0, 0), Vector3.One).IsTrigger = meetsTrigger;
        RunSteps(2);
        // The sensor's radius grows from 0.5 to 3 and passes the block's face at 2.5. The two
        // steps before must add no words, though the sensor overlaps its own body's collider.
        sensor.Transform.LocalScale = new(6, 6, 6);
        RunSteps();

        Assert.All(listeners, listener => Assert.Equal("enter stay", listener.Take()));
    }

    [Fact]
    public void EachTriggerColliderOfAnObjectReportsForItselfButNotOfTheOther()
    {
        var zone = Place("Zone", Vector3.Zero);
        zone.Add(new BoxCollider { IsTrigger = true });
        zone.Add(new SphereCollider { IsTrigger = true, Radius = 2f });
        var listener = zone.Add<Listener>();
        Ball(Vector3.Zero, falls: false);
        RunSteps(2);

        // Step one gives each collider its enter and stay, and step two gives each a stay. Further
        // words would mean the two triggers had noticed each other.
        Assert.Equal("enter stay enter stay stay stay", listener.Take());
    }

    [Fact]
    public void APickupThatPutsItselfAwayIsTakenOnce()
    {
        var pickup = Place("Pickup", Vector3.Zero).Add(new SphereCollider { IsTrigger = true, Radius = 3f });
        // Both balls are inside from the start, so the first enter switches the object off while
        // the second is still due.
        var listener = pickup.SceneObject.Add(new Listener { Entered = () => pickup.SceneObject.SetActive(false) });
        Ball(Vector3.UnitX);
        Ball(-Vector3.UnitX);
        RunSteps(3);

        Assert.Equal("enter", listener.Take());
    }

    [Fact]
    public void ABodyThatAppearsUnderAnotherDoesNotThrowIt()
    {
        Ground();
        var car = Block(new(0, 1f, 0), new(2, 1.4f, 4)).SceneObject.Add(new Body { Mass = 1500 });
        // The ball's top is at 1.4 and the car's underside at 0.3, an overlap of 1.1 metres. It
        // has to be undone gently, not turned into upward speed.
        Ball(new(0, 0.7f, 0), radius: 0.7f);

        var fastest = 0f;
        RunSteps(50, () => fastest = MathF.Max(fastest, car.Velocity.Y));
        Assert.InRange(fastest, 0f, 2f);
    }
}
