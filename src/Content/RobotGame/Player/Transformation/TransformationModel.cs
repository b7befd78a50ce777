/*
 * Builds the object tree for the change between robot and car, with its root inactive until
 * something switches it on. Under one figure hang the robot rig and a hinge for each car plate,
 * which holds that plate from each car; sounds, sparks, a shock wave and a camera complete the
 * tree. Children take their names from FoldingClips, whose graph the root's Animator runs, so the
 * names and that graph must agree.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The figure that stands in for the player while the robot folds into the car or out of it.</summary>
internal static class TransformationModel
{
    /// <summary>Lists its five robots, and its five cars plate by plate, among the models to choose from.</summary>
    public static SceneObject Build(EnableSelectedTransformationVehicleAndRobot models)
    {
        var root = new SceneObject("Transformation").Inactive();
        var rig = RobotForm.SharedRig();
        var figure = root.Child(FoldingClips.Figure).Holding(rig.Model.Named(FoldingClips.Robot));
        figure.Add(new BlobShadow { Size = new(3f, 4f) });

        models.robots = RobotForm.HiddenSkins(rig);

        // One material per car, indexed like CarPlates.Meshes below, so both lists must keep the
        // same car order.
        var paints = RobotFleet.Cars.Select(InsideAndOut).ToArray();
        foreach (var plate in CarPlates.All)
        {
            var hinge = figure.Child(plate.Name, plate.Pivot);
            var choices = CarPlates.Meshes.Select(
                (car, i) => car[plate].ToObject("Plate", paints[i], hinge).Inactive()
            );
            models.vehiclesList.Add(new() { vehicles = [.. choices] });
            Bursts.Sparks(figure.Child(FoldingClips.SparksOf(plate), plate.Pivot).Turned(0f, pitch: -90f).Inactive());
        }

        Cue(root, FoldingClips.FirstSound, Sounds.Machines.Transformation);
        Cue(root, FoldingClips.SecondSound, Sounds.Machines.TransformationBack);
        Bursts.ShockWave(figure.Child(FoldingClips.Finale, Vector3.Up * 0.1f).Inactive(), 7f, Paint.Cyan);

        var lens = FormParts.Lens("Transformation camera").SceneObject;
        lens.Add(
            new CraneCamera
            {
                Pivot = root.Child(FoldingClips.Crane).Transform,
                Distance = 6.6f,
                Obstacles = GameLayers.Scenery,
            }
        );
        lens.SetActive(true);
        root.Holding(lens);
        root.Add(new Animator { Graph = FoldingClips.Graph });
        return root;
    }

    private static Material InsideAndOut(VehicleModel car)
    {
        // Works on a copy, so that the car's own paintwork keeps its setting.
        var paint = car.Paintwork.Clone();
        paint.TwoSided = true;
        return paint;
    }

    /// <summary>
    /// The speaker starts inactive and plays on enable, so activating the object of this name is
    /// all it takes to sound it.
    /// </summary>
    private static void Cue(SceneObject root, string name, SoundClip sound) =>
        FormParts.Speaker(root, name, sound).Inactive().PlayOnEnable = true;
}
