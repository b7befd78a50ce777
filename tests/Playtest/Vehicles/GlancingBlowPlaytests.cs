using Playtest.Quests;

namespace Playtest.Vehicles;

/// <summary>A car that meets the town's trunks off the middle of its nose: it is turned aside and goes on.</summary>
public static class GlancingBlowPlaytests
{
    /// <summary>A palm's trunk and a street tree's, as the town lays them.</summary>
    private static IEnumerable<string> Trunks => ["Palm", "Tree"];

    /// <summary>
    /// At 25 and 40 km/h with W held, a trunk met by the corner of the nose, 0.7 of the half-width off its middle, turns
    /// the car aside, and it goes on past with some of its speed; met by the nose's middle, it stops the car. Met on the
    /// face of a box that the corner's cut did not reach, the nose stood against the trunk with W doing nothing.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Trunks))]
    public static void ATrunkMetByTheNosesCornerTurnsTheCarAsideAndItGoesOn(Pilot pilot, string kind)
    {
        var trunk = CityScenery
            .Shared.Town.Solids.Where(solid =>
                solid.Layer == GameLayers.ComplexStaticObject
                && solid.IsRound
                && (kind == "Palm") == (solid.Size is { X: 0.45f, Y: 3f })
            )
            .First();
        var car = pilot.StartBeside(VehicleList.Universal);
        pilot.GetIn();
        car.MoveToSkidPan();
        var halfWidth = VehicleTemplates.ModelOf(VehicleList.Universal).Size.X / 2f;
        // Along the trunk's own axes, as the streets that it stands beside run.
        var heading = trunk.Rotation.Angles.Y;
        var (way, right) = (Rotation.AboutY(heading) * Vector3.Forward, Rotation.AboutY(heading) * Vector3.Right);
        var start = car.Transform.Position;

        foreach (var (kmh, off) in new[] { (25f, 0.7f), (40f, 0.7f), (25f, 0f), (40f, 0.3f) })
        {
            var foot = start + way * 12f + right * off * halfWidth;
            var post = new SceneObject(kind);
            Town.Lay(post, trunk with { Centre = foot + Vector3.Up * trunk.Size.Y / 2f });
            car.Transform.SetPose(start + Vector3.Up * 0.1f, Rotation.AboutY(heading));
            (car.MainRigidbody.Velocity, car.MainRigidbody.AngularVelocity) = (way * kmh / 3.6f, default);
            var (slowest, end) = (kmh, Clock.Now + 3f);
            while (Clock.Now < end)
            {
                pilot.Keep(Key.W, car.Speed() < kmh);
                pilot.Frames();
                slowest = MathF.Min(slowest, car.Speed());
            }
            pilot.LetGo();
            var past = Vector3.Dot(car.Transform.Position - foot, way);
            var what = $"at {kmh} km/h, {off} of the half-width off the trunk";
            if (off > 0.5f)
            {
                pilot.Check(past > 5f, $"{what} it went on past: {past:F1} m");
                pilot.CheckBetween(0.25f * kmh, kmh, slowest, $"km/h it kept {what}");
                pilot.CheckBetween(-25f, 25f, Scalar.DeltaAngle(heading, car.Heading), $"degrees it was turned {what}");
            }
            else
                pilot.Check(past < 0f && MathF.Abs(car.Speed()) < 2f, $"{what} it stopped against it: {past:F1} m");
            post.Destroy();
            pilot.Wait(0.3f);
        }
    }
}
