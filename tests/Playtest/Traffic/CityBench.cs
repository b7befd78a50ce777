using Playtest.Screens;
using Playtest.Vehicles;
using Playtest.Weapons;

namespace Playtest.Traffic;

/// <summary>A drive into the towers, and a street fight there, at full traffic; and a flight over it all.</summary>
public static class CityBench
{
    private const int Gangsters = 6;

    private static IEnumerable<string> Levels => ["Low", "Mid", "Ultra"];

    [Playtest(ScriptKind.Bench, Cases = nameof(Levels))]
    public static void City(Pilot pilot, string level)
    {
        var start = CityPlan.Grid.Along(new(9, 8), new(9, 9), 0.3f, right: 4.8f);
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

    internal static void Fight(Pilot pilot)
    {
        FactionsManager.Instance.ChangePlayerRelations(Faction.Gang, Relations.Hostile);
        var hero = pilot.Hero;
        for (var i = 0; i < Gangsters; i++)
        {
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
