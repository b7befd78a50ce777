using Playtest.People;
using Playtest.Traffic;
using Playtest.Weapons;

namespace Playtest.Gallery;

/// <summary>The city as the player meets it, with its people and traffic.</summary>
public static class CityLifeSheets
{
    /// <summary>Metres from the hero at which a side is to be told by its colours and headgear.</summary>
    private const float SidesDistance = 30f;

    private static (string Name, Spot Spot)[] Streets =>
        [
            ("towers", InTheStreet(11, 8)),
            ("chinatown", InTheStreet(8, 10)),
            ("terraces", InTheStreet(4, 5)),
            ("houses", InTheStreet(7, 1)),
            ("docks", InTheStreet(4, 11)),
            ("beach", new(Places.EastBeach.Offset(12f, 0.3f, 2f), 10f)),
            ("roof", new(Places.RopeRoofs[2] + new Vector3(-14f, 0f, -14f), -140f)),
        ];

    private static IEnumerable<string> Levels => [nameof(QualityLvls.Low), nameof(QualityLvls.Mid)];

    [Sheet(Cases = nameof(Levels))]
    public static void Districts(Pilot pilot, string level)
    {
        TrafficPlay.StartAtFullDensity(pilot);
        QualityManager.ChangeQuality(Enum.Parse<QualityLvls>(level), setNow: true);
        var prefix = $"life-{level.ToLowerInvariant()}";
        pilot.WaitUnseen(8f);
        foreach (var (name, spot) in Streets)
        {
            pilot.PlaceHero(spot);
            pilot.WaitUnseen(22f);
            pilot.Shot($"{prefix}-{name}");
        }
        pilot.PlaceHero(new(new(230f, 98f, -250f), 10f));
        pilot.Hero.rigidbody.IsKinematic = true;
        pilot.MoveMouse(new(0f, -120f), 0.3f);
        pilot.WaitUnseen(6f);
        pilot.Shot($"{prefix}-air");
    }

    /// <summary>Each side's people, one at a time, as far off as a fight is seen from.</summary>
    [Sheet]
    public static void SidesFromAfar(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        foreach (var kind in Kinds.All.Where(kind => kind != Kinds.Brawler))
        {
            var person = Crowd.Person(kind, SidesDistance);
            pilot.WaitUnseen(1.5f);
            pilot.Shot($"afar-{kind.Faction.ToString().ToLowerInvariant()}-{kind.Name.ToLowerInvariant()}");
            PoolManager.Instance.ReturnToPool(person);
        }
    }

    private static Spot InTheStreet(int column, int row) =>
        CityPlan.Grid.Along(new(column, row), new(column, row + 1), 0.2f, right: 3.9f);
}
