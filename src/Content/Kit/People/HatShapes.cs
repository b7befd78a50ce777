/*
 * Builds the headgear of a look on top of the head that the caller has already drawn. Draw chooses
 * by kind and mixes two methods: surfaces lifted off the skull's own contour, which follow the
 * head, and free shapes from Crown and Peak, whose heights are measured from Brow. Colour and
 * smoothing are state of the mesh builder, so they hold until they are set again. With no hat, no
 * case matches and no shape is added.
 */
namespace Content.Kit;

/// <summary>Draws headgear.</summary>
internal static class HatShapes
{
    private const float Brow = 1.752f;

    public static void Draw(MeshBuilder mesh, Look look, Contour skull)
    {
        mesh.Painted(look.Hat.Colour);
        switch (look.Hat.Kind)
        {
            case Headgear.Cap or Headgear.BackwardsCap:
                skull.Cap(mesh, _ => Brow, 0.016f);
                // The peak is modelled towards +z, so half a turn about the upright axis puts it
                // at the back.
                using (mesh.At(Vector3.Zero, yaw: look.Hat.Kind == Headgear.Cap ? 0 : 180))
                    Peak(mesh.Painted(look.Hat.Colour.Shaded(0.8f)), 0.21f);
                break;
            case Headgear.Beanie:
                // The edge falls towards the nape: 1.752 at the front, 1.752 - 180 * 0.0002 =
                // 1.716 at the back.
                skull.Cap(mesh, angle => Brow - angle * 0.0002f, 0.024f);
                skull.Band(mesh.Painted(look.Hat.Colour.Shaded(0.8f)), 1.742f, 1.775f, 0.03f);
                break;
            case Headgear.Headband:
                skull.Band(mesh, 1.742f, 1.778f, 0.021f);
                mesh.Mirrored(tail =>
                    tail.Beam(new(0, 1.76f, -0.125f), new(0.045f, 1.63f, -0.16f), 0.03f, 0.008f, ends: false)
                );
                break;
            case Headgear.PeakedCap:
                Crown(mesh, new(0.104f, 0.03f), new(0.138f, 0.085f), new(0, 0.115f));
                Crown(mesh.Painted(look.Trim), new(0.104f, 0), new(0.104f, 0.03f));
                Peak(mesh.Painted(Paint.Black), 0.18f);
                // At this height the crown is about 0.118 in radius, or 0.135 deep after Crown's
                // stretch, so a badge at 0.145 stands just clear of it.
                mesh.Painted(Paint.Gold).Panel(new(0, 1.805f, 0.145f), new(0.036f, 0.036f), Vector3.UnitZ);
                break;
            case Headgear.Helmet:
                skull.Cap(mesh, angle => angle < 50 ? 1.742f : 1.68f, 0.032f);
                mesh.Painted(look.Trim).Box(new(0, 1.785f, 0.13f), new(0.13f, 0.04f, 0.03f));
                break;
            case Headgear.HardHat:
                Crown(
                    mesh.Smooth(),
                    new(0, 0),
                    new(0.135f, 0),
                    new(0.108f, 0.018f),
                    new(0.088f, 0.088f),
                    new(0, 0.122f)
                );
                break;
            case Headgear.Trilby or Headgear.Rancher:
                var (brim, curl) = look.Hat.Kind == Headgear.Trilby ? (0.165f, 0f) : (0.225f, 0.035f);
                // Brim, crown and band share the points (0.104, 0.014) and (0.1, 0.045). Move one
                // and its twin must follow, or a gap opens round the hat.
                Crown(mesh, new(0, 0), new(brim, curl), new(0.104f, 0.014f));
                Crown(mesh, new(0.1f, 0.045f), new(0.084f, 0.112f), new(0, 0.1f));
                Crown(mesh.Painted(look.Trim), new(0.104f, 0.014f), new(0.1f, 0.045f));
                break;
            case Headgear.Beret:
                // Shifting up, rolling, then shifting back down by Brow makes the beret tilt about
                // the brow. Rolled about the ground instead, it would slide some 0.3 sideways.
                using (mesh.At(new(0, Brow + 0.012f, 0), roll: -10))
                using (mesh.At(new(0, -Brow, 0)))
                    Crown(mesh.Smooth(), new(0.102f, -0.01f), new(0.132f, 0.045f), new(0, 0.095f));
                break;
            case Headgear.HeroHelm:
                Helm(mesh, look, skull);
                break;
        }
        // The hard hat and the beret turn smoothing on, so it is ended here for whatever the
        // builder draws next.
        mesh.Flat();
    }

    /// <summary>
    /// Turns a profile of (radius, height above Brow) points round the head in eight sides,
    /// stretched by 1.14 from front to back.
    /// </summary>
    private static void Crown(MeshBuilder mesh, params ReadOnlySpan<Vector2> profile)
    {
        using (mesh.Scaled(new(1, 1, 1.14f)))
            mesh.Lathe(new(0, Brow, 0), profile, 8);
    }

    /// <summary>
    /// The outline is in (x, z) pairs: 0.19 wide at z 0.05, narrowing to 0.14 at the reach.
    /// </summary>
    private static void Peak(MeshBuilder mesh, float reach) =>
        mesh.ExtrudePlan(
            Outline.Of(-0.095, 0.05, -0.07, reach, 0.07, reach, 0.095, 0.05),
            Brow - 0.004f,
            Brow + 0.008f
        );

    /// <summary>A close helmet that leaves the jaw bare, with one band of light for the eyes and a keel along the crown.</summary>
    private static void Helm(MeshBuilder mesh, Look look, Contour skull)
    {
        // The edge is higher within 55 degrees of the front, which leaves the jaw open.
        skull.Cap(mesh, angle => angle < 55 ? 1.672f : 1.6f, 0.012f);
        mesh.Mirrored(half =>
        {
            // Inlay lifts by 0.004 a layer, so 3.8 gives 0.0152, just over the shell's 0.012, and
            // the light at 4.6 gives 0.0184, over the navy.
            skull.Inlay(half.Painted(Paint.Navy), new(0, 1.668f), new(0, 1.716f), new(80, 1.752f), new(80, 1.7f), 3.8f);
            skull.Inlay(
                half.Painted(Colour.Hex(0xC8FBFF).Lit()),
                new(0, 1.68f),
                new(0, 1.704f),
                new(66, 1.735f),
                new(52, 1.702f),
                4.6f
            );
            half.Painted(look.Trim).Cylinder(new(0.09f, 1.695f, -0.005f), new(0.122f, 1.695f, -0.005f), 0.038f);
        });
        // The outline is in (z, y) pairs, from the forehead over the top to the nape. The last
        // point, at z 0, brings the inner edge back through the head.
        mesh.Painted(look.Trim)
            .ExtrudeSide(
                Outline.Of(
                    0.124,
                    1.74,
                    0.118,
                    1.8,
                    0.06,
                    1.86,
                    -0.04,
                    1.878,
                    -0.115,
                    1.85,
                    -0.134,
                    1.77,
                    -0.118,
                    1.65,
                    -0.08,
                    1.62,
                    0,
                    1.76
                ),
                0.028f
            );
    }
}
