using static Game.Npc.Faction;

namespace Content.OpenWorld;

/// <summary>Who is friend or foe, and the people who stand about the city.</summary>
public static class Population
{
    /// <summary>Metres round the hero's first steps in which the pavements are at their fullest.</summary>
    private const float BusyRadius = 75f;

    /// <summary>
    /// Metres from the Eastern beach's bathers to the crowd who stand their ground there: both rings, and a hit's
    /// 20 m shout, fit between.
    /// </summary>
    private const float HuntCrewAlongTheBeach = 46f;

    private static readonly (Faction, Faction)[] Friends = [(Civilian, Police), (Police, Police), (Mafia, Boss)];
    private static readonly (Faction, Faction)[] Foes =
    [
        (Gang, Mafia),
        (Gang, Yakuza),
        (Mafia, Yakuza),
        (Gang, Rednecks),
        (Police, Faction.Zombie),
        (Police, Faction.Transformer),
    ];

    public static void AddTo(SceneDraft scene)
    {
        var people = new SceneObject("People");
        var factions = people.Add(
            new FactionsManager
            {
                PlayerDefaultRelations =
                [
                    .. new[] { Faction.Zombie, Faction.Transformer, Boss }.Select(foe => new PlayerRelations
                    {
                        NpcFaction = foe,
                        RelationValue = PlayerRelations.HostileRelationsTreshold,
                    }),
                ],
                NpcRelationsList = [.. Pairs(Friends, Relations.Friendly), .. Pairs(Foes, Relations.Hostile)],
            }
        );
        scene.Link(() =>
            (factions.CopRelationSlider, factions.CopRelationSubSlider) = (
                Hud.WantedStars(scene),
                Hud.WantedStanding(scene)
            )
        );

        AddBystanders(people.Child("Bystanders"));
        var crews = people.Child("Crews");
        StationWatch.AddTo(crews.Child("Station watch"));
        Gather(crews, Kinds.Military, Places.MilitaryBase, count: 6, radius: 7f);
        Gather(crews, Kinds.Military, Places.TankDepot, count: 3, radius: 8f);
        Gather(crews, Kinds.Gang, Places.GangYard, count: 5, radius: 5f);
        Gather(crews, Kinds.Mafia, Places.MafiaVilla, count: 4, radius: 5f);
        Gather(crews, Kinds.Yakuza, Places.Chinatown, count: 5, radius: 5f);
        foreach (var beach in (Spot[])[Places.SouthBeach, Places.SouthwestBeach, Places.EastBeach])
            Gather(crews, Kinds.Civilian, beach, count: 14, radius: 9f);

        // Enough who stand their ground for the largest hunts: a point puts nobody back while the player is near.
        // They stand along the sand beyond the shout of a hit bather, who would otherwise bring all of them down on a
        // newcomer who strikes her.
        Gather(
            crews,
            Kinds.Brawler,
            new(Places.EastBeach.Offset(-HuntCrewAlongTheBeach, 0f, -2f)),
            count: 16,
            radius: 7f
        );
        Gather(crews, Kinds.Civilian, Places.CentralPark, count: 4, radius: 4f);
    }

    /// <summary>One person who stands at the spot.</summary>
    public static ObjectRespawner Stand(ScenePart parent, Kind kind, Look look, Spot spot) =>
        parent.RespawnPoint(spot, PeopleTemplates.Of(kind, look), RespawnedObjectType.Entity);

    private static IEnumerable<NpcRelations> Pairs((Faction, Faction)[] pairs, Relations relations) =>
        pairs.Select(pair => new NpcRelations
        {
            FirstFaction = pair.Item1,
            SecondFaction = pair.Item2,
            TheirRelations = relations,
        });

    private static void AddBystanders(SceneObject bystanders)
    {
        var folk = new[] { Kinds.Civilian, Kinds.Brawler }
            .SelectMany(kind => kind.Looks.Select(look => (Kind: kind, Look: look)))
            .ToArray();
        var placed = 0;
        (Kind Kind, Look Look) Next() => folk[placed++ % folk.Length];

        void Standing(Spot spot)
        {
            var (kind, look) = Next();
            Stand(bystanders, kind, look, spot);
        }

        void Strolling(Spot start, float length)
        {
            var (kind, look) = Next();
            bystanders.RespawnPoint(
                start,
                new StrollerRespawner
                {
                    ObjectPrefab = PeopleTemplates.Of(kind, look).SceneObject,
                    ObjectType = RespawnedObjectType.Entity,
                    Length = length,
                }
            );
        }

        // A spot faces the street, and has the longer stretch of its pavement on its left.
        static Spot Along(Spot spot, float left, float turn) => new(spot.Offset(-left, 0f, 0f), spot.Heading + turn);

        foreach (var (index, spot) in Places.StandingSpots.Index())
        {
            if (Vector3.Distance(spot.Position, Places.HeroStart.Position) < BusyRadius)
            {
                Standing(Along(spot, 0f, turn: 90f));
                Standing(Along(spot, -1.5f, turn: -90f));
                Strolling(Along(spot, 4f, turn: -90f), length: 14f);
                Strolling(Along(spot, 36f, turn: 90f), length: 14f);
            }
            else if (index % 3 == 0)
                Standing(spot);
            else
                Strolling(Along(spot, 0f, turn: -90f), length: 30f);
        }
    }

    /// <summary>A loose ring of people who face its middle.</summary>
    private static void Gather(SceneObject parent, Kind kind, Spot place, int count, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            var bearing = 360f * (i + 0.5f) / count;
            var position =
                place.Position + Rotation.AboutY(bearing) * Vector3.Forward * radius * (i % 2 == 0 ? 1f : 0.65f);
            Stand(
                parent,
                kind,
                kind.Looks[i % kind.Looks.Count],
                new(position + Vector3.Up * 0.3f, bearing + 180f)
            ).RespawnTime = 20f;
        }
    }
}
