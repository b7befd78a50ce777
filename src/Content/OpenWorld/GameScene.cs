namespace Content.OpenWorld;

/// <summary>The city with everything that lives in it, put together from its features.</summary>
public static class GameScene
{
    /// <summary>The canvas that holds every screen of the city.</summary>
    public const string CanvasPath = "UI/Canvas";

    /// <summary>The panel that is open during play, under which the HUD and the controls lie.</summary>
    public const string PlayPanelPath = CanvasPath + "/Game";

    /// <summary>The roofs and streets far off under the haze, as the sky shows them under the horizon past the reach of a
    /// view: greyer and bluer than near by, as the far sea is.</summary>
    private static readonly Colour FarTown = Colour.Lerp(
        Colour.Lerp(Colour.Lerp(Paint.Concrete, Paint.Brick, 0.25f), Paint.Horizon, 0.55f),
        Paint.SkyFill,
        0.25f
    );

    public static readonly SceneRecipe Recipe = SceneRecipe.InSteps("Game", Steps, Prepare);

    /// <summary>Makes the plain data that is kept for the run, so that little is left to hold up the loading screen.</summary>
    private static void Prepare() =>
        Parallel.Invoke(
            () => _ = CityScenery.Shared,
            () => _ = (HeroAnimator.Graph, PeopleAnimators.Quiet, PeopleAnimators.Smart, Moves.Preview.Poses),
            () => Parallel.ForEach(VehicleModels.Names, name => VehicleModels.Named(name)),
            () => Parallel.ForEach(Kinds.All.SelectMany(kind => kind.Looks), look => PersonBuilder.MeshOf(look))
        );

    private static Action[] Steps() =>
        SceneDraft.Steps(
            Publisher.AddTo,
            AddGroundwork,
            Sectors.AddTo,
            HeroCast.AddTo,
            Arsenal.AddTo,
            CityQuests.AddTo,
            CityCamera.AddTo,
            CityScreens.AddTo,
            CityControls.AddTo,
            CameraZones.AddTo,
            CitySounds.AddTo,
            CityAmbience.AddTo,
            CarRadio.AddTo,
            CheatPanel.AddTo,
            CityShop.AddTo,
            RewardPackages.AddTo,
            CityAchievements.AddTo,
            CityHints.AddTo,
            CityPickups.AddTo,
            Hazards.AddTo,
            StuntCrusher.AddTo,
            Population.AddTo,
            Haunt.AddTo,
            TrafficSignals.AddTo,
            CityTraffic.AddTo,
            ParkedVehicles.AddTo,
            CutsceneSteps.AddTo,
            CityArena.AddTo,
            MetroLine.AddTo
        );

    private static void AddGroundwork(SceneDraft scene)
    {
        new SceneObject("Pool").Add<PoolManager>();
        new SceneObject("GameManager").Add<GameManager>();
        var air = Atmosphere.Day();
        air.BelowHorizon = Coast.FarSea;
        air.FarLand = CityPlan.Land;
        air.LandBelowHorizon = FarTown;
        new SceneObject("Atmosphere").Add(air);
        Theme
            .Screen("Canvas", 0, Theme.Layer("Game"))
            .Transform.SetParent(new SceneObject("UI").Transform, keepWorld: false);
    }
}
