namespace Content.OpenWorld;

/// <summary>The Pit: a caged ring far out at sea, which is added to the city's scene for as long as a mode runs.</summary>
public static class ArenaScene
{
    public const string Name = "Arena";

    /// <summary>From the middle to the inside of the wall.</summary>
    public const float Radius = 22f;

    public const float SupplySeconds = 25f;

    /// <summary>Over open water, yet inside the sectors, which the hero must never leave.</summary>
    public static readonly Vector3 Centre = new(
        CityPlan.World.X + 85f,
        CityPlan.PavementLevel,
        CityPlan.World.Max.Y - 85f
    );

    /// <summary>
    /// He faces as he did in the hall, since the camera keeps its bearing when he is moved. He stands well off the
    /// line to the fire pit, so that he meets the fight and not the flames in front of his nose, and far enough inside
    /// the low brick wall behind him that the camera at his back stays clear of it.
    /// </summary>
    public static readonly Spot Start = new(Centre + new Vector3(7f, 0.05f, -5f), -90f);

    private static readonly Lazy<Town> Scenery = new(() =>
        new("Arena", [() => ArenaPit.Lay(Centre.XZ)], Centre.Y, () => TownAtlas.Day)
    );

    public static readonly SceneRecipe Recipe = new(Name, Build, () => _ = Scenery.Value);

    /// <summary>In the mouths of the gates, facing the middle.</summary>
    public static IEnumerable<Spot> Gates =>
        ArenaPit.GateBearings.Select(bearing => new Spot(
            Around(bearing, Radius - 1f) + Vector3.Up * 0.05f,
            bearing + 180f
        ));

    /// <summary>The two gates that he faces from the start, so that a newcomer sees whoever comes for him.</summary>
    public static IEnumerable<Spot> GatesAhead =>
        Gates.Where(gate =>
            Vector3.Dot((gate.Position - Start.Position).Flat.Normalised, Start.Rotation * Vector3.Forward) > 0.5f
        );

    private static Vector3 Around(float bearing, float distance) =>
        Centre + Rotation.AboutY(bearing) * Vector3.Forward * distance;

    private static void Build()
    {
        Scenery.Value.Place("The Pit");
        new SceneObject("Pit sky").Add(Twilight());

        var fittings = new SceneObject("Pit fittings");
        AddFirePit(fittings.Child("Fire pit", Centre));
        foreach (var gate in Gates)
            Plumes.Fumes(fittings.Child("Gate", gate.Position), Paint.Lime, radius: 1.3f);
        foreach (var bearing in ArenaPit.GateBearings)
            fittings
                .Child("Barrel", Around(bearing + 32f, Radius - 2.5f))
                .Add(new RunFixture { Fixture = Hazards.Barrel.SceneObject });

        PickUp[] supplies =
        [
            PickupTemplates.Ammunition(AmmoTypes.mm9),
            PickupTemplates.Ammunition(AmmoTypes.cal12),
            PickupTemplates.Health(PickUpManager.HealthPackType.Medium),
            PickupTemplates.Ammunition(AmmoTypes.NATO556mm),
        ];
        foreach (var (quarter, pickup) in supplies.Index())
            fittings
                .Child("Supply", Around(quarter * 90f, ArenaPit.SupplyDistance))
                .Add(new RunFixture { Fixture = pickup.SceneObject, RefillSeconds = SupplySeconds });
    }

    private static Atmosphere Twilight()
    {
        var sky = Atmosphere.Dusk();
        (sky.SunDirection, sky.SunColour, sky.SunStrength) = (new(0.45f, 0.75f, -0.5f), Paint.Sun, 0.95f);
        return sky;
    }

    /// <summary>It burns whoever leans on it; the dead far faster than the living.</summary>
    private static void AddFirePit(SceneObject pit)
    {
        Plumes.Fire(pit.Child("Flames", Vector3.Up * 0.9f), size: 1.5f);
        pit.OnLayer(GameLayers.ComplexStaticObject).Add<IgnoreCollision>();
        pit.Add(
            new CapsuleCollider
            {
                Centre = Vector3.Up * 0.2f,
                Height = 3.4f,
                Radius = ArenaPit.FireRadius,
            }
        );
        pit.Add(
            new DamageCollider
            {
                Immortal = true,
                m_PlayerDamage = 0.3f,
                m_OtherDamage = 1f,
            }
        );
    }
}
