/*
 * Works out the centre of mass and the inertia per kilogram that a body uses until others are
 * chosen. Of sums volume, first and second moments over the colliders, with VolumeAndSpread giving
 * each shape's share about its own centre. Density cancels out, so the caller multiplies by the
 * mass.
 */
namespace Engine.Physics;

/// <summary>Where the mass of evenly dense colliders lies, along their body's axes.</summary>
internal readonly record struct MassDistribution(Vector3 Centre, Vector3 InertiaPerKilogram)
{
    /// <summary>
    /// Keeps a thin shape from reaching zero, which would lock the axis.
    /// </summary>
    private const float LeastInertia = 1e-4f;

    public static MassDistribution Of(Transform body, List<Collider> solids)
    {
        var toBody = Quaternion.Conjugate(body.Rotation);
        var total = 0f;
        var firstMoment = Vector3.Zero;
        var secondMoment = Vector3.Zero;
        foreach (var collider in solids)
        {
            var shape = collider.Measure();
            var (volume, spread) = VolumeAndSpread(shape);
            var centre = Vector3.Transform(shape.Centre - body.Position, toBody);
            var axes = Matrix4x4.CreateFromQuaternion(toBody * shape.Orientation);
            // Squared axis components share out the spread: a quarter turn about Z swaps X and Y.
            // Products between axes are left out.
            var turned = (
                axes.X * axes.X * spread.X + axes.Y * axes.Y * spread.Y + axes.Z * axes.Z * spread.Z
            ).AsVector3();

            total += volume;
            firstMoment += centre * volume;
            secondMoment += (turned + centre * centre) * volume;
        }
        // Without volume there is nothing to divide by.
        if (total < 1e-9f)
            return new MassDistribution(Vector3.Zero, Vector3.One);

        var mean = firstMoment / total;
        var variance = secondMoment / total - mean * mean;
        // Each axis takes the variance of the other two: a 1 m cube has 1/12 along each, so 1/6.
        var inertia = new Vector3(variance.Y + variance.Z, variance.X + variance.Z, variance.X + variance.Y);
        return new MassDistribution(mean, Vector3.Max(inertia, new Vector3(LeastInertia)));
    }

    /// <summary>Spread is the mean squared distance from the centre along each axis. A hull counts as its box.</summary>
    private static (float Volume, Vector3 Spread) VolumeAndSpread(in Convex shape)
    {
        var half = shape.Half;
        if (shape.Kind != ConvexKind.Round)
            return (8f * half.X * half.Y * half.Z, half * half / 3f);
        if (shape.Radius <= 0f)
            return (0f, Vector3.Zero);

        var (radius, height) = (shape.Radius, half.Y);
        var squared = radius * radius;
        var barrel = MathF.PI * squared * 2f * height;
        var caps = MathF.PI * squared * radius * 4f / 3f;
        var across = barrel * squared / 4f + caps * squared / 5f;
        // A cap's centroid lies 3/8 of the radius beyond the barrel's end, hence 0.75. At zero
        // height this leaves a ball's squared / 5.
        var along = barrel * height * height / 3f + caps * (squared / 5f + height * height + 0.75f * height * radius);
        return (barrel + caps, new Vector3(across, along, across) / (barrel + caps));
    }
}
