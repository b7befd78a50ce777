namespace Content.OpenWorld;

/// <summary>Lets a robot fold into a car: it goes down on all fours while the bodywork and wheels close over it.</summary>
public static class Transformations
{
    private const string Playing = "Transformating";
    private const string Direction = "SpeedMultipler";
    /// <summary>
    /// Names both the car's object in the figure and the start of its clip paths, so the keys in
    /// Closing find their parts only under this name.
    /// </summary>
    private const string Bodywork = "Bodywork";

    /// <param name="root">The hero or an enemy, with its other components already on it.</param>
    public static Transformer Fit(SceneObject root, Rig rig, RobotDesign design)
    {
        // Read from the components on the root, so Player must be added before Fit is called.
        var isPlayer = root.Get<Player>() != null;
        var car = VehicleTemplates.ModelOf(isPlayer ? VehicleTemplates.HeroCarBase : VehicleTemplates.DisguiseBase);
        // Kept inactive, so the car-sized box does not collide while the robot walks about.
        var room = root.Child("Room for the car").Inactive();
        return root.Add(
            new Transformer
            {
                isPlayer = isPlayer,
                robotModel = rig.Model,
                transformationModel = Figure(root, design, car),
                transformationCollider = room.Add(
                    new BoxCollider { Centre = car.Hull[0].Centre, Size = car.Hull[0].Size }
                ),
                carPrefab = isPlayer ? VehicleTemplates.HeroCar : VehicleTemplates.Disguise(root),
                timeToTransformation = Moves.Robot.Fold.Length,
                animationDirection = -1f,
                SpaceCheckMask = GameLayers.Scenery,
            }
        );
    }

    private static SceneObject Figure(SceneObject root, RobotDesign design, VehicleModel car)
    {
        var figure = root.Child("Transformation").Inactive();
        // Built afresh from the design, so the fold's keys, which also shrink the robot, leave the
        // rig's own model alone.
        var robot = VehicleFrame.Under(figure, RobotBuilder.Build(design).Model);
        var look = VehicleFrame.Under(figure, car.OnWheels(car.Detailed()));
        look.Name = Bodywork;
        var paint = VehicleModel.PaintworkOf(design.Armour);
        foreach (var view in look.GetAllInChildren<View>().Where(view => view.Material == car.Paintwork))
            view.Material = paint;

        var graph = new AnimatorBuilder("Transformation").Bools(Playing).Float(Direction, 1f);
        PlayOnRequest(graph, Moves.Robot.Fold);
        PlayOnRequest(graph.Layer(Bodywork), Closing(car, robot.Transform));
        figure.Add(new Animator { Graph = graph.Build() });
        return figure;
    }

    /// <summary>
    /// The layer waits in a state without a clip until the bool is set, then cuts straight to the
    /// clip. The transition names a state that only the next line adds, so both must use clip.Name.
    /// </summary>
    private static void PlayOnRequest(StateGroupBuilder layer, Clip clip)
    {
        layer.State($"Before {clip.Name}").To(clip.Name, Playing, fade: 0f);
        layer.State(clip).Speed(Direction);
    }

    /// <summary>
    /// Times are seconds into the fold and the last fixed key is at 3.45, so a shorter
    /// Moves.Robot.Fold would cut the closing off.
    /// </summary>
    private static Clip Closing(VehicleModel car, Transform robot)
    {
        const float Nothing = 0.01f;
        // A point behind the robot's shoulders. Only the height follows its scale: at a scale of 2
        // it is 2.4 up, still 0.35 back.
        var back = new Vector3(0, robot.LocalScale.Y * 1.2f, -0.35f);
        var clip = new ClipBuilder("Closing", Moves.Robot.Fold.Length);

        // The shell unfolds from the robot's back and tips forward with it.
        clip.Scale(
                $"{Bodywork}/Body",
                (0f, Nothing),
                (0.6f, Nothing),
                (1.1f, 0.3f),
                (1.7f, 0.35f),
                (2.2f, 0.7f),
                (2.6f, 0.72f),
                (3.1f, 1f)
            )
            .Move(
                $"{Bodywork}/Body",
                (0.9f, back),
                (1.7f, back * 0.8f),
                (2.5f, 0, 0.7f, 0),
                (3.1f, 0, 0.25f, 0),
                (3.4f, Vector3.Zero)
            )
            .Rotate($"{Bodywork}/Body", (1.1f, -90, 0, 0), (1.7f, -55, 0, 0), (2.5f, -8, 0, 0), (3.1f, 0, 0, 0))
            .Scale(robot.Name, (2.5f, robot.LocalScale), (3.3f, robot.LocalScale * 0.35f));

        // The side mirrors offset and swing: the left door starts at X = -0.3 turned by 80
        // degrees, the right at 0.3 turned by -80. Both end on their hinges, unturned, as the body
        // settles.
        foreach (var (door, side) in new[] { (VehicleModel.LeftDoor, -1), (VehicleModel.RightDoor, 1) })
        {
            var (path, hinge) = ($"{Bodywork}/{door}", car.PlaceOf(door));
            clip.Scale(path, (0.4f, Nothing), (0.9f, 0.7f), (2.8f, 1f))
                .Move(path, (0.9f, back with { X = side * 0.3f }), (2.5f, hinge + Vector3.UnitY * 0.5f), (3.4f, hinge))
                .Rotate(path, (0.9f, 0, -side * 80, 0), (2.9f, 0, -side * 65, 0), (3.45f, 0, 0, 0));
        }

        foreach (var (index, wheel) in car.Wheels.Index())
        {
            // Wheels set off 0.2 seconds apart and take 1.6 each, so the fourth runs from 1.5 to
            // 3.1.
            var (path, start) = ($"{Bodywork}/{wheel.Name}", 0.9f + index * 0.2f);
            // Steered wheels come from the height of the back and the others from 0.6, both at
            // half their final distance from the middle.
            var tucked = new Vector3(wheel.Centre.X * 0.5f, wheel.Steers ? back.Y : 0.6f, 0);
            // The middle key bows the path outwards, round the bodywork: a wheel ending at X = 0.8
            // starts at 0.4 and passes 1.08 on the way. Two full turns, 720 degrees, leave it
            // resting as it was modelled.
            clip.Scale(path, (start, Nothing), (start + 0.4f, 1f))
                .Move(
                    path,
                    (start, tucked),
                    (start + 0.7f, (tucked + wheel.Centre) / 2 + new Vector3(wheel.Centre.X * 0.6f, 0.2f, 0)),
                    (start + 1.6f, wheel.Centre)
                )
                .Rotate(path, (start, 0, 0, 0), (start + 1.6f, 720, 0, 0));
        }
        return clip.Build();
    }
}
