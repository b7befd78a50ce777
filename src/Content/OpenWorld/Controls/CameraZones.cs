namespace Content.OpenWorld;

/// <summary>The places where the camera behaves differently.</summary>
public static class CameraZones
{
    /// <summary>Metres from the hero under a metro entrance's low roof.</summary>
    public const float PassageDistance = 2.4f;

    /// <summary>Degrees of view in the arena's great hall.</summary>
    public const float HallView = 72f;

    public static void AddTo(SceneDraft scene)
    {
        var root = new SceneObject("Camera Zones");
        var hall = Places.ArenaHall;
        Zone(
            root,
            "Arena Hall",
            new(new(hall.Centre.X, CityPlan.PavementLevel, hall.Centre.Y)),
            hall.Size - new Vector2(2f),
            "FOV",
            HallView
        );
        foreach (var (name, mouth) in Places.MetroStations)
            Zone(
                root,
                name,
                mouth with
                {
                    Position = mouth.Offset(0f, 0f, -3f),
                },
                new(4f, 6f),
                "Distance",
                PassageDistance
            );
    }

    private static void Zone(SceneObject root, string name, Spot centre, Vector2 floor, string parameter, float value)
    {
        const float Height = 6f;
        var zone = root.Child(name, centre.Position).Turned(centre.Heading).OnLayer(GameLayers.CameraZone);
        zone.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vector3.Up * (Height / 2f),
                Size = new(floor.X, Height, floor.Y),
            }
        );
        zone.Add(
            new CameraEvent
            {
                Type = CameraEventType.ConfigParam,
                ConfigParamValueType = ConfigValue.Range,
                StringParam0 = parameter,
                ConfigParamFloat = value,
                SmoothFloatParams = true,
                SmoothTimeout = 0.8f,
                RestoreOnExit = true,
            }
        );
    }
}
