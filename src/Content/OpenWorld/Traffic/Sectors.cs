namespace Content.OpenWorld;

/// <summary>The grid that keeps the city alive round the camera, and the scenery whose props follow it.</summary>
public static class Sectors
{
    /// <summary>Newton-seconds for each kilogram of a prop: more than a runner brings, less than a slow car.</summary>
    private const float SteadinessPerKilogram = 8f;
    private const float LeastSteadiness = 700f;

    /// <summary>Metres from which a prop can hide the hero, and can lie across a lane once it has fallen.</summary>
    private const float HidingHeight = 2f;

    /// <summary>Seconds out of sight after which a fallen post stands again, so that it bars no lane for good.</summary>
    private const float FallenPostStandsAgainAfter = 10f;

    public static void AddTo(SceneDraft scene)
    {
        var city = CityScenery.Shared.Place(Loosen);
        city.Add<SkyboxRotate>();

        var sectors = new SceneObject("Sectors").At(CityPlan.Centre);
        sectors.Add(new SectorManager { SectorSize = CityPlan.SectorSize, SectorLineCount = CityPlan.SectorsPerSide });
        var stash = sectors.Add(new StashManager { RootCity = city });

        // Queued from a link step, so that it also finds what other link steps add.
        scene.Link(() =>
            scene.Link(() =>
            {
                stash.ObjectsToManage = [.. scene.FindAll<ObjectRespawner>().Select(point => point.SceneObject)];
                stash.UpdateObjects();
            })
        );
    }

    /// <summary>A point that keeps one copy of the template at the spot. It sleeps until its sector is live.</summary>
    public static T RespawnPoint<T>(this ScenePart parent, Spot spot, T respawner)
        where T : ObjectRespawner
    {
        var point = parent.Child($"{respawner.ObjectPrefab?.Name} point").Inactive();
        point.Transform.SetPose(spot.Position, spot.Rotation);
        return point.Add(respawner);
    }

    public static ObjectRespawner RespawnPoint(
        this ScenePart parent,
        Spot spot,
        ScenePart template,
        RespawnedObjectType type
    ) => parent.RespawnPoint(spot, new ObjectRespawner { ObjectPrefab = template.SceneObject, ObjectType = type });

    private static void Loosen(SceneObject prop, PropModel model)
    {
        prop.Add(
            new PseudoDynamicObject
            {
                BodyMass = model.Mass,
                StayImpulse = LeastSteadiness + model.Mass * SteadinessPerKilogram,
                MaxVelocity = 30f,
            }
        );
        if (model.Box.Size.Y < HidingHeight)
        {
            prop.Add<IgnoreCollision>();
            return;
        }

        prop.Require<PseudoDynamicObject>().StandsAgainUnseenAfter = FallenPostStandsAgainAfter;

        // It fades by its material, which it therefore shares with nothing. It thins out, as a trunk does, round a
        // camera that passes close by it: walking along the kerb, a post beside the lens crossed the picture.
        var view = prop.Tagged("CameraTransparent").Require<MeshView>();
        view.Material = view.Material.Clone();
        view.Material.ThinsNearEye = true;
    }
}
