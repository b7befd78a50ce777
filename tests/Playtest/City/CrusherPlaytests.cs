/*
 * Tests the stunt park's crusher in play and in place. The first two tests start the city, set the
 * plate off on foot or by car, and follow the ram through the states of DeadPlane: Deactivate at
 * rest, other states while it strikes, DeactiveProcess as it climbs, then Deactivate again. The
 * third needs no hero: it places the scenery and the crusher, then sweeps capsules along lanes and
 * jumps to see whether they touch it.
 */
using Playtest.Vehicles;
using static Playtest.Hero.MovementPiloting;

namespace Playtest.City;

public static class CrusherPlaytests
{
    /// <summary>A few steps short of the plate and off to one side, so that the crusher is seen from three quarters.</summary>
    private static readonly Spot RunUp = Towards(
        Places.CrusherPlate.Offset(-4f, 0f, -5f),
        Places.CrusherPlate.Position
    );

    [Playtest]
    public static void TheStuntParkCrusherSlamsDownWhenTheHeroStepsOnItsPlate(Pilot pilot)
    {
        pilot.StartInCity(RunUp);
        var ram = pilot.Find<DeadPlane>();
        var cues = pilot.Find<HazardCues>();
        var (vent, dust) = (cues.SetOff!, cues.StrikeHome!);
        // The rest position is read before the hero sets off, because the ram moves once the plate
        // is touched. The bottom of the stroke is derived from the ram's own offset, so the checks
        // below follow that offset if it changes.
        var rest = ram.Transform.Position;
        var anvil = rest + ram.m_ActivateOffset;
        pilot.CheckBetween(3.5f, 4.5f, rest.Y - CityPlan.PavementLevel, "the ram's underside over the ground at rest");
        pilot.Shot("crusher-rest");

        pilot.Down(Key.W);
        pilot.WaitUntil("the plate lets the ram go", () => ram.State != DeadPlane.ActiveState.Deactivate, seconds: 3f);
        pilot.Up(Key.W);
        pilot.WaitUntil("the barrels vent as it goes", () => vent.ActiveSelf, seconds: 0.1f);
        pilot.CheckBetween(
            0f,
            2f,
            (pilot.HeroPlace - Places.CrusherPlate.Position).Flat.Length(),
            "the hero at the plate"
        );

        var lowest = rest.Y;
        var slam = pilot.WaitUntil(
            "the ram strikes the anvil",
            () =>
            {
                // The height is sampled inside the wait's condition, at each poll, because a
                // single reading after the blow could find the ram already on its way up.
                lowest = MathF.Min(lowest, ram.Transform.Position.Y);
                return dust.ActiveSelf;
            },
            seconds: 1.5f
        );
        pilot.CheckBetween(0.2f, 0.8f, slam, "seconds from the plate to the blow");
        pilot.CheckBetween(anvil.Y - 0.01f, anvil.Y + 0.15f, lowest, "the lowest the ram came");
        pilot.Check(
            vent.Require<SoundSource>().IsPlaying && dust.Require<SoundSource>().IsPlaying,
            "the hiss of the valve and the thud of the blow"
        );
        pilot.Wait(0.2f);
        pilot.Shot("crusher-slam");

        pilot.Wait(1f);
        // With the 0.2 s waited before the picture, at least 1.2 s have passed since the blow. By
        // now the ram must be climbing, and at least 0.3 m from either end of its stroke.
        pilot.Check(ram.State == DeadPlane.ActiveState.DeactiveProcess, "the ram climbs back without waiting");
        pilot.CheckBetween(anvil.Y + 0.3f, rest.Y - 0.3f, ram.Transform.Position.Y, "the ram on its way up");
        pilot.Shot("crusher-climbing");

        var climb = pilot.WaitUntil(
            "the ram is back at rest",
            () => ram.State == DeadPlane.ActiveState.Deactivate,
            seconds: 6f
        );
        // Only the rest of the climb is timed here, since the wait began after the ram was already
        // seen on its way up.
        pilot.CheckBetween(1.5f, 4f, climb, "seconds more of the climb");
        pilot.Check(Vector3.Distance(rest, ram.Transform.Position) < 0.001f, "the ram where it started");
        pilot.Check(!vent.ActiveSelf && !dust.ActiveSelf, "the vapour and the dust are spent");
        pilot.CheckBetween(-0.1f, 0.3f, pilot.HeroPlace.Y - CityPlan.PavementLevel, "the hero on his feet beside it");
    }

    [Playtest]
    public static void ACarDrivenOverThePlateSetsTheCrusherOff(Pilot pilot)
    {
        // Northwards past the crusher's east side, clear of its posts and its pump.
        var car = pilot.StartBeside(
            VehicleList.Cervo,
            Places.CrusherPlate with
            {
                Heading = 0f,
                Position = Places.CrusherPlate.Offset(-16f, 0f, 0f),
            }
        );
        // The ram is found before the drive so that the wait for the plate can poll its state.
        var ram = pilot.Find<DeadPlane>();
        pilot.GetIn();
        pilot.HoldUntil(Key.W, "the car sets the plate off", () => ram.State != DeadPlane.ActiveState.Deactivate);
        pilot.CheckBetween(
            0f,
            3.5f,
            (car.Transform.Position - Places.CrusherPlate.Position).Flat.Length(),
            "the car at the plate"
        );
        pilot.Hold(Key.S, 0.5f);
        pilot.Shot("crusher-car");
        pilot.Hold(Key.S, 1f);
        pilot.WaitUntil("the ram is back at rest", () => ram.State == DeadPlane.ActiveState.Deactivate, seconds: 6f);
        pilot.CheckEqual(car.GetVehicleStatus().Health.Max, car.Health, "the car untouched by the ram");
    }

    /// <summary>Nothing of it is in the way of a lane for cars or walkers, nor of a stunt car's run-out past its landing.</summary>
    [Playtest]
    public static void TheStuntParkCrusherStandsClearOfTrafficWalkersAndJumps(Pilot pilot)
    {
        pilot.Open(() => SceneDraft.Build(_ => CityScenery.Shared.Place(), StuntCrusher.AddTo));
        var crusher = pilot.Find<HazardCues>().SceneObject;
        // A hit counts only when the collider belongs to the crusher's own HazardCues object, so
        // other scenery on the same layer, which the capsule may well touch, is not reported.
        bool Hits(Vector3 start, Vector3 end, float radius) =>
            Space
                .OverlapCapsule(start, end, radius, LayerSet.Of(GameLayers.ComplexStaticObject))
                .Any(collider => collider.GetInParent<HazardCues>()?.SceneObject == crusher);

        var faults = new List<string>();
        foreach (
            var (map, width) in (ReadOnlySpan<(string, float)>)[(RoadGraphs.Roads, 3f), (RoadGraphs.Pavements, 0.3f)]
        )
        {
            var points = (RoadPoint[])HarlowSerializier.JSONDeserialize(map)!;
            foreach (var (from, to) in points.SelectMany(point => point.RoadLinks.Select(link => (point, link.Link))))
                for (var line = 1; line <= to.LineCount; line++)
                {
                    var (start, end) = Lanes.Between(from, to, line, width, width);
                    // Raised by its own radius of 1.5 m, the capsule just reaches down to the
                    // lane's level.
                    if (Hits(start + Vector3.Up * 1.5f, end + Vector3.Up * 1.5f, 1.5f))
                        faults.Add($"a lane from {start} to {end}");
                }
        }
        foreach (var jump in Places.Jumps)
        {
            // The run-out goes 25 m past the landing, along the level direction from the lip. With
            // a lip at (0, 5, 0) and a landing at (0, 0, 30), it ends at (0, 0, 55).
            var runOut = jump.Landing + Vector3.Normalize((jump.Landing - jump.Lip).Flat) * 25f;
            if (Hits(jump.Start.Position + Vector3.Up * 2f, runOut + Vector3.Up * 2f, 3f))
                faults.Add($"the jump from {jump.Start.Position}");
        }
        // Proves that the probe can find the crusher at all; without this, an empty list of faults
        // could also mean that Hits never matches.
        pilot.Check(Hits(StuntCrusher.Foot, StuntCrusher.Foot + Vector3.Up * 3f, 1f), "the crusher is where it says");
        pilot.Check(faults.Count == 0, $"clear, but in the way of:\n{string.Join('\n', faults)}\n");
    }

    /// <summary>
    /// Heading 0 faces +Z and 90 faces +X, hence X comes first in Atan2. A target 3 m along both
    /// axes gives 45 degrees, and a difference in height plays no part.
    /// </summary>
    private static Spot Towards(Vector3 from, Vector3 target) =>
        new(from, MathF.Atan2(target.X - from.X, target.Z - from.Z) * Scalar.ToDegrees);
}
