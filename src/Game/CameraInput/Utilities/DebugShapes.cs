/*
 * Builds ready-made balls and lines as new child objects, and can bend a line into a ring. Callers
 * own what they get: DebugDraw, for one, moves, scales and tints its balls.
 */
namespace Game.CameraInput;

/// <summary>The markers with which the camera shows its workings.</summary>
public static class DebugShapes
{
    /// <summary>The packed mesh of a ball one metre across.</summary>
    public const string SpherePath = "Camera/Marker";

    private const float LineWidth = 0.03f;
    private const int RingSides = 48;

    /// <summary>
    /// Each ball gets its own material, so tinting one leaves the others as they are. With the mesh
    /// one metre across, a scale is also the diameter in metres under an unscaled parent.
    /// </summary>
    public static MeshView Sphere(string name, Transform parent, Colour colour) =>
        new SceneObject(name, parent).Add(
            new MeshView
            {
                Mesh = Assets.Load<Mesh>(SpherePath),
                Material = new Material { Tint = colour },
            }
        );

    public static LineView Line(string name, Transform parent, Colour colour) =>
        new SceneObject(name, parent).Add(
            new LineView
            {
                StartWidth = LineWidth,
                EndWidth = LineWidth,
                StartColour = colour,
                EndColour = colour,
            }
        );

    /// <summary>A level ellipse round the line's object.</summary>
    public static void ShapeAsRing(LineView line, Vector2 radii)
    {
        (line.InWorldSpace, line.PointCount) = (false, RingSides + 1);
        // One point more than there are sides: point 48 falls on point 0 and closes the ring.
        // Point 0 lies at radii.Y along z, point 12 at radii.X along x.
        for (var i = 0; i <= RingSides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / RingSides);
            line.Points[i] = new(radii.X * sin, 0f, radii.Y * cos);
        }
    }
}
