/*
 * Builds the robot's middle on three bones: hips, spine and chest. Draw runs the parts in turn and
 * wraps the chest and back in a scale that widens and deepens them by the design's bulk, so Chest
 * and Back use plain sizes, while Hips and Waist multiply by the bulk themselves. Positions are
 * those of the whole body at rest, with Y up from the soles and Z forward. Paint stays set on a
 * mesh until the next Painted call, so each part begins by choosing its own. Shapes with two sides
 * are written once, for positive X, and mirrored.
 */
namespace Content.Kit;

/// <summary>Draws a robot's hips, waist and chest, and what it carries on its back.</summary>
internal sealed class RobotTrunk(RobotDesign design, SkinBuilder skin)
{
    private Colour Glow => design.Glow.Lit();

    public void Draw()
    {
        Hips(skin.On(Bone.Hips));
        Waist(skin.On(Bone.Spine));

        var mesh = skin.On(Bone.Chest);
        // Leaves heights alone, so that a bulky chest still meets the waist and shoulders.
        // Everything inside must be written for a bulk of 1.
        using (mesh.Scaled(new(design.Bulk, 1, design.Bulk)))
        {
            mesh.Painted(design.Frame).Cylinder(new(-0.3f, 1.46f, 0), new(0.3f, 1.46f, 0), 0.055f, sides: 6);
            Chest(mesh);
            mesh.Painted(design.Frame).BevelledBox(new(0, 1.39f, -0.17f), new(0.26f, 0.28f, 0.12f), 0.025f);
            // The vents lie 0.002 behind the back plate, whose rear face is at -0.23, so that they
            // are not lost in its surface.
            mesh.Painted(Glow)
                .Mirrored(vent => vent.Panel(new(0.05f, 1.39f, -0.232f), new(0.025f, 0.17f), -Vector3.UnitZ));
            mesh.Mirrored(Back);
        }
        // Comes after the scale has ended, because the guns must finish exactly at the muzzle
        // point, which the bulk would otherwise shift.
        if (design.IsPolice)
            PoliceGear(mesh);
    }

    private void Hips(MeshBuilder mesh)
    {
        mesh.Painted(design.Frame).Box(new(0, 0.96f, 0), new(0.28f, 0.13f, 0.17f));
        mesh.Painted(design.Accent).BevelledBox(new(0, 1.025f, 0), new(0.31f * design.Bulk, 0.07f, 0.22f), 0.018f);
        mesh.Painted(design.Armour).TaperedBox(new(0, 0.925f, 0), new(0.05f, 0.16f, 0.17f), new(0.13f, 0.25f));
        // The belt's front face is at 0.11, so the light sits 0.003 before it.
        mesh.Painted(Glow).Panel(new(0, 1.025f, 0.113f), new(0.07f, 0.028f), Vector3.UnitZ);
    }

    private void Waist(MeshBuilder mesh)
    {
        // Only one end of the box takes the bulk: the one that meets the chest, which is scaled
        // too.
        mesh.Painted(design.Frame)
            .TaperedBox(new(0, 1.16f, 0), new(0.18f, 0.26f, 0.14f), new(0.26f * design.Bulk, 0.18f));
        mesh.Painted(Paint.Steel);
        // The ribs grow upward with the waist, from 0.11 to 0.14 and 0.17 wide. They rise by 0.055
        // but are 0.036 tall, which leaves the frame visible between them.
        for (var rib = 0; rib < 3; rib++)
            mesh.Box(new(0, 1.1f + rib * 0.055f, 0), new(0.11f + rib * 0.03f, 0.036f, 0.18f + rib * 0.014f));
    }

    /// <summary>
    /// Each case starts in armour paint and picks its own accents. A chest kind without a case
    /// leaves only the frame that Draw adds.
    /// </summary>
    private void Chest(MeshBuilder mesh)
    {
        mesh.Painted(design.Armour);
        switch (design.Chest)
        {
            case RobotChest.Bonnet:
                mesh.ExtrudeSide(
                    Outline.Of(-0.13, 1.26, -0.14, 1.55, 0.06, 1.55, 0.22, 1.44, 0.22, 1.33, 0.1, 1.24),
                    0.46f,
                    0.03f
                );
                mesh.Painted(design.Frame).Box(new(0, 1.375f, 0.22f), new(0.17f, 0.075f, 0.02f));
                mesh.Painted(Glow).Mirrored(lamp => lamp.Box(new(0.15f, 1.395f, 0.218f), new(0.09f, 0.035f, 0.02f)));
                mesh.Painted(design.Accent).BevelledBox(new(0, 1.305f, 0.18f), new(0.44f, 0.055f, 0.12f), 0.015f);
                // Follows the slope of the bonnet's outline, from (0.06, 1.55) to (0.22, 1.44) in
                // Z and Y, and stands about 0.007 proud of it. Still in accent paint.
                mesh.Beam(new(0, 1.548f, 0.06f), new(0, 1.442f, 0.216f), 0.13f, 0.016f);
                break;
            case RobotChest.Barrel:
                mesh.Ellipsoid(new(0, 1.4f, 0.015f), new(0.26f, 0.21f, 0.21f), 8, 5);
                mesh.Painted(design.Accent).Cylinder(new(0, 1.4f, 0.15f), new(0, 1.4f, 0.23f), 0.1f, sides: 8);
                mesh.Painted(Glow).Mirrored(slit => slit.Box(new(0.03f, 1.4f, 0.23f), new(0.028f, 0.11f, 0.012f)));
                break;
            case RobotChest.Keel:
                mesh.BevelledBox(new(0, 1.39f, 0), new(0.27f, 0.32f, 0.19f), 0.035f, 1.65f);
                mesh.Painted(design.Accent).ExtrudeSide(Outline.Of(0.08, 1.22, 0.1, 1.55, 0.21, 1.47), 0.07f, 0.012f);
                // The slashes lean with the front, which the taper pushes forward as it rises: the
                // face is at about 0.122 at height 1.37 and 0.143 at 1.48, and the slashes keep
                // 0.003 ahead.
                mesh.Painted(Glow)
                    .Mirrored(slash => slash.Beam(new(0.05f, 1.37f, 0.125f), new(0.17f, 1.48f, 0.146f), 0.022f));
                break;
            case RobotChest.Slab:
                mesh.BevelledBox(new(0, 1.4f, 0), new(0.4f, 0.31f, 0.26f), 0.035f, 1.15f);
                mesh.Painted(design.Accent)
                    .Mirrored(plate => plate.BevelledBox(new(0.115f, 1.44f, 0.145f), new(0.19f, 0.16f, 0.06f), 0.02f));
                mesh.Painted(Glow).Box(new(0, 1.315f, 0.135f), new(0.24f, 0.025f, 0.02f));
                break;
        }
    }

    /// <summary>The right half.</summary>
    private void Back(MeshBuilder mesh)
    {
        // Needed on each pass, since the vents or the first half leave another paint set.
        mesh.Painted(design.Accent);
        switch (design.Back)
        {
            case RobotBack.Pack:
                mesh.BevelledBox(new(0.15f, 1.36f, -0.2f), new(0.11f, 0.34f, 0.14f), 0.025f);
                break;
            case RobotBack.Wings:
                mesh.Extrude(Outline.Of(0.1, 1.3, 0.1, 1.52, 0.78, 1.92, 0.62, 1.58), -0.23f, -0.195f, 0.008f);
                mesh.Painted(design.Armour)
                    .Extrude(Outline.Of(0.1, 1.26, 0.14, 1.38, 0.44, 1.26, 0.52, 0.98), -0.23f, -0.2f);
                mesh.Painted(Glow).Beam(new(0.16f, 1.55f, -0.212f), new(0.76f, 1.905f, -0.212f), 0.042f, 0.016f);
                break;
            case RobotBack.Jets:
                // The profile starts at radius 0.085, not 0, so the nozzle is open below; the
                // glowing cone begins in that opening and narrows downward.
                mesh.Lathe(
                    new(0.18f, 1.16f, -0.25f),
                    [new(0.085f, 0), new(0.06f, 0.08f), new(0.09f, 0.16f), new(0.09f, 0.42f), new(0, 0.6f)],
                    8
                );
                mesh.Painted(Glow)
                    .Cylinder(new(0.18f, 1.16f, -0.25f), new(0.18f, 1.1f, -0.25f), 0.075f, sides: 8, endRadius: 0.035f);
                break;
            case RobotBack.Stacks:
                mesh.Painted(Paint.Steel)
                    .Tube([new(0.12f, 1.3f, -0.2f), new(0.17f, 1.5f, -0.23f), new(0.19f, 1.88f, -0.28f)], 0.042f);
                // Both ends lie on the pipe's last stretch, so this makes a ring round it, 0.008
                // wider than the pipe.
                mesh.Painted(Glow).Cylinder(new(0.187f, 1.82f, -0.272f), new(0.189f, 1.85f, -0.276f), 0.05f, sides: 6);
                break;
            case RobotBack.Cannon:
                mesh.BevelledBox(new(0.24f, 1.76f, -0.17f), new(0.2f, 0.2f, 0.3f), 0.025f);
                mesh.Painted(design.Frame).Beam(new(0.12f, 1.45f, -0.2f), new(0.22f, 1.68f, -0.2f), 0.07f);
                mesh.Painted(Glow);
                // Remainder and whole division by 2 give column and row: tube 3 lands at (0.277,
                // 1.797). The four centre on the box at (0.24, 1.76), 0.003 before its front.
                for (var tube = 0; tube < 4; tube++)
                    mesh.Disc(
                        new(0.203f + tube % 2 * 0.074f, 1.723f + tube / 2 * 0.074f, -0.017f),
                        Vector3.UnitZ,
                        0.027f,
                        6
                    );
                break;
            case RobotBack.Spoiler:
                // Centred on 0.21 and 0.42 wide, this half starts at X = 0 and meets its mirror
                // image as one wing.
                mesh.ExtrudeSide(Outline.Of(-0.22, 1.6, -0.4, 1.7, -0.39, 1.66, -0.25, 1.58), 0.42f, x: 0.21f);
                mesh.Painted(design.Armour)
                    .ExtrudeSide(Outline.Of(-0.2, 1.56, -0.3, 1.74, -0.46, 1.8, -0.4, 1.58), 0.025f, x: 0.42f);
                mesh.Beam(new(0.13f, 1.3f, -0.2f), new(0.17f, 1.63f, -0.31f), 0.045f, 0.1f);
                mesh.Painted(Glow).Beam(new(0.05f, 1.68f, -0.4f), new(0.38f, 1.68f, -0.4f), 0.018f);
                break;
        }
    }

    private void PoliceGear(MeshBuilder mesh)
    {
        // The offset is relative to the chest bone, while the mesh uses whole-body positions,
        // hence the sum.
        var muzzle = Skeleton.RestOf(Bone.Chest) + RobotBuilder.ShoulderMuzzle;
        mesh.Mirrored(gun =>
        {
            gun.Painted(design.Frame).Box(muzzle + new Vector3(0, -0.09f, -0.27f), new(0.04f, 0.14f, 0.06f));
            gun.Painted(Paint.Gunmetal).Box(muzzle - Vector3.UnitZ * 0.25f, new(0.075f, 0.075f, 0.18f));
            gun.Painted(Paint.Steel).Cylinder(muzzle - Vector3.UnitZ * 0.17f, muzzle, 0.024f, sides: 6);
        });
        // Not mirrored, because the sides differ in colour. The lamp on the back takes the bulk by
        // hand, as no scale is active here; the one above the gun follows the muzzle instead.
        foreach (var (x, light) in new[] { (-1, Paint.RedLight), (1, Paint.BlueLight) })
        {
            mesh.Painted(light.Lit()).Box(new(x * 0.08f, 1.565f, -0.17f * design.Bulk), new(0.14f, 0.055f, 0.08f));
            mesh.Box(muzzle with { X = x * muzzle.X } + new Vector3(0, 0.05f, -0.25f), new(0.055f, 0.035f, 0.1f));
        }
        // Bound to the hips, so the badge moves with the belt and not with the chest.
        skin.On(Bone.Hips)
            .Painted(Paint.Gold)
            .Extrude(Outline.Of(0, 0.915, -0.035, 0.95, -0.035, 0.99, 0.035, 0.99, 0.035, 0.95), 0.1f, 0.13f);
    }
}
