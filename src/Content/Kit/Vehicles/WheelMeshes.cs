/*
 * Builds two kinds of wheel from lathed tyres, discs and cylinders. Car makes a closed wheel with
 * its rim painted on one face, so left and right need different meshes. Spoked makes an open one
 * around solid spokes, which fits either side.
 */
namespace Content.Kit;

public enum Rim
{
    Hubcap,
    Alloy,
    Gold,
    OffRoad,
    Neon,
}

/// <summary>Wheels centred on their hubs, with the axle along x.</summary>
public static class WheelMeshes
{
    private const int Sides = 12;

    /// <summary>A wheel with its rim towards +x, or towards -x for the left side.</summary>
    public static Mesh Car(float radius, float width, Rim rim, bool left)
    {
        // OffRoad has no arm of its own and takes the last one, as would a new Rim added without
        // one.
        var (face, spokes, share) = rim switch
        {
            Rim.Hubcap => (Trim.Chrome, 0, 0.6f),
            Rim.Alloy => (Trim.Chrome, 5, 0.72f),
            Rim.Gold => (Paint.Gold.Fixed(), 6, 0.72f),
            Rim.Neon => (Trim.Neon, 7, 0.72f),
            _ => (Trim.Steel, 0, 0.5f),
        };
        var outward = left ? -Vector3.UnitX : Vector3.UnitX;
        var (half, rimRadius) = (width / 2, radius * share);

        var mesh = new MeshBuilder().Painted(Trim.Black);
        mesh.Lathe(default, outward, [new(radius, -half), new(radius, half * 0.7f), new(rimRadius, half)], Sides);
        mesh.Disc(outward * -half, -outward, radius, Sides);
        mesh.Painted(face).Disc(outward * half, outward, rimRadius, Sides);

        using (mesh.Along(outward * (half + 0.006f), outward * 9))
        {
            var gaps = spokes > 0 ? spokes : 4;
            // Gaps are dark triangles measured in rim radii, and the face left between them reads
            // as spokes. With 5 spokes the spread is 0.29, so each gap takes about 38 of its 72
            // degrees, and its corners, 0.89 out, stay inside the rim.
            var (inner, outer, spread) = spokes > 0 ? (0.25f, 0.84f, 1.45f / spokes) : (0.58f, 0.8f, 0.2f);
            mesh.Painted(Trim.Plastic);
            for (var i = 0; i < gaps; i++)
            {
                using (mesh.At(default, roll: 360f * i / gaps, scale: rimRadius))
                    mesh.Face(Vector3.UnitZ, new(0, inner, 0), new(-spread, outer, 0), new(spread, outer, 0));
            }
        }
        return mesh.ToMesh("Wheel");
    }

    /// <summary>An open wheel that is the same from both sides.</summary>
    public static Mesh Spoked(float radius, float width, int spokes, float spokeWidth)
    {
        // The cap keeps a broad tyre from filling the wheel: width 0.2 on radius 0.3 gives 0.09,
        // not 0.14.
        var depth = MathF.Min(width * 0.7f, radius * 0.3f);
        var (half, rim) = (width / 2, radius - depth);
        var mesh = new MeshBuilder().Painted(Trim.Black);
        mesh.Lathe(
            default,
            Vector3.UnitX,
            [new(rim, -half), new(radius, -half * 0.5f), new(radius, half * 0.5f), new(rim, half)],
            14
        );
        // The points run from +half back to -half, against the tyre's order, so that these faces
        // look in towards the hub.
        mesh.Painted(Trim.Chrome)
            .Lathe(default, Vector3.UnitX, [new(rim, half), new(rim - 0.03f, 0), new(rim, -half)], 14);
        for (var i = 0; i < spokes; i++)
        {
            using (mesh.At(default, pitch: 360f * i / spokes))
                mesh.Cylinder(default, new(0, rim, 0), spokeWidth, 3, caps: false);
        }
        return mesh.Painted(Trim.Frame).Cylinder(new(-half, 0, 0), new(half, 0, 0), radius * 0.2f, 6).ToMesh("Wheel");
    }
}
