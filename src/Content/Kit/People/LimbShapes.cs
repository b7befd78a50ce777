/*
 * Draws arms, hands, legs and feet, one public method for each stretch that can be swapped. Arms
 * and Legs run a drawing for both sides with a mesh weighted across the joints, and Dress splits a
 * stretch into skin and cloth at one height, Cuff or Hem. Neighbouring stretches meet at
 * Anatomy.Elbow and Anatomy.Knee and use the same weights, so they bend together at the seam.
 * Boots go over finished shins as a lifted layer.
 */
namespace Content.Kit;

/// <summary>Draws a person's arms and legs, clothed as far as sleeves and trousers reach.</summary>
internal sealed class LimbShapes(Look look, Anatomy body, SkinBuilder skin)
{
    private const float BootTop = 0.3f;

    private bool IsHero => look.Top.Kind == Garment.HeroSuit;
    private Colour Sleeve => look.Top.Kind == Garment.Dungarees ? look.Shirt : look.Top.Colour;

    /// <summary>
    /// The height where the sleeve ends. The top of the arm means no sleeve at all, and 0 lies
    /// below the arm, so it is clothed to the wrist. The undead lose the ends of long sleeves but
    /// keep short ones as they are.
    /// </summary>
    private float Cuff =>
        look.Top.Kind switch
        {
            Garment.Singlet => body.Arm.Top,
            Garment.TShirt => 1.33f,
            Garment.Dungarees => 1.22f,
            _ => look.Has(LookExtras.Undead) ? 1.1f : 0,
        };

    /// <summary>
    /// The same for the legs: 0 clothes them all the way down.
    /// </summary>
    private float Hem =>
        look.Legs.Kind switch
        {
            Legwear.Shorts => 0.57f,
            Legwear.Skirt => 0.8f,
            _ => look.Has(LookExtras.Undead) ? 0.37f : 0,
        };

    public void UpperArms() =>
        Arms(mesh =>
        {
            Dress(mesh, body.Arm, Anatomy.Elbow, body.Arm.Top, Cuff, Sleeve);
            // The trim's edge dips from 1.42 at front and back to 1.37 at the sides, where the
            // sine is 1.
            if (IsHero)
                body.Arm.Cap(mesh.Painted(look.Trim), angle => 1.42f - 0.05f * float.SinPi(angle / 180), 0.005f);
            if (look.Top.Kind == Garment.Uniform)
                body.Arm.Patch(mesh.Painted(look.Trim), 66, 114, 1.36f, 1.42f);
        });

    public void Forearms() =>
        Arms(mesh =>
        {
            Dress(mesh, body.Arm, body.Arm.Bottom, Anatomy.Elbow, Cuff, Sleeve);
            if (IsHero)
                new Contour(
                    10,
                    1,
                    new(0.9f, 0.04f, 0.043f),
                    new(1.09f, 0.067f, 0.072f, -0.003f),
                    new(1.105f, 0.05f, 0.055f)
                ).Draw(mesh.Painted(look.Trim));
        });

    /// <summary>A loose fist with the palm towards the thigh, which also serves to hold a grip.</summary>
    public void Hands() => skin.Pair(Bone.HandRight, side =>
        {
            var mesh = skin.On(side.Hand).Painted(look.Gloves ?? look.Skin);
            // Moves the origin to the wrist, so the heights below are negative towards the
            // fingers. The scope lasts to the end of the lambda, so the thumb is scaled with the
            // fist.
            using var wrist = mesh.At(new(0, 0.915f, 0), scale: body.HandSize);
            new Contour(
                look.IsDetailed ? 8 : 6,
                0.7f,
                new(-0.125f, 0, 0, 0.004f),
                new(-0.115f, 0.03f, 0.038f, 0.004f),
                new(-0.06f, 0.034f, 0.048f, 0.004f),
                new(0, 0.024f, 0.028f)
            ).Draw(mesh);
            mesh.Beam(new(-0.008f, -0.025f, 0.028f), new(-0.024f, -0.085f, 0.052f), 0.026f);
        });

    public void Thighs() =>
        Legs(mesh =>
        {
            Dress(mesh, body.Leg, Anatomy.Knee, body.Leg.Top, Hem, look.Legs.Colour);
            if (IsHero)
                body.Leg.Inlay(
                    mesh.Painted(look.Trim),
                    new(90, 0.56f),
                    new(68, 0.93f),
                    new(112, 0.93f),
                    new(90, 0.56f)
                );
        });

    public void Shins() => Legs(mesh => Dress(mesh, body.Leg, body.Leg.Bottom, Anatomy.Knee, Hem, look.Legs.Colour));

    public void BootLegs()
    {
        if (look.Feet.Kind != Footwear.Boots)
            return;

        Legs(mesh =>
        {
            // Lifted by 0.008 to lie over the trouser leg or shin.
            body.Leg.Band(mesh.Painted(look.Feet.Colour), body.Leg.Bottom, IsHero ? 0.39f : BootTop, 0.008f);
            if (IsHero)
                mesh.Mirrored(half =>
                    body.Leg.Inlay(half, new(0, 0.38f), new(0, 0.5f), new(90, 0.39f), new(90, 0.38f), 2)
                );
        });
    }

    public void Feet() => skin.Pair(Bone.FootRight, side =>
        {
            // Points beyond z 0.15 go to the toe bone: of the slices below, those at 0.205 and
            // 0.21. The one at 0.12 stays with the foot, so the shoe bends between them.
            var mesh = skin.Weighted(point => new((int)(point.Z > 0.15f ? side.Toe : side.Foot)));
            var width = look.IsFemale ? 0.042f : 0.052f;
            mesh.Painted(look.Feet.Colour)
                .Loft([
                    Slice(-0.072f, width * 0.8f, 0.1f),
                    Slice(0.035f, width, 0.118f),
                    Slice(0.12f, width * 1.06f, 0.066f),
                    Slice(0.205f, width * 0.66f, 0.04f),
                ]);

            var sole = look.Feet.Kind == Footwear.Trainers ? Paint.Ivory : look.Feet.Colour.Shaded(0.45f);
            // The sole is a little wider than the upper throughout, so it shows as a rim. Its top
            // at 0.02 overlaps the upper's lower edge at 0.018.
            mesh.Painted(sole)
                .Loft([Sole(-0.077f, width * 0.86f), Sole(0.12f, width * 1.12f), Sole(0.21f, width * 0.72f)]);
        });

    private static Vector3[] Slice(float z, float width, float height) =>
        [new(-width, 0.018f, z), new(-width * 0.72f, height, z), new(width * 0.72f, height, z), new(width, 0.018f, z)];

    private static Vector3[] Sole(float z, float width) =>
        [new(-width, 0, z), new(-width, 0.02f, z), new(width, 0.02f, z), new(width, 0, z)];

    /// <summary>
    /// The upper arm is named at 1.44 and again at 1.22, so the change to the shoulder falls above
    /// that stretch and the change to the forearm below it, round the elbow.
    /// </summary>
    private void Arms(Action<MeshBuilder> draw) =>
        skin.Pair(Bone.UpperArmRight, side =>
            draw(
                skin.Across(
                    (side.Shoulder, 1.54f),
                    (side.UpperArm, 1.44f),
                    (side.UpperArm, 1.22f),
                    (side.Forearm, 1.12f)
                )
            )
        );

    /// <summary>
    /// Both legs share the hips at 1; the knee bends between 0.56 and 0.46.
    /// </summary>
    private void Legs(Action<MeshBuilder> draw) =>
        skin.Pair(Bone.ThighRight, side =>
            draw(skin.Across((Bone.Hips, 1), (side.Thigh, 0.86f), (side.Thigh, 0.56f), (side.Shin, 0.46f)))
        );

    /// <summary>A stretch of limb: bare below <paramref name="edge"/> and clothed above it.</summary>
    private void Dress(MeshBuilder mesh, Contour limb, float from, float to, float edge, Colour cloth)
    {
        // Band draws nothing when its top is not above its bottom, so an edge outside the stretch
        // leaves it all skin or all cloth. From 0.5 to 0.9 with an edge of 0.57, skin ends and
        // cloth begins at 0.57.
        limb.Band(mesh.Painted(look.Skin), from, MathF.Min(edge, to));
        limb.Band(mesh.Painted(cloth), MathF.Max(edge, from), to);
    }
}
