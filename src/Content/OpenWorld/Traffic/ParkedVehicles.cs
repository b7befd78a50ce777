/*
 * Decides where vehicles stand parked and creates their respawn points, including the garage's.
 * All joins the fixed Landmarks with ordinary parking spaces, and AddTo turns the result into
 * respawners and then builds the garage bay with its sensor and manager. KerbNear finds a
 * landmark's place by trying both directions of each street and taking the candidate nearest to
 * the given spot.
 */
using static Game.City.VehicleList;

namespace Content.OpenWorld;

/// <summary>The vehicles that stand ready at the kerb and in yards, and the garage's spot.</summary>
public static class ParkedVehicles
{
    /// <summary>A vehicle is put down this far above the ground.</summary>
    private const float Drop = 0.15f;

    /// <summary>
    /// Handed out in this order and then from the start again, so neighbours in the list tend to
    /// park near each other in the order of the spaces. CityTraffic also reads it, to find the
    /// models that don't drive in everyday traffic.
    /// </summary>
    internal static readonly VehicleList[] AtTheKerb =
    [
        Cervo,
        MamasCar,
        Bike,
        Jeep,
        Universal,
        RateSpacer,
        MisterSmall,
        Pregunta,
        Van,
        Alpine,
        Skull,
        ZBird,
        Avalanche,
        Kalvo,
        Taxi,
        Arancione,
        ShadowFighter,
    ];

    /// <summary>
    /// Four metres behind the garage's own spot, with the same heading.
    /// </summary>
    public static Spot GarageSpot => Beside(Places.Garage, 0f, ahead: -4f);

    /// <summary>Those that quests and achievements send the player to, and those that belong to a place.</summary>
    public static (VehicleList Model, Spot Spot)[] Landmarks =>
        [
            (Cervo, KerbNear(Places.HeroStart)),
            (Longcarr, KerbNear(Places.SpirePlaza)),
            (Alpine, KerbNear(Places.EddysQuests)),
            (Arancione, KerbNear(Places.MassacreGiver)),
            (Pregunta, KerbNear(Places.StreetRaceMeet)),
            (Arancione, KerbNear(Places.SecondRace)),
            (SkyRay, KerbNear(Places.StuntMeet)),
            (MisterSmall, KerbNear(Places.DeliveryStart)),
            (MotoCrosser, Beside(Places.GangYard, 12f)),
            (SteelSnake, Beside(Places.MafiaVilla, 12f)),
            (Ambulance, Beside(Places.Hospital, -9f)),
            (Police, Beside(Places.PoliceStation, -11f)),
            (Helicopter, Beside(Places.MilitaryBase, -18f, ahead: 11f)),
            (Hammster, Beside(Places.MilitaryBase, 14f)),
            (HoneyBadger, Places.TankDepot),
        ];

    /// <summary>Every vehicle that stands parked, and where.</summary>
    public static IEnumerable<(VehicleList Model, Spot Spot)> All
    {
        get
        {
            // Read once and kept, because the property works out its kerb spots afresh at each
            // read and the filter below would repeat that for each space.
            var landmarks = Landmarks;
            // Leaves one space in five empty (indexes 1, 6, 11 and so on) and drops those within
            // 10 metres of a landmark, so that two vehicles don't stand in each other.
            var spaces = Places.ParkingSpaces.Where(
                (space, index) =>
                    index % 5 != 1
                    && landmarks.All(other => Vector3.Distance(other.Spot.Position, space.Position) > 10f)
            );
            // This index counts only the spaces that were kept, so the models follow one another
            // without gaps. With 17 models, the eighteenth kept space starts again with Cervo.
            return spaces.Select((space, index) => (AtTheKerb[index % AtTheKerb.Length], space)).Concat(landmarks);
        }
    }

    public static void AddTo(SceneDraft scene)
    {
        var parked = new SceneObject("Parked");
        foreach (var (model, spot) in All)
            parked.RespawnPoint(Lifted(spot), VehicleTemplates.Of(model), RespawnedObjectType.Entity);

        // The garage begins with a Bike as its vehicle. This respawner is shared by the sensor and
        // the manager below.
        var respawner = parked.RespawnPoint(
            Lifted(GarageSpot),
            new ControlableObjectRespawner { ObjectPrefab = VehicleTemplates.Of(Bike).SceneObject }
        );
        // The step up to the parent makes the bay a sibling of the placeholder, both directly
        // under the respawner.
        var bay = respawner
            .Child("Placeholder")
            .Transform.Parent!.Child("Bay", Vector3.Up * 1.2f)
            .OnLayer(GameLayers.Sight);
        // Centred 1.2 above the respawner and 2 high, so it covers heights from 0.2 to 2.2.
        bay.Add(new BoxCollider { Size = new(4f, 2f, 7f), IsTrigger = true });
        parked.Add(
            new GarageManager
            {
                MainRespawner = respawner,
                GarageSensor = bay.Add(new GarageSensor { GarageRespawner = respawner }),
            }
        );
    }

    /// <summary>At the kerb of the nearest street, clear of its junctions; on an avenue, up on it between the trees.</summary>
    public static Spot KerbNear(Spot place) =>
        CityPlan
            .Grid.Streets.SelectMany(street =>
                new[] { (street.From, street.To, street.Lanes), (street.To, street.From, street.Lanes) }
            )
            .SelectMany(way =>
                (way.Lanes == 1 ? [0.3f, 0.42f, 0.6f] : new[] { 0.5f }).Select(share =>
                    CityPlan.Grid.Along(way.Item1, way.Item2, share, right: way.Lanes == 1 ? 5.7f : 7.6f)
                )
            )
            .MinBy(spot => Vector3.Distance(spot.Position, place.Position));

    /// <summary>
    /// Moves the position only and keeps the rest of the spot. A negative right means left: the
    /// ambulance stands 9 metres to the left of the hospital's spot.
    /// </summary>
    private static Spot Beside(Spot spot, float right, float ahead = 0f) =>
        spot with
        {
            Position = spot.Offset(right, 0f, ahead),
        };

    /// <summary>
    /// Applied only when a respawn point is made, so the spots in All stay at ground level for
    /// other callers.
    /// </summary>
    private static Spot Lifted(Spot spot) => spot with { Position = spot.Position + Vector3.Up * Drop };
}
