/*
 * Fills the town with breakable props, waypoints and the tables that the street spawner works
 * from. Marks walks round each block and leaves points under one Loop parent; by their distance
 * from the centre line they serve as car routes, as places for the rammer or as standing places
 * for civilians. The spawner's populations join templates to those points, and JoinLoop hands a
 * town car its route from the point where it starts. Car and Civilian build the templates, with
 * their movement, collision and animation.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The town with its traffic, its people and the things that break.</summary>
internal static class StreetLife
{
    /// <summary>
    /// This and the next two are distances to the right of a street's centre line, for someone
    /// moving along it.
    /// </summary>
    private const float OuterLane = 5.2f;
    private const float InnerLane = 2f;
    private const float Pavement = 9.2f;
    /// <summary>
    /// Sets both the cars' movement and the time of a wheel's turn, so the two stay matched when it
    /// changes.
    /// </summary>
    private const float TrafficSpeed = 8f;

    private static readonly (string Model, Colour Colour)[] Cars =
    [
        ("Cervo", Paint.Teal),
        ("Universal", Paint.Ivory),
        ("MamasCar", Paint.Lime),
        ("MisterSmall", Paint.Amber),
        ("Van", Paint.Blue),
        ("ZBird", Paint.Pink),
    ];

    private static StreetGrid Grid => DuskTown.Grid;

    public static void AddTo(SceneDraft scene)
    {
        DuskTown.Shared.Place(Breakables.Fit);
        var radar = scene.Find<Radar>();
        (radar.Map.Texture, radar.Area) = (DuskTown.Shared.Map, DuskTown.Area);

        var routes = new SceneObject("Routes");
        // Three shares on four sides make twelve points for each loop.
        var waypoints = Marks(routes, OuterLane, 0.1f, 0.5f, 0.9f);
        var middles = Marks(routes, InnerLane, 0.75f);
        var standing = Marks(routes, Pavement, 0.3f, 0.62f);
        routes.Add(new CarWayPointContainerList { list = waypoints });
        routes.Add(
            new AliveCityManager
            {
                prefabsToSpawn = Breakables.Barrels,
                pointsToTransformAt = [.. BarrelPoints(routes)],
            }
        );

        LevelController
            .Rider(scene)
            .SceneObject.Add(
                new StreetSpawner
                {
                    Container = new SceneObject(LocalGameManager.TrafficContainerName).Transform,
                    Populations =
                    [
                        new()
                        {
                            Templates = [.. Cars.Select(car => Car(car.Model, car.Colour))],
                            Spots = waypoints,
                            Count = 7,
                            Prepare = JoinLoop,
                        },
                        new()
                        {
                            Templates = [.. CivilianLooks.All.Take(6).Select(Civilian)],
                            Spots = standing,
                            Count = 6,
                            Nearest = 12f,
                            Farthest = 65f,
                        },
                        new()
                        {
                            Templates = [EnemyCars.Rammer],
                            Spots = middles,
                            Count = 1,
                            Farthest = 80f,
                            NotBefore = 30f,
                            ReplaceAfter = 15f,
                        },
                    ],
                }
            );
    }

    /// <summary>Points clockwise round every block, so far right of the centre line, under one parent for each block.</summary>
    private static List<Transform> Marks(SceneObject routes, float right, params float[] shares)
    {
        var marks = new List<Transform>();
        foreach (var block in Grid.Blocks)
        {
            var loop = routes.Child("Loop");
            // Coming back to the first corner gives four sides when the list is paired with itself
            // shifted by one. Points on a side follow the order of the shares, so these must rise
            // for the loop to run in driving order.
            Crossing[] corners = [block, block.Step(0, 1), block.Step(1, 1), block.Step(1, 0), block];
            var spots = corners
                .Zip(corners[1..])
                .SelectMany(side => shares.Select(share => Grid.Along(side.First, side.Second, share, right)));
            // Pavement points turn 90 degrees to the left of travel, so that whoever stands there
            // faces the street. The exact comparison holds because the caller passes the constant
            // itself.
            marks.AddRange(
                spots.Select(spot =>
                    loop.Child("Point", spot.Position).Turned(spot.Heading - (right == Pavement ? 90f : 0f)).Transform
                )
            );
        }
        return marks;
    }

    /// <summary>On the pavement, with their right along it.</summary>
    private static IEnumerable<Transform> BarrelPoints(SceneObject routes) =>
        Grid
            .Streets.Select(street => Grid.Along(street.From, street.To, 0.48f, Pavement))
            .Select(spot => routes.Child("Barrel point", spot.Position).Turned(spot.Heading + 90f).Transform);

    /// <summary>
    /// Needs a spot made by Marks, whose parent holds only that loop's points. From index 3 of 12
    /// the route is 4 to 11, then 0 to 3, so the car's own spot comes last; from 11 it starts at 0.
    /// </summary>
    private static void JoinLoop(SceneObject car, Transform spot)
    {
        var (loop, next) = (spot.Parent!.Children, spot.SiblingIndex + 1);
        car.Require<SimpleWayPointMovement>().carWayPoints = [.. loop.Skip(next), .. loop.Take(next)];
    }

    private static SceneObject Car(string name, Colour colour) => Template.Named($"Town {name}", root =>
        {
            var model = VehicleModels.Named(name);
            root.Layer = GameLayers.BigDynamic;
            root.Add(new MeshView { Mesh = model.Scenery(colour, withWheels: false), Material = Surfaces.Glossy });
            AddAxles(root, model);
            root.Add(new Body { IsKinematic = true });
            root.Add(new BoxCollider { Centre = Vector3.Up * model.Size.Y / 2f, Size = model.Size });
            root.Add(new BlobShadow { Size = model.Size.XZ * 1.2f });
            root.Add(new SimpleWayPointMovement { speed = TrafficSpeed, rotateSpeed = 6f });
        });

    /// <summary>Each pair of wheels is one mesh, which rolls at the traffic's steady speed.</summary>
    private static void AddAxles(SceneObject car, VehicleModel model)
    {
        // One turn covers the wheel's circumference: a radius of 0.4 would take about 0.31 seconds
        // at speed 8. The first wheel's radius sets the time for every axle.
        var seconds = MathF.Tau * model.Wheels[0].Radius / TrafficSpeed;
        var roll = new ClipBuilder("Roll", seconds, loops: true, Ease.Linear);
        // Wheels fall into one group when their centres match exactly but for X. The axle object
        // is placed at that shared centre and each wheel is shifted back by it, so that the axle
        // spins about its own line.
        foreach (var (i, pair) in model.Wheels.GroupBy(wheel => wheel.Centre with { X = 0f }).Index())
        {
            var mesh = new MeshBuilder();
            foreach (var wheel in pair)
                using (mesh.At(wheel.Centre - pair.Key))
                    mesh.Append(wheel.Mesh);
            var axle = mesh.ToObject($"Axle {i}", Surfaces.Satin, car, pair.Key);
            axle.Require<MeshView>().CastsShadows = false;
            // The track finds its axle by name, so each name carries an index. With linear ease,
            // 360 degrees ends where 0 began, and the loop has no jolt.
            roll.Rotate(axle.Name, (0f, 0f, 0f, 0f), (seconds, 360f, 0f, 0f));
        }
        car.Add(new ClipPlayer { AutoPlay = roll.Build() });
    }

    private static SceneObject Civilian(Look look, int index) => Template.Named($"Civilian {index}", root =>
        {
            // The index picks by remainder: civilians 0 and 3 look around, 1 and 4 talk, 2 and 5
            // fold their arms.
            Clip[] pastimes = [Moves.Ground.IdleLookAround, Moves.Gestures.Talk, Moves.Ground.IdleArmsFolded];
            var graph = new AnimatorBuilder("Civilian")
                .Triggers(CivilianAiController.DeadTrigger)
                .Bools(CivilianAiController.SurrenderFlag);
            graph
                .State("Stand", pastimes[index % pastimes.Length])
                .To("Dead", CivilianAiController.DeadTrigger)
                .To("Surrender", CivilianAiController.SurrenderFlag);
            graph.State("Surrender", Moves.Gestures.Surrender).To("Dead", CivilianAiController.DeadTrigger);
            // No transition leads out of this state, so a dead civilian stays down.
            graph.State("Dead", Moves.Falls.Death);

            var model = PersonBuilder.Build(look).Model;
            root.Holding(model).Layer = GameLayers.Character;
            root.Add(new Animator { Graph = graph.Build(), Model = model.Transform });
            // With rotation frozen, a push can slide the capsule but not tip it over.
            root.Add(
                new Body
                {
                    Mass = 70f,
                    Frozen = Freeze.Rotation,
                    Drag = 2f,
                }
            );
            root.Add(
                new CapsuleCollider
                {
                    Centre = Vector3.Up * 0.95f,
                    Radius = 0.35f,
                    Height = 1.9f,
                }
            );
            root.Add<BlobShadow>();
            root.Add(EnemyEffects.Voice());
            root.Add(new CivilianAiController { health = 200 });
        });
}
