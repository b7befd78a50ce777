using Playtest.Hero;

namespace Playtest.City;

/// <summary>Benches and loungers met on foot and fallen onto.</summary>
public static class StreetFurniturePlaytests
{
    /// <summary>The bench on the square before Eddy's cafe, which faces south.</summary>
    private static readonly Vector3 BenchFoot = new(459f, CityPlan.PavementLevel, 80f);

    /// <summary>Metres of the seat's top over the ground.</summary>
    private const float SeatTop = 0.485f;

    /// <summary>What is seen of the bench, in its own frame: the seat with the room under it, and the back.</summary>
    private static readonly Bounds[] BenchShape =
    [
        Bounds.FromCorners(new(-0.95f, 0, -0.21f), new(0.95f, SeatTop, 0.29f)),
        Bounds.FromCorners(new(-0.95f, 0.6f, -0.28f), new(0.95f, 0.9f, -0.22f)),
    ];

    [Playtest(SlowToo = true)]
    public static void AHeroWhoWalksAtABenchOrALoungerStopsAtIt(Pilot pilot)
    {
        pilot.StartInCity();
        var bench = AtTheBench(pilot);
        var lounger = Stage
            .FindAll<PseudoDynamicObject>()
            .Where(prop => prop.SceneObject.Name == nameof(PropKind.Lounger))
            .MinBy(prop => Vector3.Distance(prop.Transform.Position, BenchFoot))!;

        // From the front of the bench, and from the side of the lounger: the seat's edge is the nearest he can come.
        foreach (
            var (prop, towards, edge) in ((PseudoDynamicObject, Vector3, float)[])
                [(bench, Vector3.Back, 0.3f), (lounger, Vector3.Right, 0.35f)]
        )
        {
            var at = prop.Transform.Position;
            var way = prop.Transform.Rotation * towards;
            var heading = MathF.Atan2(way.X, way.Z) * 180f / MathF.PI;
            pilot.PlaceHero(new(at - way * 3f + Vector3.Up * 0.3f, heading));
            pilot.LookAlong(heading);
            pilot.Wait(0.3f);
            pilot.Hold(Key.W, seconds: 2f);
            pilot.Shot($"hero-at-the-{prop.SceneObject.Name.ToLowerInvariant()}");

            var short_ = Vector3.Dot(at - pilot.HeroPlace, way);
            pilot.CheckBetween(
                edge + 0.2f,
                edge + 0.6f,
                short_,
                $"metres short of the {prop.SceneObject.Name}'s middle"
            );
            pilot.Check(
                Vector3.Distance(at, prop.Transform.Position) < 0.01f,
                $"the {prop.SceneObject.Name} stands fast"
            );
        }
    }

    /// <summary>
    /// One who falls against a bench, or onto it, comes to lie on its seat or beside it: no part of him rests inside the
    /// seat, under it or in its back, nor on the air over the seat.
    /// </summary>
    [Playtest]
    public static void SomeoneWhoFallsOntoABenchLiesOnItNotInIt(Pilot pilot)
    {
        pilot.StartInCity();
        var bench = AtTheBench(pilot);
        var person = PeopleTemplates.All(Kinds.Civilian).First();

        // Knocked backwards against its front from a step away, and dropped on it full length from over the seat.
        foreach (
            var (what, start, lying, push) in ((string, Vector3, float, Vector3)[])
                [
                    ("knocked against it", new(0.3f, 0.1f, 0.8f), 0f, new(0, 0, -2.5f)),
                    ("dropped on it", new(0.85f, 1f, 0.05f), 90f, default),
                ]
        )
        {
            var status = PoolManager
                .Instance.GetFromPool(
                    person,
                    bench.Transform.ToWorldPoint(start),
                    bench.Transform.Rotation * Rotation.AboutZ(lying)
                )
                .Require<HumanoidStatusNPC>();
            status.ReplaceOnRagdoll(canWakeUp: false);
            var hips = status.GetRagdollHips()!;
            var parts = hips.Root.SceneObject.GetAllInChildren<Body>();
            foreach (var part in parts)
                part.Velocity = bench.Transform.Rotation * push;
            pilot.Wait(2.5f);
            pilot.Shot($"fallen-{what.Split(' ')[0]}");

            foreach (var part in parts)
            {
                var local = bench.Transform.ToLocalPoint(part.Transform.Position);
                pilot.Check(
                    !BenchShape.Any(shape => IsInside(local, shape)),
                    $"{what}, his {part.SceneObject.Name} at {local} lies inside the bench"
                );
            }
            var rest = bench.Transform.ToLocalPoint(hips.Position);
            if (IsInside(rest with { Y = 0f }, BenchShape[0]))
                pilot.CheckBetween(SeatTop, SeatTop + 0.35f, rest.Y, $"{what}, metres of his hips over the ground");
            PoolManager.Instance.ReturnToPool(hips.Root.SceneObject);
        }
    }

    private static PseudoDynamicObject AtTheBench(Pilot pilot)
    {
        var beside = new Spot(BenchFoot + new Vector3(1.6f, 0.3f, -5f), -12f);
        pilot.PlaceHero(beside);
        pilot.LookAlong(beside.Heading);
        pilot.WaitUntil("the square is live", () => SectorManager.Instance.IsInActiveSector(BenchFoot));
        return Stage
            .FindAll<PseudoDynamicObject>()
            .Where(prop => prop.SceneObject.Name == nameof(PropKind.Bench))
            .MinBy(prop => Vector3.Distance(prop.Transform.Position, BenchFoot))!;
    }

    private static bool IsInside(Vector3 point, Bounds shape) =>
        !Vector3.LessThanAny(point, shape.Min) && !Vector3.GreaterThanAny(point, shape.Max);
}
