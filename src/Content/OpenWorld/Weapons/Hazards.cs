namespace Content.OpenWorld;

/// <summary>Fuel barrels that blow up when shot, and braziers that burn whoever leans on them.</summary>
public static class Hazards
{
    private const float DrumRadius = 0.35f;
    private const float DrumHeight = 1f;

    /// <summary>Metres from the middle of a street to the foot of its buildings.</summary>
    private const float ByTheWall = 10.4f;

    public static EffectDyingHitEntity Barrel =>
        Template
            .Named("Fuel barrel of the city", barrel =>
            {
                var drum = Drum(Paint.Red)
                    .Painted(Paint.Yellow)
                    .Cylinder(Vector3.Up * 0.42f, Vector3.Up * 0.58f, DrumRadius + 0.01f, 10, caps: false);
                Shape(barrel, drum).Add(new Body { Mass = 60f });
                barrel.Add(
                    new EffectDyingHitEntity
                    {
                        Health = { Max = 40f, Current = 40f },
                        HitEffect = HitEffectType.Sparks,
                        ExperienceForAKill = 0f,
                        m_DeadEffectPrefab = Blasts.Barrel,
                        m_Offset = Vector3.Up * DrumHeight / 2f,
                    }
                );
            })
            .Require<EffectDyingHitEntity>();

    /// <summary>In pairs, near enough to set each other off.</summary>
    public static IEnumerable<Spot> BarrelSpots =>
        AlongWalls(0.24f, every: 11)
            .Concat([Beside(Places.GangYard, -7f), Beside(Places.MilitaryBase, -7f), Beside(Places.TankDepot, -9f)])
            .SelectMany(spot => new[] { spot, spot with { Position = spot.Offset(0f, 0f, 0.9f) } });

    /// <summary>
    /// In the yard, and among the street furniture by the kerb: off the lanes of passers-by, whose feelers are narrower
    /// than they are, and with the width of the pavement between the fire and the wall for the hero to get by.
    /// </summary>
    public static IEnumerable<Spot> BrazierSpots =>
        [Beside(Places.GangYard, 7f), .. EveryNthStreet(23).Select(CityPlan.Grid.FurnitureGap)];

    public static void AddTo(SceneDraft scene)
    {
        var hazards = new SceneObject("Hazards");
        foreach (var spot in BarrelSpots)
            hazards.RespawnPoint(spot, Barrel, RespawnedObjectType.Entity);
        foreach (var spot in BrazierSpots)
            hazards.RespawnPoint(spot, Brazier, RespawnedObjectType.Entity);
    }

    private static SceneObject Brazier => Template.Named("Brazier", brazier =>
        {
            var drum = Drum(Paint.Charcoal)
                .Painted(Paint.Orange.Lit())
                .Disc(Vector3.Up * (DrumHeight + 0.01f), Vector3.Up, DrumRadius * 0.8f, 10);
            Plumes.Fire(Shape(brazier, drum), 0.5f).At(0f, DrumHeight, 0f);

            // The damage is dealt fifty times a second.
            brazier.Add(
                new DamageCollider
                {
                    Immortal = true,
                    HitEffect = HitEffectType.Sparks,
                    m_PlayerDamage = 0.3f,
                    m_OtherDamage = 0.6f,
                }
            );
        });

    private static MeshBuilder Drum(Colour colour)
    {
        var drum = new MeshBuilder().Painted(colour).Cylinder(default, Vector3.Up * DrumHeight, DrumRadius, 10);
        drum.Painted(colour.Shaded(0.7f));
        foreach (var rib in (float[])[0.02f, 0.28f, 0.68f, 0.94f])
            drum.Cylinder(Vector3.Up * rib, Vector3.Up * (rib + 0.04f), DrumRadius + 0.02f, 10);
        return drum;
    }

    private static SceneObject Shape(SceneObject root, MeshBuilder drum)
    {
        root.OnLayer(GameLayers.SmallDynamic).Add<IgnoreCollision>();
        root.Add(
            new MeshView
            {
                Mesh = drum.ToMesh(root.Name),
                Material = Surfaces.Satin,
                DrawDistance = 90f,
            }
        );
        root.Add(new BoxCollider { Centre = Vector3.Up * DrumHeight / 2f, Size = new(0.65f, DrumHeight, 0.65f) });
        return root;
    }

    private static IEnumerable<Spot> AlongWalls(float share, int every) =>
        EveryNthStreet(every).Select(street => ByAWall(street, share));

    /// <summary>
    /// By the wall on the street's right, or on its left where the right looks out over the beach: there the posts stand
    /// at the pavement's edge and there is no wall.
    /// </summary>
    private static Spot ByAWall(Street street, float share)
    {
        var beyond = CityPlan.Grid.Along(street.From, street.To, share, StreetGrid.HalfWidth + 1f);
        var side = CityPlan.DistanceFromLand(beyond.Position.XZ) > 0f ? -1f : 1f;
        return CityPlan.Grid.Along(street.From, street.To, share, side * ByTheWall);
    }

    private static IEnumerable<Street> EveryNthStreet(int every) =>
        CityPlan.Grid.Streets.Where((_, index) => index % every == 0);

    private static Spot Beside(Spot spot, float right) => spot with { Position = spot.Offset(right, 0f, 0f) };
}
