/*
 * Draws the head in two steps that can be called apart: Head makes the neck, skull, ears, hair and
 * hat, and Face lays the features on the same skull contour. Features are placed by angle and
 * height, and their layer numbers decide what covers what. What is worn cuts down the rest: a hero
 * helm does away with ears, hair and eyes, a hat that covers the crown thins the hair, and a face
 * scarf replaces nose, beard and mouth.
 */
namespace Content.Kit;

/// <summary>Draws a person's neck, skull, hair and face.</summary>
internal sealed class HeadShapes(Look look, Anatomy body, SkinBuilder skin)
{
    private const float EyeLine = 1.703f;

    private Contour Skull => body.Head;
    private bool IsHelmed => look.Hat.Kind == Headgear.HeroHelm;
    /// <summary>
    /// A headband leaves the top of the head open, so hair is drawn in full with it, as with no
    /// hat.
    /// </summary>
    private bool IsCrownCovered => look.Hat.Kind is not (Headgear.None or Headgear.Headband);

    public void Head()
    {
        // The neck spans two bones, the head at 1.62 and the chest at 1.52, so it follows both
        // when the head turns.
        var neck = skin.Across((Bone.Head, 1.62f), (Bone.Chest, 1.52f));
        body.Neck.Draw(neck.Painted(IsHelmed ? look.Top.Colour : look.Skin.Shaded(0.9f)));

        var mesh = skin.On(Bone.Head).Painted(look.Skin);
        // The pattern takes in both cuts before the && applies, so a bald head under a hat is not
        // bare either. The skull then stops at 1.79, since hair or hat starts lower and hides the
        // rest: the hairline is at most 1.768.
        var isBare = look.Hair.Cut is Haircut.Bald or Haircut.Mohawk && !IsCrownCovered;
        Skull.Band(mesh, Skull.Bottom, isBare ? Skull.Top : 1.79f);
        if (!IsHelmed)
        {
            mesh.Mirrored(ear => ear.Box(new(0.096f, 1.688f, -0.002f), new(0.02f, 0.046f, 0.028f)));
            Hair(mesh.Painted(look.Hair.Colour));
        }
        HatShapes.Draw(mesh, look, Skull);
    }

    public void Face()
    {
        var mesh = skin.On(Bone.Head);
        // The helm has its own band of light in place of eyes.
        if (!IsHelmed)
            mesh.Mirrored(Eye);

        if (look.Has(LookExtras.FaceScarf))
        {
            Skull.Band(mesh.Painted(look.Trim), 1.578f, 1.68f, 0.012f);
            mesh.Face(Vector3.UnitZ, new(-0.06f, 1.6f, 0.105f), new(0.06f, 1.6f, 0.105f), new(0, 1.5f, 0.125f));
            return;
        }

        Nose(mesh.Painted(look.Skin.Shaded(0.94f)));
        Beard(mesh.Painted(look.Hair.Colour));
        var isUndead = look.Has(LookExtras.Undead);
        // Multiplying by the skin keeps a man's lips in step with his complexion; a woman's have a
        // fixed colour.
        var lips = look.IsFemale ? Colour.Hex(0xB8434F) : look.Skin * Colour.Hex(0xA87070);
        Skull.Patch(
            mesh.Painted(isUndead ? Colour.Hex(0x3A1418) : lips),
            -16,
            16,
            isUndead ? 1.598f : 1.615f,
            1.626f,
            2
        );
    }

    /// <summary>
    /// Draws one eye at positive angles, and the mirrored call supplies the other. The layers stack
    /// outwards: hollow or lens 0.6, eyeball 1.1, brow 1.2, pupil 1.6, frame 2. A lens therefore
    /// lies behind the eye and does not hide it.
    /// </summary>
    private void Eye(MeshBuilder mesh)
    {
        if (look.Has(LookExtras.Shades))
        {
            // The upper inner corner is at angle 0, where it meets its mirror image and so bridges
            // the nose.
            Skull.Inlay(
                mesh.Painted(Paint.Black),
                new(4, EyeLine - 0.016f),
                new(0, EyeLine + 0.018f),
                new(48, EyeLine + 0.02f),
                new(42, EyeLine - 0.02f),
                2.5f
            );
            Skull.Patch(mesh, 46, 92, EyeLine + 0.008f, EyeLine + 0.018f, 2);
            return;
        }

        var isUndead = look.Has(LookExtras.Undead);
        if (isUndead)
            Skull.Patch(mesh.Painted(look.Skin.Shaded(0.45f)), 8, 42, EyeLine - 0.019f, EyeLine + 0.018f, 0.6f);
        if (look.Has(LookExtras.Glasses))
        {
            Skull.Patch(mesh.Painted(Colour.Hex(0xB4D2E2)), 7, 42, EyeLine - 0.018f, EyeLine + 0.012f, 0.6f);
            Skull.Patch(mesh.Painted(Paint.Charcoal), 0, 84, EyeLine + 0.01f, EyeLine + 0.017f, 2);
        }
        Skull.Patch(
            mesh.Painted(isUndead ? Paint.Yellow.Lit() : Paint.Ivory),
            12,
            35,
            EyeLine - 0.01f,
            EyeLine + 0.01f,
            1.1f
        );
        // Undead eyes are one glowing patch, without pupil or brow.
        if (isUndead)
            return;

        Skull.Patch(mesh.Painted(Colour.Hex(0x231A18)), 16, 28, EyeLine - 0.01f, EyeLine + 0.011f, 1.6f);
        var brow = look.IsFemale ? 0.006f : 0.011f;
        Skull.Inlay(
            mesh.Painted(look.Hair.Colour.Shaded(0.8f)),
            new(10, 1.721f),
            new(10, 1.721f + brow),
            new(35, 1.726f + brow),
            new(35, 1.726f),
            1.2f
        );
    }

    private void Nose(MeshBuilder mesh)
    {
        // Bridge and wings come from the skull's surface, so the nose fits any head. The wing is
        // sunk by 0.004 to leave no slit beside the cheek.
        var bridge = Skull.PointAt(0, EyeLine + 0.005f);
        var tip = Skull.PointAt(0, 1.658f) + Vector3.UnitZ * (look.IsFemale ? 0.017f : 0.024f);
        var wing = Skull.PointAt(11, 1.65f, -0.004f);
        mesh.Mirrored(half => half.Face(Vector3.UnitX, bridge, tip, wing));
        // Closes the underside between both wings. Negating X finds the other wing as long as the
        // head is even about x = 0.
        mesh.Face(-Vector3.UnitY, tip, wing, wing with { X = -wing.X });
    }

    private void Beard(MeshBuilder mesh)
    {
        if (look.Whiskers == Whiskers.None)
            return;

        // The moustache belongs to all three kinds of whiskers. Its layer of 2.2 puts it over the
        // lips at 2, while the beard at 1.5 passes beneath them, so the mouth still shows.
        Skull.Inlay(mesh, new(-25, 1.626f), new(-17, 1.646f), new(17, 1.646f), new(25, 1.626f), 2.2f);
        if (look.Whiskers == Whiskers.Goatee)
            Skull.Patch(mesh, -22, 22, 1.572f, 1.607f, 1.6f);
        if (look.Whiskers == Whiskers.Beard)
            mesh.Mirrored(half =>
                Skull.Inlay(half, new(0, 1.572f), new(0, 1.63f), new(88, 1.672f), new(88, 1.59f), 1.5f)
            );
    }

    private void Hair(MeshBuilder mesh)
    {
        var cut = look.Hair.Cut;
        if (cut == Haircut.Bald)
            return;
        if (cut == Haircut.Mohawk)
        {
            mesh.ExtrudeSide(
                Outline.Of(
                    0.09,
                    1.78,
                    0.12,
                    1.89,
                    0.04,
                    1.87,
                    0.02,
                    1.93,
                    -0.04,
                    1.87,
                    -0.1,
                    1.9,
                    -0.1,
                    1.82,
                    -0.16,
                    1.79,
                    -0.09,
                    1.68
                ),
                0.036f
            );
            return;
        }

        // Under a hat, hair is a strip round the back from 76 to 284 degrees, leaving the face
        // free. Writing 284 and not -76 sends it behind the head. Its lift is 1.5 * 0.004 = 0.006,
        // well inside a cap's 0.016.
        if (IsCrownCovered)
            Skull.Inlay(mesh, new(76, 1.7f), new(76, 1.765f), new(284, 1.765f), new(284, 1.7f), 1.5f);
        else
            Skull.Cap(mesh, Hairline, cut == Haircut.Cropped ? 0.008f : 0.017f);
        if (IsCrownCovered)
            Skull.Patch(mesh, 110, 250, 1.645f, 1.702f, 1.5f);

        mesh.Smooth();
        switch (cut)
        {
            // Under a hat the guard fails and no other case matches, so a quiff is left with the
            // strip alone.
            case Haircut.Quiff when !IsCrownCovered:
                mesh.Ellipsoid(new(0.012f, 1.825f, 0.062f), new(0.078f, 0.046f, 0.075f), 6, 3);
                break;
            case Haircut.Bob:
                // The first slice has no width, which closes the bottom. Heights must rise from
                // slice to slice, because the contour divides by the difference between them.
                new Contour(
                    8,
                    0.9f,
                    new(1.6f, 0, 0, -0.03f),
                    new(1.605f, 0.116f, 0.095f, -0.03f),
                    new(1.77f, 0.108f, 0.1f, -0.022f)
                ).Draw(mesh);
                break;
            case Haircut.Long:
                new Contour(
                    8,
                    0.9f,
                    new(1.4f, 0, 0, -0.115f),
                    new(1.45f, 0.1f, 0.035f, -0.105f),
                    new(1.63f, 0.116f, 0.085f, -0.045f),
                    new(1.77f, 0.108f, 0.1f, -0.022f)
                ).Draw(mesh);
                break;
            case Haircut.Ponytail:
                mesh.Tube(
                    [new(0, 1.77f, -0.09f), new(0, 1.75f, -0.16f), new(0, 1.65f, -0.18f), new(0, 1.52f, -0.16f)],
                    0.042f,
                    5,
                    0.012f
                );
                break;
            case Haircut.Bun:
                mesh.Sphere(new(0, 1.825f, -0.09f), 0.056f, 6, 4);
                break;
        }
        // The same builder goes on to draw the hat, which would otherwise come out smoothed.
        mesh.Flat();
    }

    /// <summary>
    /// Gives the lower edge of the hair by angle from the front, stepping down towards the nape.
    /// Bounds are exclusive: 45 gives 1.768, but 90 already gives 1.68.
    /// </summary>
    private static float Hairline(float angle) =>
        angle switch
        {
            < 50 => 1.768f,
            < 90 => 1.705f,
            < 120 => 1.68f,
            _ => 1.63f,
        };
}
