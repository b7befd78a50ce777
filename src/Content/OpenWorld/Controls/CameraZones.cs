namespace Content.OpenWorld;

/// <summary>The places where the camera behaves differently: under the spire, and at the weapons on show by the arena.</summary>
public static class CameraZones
{
    /// <summary>Degrees of view on the plaza, to take in more of the spire.</summary>
    public const float PlazaView = 72f;

    /// <summary>Metres between showcases; no hero is wide enough to stand on two mats.</summary>
    private const float BayPitch = 5f;
    private const float DisplayHeight = 1.6f;

    /// <summary>Metres from a weapon on show out to the showroom's view of it.</summary>
    private const float ViewDistance = 4.8f;

    private static readonly WeaponNameList[] OnShow =
    [
        WeaponNameList.Shotgun,
        WeaponNameList.BattleRifle,
        WeaponNameList.SniperRifle,
    ];

    public static void AddTo(SceneDraft scene)
    {
        var root = new SceneObject("Camera Zones");
        Zone(root, Places.SpirePlaza.Position, new(30f, 14f))
            .Add(
                new CameraEvent
                {
                    Type = EventType.ConfigParam,
                    ConfigParamValueType = ConfigValue.Range,
                    StringParam0 = "FOV",
                    ConfigParamFloat = PlazaView,
                    SmoothFloatParams = true,
                    SmoothTimeout = 0.8f,
                    RestoreOnExit = true,
                }
            );

        // Along the hall's front, beside the door.
        foreach (var (index, weapon) in OnShow.Index())
            AddShowcase(
                scene,
                root.Child($"{weapon} showcase", Places.ArenaDoor.Offset(-BayPitch * (index + 1), 0f, 1.6f))
                    .Turned(Places.ArenaDoor.Heading + 90f),
                weapon
            );
    }

    private static SceneObject Zone(SceneObject parent, Vector3 foot, Vector2 floor)
    {
        const float Height = 6f;
        var zone = parent.Child("Zone", foot).OnLayer(GameLayers.CameraZone);
        zone.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vector3.Up * (Height / 2f),
                Size = new(floor.X, Height, floor.Y),
            }
        );
        return zone;
    }

    /// <summary>
    /// Faces along its own -x. The mat lies before the showcase's far side, so that the showroom's view, which stands
    /// straight out from the weapon, takes in the weapon and the hero beside it without him blocking it.
    /// </summary>
    private static void AddShowcase(SceneDraft scene, SceneObject bay, WeaponNameList weapon)
    {
        var (mat, matSize) = (new Vector3(-1.5f, 0f, -2.1f), new Vector2(1.4f, 1.2f));
        var furniture = new MeshBuilder()
            .Painted(Paint.Gold)
            .BevelledBox(new(0.35f, DisplayHeight, 0f), new(0.1f, 1.5f, 2.5f), 0.03f)
            .Box(mat, new(matSize.X, 0.04f, matSize.Y))
            .Painted(Paint.Ivory)
            .Box(new(0.32f, DisplayHeight, 0f), new(0.1f, 1.3f, 2.3f))
            .Painted(Paint.Crimson)
            .BevelledBox(new(0.2f, 0.42f, 0f), new(0.8f, 0.84f, 2.6f), 0.05f)
            .Box(mat, new(matSize.X - 0.2f, 0.07f, matSize.Y - 0.2f));
        bay.OnLayer(GameLayers.SimpleStaticObject)
            .Add(
                new MeshView
                {
                    Mesh = furniture.ToMesh("Showcase"),
                    Material = Surfaces.Satin,
                    DrawDistance = 60f,
                }
            );
        bay.Add(new BoxCollider { Centre = new(0.2f, 1.2f, 0f), Size = new(0.8f, 2.4f, 2.6f) });

        var mesh = WeaponModels.Named($"{weapon}").Mesh;
        var scale = 1.5f / mesh.Bounds.Size.Length();
        // The showroom's view stands a fixed way out from the weapon's holder, so the holder stands out before the
        // showcase, and the view far enough out to frame the showcase whole.
        var holder = bay.Child("Viewing", Vector3.Left * (ViewDistance + ShopCameraMode.ViewpointSide));
        var exhibit = holder.Child(
            $"{weapon}",
            new Vector3(ViewDistance + ShopCameraMode.ViewpointSide, DisplayHeight, 0f)
        );
        var model = exhibit.Child("Model", -mesh.Bounds.Centre * scale);
        model.Transform.LocalScale = new Vector3(scale);
        model.Add(
            new MeshView
            {
                Mesh = mesh,
                Material = Surfaces.Satin,
                DrawDistance = 60f,
            }
        );

        var showroom = bay.Add(new AmmoShop { Weapons = [new() { WeaponName = $"{weapon}", WeaponObject = exhibit }] });
        scene.Link(() => showroom.cameraMode = scene.Find<ShopCameraMode>());
        Zone(bay, mat, matSize)
            .Add(
                new CameraEvent
                {
                    Type = EventType.CustomMessage,
                    CustomObject = bay,
                    StringParam0 = nameof(AmmoShop.InitCamera),
                    StringParam1 = nameof(AmmoShop.DeInitShop),
                    RestoreOnExit = true,
                }
            );
    }
}
