/*
 * Tries the rope on things that move and on walls: it must drag a person, a prop, a car and a
 * rider towards the hero, let go when he jumps, and stay drawn from his hand to the struck point
 * during a pull. Yank serves the things that move: it aims once, presses Q and measures how far
 * the target comes. The wall playtests stand him with MovementPiloting.Facing and aim at a point
 * on the face it found.
 */
using Playtest.Vehicles;

namespace Playtest.Hero;

public static class RopePlay
{
    [Playtest]
    public static void RopeYanksPeoplePropsAndCars(Pilot pilot)
    {
        pilot.StartInCity(MovementPiloting.OpenGround);
        pilot.Hero.Immortal = true;
        pilot.Hero.RDFullInvul = true;
        var ground = MovementPiloting.OpenGround;

        // Until the sectors have caught up with him, anything put here is cleared away.
        pilot.Wait(2f);

        var person = PoolManager.Instance.GetFromPool(
            PeopleTemplates.All(Kinds.Civilian).First(),
            ground.Offset(0f, 0f, 10f),
            ground.Rotation
        );
        var status = (HumanoidStatusNPC)person.StatusNpc;
        pilot.Wait(0.6f);
        // The place is looked up anew at each call, because a person who is knocked over is
        // followed by the ragdoll's hips and one still standing by the bone of his model.
        Yank(
            pilot,
            "person",
            () => (status.GetRagdollHips() ?? person.Transform.FindDeep("hips")!).Position,
            metres: 3f
        );

        // The prop is one that the city already has, the nearest to a point ahead and to the side,
        // so this depends on how the park is furnished.
        var prop = Stage
            .FindAll<PseudoDynamicObject>()
            .MinBy(prop => Vector3.Distance(prop.Transform.Position, ground.Offset(12f, 0f, 20f)))!;
        Yank(pilot, "prop", () => prop.Require<Collider>().Bounds.Centre, metres: 4f);

        var car = PoolManager.Instance.GetFromPool(
            VehicleTemplates.Of(VehicleList.Cervo),
            ground.Offset(14f, 0.3f, 0f),
            ground.Rotation
        );
        // The car is put 0.3 m above the ground and needs this time to settle before the rope is
        // aimed at it.
        pilot.Wait(1f);
        Yank(pilot, "car", () => car.Transform.Position + Vector3.Up * 0.6f, metres: 4f);
    }

    [Playtest]
    public static void RopeUnseatsARiderAndDragsHimAlong(Pilot pilot)
    {
        var bike = CarPlaytests.StartBesideDriver(pilot, VehicleList.MotoCrosser);
        pilot.Hero.Immortal = true;
        pilot.Hero.RDFullInvul = true;
        pilot.PlaceHero(new(Motoring.Straight.Offset(0f, 0.05f, -14f)));
        pilot.Wait(0.5f);
        var rider = bike.DummyDriver!;

        Yank(pilot, "bike", () => bike.Transform.Position + Vector3.Up * 0.45f, metres: 3f);
        pilot.Check(!rider.HaveDriver, "the rider is off");

        // Single throws unless exactly one body has this name, so the rider must be the only
        // ragdoll about.
        var hips = Stage.FindAll<Body>().Single(body => body.SceneObject.Name == "hips").Transform;
        pilot.Wait(1f);
        // He is put 9 m from the body and turned 180° to face it, half a metre to one side.
        pilot.PlaceHero(new(hips.Position with { X = hips.Position.X - 0.5f } + Vector3.Forward * 9f, 180f));
        pilot.Wait(0.5f);
        Yank(pilot, "body", () => hips.Position, metres: 2f);
    }

    [Playtest]
    public static void AJumpLetsGoOfTheRopeInMidFlight(Pilot pilot)
    {
        pilot.StartInCity();
        pilot.Hero.Immortal = true;
        var (stand, _) = MovementPiloting.Facing(18f, 28f, distance: 60f);
        pilot.PlaceHero(stand);
        pilot.LookAt(stand.Offset(0f, 8f, 60f));
        pilot.Press(Key.Q);
        pilot.WaitUntil("he is under way", () => (pilot.HeroPlace - stand.Position).Flat.Length() > 4f);
        pilot.Press(Key.Space);
        // Checked with no wait after the press, so the jump must free him at once. An Up.Y over
        // 0.99 allows a lean of about 8°.
        pilot.Check(!pilot.Motion.rope.RopeEnabled && pilot.Hero.Transform.Up.Y > 0.99f, "he is loose and upright");
        pilot.WaitUntil("he comes down", () => pilot.HeroPlace.Y < stand.Position.Y + 0.3f);
        pilot.WaitUntil("the view is his own again", () =>
            CameraManager.Instance.GetCurrentCameraMode().Type == CameraModeType.ThirdPerson
        );
    }

    /// <summary>
    /// From the moment the rope has straightened until he lands on the wall, it is drawn from his hand to the point where
    /// it struck, on every frame and however long the frames run. Its line rides him, and he is drawn a little short of
    /// where each physics step puts him: the end on the wall was carried along with him, half a metre off at full speed.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheRopeHoldsTheWallWhereItStruckAllThroughThePull(Pilot pilot)
    {
        pilot.StartInCity();
        var (stand, _) = MovementPiloting.Facing(18f, 28f, distance: 30f);
        pilot.PlaceHero(stand);
        pilot.LookAt(stand.Offset(0f, 14f, 30f));
        var (motion, rope) = (pilot.Motion, pilot.Motion.rope);
        var line = rope.Require<LineView>();
        pilot.Press(Key.Q);
        pilot.WaitUntil("the rope has straightened", () => line.Enabled && line.Points.Length == 2, seconds: 2f);

        // Worked out once, as a world point, before he moves on. Taken again during the pull, it
        // would shift with him and hide the very error looked for.
        var struck =
            pilot.Hero.Transform.Position + motion.TargetDirection * motion.TargetDistance + motion.targetOffset;
        var (since, worst, shot) = (Clock.Now, 0f, false);
        // Running out of time ends the loop without failing; the check after it catches a hero who
        // never reached the wall.
        while (!motion.IsWallClimbing && Clock.Now < since + 4f)
        {
            pilot.Check(line.Enabled && rope.Grip!.IsActive, "the rope holds, with its grip, until he is on the wall");
            // The line's points are local to the rope, so they go through the matrix it is drawn
            // with, which can differ from where physics has him.
            var drawn = rope.Transform.DrawnMatrix;
            var hand = Vector3.Distance(
                Vector3.Transform(line.Points[0], drawn),
                rope.HookPlaceholder.DrawnMatrix.Translation
            );
            var wall = Vector3.Distance(Vector3.Transform(line.Points[^1], drawn), struck);
            pilot.CheckBetween(0f, 0.02f, hand, "metres from the drawn hand to the rope's near end");
            // The far end is judged after the loop, so that a failure reports the largest gap of
            // the whole pull.
            worst = MathF.Max(worst, wall);
            if (!shot && Clock.Now - since >= 0.5f)
            {
                pilot.Shot("rope-holds-the-wall");
                shot = true;
            }
            pilot.Frames();
        }
        pilot.Check(
            motion.IsWallClimbing && !rope.RopeEnabled && !rope.Grip!.IsActive,
            "he is on the wall, and the rope is let go"
        );
        // The lower bound also shows that the loop ran for a while; with no frames measured, worst
        // would still be 0 and pass.
        pilot.CheckBetween(0.5f, 3f, Clock.Now - since, "game seconds of the pull on the straight rope");
        pilot.CheckBetween(0f, 0.03f, worst, "metres from where the rope struck to its drawn end, at worst");
    }

    private static void Yank(Pilot pilot, string what, Func<Vector3> place, float metres)
    {
        pilot.LookAt(place());
        // Taken after LookAt, which needs time to turn the view, so that movement of the target
        // meanwhile does not count as the rope's.
        var start = place();
        var towardsHero = (pilot.HeroPlace - start).Flat.Normalised;
        pilot.Press(Key.Q);
        pilot.Wait(0.25f);
        pilot.Shot($"rope-{what}");
        pilot.Check(pilot.HeroIsIn("RopeDrag"), $"the rope has caught the {what}");
        // Only level movement towards where the hero stood counts, not being thrown upwards or
        // aside. A target 10 m off with metres at 3 passes once it is about 7 m away.
        pilot.WaitUntil(
            $"the {what} comes flying",
            () => Vector3.Dot(place() - start, towardsHero) > metres,
            seconds: 1.5f
        );
        pilot.Shot($"rope-{what}-yanked");
        // Gives the target time to come down before the caller looks for it or aims again.
        pilot.Wait(1.5f);
    }
}
