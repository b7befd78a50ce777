/*
 * Draws one of six robot heads with a neck stub, in the colours of the design. Draw sets the
 * origin and the armour colour, then picks the shapes by head type; three of the types share
 * Helmet, and two of those share Eyes. The mesh remembers the last colour, so each step paints
 * before it draws or relies on the colour left by the step before. The caller must already have
 * tied the mesh to the head bone.
 */
namespace Content.Kit;

/// <summary>Draws a robot's head.</summary>
internal static class RobotHeads
{
    public static void Draw(MeshBuilder mesh, RobotDesign design)
    {
        var glow = design.Glow.Lit();
        // Holds until the method returns, so all heights below count from 1.58, which is 0.02
        // above the head joint. A visor at 0.125 is thus at 1.705 in the model.
        using var neck = mesh.At(new(0, 1.58f, 0.015f));
        mesh.Painted(design.Frame).Cylinder(new(0, -0.06f, -0.01f), new(0, 0.06f, 0), 0.052f, sides: 6);
        // Left set for the first shape of whichever head follows.
        mesh.Painted(design.Armour);
        switch (design.Head)
        {
            case RobotHead.Visor:
                Helmet(mesh, design);
                mesh.Painted(glow).Box(new(0, 0.125f, 0.092f), new(0.15f, 0.03f, 0.03f));
                mesh.Painted(design.Accent)
                    .TaperedBox(new(0, 0.17f, 0.06f), new(0.19f, 0.035f, 0.15f), new(0.15f, 0.1f));
                // Not mirrored, so this aerial stands on the right side only.
                mesh.Beam(new(0.1f, 0.12f, -0.02f), new(0.11f, 0.32f, -0.07f), 0.014f);
                break;
            case RobotHead.Crest:
                Helmet(mesh, design);
                // The face plate ends at z 0.07 + 0.0275 = 0.0975, so eyes at 0.102 lie just in
                // front of it.
                Eyes(mesh.Painted(glow), 0.102f);
                mesh.Painted(design.Accent)
                    .ExtrudeSide(Outline.Of(0.115, 0.15, 0.09, 0.25, -0.2, 0.32, -0.09, 0.14), 0.034f);
                break;
            case RobotHead.Horned:
                Helmet(mesh, design);
                Eyes(mesh.Painted(glow), 0.102f);
                mesh.Painted(design.Accent)
                    .Mirrored(horn =>
                        horn.Tube(
                            [new(0.07f, 0.15f, 0), new(0.18f, 0.19f, 0.02f), new(0.19f, 0.34f, 0.08f)],
                            0.036f,
                            4,
                            0.003f
                        )
                    );
                break;
            case RobotHead.Dome:
                mesh.Lathe(Vector3.Zero, [new(0.125f, 0), new(0.125f, 0.1f), new(0.09f, 0.17f), new(0, 0.2f)], 8);
                mesh.Painted(design.Frame).Box(new(0, 0.085f, 0.085f), new(0.17f, 0.06f, 0.075f));
                // Reaches z 0.128, a little past the dark frame's 0.1225, or the light would be
                // buried in it.
                mesh.Painted(glow).Box(new(0, 0.085f, 0.118f), new(0.13f, 0.022f, 0.02f));
                break;
            case RobotHead.Cyclops:
                mesh.BevelledBox(new(0, 0.11f, 0.01f), new(0.19f, 0.15f, 0.22f), 0.04f);
                mesh.Painted(design.Frame).Cylinder(new(0, 0.11f, 0.1f), new(0, 0.11f, 0.15f), 0.06f, sides: 8);
                // Sits 0.003 in front of the barrel's end, so that the two flat faces do not
                // coincide.
                mesh.Painted(glow).Disc(new(0, 0.11f, 0.153f), Vector3.UnitZ, 0.042f, 8);
                mesh.Painted(design.Accent)
                    .Mirrored(aerial => aerial.Beam(new(0.095f, 0.12f, -0.04f), new(0.14f, 0.3f, -0.14f), 0.016f));
                break;
            case RobotHead.Wedge:
                mesh.ExtrudeSide(
                    Outline.Of(0.17, 0.06, 0.06, 0.19, -0.17, 0.23, -0.08, 0.03, 0.06, 0.01),
                    0.15f,
                    0.025f
                );
                mesh.Painted(glow)
                    .Mirrored(slit => slit.Beam(new(0.035f, 0.095f, 0.14f), new(0.075f, 0.14f, 0.02f), 0.024f));
                break;
        }
    }

    /// <summary>
    /// Expects the armour colour to be set, and leaves the accent colour behind, so callers paint
    /// again before they add eyes or a visor.
    /// </summary>
    private static void Helmet(MeshBuilder mesh, RobotDesign design)
    {
        mesh.BevelledBox(new(0, 0.12f, -0.01f), new(0.18f, 0.19f, 0.19f), 0.032f, 0.9f);
        mesh.Painted(design.Frame).Box(new(0, 0.105f, 0.07f), new(0.13f, 0.1f, 0.055f));
        mesh.Painted(Paint.Steel).TaperedBox(new(0, 0.058f, 0.085f), new(0.06f, 0.07f, 0.05f), new(0.115f, 0.06f));
        mesh.Painted(design.Accent)
            .Mirrored(ear => ear.Cylinder(new(0.08f, 0.115f, -0.01f), new(0.108f, 0.115f, -0.01f), 0.045f, sides: 6));
    }

    /// <summary>
    /// Gives the right eye, and the mirror adds the left. The inner edge at x 0.01 leaves a gap of
    /// 0.02 between them, and the higher outer corner gives the slant.
    /// </summary>
    private static void Eyes(MeshBuilder mesh, float z) =>
        mesh.Mirrored(eye =>
            eye.Face(
                Vector3.UnitZ,
                new(0.01f, 0.108f, z),
                new(0.01f, 0.126f, z),
                new(0.062f, 0.146f, z),
                new(0.056f, 0.114f, z)
            )
        );
}
