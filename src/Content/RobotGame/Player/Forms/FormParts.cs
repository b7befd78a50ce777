namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>What the player's forms have in common.</summary>
internal static class FormParts
{
    /// <summary>Metres from the ground to a vehicle's pivot, which must lie within its hull for enemies to see it.</summary>
    public const float PivotHeight = 0.5f;

    public static readonly Vector3 Ground = Vector3.Down * PivotHeight;

    /// <summary>Forms slide along walls rather than stick to them.</summary>
    public static readonly ContactMaterial Slick = new() { Friction = 0f, FrictionCombine = Combine.Minimum };

    public static SceneObject Root(string name, int layer, Body body)
    {
        var root = new SceneObject(name) { Layer = layer, Tag = GlobalStringsContainer.PlayerTag }.Inactive();
        root.Add(body);
        root.Add<ActivePlayerScript>();
        return root;
    }

    /// <summary>A vehicle's root with its hull, and under it the model, standing on the ground.</summary>
    public static SceneObject Vehicle(VehicleModel model, Body body, out SceneObject look)
    {
        var root = Root(model.Name, GameLayers.BigDynamic, body);
        foreach (var box in model.Hull)
            root.Add(
                new BoxCollider
                {
                    Centre = box.Centre + Ground,
                    Size = box.Size,
                    Material = Slick,
                }
            );
        root.Add(new BlobShadow { Size = model.Size.XZ * 1.25f });

        look = model.Simple();
        root.Holding(look.At(Ground));
        return root;
    }

    /// <summary>A camera that is switched off until its form is played.</summary>
    public static Camera Lens(string name)
    {
        var holder = new SceneObject(name).Tagged(Camera.MainTag).Inactive();
        holder.Add<SoundListener>();
        holder.Add<ActiveCamera>();

        // Dark armour would be lost against the road at dusk.
        holder
            .Child("Fill light", new(0f, 1f, 3.5f))
            .Add(
                new PointLight
                {
                    Colour = Paint.Ivory,
                    Range = 10f,
                    Intensity = 0.85f,
                }
            );
        return holder.Add(new Camera());
    }

    public static SoundSource Speaker(ScenePart parent, string name, SoundClip? clip, float volume = 0.8f) =>
        parent.Child(name).Add(new SoundSource { Clip = clip, Volume = volume });

    public static SoundSource Drone(ScenePart parent, string name, SoundClip? clip, float volume)
    {
        var source = Speaker(parent, name, clip, volume);
        source.Loop = source.PlayOnEnable = true;
        source.SceneObject.Add<QuietWhilePaused>();
        return source;
    }

    /// <summary>Makes the model's beacons flash, light up the street, and sound a quiet siren.</summary>
    public static PoliceLights Beacons(SceneObject holder, SceneObject look)
    {
        var (red, blue) = (look.Transform.Find(CarFittings.RedBeacon)!, look.Transform.Find(CarFittings.BlueBeacon)!);
        PointLight Lamp(Transform beacon, Colour colour) =>
            look.Child("Beacon light", beacon.LocalPosition + Vector3.Up * 0.5f)
                .Add(new PointLight { Colour = colour, Range = 8f });

        return holder.Add(
            new PoliceLights
            {
                policeAudioSource = Drone(holder, "Siren", null, 0.07f),
                policeAudioClips = [Sounds.Traffic.SirenLoop],
                RedLights = [Lamp(red, Paint.RedLight)],
                BlueLights = [Lamp(blue, Paint.BlueLight)],
                lights = [red.SceneObject, blue.SceneObject],
            }
        );
    }

    /// <summary>A car's or flyer's weapons, which aim along its nose.</summary>
    public static CustomWeaponController BonnetGuns(SceneObject root, SceneObject look, float assist)
    {
        var (left, right) = (look.Transform.Find(PatrolCars.LeftMuzzle)!, look.Transform.Find(PatrolCars.RightMuzzle)!);
        var launcher = look.Child("Launcher point", left.LocalPosition with { X = 0f });
        look.Add(
            new PlayerWeaponEquipPoints
            {
                leftShoulderEquipPoint = left.SceneObject,
                rightShoulderEquipPoint = right.SceneObject,
                launcherEquipPoint = launcher,
            }
        );
        var weapons = PlayerShots.Arm(root, root.Transform, assist);
        weapons.bullets[0].ShowCrosshair = true;
        return weapons;
    }
}
