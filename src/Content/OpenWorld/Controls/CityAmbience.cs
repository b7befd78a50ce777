/*
 * Builds the city's looping ambient sounds as a tree of zones, with the park, the arena and the
 * coast hung under one broad zone for the streets. AddTo lays out the tree, and Zone turns a world
 * position, a reach and a volume into a child that carries one loop. Shoreline supplies the
 * coastal positions by scanning the city plan, so those zones follow the shape of the land.
 */
namespace Content.OpenWorld;

/// <summary>The places that have a sound of their own.</summary>
public static class CityAmbience
{
    /// <summary>Metres between the zones along a coast.</summary>
    private const float ShoreSpacing = 170f;
    /// <summary>
    /// More than half of ShoreSpacing, so neighbours overlap: along a straight coast on the 20 m
    /// grid they stand 180 m apart, and the midpoint is 90 m from both.
    /// </summary>
    private const float ShoreReach = 120f;

    private static SceneObject Speaker =>
        CitySounds.Speaker(
            "Ambient Sound",
            new SoundSource
            {
                Loop = true,
                Spatial = 0.6f,
                NearDistance = 40f,
            }
        );

    public static void AddTo(SceneDraft scene)
    {
        var root = new SceneObject("Ambience");
        root.Child("AudioSorses");

        // The hum of the streets sinks while a zone within it plays.
        var city = Zone(root, "Streets", CityPlan.Centre, 1000f, Sounds.Ambience.City, 0.9f);
        Zone(city, "Park", Places.CentralPark.Position, 80f, Sounds.Ambience.Park, 0.7f);
        foreach (var point in Shoreline())
            Zone(city, "Shore", point, ShoreReach, Sounds.Ambience.Sea, 0.6f);

        var arena = Zone(city, "Arena", Places.ArenaDoor.Position, 45f, Sounds.Ambience.Arena, 0.5f);
        arena.CurrZoneType = AmbientSoundPoint.ZoneType.Box;
        arena.BoxTrigger = arena.SceneObject.Add(new BoxCollider { IsTrigger = true, Size = new(70f, 16f, 36f) });
    }

    private static AmbientSoundPoint Zone(
        ScenePart parent,
        string name,
        Vector3 centre,
        float reach,
        SoundClip loop,
        float volume
    )
    {
        // The centre is given in world space but a child is placed relative to its parent, so the
        // parent's position comes off first. This holds only while no parent is turned or scaled.
        var zone = parent.Child(name, centre - parent.Transform.Position).OnLayer(GameLayers.AmbiantSound);
        return zone.Add(
            new AmbientSoundPoint
            {
                SwitchingDistance = reach,
                AmbiantPointPrefab = Speaker,
                AmbientPoints =
                [
                    new()
                    {
                        Name = name,
                        AmbientSound = loop,
                        MinVolume = volume / 8f,
                        MaxVolume = volume,
                    },
                ],
            }
        );
    }

    /// <summary>Evenly spread points just off the coast.</summary>
    private static List<Vector3> Shoreline()
    {
        const float Step = 20f;
        List<Vector3> points = [];
        for (var z = CityPlan.World.Y; z < CityPlan.World.Max.Y; z += Step)
        for (var x = CityPlan.World.X; x < CityPlan.World.Max.X; x += Step)
        {
            var point = new Vector3(x, CityPlan.SeaLevel, z);
            // The band is one grid step deep, over 40 m and up to 60 m from land, so a straight
            // coast along the grid yields a single row of candidates. The first one met is kept,
            // and later ones within 170 m of a kept point are dropped.
            if (
                CityPlan.DistanceFromLand(point.XZ) is > 2 * Step and <= 3 * Step
                && points.TrueForAll(other => Vector3.Distance(point, other) > ShoreSpacing)
            )
                points.Add(point);
        }
        return points;
    }
}
