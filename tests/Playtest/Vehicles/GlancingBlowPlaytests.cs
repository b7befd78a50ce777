using Playtest.Quests;

namespace Playtest.Vehicles;

/// <summary>A car that meets the town's posts off the middle of its nose: it is turned aside and goes on.</summary>
public static class GlancingBlowPlaytests
{
    /// <summary>A palm's trunk, a street tree's and a signal's pole, as the town lays them.</summary>
    private static IEnumerable<string> Posts => ["Palm", "Tree", "SignalPole"];

    /// <summary>
    /// At 25 and 40 km/h with W held, a post that stands off the car's middle, its side a few centimetres within the edge
    /// of the nose's square front, meets the cut corner, turns the car aside, and the car goes on past with some of its
    /// speed; met by the nose's middle, it stops the car. As boxes, the posts met the square front there with a face,
    /// and the nose stood against them with W doing nothing.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Posts))]
    public static void APostMetByTheNosesCornerTurnsTheCarAsideAndItGoesOn(Pilot pilot, string kind)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        pilot.GetIn();
        car.MoveToSkidPan();
        var (post, breadth) = Post(kind);
        var halfWidth = VehicleTemplates.ModelOf(VehicleList.Universal).Size.X / 2f;
        // The cut takes a quarter of the width off each corner.
        var corner = halfWidth / 2f + breadth / 2f - 0.04f;
        // Along the post's own axes, as the streets that it stands beside run.
        var heading = post.Rotation.Angles.Y;
        var (way, right) = (Rotation.AboutY(heading) * Vector3.Forward, Rotation.AboutY(heading) * Vector3.Right);
        var start = car.Transform.Position;

        foreach (var (kmh, off) in new[] { (25f, corner), (40f, corner), (25f, 0f), (40f, 0.3f) })
        {
            var foot = start + way * 12f + right * off;
            post.SetPose(foot, post.Rotation);
            post.SceneObject.SetActive(true);
            car.Transform.SetPose(start + Vector3.Up * 0.1f, Rotation.AboutY(heading));
            (car.MainRigidbody.Velocity, car.MainRigidbody.AngularVelocity) = (way * kmh / 3.6f, default);
            var (slowest, end) = (kmh, Clock.Now + 4f);
            while (Clock.Now < end)
            {
                pilot.Keep(Key.W, car.Speed() < kmh);
                pilot.Frames();
                slowest = MathF.Min(slowest, car.Speed());
            }
            pilot.LetGo();
            var past = Vector3.Dot(car.Transform.Position - foot, way);
            var what = $"at {kmh} km/h, {off:F2} m off the {kind}";
            if (off == corner)
            {
                pilot.Check(past > 5f, $"{what} it went on past: {past:F1} m");
                pilot.CheckBetween(0.25f * kmh, kmh, slowest, $"km/h it kept {what}");
                pilot.CheckBetween(-25f, 25f, Scalar.DeltaAngle(heading, car.Heading), $"degrees it was turned {what}");
            }
            else
                pilot.Check(past < 0f && MathF.Abs(car.Speed()) < 2f, $"{what} it stopped against it: {past:F1} m");
            post.SceneObject.SetActive(false);
            pilot.Wait(0.3f);
        }
    }

    /// <summary>A copy of the town's post, put away, whose transform stands at its foot, and its breadth in metres.</summary>
    private static (Transform Foot, float Breadth) Post(string kind)
    {
        if (kind == "SignalPole")
        {
            var pole = Stage.FindAll<TrafficLight>()[0].Transform.Find("Pole")!;
            var breadth = pole.SceneObject.GetInChildren<Collider>()!.Bounds.Size.X;
            return (Template.Copy(pole.SceneObject, pole.Position, pole.Rotation).Inactive().Transform, breadth);
        }
        var trunk = CityScenery
            .Shared.Town.Solids.Where(solid =>
                solid.Layer == GameLayers.ComplexStaticObject
                && solid.IsRound
                && (kind == "Palm") == (solid.Size is { X: 0.45f, Y: 3f })
            )
            .First();
        var post = new SceneObject(kind).Inactive();
        Town.Lay(post, trunk with { Centre = Vector3.Up * trunk.Size.Y / 2f, Rotation = Quaternion.Identity });
        post.Transform.Rotation = trunk.Rotation;
        return (post.Transform, trunk.Size.X);
    }
}
