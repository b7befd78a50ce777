/*
 * Runs three scripted benchmark scenes in the city: a drive that ends in a street fight, a flight
 * high over the sectors, and a run across one sector border. Each starts in the menu and hands
 * pilot.Measure three callbacks: load picks the quality and opens the city, settle brings hero and
 * scene to their opening state, and play performs the moves. The callbacks share captured locals,
 * so play depends on what settle has assigned.
 */
using Playtest.Screens;
using Playtest.Vehicles;
using Playtest.Weapons;

namespace Playtest.Traffic;

/// <summary>A drive into the towers, and a street fight there, at full traffic; and a flight over it all.</summary>
public static class CityBench
{
    private const int Gangsters = 6;

    /// <summary>
    /// Enum.Parse turns these into QualityLvls, so each must match a member's name; lower-cased, it
    /// ends the label, as in "city-low".
    /// </summary>
    private static IEnumerable<string> Levels => ["Low", "Mid", "Ultra"];

    [Playtest(ScriptKind.Bench, Cases = nameof(Levels))]
    public static void City(Pilot pilot, string level)
    {
        var start = CityPlan.Grid.Along(new(9, 8), new(9, 9), 0.3f, right: 4.8f);
        // Settle parks the car and fills this in before play reads it to judge when the car has
        // stopped.
        DrivableVehicle car = null!;
        pilot.StartInMenu();
        pilot.Measure(
            $"city-{level.ToLowerInvariant()}",
            load: () =>
            {
                QualityManager.ChangeQuality(Enum.Parse<QualityLvls>(level), setNow: false);
                pilot.StartInCity(start with { Position = start.Offset(-2.2f, 0f, 0f) });
            },
            settle: () =>
            {
                QualityManager.SetCountVehicles(QualityManager.MaxCountVehicles);
                QualityManager.SetCountPedestrians(QualityManager.MaxCountPedestrians);
                // The assignment runs from right to left, so Max is raised before Current, and the
                // hero outlasts the fight.
                pilot.Hero.Health.Current = pilot.Hero.Health.Max = 1e5f;
                pilot.Arm(WeaponNameList.AssaultRifle);
                pilot.WaitUnseen(14f);
                car = Motoring.Park(VehicleList.Cervo, start);
                pilot.GetIn();
            },
            play: () =>
            {
                pilot.Hold(Key.W, seconds: 6f);
                pilot.HoldUntil(Key.S, "the car stands", () => car.MainRigidbody.Velocity.Length() < 1f);
                pilot.GetOut();
                Fight(pilot);
            }
        );
    }

    /// <summary>Across ten sector borders, as high as the hero can fly, at Mid.</summary>
    [Playtest(ScriptKind.Bench)]
    public static void CityAir(Pilot pilot)
    {
        var start = new Spot(new(-300f, 99f, -750f), Heading: 40f);
        // The place is worked out afresh from the elapsed time, so neither gravity nor a collision
        // can bend the path: at 50 m/s for 15 s he covers about 750 m. Clearing the velocity keeps
        // a fall from building up between frames. A speed of zero simply holds him in the air.
        void Glide(float metresASecond, float seconds)
        {
            for (var time = 0f; time < seconds; time += Pilot.FrameSeconds)
            {
                pilot.Hero.Transform.Position = start.Offset(0f, 0f, metresASecond * time);
                pilot.Hero.rigidbody.Velocity = Vector3.Zero;
                pilot.Frames();
            }
        }

        pilot.StartInMenu();
        pilot.Measure(
            "city-air",
            load: () =>
            {
                QualityManager.ChangeQuality(QualityLvls.Mid, setNow: false);
                pilot.StartInCity();
            },
            settle: () =>
            {
                pilot.WaitUnseen(11f);
                pilot.PlaceHero(start);
                pilot.MoveMouse(new(0f, -250f));
                Glide(0f, seconds: 1f);
            },
            play: () => Glide(50f, seconds: 15f)
        );
    }

    /// <summary>Over one sector border along a street, at a run, with the camera behind the hero.</summary>
    [Playtest(ScriptKind.Bench)]
    public static void CityBorder(Pilot pilot)
    {
        const float RunSpeed = 8f;
        const float RunUp = 30f;
        var street = CityPlan.Grid.Along(new(9, 8), new(9, 9), 0.3f, right: 4.8f);
        var start = street;

        pilot.StartInMenu();
        pilot.Measure(
            "city-border",
            load: () =>
            {
                QualityManager.ChangeQuality(QualityLvls.Mid, setNow: false);
                pilot.StartInCity(street);
            },
            settle: () =>
            {
                // The border can be looked up only in the loaded city, hence here. With a border
                // 50 m ahead he starts 20 m along the street; with one 12 m ahead, 18 m behind the
                // street spot.
                start = street with { Position = street.Offset(0f, 0f, BorderAhead(street) - RunUp) };
                pilot.PlaceHero(start);
                pilot.WaitUnseen(11f);
                pilot.PlaceHero(start);
                pilot.Frames(30);
            },
            play: () =>
            {
                var viewerSector = SectorManager.Instance.GetAllActiveSectors()[^1];
                // Twice the run-up at 8 m/s takes 7.5 s and covers 60 m, which puts the border
                // halfway through the run.
                for (var time = 0f; time < 2f * RunUp / RunSpeed; time += Pilot.FrameSeconds)
                {
                    pilot.Hero.Transform.Position = start.Offset(0f, 0f, RunSpeed * time);
                    pilot.Hero.rigidbody.Velocity = Vector3.Zero;
                    pilot.Frames();
                }
                pilot.Check(
                    SectorManager.Instance.GetAllActiveSectors()[^1] != viewerSector,
                    "the camera crossed a border"
                );
            }
        );
    }

    /// <summary>Metres ahead to the first sector border.</summary>
    private static float BorderAhead(Spot spot)
    {
        var sector = SectorManager.Instance.GetSector(spot.Position);
        // Steps a metre at a time, so the answer is a whole number, at least 1 and up to a metre
        // past the border. Nothing else ends the loop: a border must lie ahead.
        for (var ahead = 1f; ; ahead++)
        {
            if (SectorManager.Instance.GetSector(spot.Offset(0f, 0f, ahead)) != sector)
                return ahead;
        }
    }

    internal static void Fight(Pilot pilot)
    {
        FactionsManager.Instance.ChangePlayerRelations(Faction.Gang, Relations.Hostile);
        var hero = pilot.Hero;
        for (var i = 0; i < Gangsters; i++)
        {
            // The offsets follow the world's axes, not the hero's heading: the first stands at
            // (-2, 0.2, 10) from him, the sixth at (-7, 0.2, 20).
            var place = hero.Transform.Position + new Vector3(-2f - i, 0.2f, 10f + 2f * i);
            PoolManager
                .Instance.GetFromPool(
                    PeopleTemplates.Of(Kinds.Gang, Kinds.Gang.Looks[i % Kinds.Gang.Looks.Count]),
                    place,
                    Quaternion.Identity
                )
                .OnAlarm(hero);
        }

        pilot.Down(Key.MouseLeft);
        pilot.MoveMouse(new(-150f, 0f), seconds: 4f);
        pilot.MoveMouse(new(200f, 0f), seconds: 4f);
    }
}
