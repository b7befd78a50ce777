/*
 * Sets up the traffic round the player: which cars, drivers and walkers may appear, and with what
 * weights. AddTo places a weighted point in each quarter, fills one TrafficManager with vehicle
 * and driver templates, and adds the trigger area where transformer cars appear. Walkers and
 * Drivers turn kinds of people into weighted entries, and both pass them through Mix, which builds
 * the normalized distribution.
 */
using static Game.City.VehicleList;

namespace Content.OpenWorld;

/// <summary>The cars and people that come and go round the player.</summary>
public static class CityTraffic
{
    /// <summary>Common models are listed more than once.</summary>
    public static readonly VehicleList[] Everyday =
    [
        Taxi,
        Taxi,
        MamasCar,
        Universal,
        Van,
        Jeep,
        MisterSmall,
        ZBird,
        Cervo,
        Longcarr,
        Alpine,
        Kalvo,
    ];

    /// <summary>Where transformer cars keep coming: a crossing in the docks.</summary>
    public static readonly Spot RobotHaunt = new(CityPlan.Grid.PositionOf(new Crossing(4, 11)));

    /// <summary>
    /// Each place with the kind of people that belongs there. A null means no locals, and Walkers
    /// then uses its general mix. The array is built anew at each read.
    /// </summary>
    private static (Spot Place, Kind? Locals)[] Quarters =>
        [
            (Places.SpirePlaza, null),
            (Places.PoliceStation, Kinds.Police),
            (Places.Chinatown, Kinds.Yakuza),
            (Places.MafiaVilla, Kinds.Mafia),
            (Places.GangYard, Kinds.Gang),
            (Places.LeesYard, Kinds.Rednecks),
            (Places.MilitaryBase, Kinds.Military),
            (Places.CentralPark, null),
            (Places.SouthBeach, null),
            (Places.Pizzeria, null),
        ];

    /// <summary>
    /// The weight points are made before the manager, which is given their parent object and not a
    /// list.
    /// </summary>
    public static void AddTo(SceneDraft scene)
    {
        var traffic = new SceneObject("Traffic");
        var weights = traffic.Child("Quarters");
        foreach (var (place, locals) in Quarters)
            weights.Child("Quarter", place.Position).Add(new CivilianWeightObject { Distribution = Walkers(locals) });

        // Repeats in Everyday are kept, so Taxi fills 2 of the 12 places in VehiclesPrefab. The
        // driver table further down uses Distinct to get one entry per template, which relies on
        // Of returning the same template for the same model.
        var everyday = Array.ConvertAll(Everyday, model => VehicleTemplates.Of(model).Require<DrivableVehicle>());
        var patrol = VehicleTemplates.Patrol.Require<DrivableVehicle>();
        // Of the 17 models at the kerb, 10 are also in Everyday, so OnlyPlayerVehicles gets the
        // other 7, such as Bike and Skull. The same patrol template serves both as the police car
        // and as the key to its drivers, so the two entries must go on sharing it.
        traffic.Add(
            new TrafficManager
            {
                SerializedMapForVehicle = RoadGraphs.Roads,
                SerializedMapForPedestrian = RoadGraphs.Pavements,
                CollisionDetectionLayes = LayerSet.Of(GameLayers.BigDynamic, GameLayers.Character, GameLayers.Limb),
                SightBlockingLayers = GameLayers.SightBlocking,
                TrafficDriverPrefab = DriverTemplates.Civilian,
                AutopilotPrefab = DriverTemplates.Police,
                RacerAutopilotPrefab = DriverTemplates.Racer,
                TransformerAutopilotPrefab = DriverTemplates.Transformer,
                CiviliansWeightPoints = weights,
                VehiclesPrefab = everyday,
                CopVehiclesPrefab = [patrol],
                OnlyPlayerVehicles = Array.ConvertAll([.. ParkedVehicles.AtTheKerb.Except(Everyday)], model =>
                    VehicleTemplates.Of(model).Require<DrivableVehicle>()
                ),
                TransformerVehiclesPrefab =
                [
                    VehicleTemplates.Disguise(PeopleTemplates.Robot.SceneObject).Require<DrivableVehicle>(),
                ],
                CopsSpawnCooldown = 8f,
                VehicleDriversWeight = traffic.Add(
                    new VehicleDriversWeight
                    {
                        DefaultDriver = PeopleTemplates.Driver(Kinds.Civilian, Kinds.Civilian.Looks[0]),
                        VehicleDistributions =
                        [
                            .. everyday
                                .Distinct()
                                .Select(car => new VehicleDriversWeight.VehicleDistribution
                                {
                                    Vehicle = car,
                                    Distribution = Drivers(Kinds.Civilian, Kinds.Brawler),
                                }),
                            new() { Vehicle = patrol, Distribution = Drivers(Kinds.Police) },
                        ],
                    }
                ),
            }
        );

        // A trigger box centred on the crossing: it reaches 45 metres to either side along x, 35
        // along z, and 10 up and down.
        var haunt = traffic.Child("Robot haunt", RobotHaunt.Position).OnLayer(GameLayers.Sight);
        haunt.Add(new BoxCollider { Size = new(90f, 20f, 70f), IsTrigger = true });
        haunt.Add<FastSpawnArea>();
    }

    /// <summary>
    /// Both mixes add up to 100. Where there are locals they take 40, and the general mix's police
    /// drop out unless they are the locals.
    /// </summary>
    private static PrefabDistribution Walkers(Kind? locals)
    {
        (Kind Kind, float Percent)[] shares = locals is null
            ? [(Kinds.Civilian, 75f), (Kinds.Brawler, 15f), (Kinds.Police, 10f)]
            : [(Kinds.Civilian, 50f), (Kinds.Brawler, 10f), (locals, 40f)];
        // A kind's percentage is split evenly among its looks, so adding looks brings variety
        // without making the kind more common. At 50 percent, a kind with 5 looks gives each
        // person 10.
        return Mix(
            shares.SelectMany(share =>
                PeopleTemplates
                    .All(share.Kind)
                    .Select(person => (person.SceneObject, share.Percent / share.Kind.Looks.Count))
            )
        );
    }

    /// <summary>
    /// Every look weighs 1 here, so a kind's share follows its number of looks, up to four. Four
    /// civilians and two brawlers would give two thirds and one third.
    /// </summary>
    private static PrefabDistribution Drivers(params Kind[] kinds) =>
        Mix(
            kinds.SelectMany(kind =>
                kind.Looks.Take(4).Select(look => (PeopleTemplates.Driver(kind, look).SceneObject, 1f))
            )
        );

    /// <summary>
    /// Normalize is called after the chances are filled in, so callers may pass weights on any
    /// scale: percentages from Walkers, plain ones from Drivers.
    /// </summary>
    private static PrefabDistribution Mix(IEnumerable<(SceneObject Template, float Weight)> entries) =>
        new PrefabDistribution
        {
            Chances =
            [
                .. entries.Select(entry => new PrefabDistribution.Chance
                {
                    Prefab = entry.Template,
                    Percent = entry.Weight,
                }),
            ],
        }.Normalize();
}
