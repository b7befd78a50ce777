/*
 * Builds a bare scene and photographs models in it. ContactSheet opens the scene through Set,
 * places what its callback makes in a grid, waits, measures the models with BoundsOf and moves the
 * camera with Fit before the shot. Measuring comes after the wait, so the framing suits the models
 * as they then stand. Sheets that frame their own picture call Set alone and move the camera it
 * returns.
 */
namespace Playtest.Gallery;

/// <summary>A plain floor and a camera, for judging models by eye.</summary>
public static class Studio
{
    private const float FieldOfView = 24f;
    private const float FloorHalfWidth = 400f;

    /// <summary>
    /// Stands the models in a grid, each turned to <paramref name="heading"/> (180 faces the camera, 90 shows a side),
    /// lets <paramref name="seconds"/> pass and takes a shot that fits them all.
    /// </summary>
    public static void ContactSheet(
        this Pilot pilot,
        string name,
        Func<IEnumerable<SceneObject>> make,
        int columns,
        Vector2 spacing,
        float heading = 150f,
        float pitch = 25f,
        float seconds = 0f
    )
    {
        Camera camera = null!;
        var models = new List<SceneObject>();
        pilot.Open(() =>
        {
            camera = Set();
            // Templates are copied, so that placing and turning a model does not alter the shared
            // template.
            models.AddRange(make().Select(model => model.IsTemplate ? Template.Copy(model) : model));
            // Columns run along X and rows away from the camera along Z; the row comes from
            // integer division. With 5 columns and spacing 7 by 7.5, model 7 stands at X 14, Z
            // 7.5. The model's own height is kept.
            for (var i = 0; i < models.Count; i++)
                models[i]
                    .At(i % columns * spacing.X, models[i].Transform.LocalPosition.Y, i / columns * spacing.Y)
                    .Turned(heading);
        });
        pilot.Wait(seconds);
        Fit(camera, [.. models.Select(BoundsOf)], pitch);
        pilot.Shot(name);
    }

    /// <summary>Adds the floor and a camera to the scene being built.</summary>
    public static Camera Set()
    {
        const float Edge = FloorHalfWidth;
        new SceneObject("Floor").Add(
            new MeshView
            {
                Mesh = new Mesh
                {
                    Positions = [new(-Edge, 0, -Edge), new(-Edge, 0, Edge), new(Edge, 0, Edge), new(Edge, 0, -Edge)],
                    Indices = [0, 1, 2, 0, 2, 3],
                },
                Material = new Material { Tint = Colour.Hex(0x8C8A86) },
                CastsShadows = false,
            }
        );
        return new SceneObject("Camera")
            .Tagged(Camera.MainTag)
            .At(0f, 2f, -10f)
            .Add(new Camera { FieldOfView = FieldOfView });
    }

    /// <summary>
    /// Starts from a point at the model's position, so a model without meshes still has bounds. It
    /// also raises each view's draw distance to the furthest that Fit may back off.
    /// </summary>
    private static Bounds BoundsOf(SceneObject model)
    {
        var bounds = new Bounds(model.Transform.Position, Vector3.Zero);
        foreach (var view in model.GetAllInChildren<MeshView>())
        {
            view.DrawDistance = FloorHalfWidth;
            bounds = bounds.Including(view.Bounds);
        }
        return bounds;
    }

    /// <summary>
    /// Backs away from the common centre in steps of 3% until the tested corners of each model lie
    /// inside the picture with a 2% margin. If none fits within 400 m, the last distance tried
    /// stays. The list must not be empty, as Aggregate has no seed and would throw.
    /// </summary>
    private static void Fit(Camera camera, List<Bounds> models, float pitch)
    {
        var centre = models.Aggregate((all, one) => all.Including(one)).Centre;
        camera.NearClip = 0.1f;
        camera.Transform.Angles = new(pitch, 0f, 0f);
        for (var distance = 0.5f; distance < FloorHalfWidth; distance *= 1.03f)
        {
            camera.Transform.Position = centre - camera.Transform.Forward * distance;
            if (
                models.TrueForAll(model =>
                    InView(model.Min) && InView(model.Max) && InView(model.Max with { Z = model.Min.Z })
                )
            )
                return;
        }

        bool InView(Vector3 point) =>
            camera.WorldToViewport(point) is { X: > 0.02f and < 0.98f, Y: > 0.02f and < 0.98f, Z: > 0f };
    }
}
