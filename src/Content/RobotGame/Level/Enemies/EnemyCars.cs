/*
 * Builds two templates from one vehicle model: Rammer, a crimson car with a spiked ram that
 * AiDriver steers after the player, and Wreck, a burning body that is thrown up and removed after
 * 8 seconds. Both take their colliders from the model's size, so a different model reshapes them,
 * while the keel's radius and the ram's height are fixed numbers.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The rogue car that hunts the player through the streets, and what a fireball leaves of it.</summary>
internal static class EnemyCars
{
    private const float Health = 800f;

    /// <summary>
    /// Taking the lesser friction of two touching surfaces makes every contact frictionless,
    /// whatever the road is made of.
    /// </summary>
    private static readonly ContactMaterial Rolling = new() { Friction = 0f, FrictionCombine = Combine.Minimum };

    public static SceneObject Rammer => Template.Named("Enemy car", root =>
        {
            var look = Model.Simple();
            // Only views that wear the model's own paintwork turn crimson; glass, trim and the
            // like keep their materials. Model is looked up again for each comparison, so the
            // lookups have to yield the same material.
            foreach (var view in look.GetAllInChildren<MeshView>().Where(view => view.Material == Model.Paintwork))
                view.Material = VehicleModel.PaintworkOf(Paint.Crimson);
            var size = Model.Size;
            Ram(size).ToObject("Ram", Surfaces.Glossy, look);
            root.Holding(look).Tagged("Enemy").Layer = GameLayers.BigDynamic;

            // It slides on a rounded keel, which takes kerbs as wheels would.
            root.Add(new Body { Mass = 1600f, Frozen = Freeze.RotationX | Freeze.RotationZ });
            // A radius of 0.8 around a centre 0.8 up makes the keel just touch the ground.
            root.Add(
                new CapsuleCollider
                {
                    Axis = CapsuleAxis.Z,
                    Centre = Vector3.Up * 0.8f,
                    Radius = 0.8f,
                    Height = size.Z,
                    Material = Rolling,
                }
            );
            // The box reaches from 0.4 above the ground to the roof: its centre is raised by 0.2
            // and its height cut by 0.4. Anything lower than that meets the round keel first.
            root.Add(
                new BoxCollider
                {
                    Centre = Vector3.Up * (size.Y / 2f + 0.2f),
                    Size = size with { Y = size.Y - 0.4f },
                    Material = Rolling,
                }
            );
            root.Add(new BlobShadow { Size = size.XZ * 1.2f });
            root.Add(new RadarItem { Colour = Paint.Orange });
            root.Add(EnemyEffects.Voice(Sounds.Fight.Explosions[0], volume: 1f));
            // Filling Wheels also builds the wheels, each one hung on the look. A single radius,
            // the first wheel's, serves for all, so the model needs at least one wheel.
            root.Add(
                new AiDriver
                {
                    FindQuarry = LevelController.CurrentForm,
                    Wheels = [.. Model.Wheels.Select(place => VehicleModel.Wheel(place, look).Transform)],
                    WheelRadius = Model.Wheels[0].Radius,
                }
            );

            // The engine has an object of its own, which keeps its looping voice apart from the
            // explosion's on the root.
            var engine = root.Child("Engine").Add(EnemyEffects.Voice(Sounds.Motors.Truck, volume: 0.4f));
            engine.Loop = engine.PlayOnEnable = true;
            root.Add(
                new EnemyCarHealthSystem
                {
                    totalHealth = Health,
                    currentHealth = Health,
                    damage = 100,
                    slider = EnemyParts.HealthBar(root, size.Y + 1f),
                    particleDestroy = EnemyEffects.Death,
                    sp = Beams.Marker(root, Paint.Orange, radius: 2.8f, height: 12f),
                }
            );
            root.Add<CarDestructionScript>();
            root.Add(new DespawnAIIfOutOfRange { enemyType = EnemyType.CAR });
            root.Add<EnableOneEnemyCarAtOnce>();
        });

    public static SceneObject Wreck => Template.Named("Wrecked car", root =>
        {
            root.Holding(Model.OnWheels(Model.Wreck())).Layer = GameLayers.BigDynamic;
            root.Add(new BoxCollider { Centre = Vector3.Up * Model.Size.Y / 2f, Size = Model.Size });
            var body = root.Add(new Body { Mass = 900f });
            // The throw is given on enabling: upwards at 8, with a spin about a random axis.
            root.Add(
                new EnableDisableHelper
                {
                    EnableWorks = () =>
                        (body.Velocity, body.AngularVelocity) = (Vector3.Up * 8f, Chance.OnUnitSphere * 1.5f),
                }
            );
            root.Add(EnemyEffects.Voice(Sounds.Fight.Explosions[0], volume: 1f)).PlayOnEnable = true;
            root.Add(new DestroyByTimeExtended { lifeTime = 8f });
            Bursts.Explosion(root, 3.5f);
            root.Add(new StandsOnGround { GroundLayers = GameLayers.Scenery });
            Plumes.Fire(root, 1.4f).At(Model.EngineBay);
        });

    /// <summary>
    /// Looked up by name at each use rather than kept.
    /// </summary>
    private static VehicleModel Model => VehicleModels.Named("Hammster");

    /// <summary>
    /// Drawn around the car's origin, so the nose is half the length ahead. The five spikes fan
    /// out: on a car 1.8 wide the outermost starts 0.72 from the middle and ends at 0.8.
    /// </summary>
    private static MeshBuilder Ram(Vector3 size)
    {
        var (ram, nose) = (new MeshBuilder(), size.Z / 2f);
        ram.Painted(Paint.Gunmetal).BevelledBox(new(0f, 0.75f, nose), new(size.X + 0.1f, 0.6f, 0.3f), 0.06f);
        for (var spike = -2; spike <= 2; spike++)
            ram.Painted(Paint.Chrome)
                .Cylinder(
                    new(spike * size.X / 5f, 0.75f, nose),
                    new(spike * size.X / 4.5f, 0.75f, nose + 0.7f),
                    0.12f,
                    4,
                    endRadius: 0f
                );
        // The light bar is centred 0.06 above the roof and is 0.14 high, so it sinks 0.01 into the
        // roof and leaves no gap.
        return ram.Painted(Paint.RedLight.Lit()).Box(new(0f, size.Y + 0.06f, 0f), new(size.X * 0.7f, 0.14f, 0.25f));
    }
}
