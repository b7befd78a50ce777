namespace Content.OpenWorld;

/// <summary>
/// The officers on watch about the police station: posts spread over the forecourt, most facing the street, and a few
/// who walk a beat. There are enough of them for the largest hunt there, since a point puts nobody back while the
/// player is near.
/// </summary>
public static class StationWatch
{
    /// <summary>Seconds before a point puts another officer at his post.</summary>
    private const float RespawnSeconds = 20f;

    /// <summary>
    /// Metres to the right of the station's spot as one faces the street, metres ahead towards it, and degrees turned
    /// from facing it. The front door is 12 m behind the spot and the street 8 m ahead.
    /// </summary>
    private static readonly (float Right, float Ahead, float Turn)[] Posts =
    [
        // Either side of the doors.
        (-4f, -10.5f, 0f),
        (4f, -10.5f, 0f),
        // Before the flagpoles, and beside the planters, looking out over the forecourt.
        (-12f, -4.8f, 0f),
        (12f, -4.8f, 0f),
        (-8f, -7.3f, -30f),
        (8f, -7.3f, 30f),
        // At the hedges' ends, where the forecourt meets the pavement.
        (-13f, 7.2f, 0f),
        (13f, 7.2f, 0f),
        // Beside the patrol car's nose.
        (-8.8f, 1.5f, -20f),
        // Two pairs who talk behind the parking bays.
        (18f, -5f, 90f),
        (19.5f, -5f, -90f),
        (-19.5f, -5f, 90f),
        (-18f, -5f, -90f),
    ];

    /// <summary>Where each walk starts, as for a post, the way it goes, and its length in metres.</summary>
    private static readonly (float Right, float Ahead, float Turn, float Length)[] Beats =
    [
        // Across the mouth of the forecourt.
        (11f, 5f, -90f, 22f),
        // Up and down either side of the path to the doors.
        (2.5f, -8.5f, 0f, 12f),
        (-2.5f, 3.5f, 180f, 12f),
    ];

    public static void AddTo(SceneObject parent)
    {
        var station = Places.PoliceStation;
        var looks = Kinds.Police.Looks;
        var placed = 0;
        Spot At(float right, float ahead, float turn) =>
            new(station.Offset(right, 0f, ahead) + Vector3.Up * 0.3f, station.Heading + turn);

        foreach (var (right, ahead, turn) in Posts)
            Population.Stand(parent, Kinds.Police, looks[placed++ % looks.Count], At(right, ahead, turn)).RespawnTime =
                RespawnSeconds;

        foreach (var (right, ahead, turn, length) in Beats)
            parent.RespawnPoint(
                At(right, ahead, turn),
                new StrollerRespawner
                {
                    ObjectPrefab = PeopleTemplates.Of(Kinds.Police, looks[placed++ % looks.Count]).SceneObject,
                    ObjectType = RespawnedObjectType.Entity,
                    RespawnTime = RespawnSeconds,
                    Length = length,
                }
            );
    }
}
