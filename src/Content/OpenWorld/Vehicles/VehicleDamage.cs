namespace Content.OpenWorld;

/// <summary>How vehicles come to harm: smoke, fire, the wreck, and water.</summary>
internal static class VehicleDamage
{
    /// <summary>The blast gives every wreck the same push, so that a light one would fly out of sight.</summary>
    private const float LeastWreckMass = 800f;

    /// <summary>
    /// Metres per second of closing speed, about 58 km/h. A knock at town speed against a post, a parked car or a shop
    /// front's corner stops a car or a motorbike as dead as a crash would, so below this it only scrapes the paint.
    /// </summary>
    public const float SpeedForImpact = 16f;

    /// <summary>Puffs a second from a damaged bonnet.</summary>
    private const float BonnetSmokeRate = 6f;

    /// <summary>How far back the puffs lean for each metre that they rise.</summary>
    private const float BonnetSmokeLean = 0.5f;

    /// <summary>Seconds.</summary>
    private static readonly Between BonnetSmokeLifetime = (0.9f, 1.3f);

    /// <summary>Flames on a bonnet about as wide as this, in metres: a car's are smaller than a wreck's.</summary>
    private const float BonnetFire = 0.6f;

    public static SceneObject Scrape => Template.Named("Scrape sparks", root => Bursts.Sparks(root, count: 18));

    public static VehicleStatus Status(VehicleFrame frame) =>
        new()
        {
            Faction = Faction.NoneFaction,
            Health = new()
            {
                Name = "Health",
                Max = frame.Handling.Health,
                Current = frame.Handling.Health,
            },
            HitEffect = HitEffectType.Sparks,
            NpcShootVectorOffset = frame.Model.Hull[0].Centre,
            IsArmored = frame.Model.Chassis is Chassis.Tank or Chassis.Mech or Chassis.Helicopter,
            SmokePoint = frame.Root.Child("Engine bay", frame.Model.EngineBay),
            CarSmokes =
            [
                // A wisp, through which the car shows: its first smoke follows a scrape, and a white cloud hid the car
                // that was driven behind it.
                Smoking(SmokeState.Low, root => Plumes.Smoke(root, Paint.Ivory.WithAlpha(0.3f), size: 0.4f, rate: 5)),
                Smoking(SmokeState.Medium, root =>
                    BonnetSmoke(root, Paint.Concrete.Shaded(0.8f).WithAlpha(0.5f), 0.5f)
                ),
                Smoking(SmokeState.Critical, BurningBonnet),
            ],
            DestroyReplace = Wreck(frame),
            DestroyOffset = new(0, 0.2f, 0),
            Explosion = Blasts.Vehicle.SceneObject,
        };

    public static WaterSensor AddWaterSensor(VehicleFrame frame)
    {
        var sensor = frame.Root.Child("Water sensor", new(0, 0.5f, 0));
        sensor.Layer = GameLayers.Wader;
        sensor.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        return sensor.Add<WaterSensor>();
    }

    private static Smoke Smoking(SmokeState state, Action<SceneObject> build) =>
        new() { SmokeState = state, SmokeParticle = Template.Named($"{state} engine smoke", build) };

    /// <summary>
    /// Smoke that a car is still driven through: small, short-lived puffs that leave the bonnet upwards and lean back
    /// over the roof, so that they have risen clear of the view behind the car before they reach it. The plumes of a
    /// fire or a wreck, thick enough to hide the car, blinded its driver for the whole way home.
    /// </summary>
    private static ParticleEmitter BonnetSmoke(SceneObject at, Colour colour, float size)
    {
        var smoke = Plumes.Smoke(at, colour, size, rate: BonnetSmokeRate);
        smoke.Direction = Vector3.Normalize(new Vector3(0f, 1f, -BonnetSmokeLean));
        smoke.Lifetime = BonnetSmokeLifetime;
        smoke.Growth = 2.2f;
        return smoke;
    }

    private static void BurningBonnet(SceneObject at)
    {
        BonnetSmoke(at, Paint.Charcoal.WithAlpha(0.6f), 0.55f).At(0, 0.3f, 0);
        Plumes.Fire(at, size: BonnetFire, smokes: false);
    }

    private static void Burn(SceneObject at)
    {
        Plumes.BlackSmoke(at).At(0, 0.5f, 0);
        Plumes.Fire(at);
    }

    private static SceneObject Wreck(VehicleFrame frame) => Template.Named($"{frame.Name} wreck", root =>
        {
            var model = frame.Model;
            root.Layer = GameLayers.BigDynamic;
            root.Add(
                new Body
                {
                    Mass = MathF.Max(LeastWreckMass, frame.Handling.Mass * 0.5f),
                    MaxAngularSpeed = 2f,
                    AngularDrag = 0.5f,
                }
            );
            VehicleFrame.Under(root, model.Wreck());
            Burn(root.Child("Blaze", model.EngineBay));
            var shell = root.Child("Hull");
            foreach (var box in model.Hull)
                shell.Add(new BoxCollider { Centre = box.Centre, Size = box.Size * new Vector3(0.7f, 1, 1) });

            var wheels = model.Wheels.ToLookup(place => place.Centre.X < 0, place => LooseWheel(place, root));
            root.Add(
                new DestroyedCar
                {
                    LeftWheels = [.. wheels[true]],
                    RightWheels = [.. wheels[false]],
                    WheelPushStrength = 9000f,
                }
            );
        });

    private static Body LooseWheel(WheelPlace place, SceneObject wreck)
    {
        var wheel = VehicleModel.Wheel(place, wreck).OnLayer(GameLayers.SmallDynamic);
        wheel.Add(new BoxCollider { Size = new(place.Width, place.Radius * 1.7f, place.Radius * 1.7f) });
        return wheel.Add(new Body { Mass = 40f });
    }
}
