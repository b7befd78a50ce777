/*
 * Draws the torso of a clothed person into the mesh that the skin builder collects: bands for
 * legs, top and shirt, then the cut of the garment, and in a second pass what is worn over it.
 * Body and Outerwear are the two ways in, and both ask for the trunk's bone weights before they
 * draw. The drawing goes to one shared mesh, which keeps the last colour set and gives new
 * vertices the weights asked for last. The order of calls therefore matters, above all for Skirt,
 * which changes the weights for whatever follows it.
 */
namespace Content.Kit;

/// <summary>Draws a person's trunk, with the cut and markings of the clothes on it.</summary>
internal sealed class TrunkShapes(Look look, Anatomy body, SkinBuilder skin)
{
    private const float Collar = 1.548f;

    /// <summary>
    /// Points on it are given as an angle in degrees and a height in the model. 0 is the front, 90
    /// the right side (+x), 180 the back, and negative angles lie on the left.
    /// </summary>
    private Contour Trunk => body.Trunk;

    public void Body()
    {
        var mesh = Bending();
        var (kind, colour) = look.Top;
        var hem = kind is Garment.Hoodie or Garment.Jacket or Garment.Suit or Garment.Coat ? 0.95f : Anatomy.Waist;
        var neckline = kind switch
        {
            Garment.Singlet => 1.42f,
            Garment.Dungarees => 1.11f,
            _ => Trunk.Top,
        };
        // The legs' band runs 0.01 up under the top, so that no gap shows at the hem: with a hem
        // of 0.95 it ends at 0.96. A top that hangs below the waist stands out by 0.002, to keep
        // the two surfaces apart where they overlap.
        Trunk.Band(mesh.Painted(look.Legs.Colour), Trunk.Bottom, hem + 0.01f);
        Trunk.Band(mesh.Painted(colour), hem, neckline, hem < Anatomy.Waist ? 0.002f : 0);
        // A singlet bares the skin above 1.42, and dungarees show the shirt above 1.11. For other
        // garments the neckline is the trunk's top, which leaves this band no height.
        Trunk.Band(mesh.Painted(kind == Garment.Singlet ? look.Skin : look.Shirt), neckline, Trunk.Top);

        Tailor(mesh, kind, colour);
        if (look.Has(LookExtras.Stripe))
            Trunk.Band(mesh.Painted(look.Trim), 1.27f, 1.34f, 0.003f);
        if (look.Has(LookExtras.Undead))
            Tatters(mesh);
    }

    public void Outerwear()
    {
        // Asks for the weights again, because other parts may have been drawn with their own since
        // Body ran.
        var mesh = Bending();
        if (look.Has(LookExtras.Armour))
        {
            Trunk.Band(mesh.Painted(look.Top.Colour.Shaded(0.6f)), 1.08f, 1.45f, 0.018f);
            mesh.Painted(look.Trim)
                .Mirrored(pouch => pouch.Box(Trunk.PointAt(28, 1.17f, 0.03f), new(0.075f, 0.1f, 0.04f)));
            // Lies across the back, in the trim colour still set from the pouches.
            Trunk.Patch(mesh, 145, 215, 1.33f, 1.39f, 6);
        }
        if (look.Has(LookExtras.Backpack))
        {
            mesh.Painted(look.Trim)
                .BevelledBox(Trunk.PointAt(180, 1.29f, 0.06f), new(0.26f, 0.34f, 0.15f), 0.04f, 0.85f);
            mesh.Mirrored(strap => Trunk.Patch(strap, 36, 50, 1.25f, 1.52f, 2));
        }
        if (look.Has(LookExtras.Chain))
            mesh.Painted(Paint.Gold)
                .Mirrored(half => Trunk.Inlay(half, new(0, 1.35f), new(0, 1.38f), new(42, 1.535f), new(52, 1.53f), 3));
        if (look.Has(LookExtras.Apron))
            Trunk.Inlay(mesh.Painted(look.Trim), new(-55, 0.9f), new(-30, 1.42f), new(30, 1.42f), new(55, 0.9f), 2.5f);
        // A coat takes the place of a skirt, so only one of them is drawn. This stays last because
        // Skirt switches the shared mesh to its own weights, and a trunk shape drawn after it
        // would swing with the legs.
        if (look.Top.Kind == Garment.Coat)
            Skirt(look.Top.Colour, 0.56f, flare: 0.03f, opening: 16);
        else if (look.Legs.Kind == Legwear.Skirt)
            Skirt(look.Legs.Colour, 0.6f, flare: 0.06f, opening: 0);
    }

    /// <summary>
    /// From 1.32 up a point follows the chest alone, and below the waist the hips alone. Between
    /// two heights it blends: at 1.24, halfway from 1.16 to 1.32, chest and spine get half each.
    /// </summary>
    private MeshBuilder Bending() => skin.Across((Bone.Chest, 1.32f), (Bone.Spine, 1.16f), (Bone.Hips, Anatomy.Waist));

    private void Tailor(MeshBuilder mesh, Garment kind, Colour colour)
    {
        switch (kind)
        {
            case Garment.TShirt or Garment.Jumper:
                Opening(mesh.Painted(kind == Garment.TShirt ? look.Skin : look.Shirt), 1.47f, 48);
                break;
            case Garment.Singlet:
                Straps(mesh.Painted(colour), 1.41f);
                break;
            case Garment.Hoodie:
                mesh.Painted(colour.Shaded(0.82f))
                    .Smooth()
                    .Ellipsoid(new(0, 1.53f, -0.075f), new(0.125f, 0.065f, 0.09f), 6, 3)
                    .Flat();
                // The front pocket keeps the darker shade set for the hood above.
                Trunk.Inlay(mesh, new(-36, 1.02f), new(-24, 1.14f), new(24, 1.14f), new(36, 1.02f), 1.5f);
                break;
            case Garment.Jacket:
                Trunk.Inlay(
                    mesh.Painted(look.Shirt),
                    new(-12, 0.95f),
                    new(-12, 1.45f),
                    new(12, 1.45f),
                    new(12, 0.95f),
                    1.5f
                );
                Trunk.Inlay(mesh, new(-12, 1.45f), new(-40, Collar), new(40, Collar), new(12, 1.45f), 1.5f);
                // The neck piece is drawn with the trunk's weights. All of it is above 1.32, so it
                // stays with the chest when the head turns.
                body.Neck.Patch(mesh.Painted(colour.Shaded(0.75f)), 50, 310, 1.52f, 1.58f, 4);
                break;
            case Garment.Suit or Garment.Coat:
                Opening(mesh.Painted(look.Shirt), 1.2f, 40);
                Trunk.Inlay(
                    mesh.Painted(look.Trim),
                    new(-7, 1.26f),
                    new(-7, 1.535f),
                    new(7, 1.535f),
                    new(7, 1.26f),
                    2.5f
                );
                body.Neck.Band(mesh.Painted(look.Shirt), 1.53f, 1.572f, 0.006f);
                break;
            case Garment.Uniform:
                Belt(mesh, Paint.Black, Paint.Chrome);
                Opening(mesh.Painted(look.Shirt), 1.45f, 40);
                mesh.Painted(colour.Shaded(0.72f)).Mirrored(pocket => Trunk.Patch(pocket, 18, 42, 1.29f, 1.35f));
                Trunk.Patch(mesh.Painted(Paint.Gold), -38, -24, 1.37f, 1.42f);
                break;
            case Garment.Dungarees:
                // The bib starts 0.01 below the neckline of 1.11, so that it joins the band
                // beneath, and its colour carries over to the straps.
                Trunk.Patch(mesh.Painted(colour), -36, 36, 1.1f, 1.35f);
                Straps(mesh, 1.1f);
                break;
            case Garment.HeroSuit:
                HeroMarkings(mesh);
                break;
        }
    }

    /// <summary>
    /// The first and last corners are the same point, which turns the four-cornered inlay into a V.
    /// The width counts to each side: 48 opens the collar from -48 to 48 degrees.
    /// </summary>
    private void Opening(MeshBuilder mesh, float bottom, float width) =>
        Trunk.Inlay(mesh, new(0, bottom), new(-width, Collar), new(width, Collar), new(0, bottom), 1.5f);

    /// <summary>
    /// Draws one strap in front and one behind, then mirrors both. In front it starts no lower than
    /// 1.34: dungarees pass 1.1, but their bib already reaches 1.35, so the strap only has to tuck
    /// 0.01 under its edge. The back has no bib, and the strap runs all the way from 1.1.
    /// </summary>
    private void Straps(MeshBuilder mesh, float from) =>
        mesh.Mirrored(half =>
        {
            Trunk.Inlay(
                half,
                new(24, MathF.Max(from, 1.34f)),
                new(52, 1.53f),
                new(76, 1.525f),
                new(40, MathF.Max(from, 1.34f))
            );
            Trunk.Inlay(half, new(160, from), new(128, 1.53f), new(104, 1.525f), new(144, from));
        });

    private void Belt(MeshBuilder mesh, Colour strap, Colour buckle)
    {
        Trunk.Band(mesh.Painted(strap), 0.985f, 1.035f, 0.007f);
        Trunk.Patch(mesh.Painted(buckle), -11, 11, 0.98f, 1.04f, 3);
    }

    /// <summary>A yoke that dips to a point, and front and back the sign of the meridian: a ring cut by an upright line.</summary>
    private void HeroMarkings(MeshBuilder mesh)
    {
        Belt(mesh, look.Trim, Paint.Ivory);
        // The sign turns the strip's edge towards the same side of the body front and back: 0 goes
        // to 5, and 180 to 175. Mirroring then adds the other half, and the two meet on the middle
        // line.
        foreach (var (middle, outward) in new[] { (0f, 1f), (180f, -1f) })
        {
            mesh.Painted(look.Trim)
                .Mirrored(half =>
                {
                    Trunk.Inlay(half, new(middle, 1.24f), new(middle, 1.45f), new(90, 1.45f), new(90, 1.44f), 1.2f);
                    Trunk.Inlay(
                        half,
                        new(middle, 1.03f),
                        new(middle, 1.26f),
                        new(middle + outward * 5, 1.26f),
                        new(middle + outward * 5, 1.03f),
                        1.2f
                    );
                });
            // The second point is taken far out from the trunk, so the difference gives the
            // direction in which the surface faces there. The plate is sunk 0.02 along it, which
            // hides its rim in the curved chest.
            var centre = Trunk.PointAt(middle, 1.385f, 0.008f);
            var facing = Vector3.Normalize(Trunk.PointAt(middle, 1.385f, 1) - centre);
            mesh.Painted(look.Top.Colour.Shaded(0.55f)).Cylinder(centre - facing * 0.02f, centre, 0.062f, sides: 12);
            mesh.Painted(Colour.Hex(0xC8FBFF).Lit()).Torus(centre, facing, 0.046f, 0.006f, 12, 3);
            // The line follows the chest's curve, or its ends would stand off it.
            for (var y = 1.31f; y < 1.45f; y += 0.05f)
                mesh.Beam(Trunk.PointAt(middle, y, 0.01f), Trunk.PointAt(middle, y + 0.05f, 0.01f), 0.012f);
        }
        Trunk.Band(mesh.Painted(look.Trim), 1.45f, Trunk.Top, 0.0048f);
    }

    private void Tatters(MeshBuilder mesh)
    {
        Trunk.Inlay(mesh.Painted(look.Skin), new(-60, 1.01f), new(-42, 1.2f), new(-22, 1.1f), new(5, 1.01f), 2);
        // Still in the skin colour, this tear is on the back.
        Trunk.Inlay(mesh, new(150, 1.2f), new(140, 1.33f), new(175, 1.38f), new(185, 1.27f), 2);
        Trunk.Inlay(
            mesh.Painted(Colour.Hex(0x5E1A1E)),
            new(24, 1.24f),
            new(6, 1.44f),
            new(44, 1.47f),
            new(36, 1.33f),
            3
        );
    }

    /// <summary>The hem is shared between the thighs, so that it swings with the stride.</summary>
    private void Skirt(Colour colour, float hem, float flare, float opening)
    {
        // The thighs' part grows from nothing at 0.98 to 0.9 at 0.78, and x shares it between
        // right and left over the middle 0.14. At height 0.88 and x 0 the hips get 0.55 and each
        // thigh 0.225. The three always add up to 1.
        var mesh = skin.Weighted(point =>
        {
            var legs = 0.9f * Scalar.InverseLerp(0.98f, 0.78f, point.Y);
            var right = Scalar.InverseLerp(-0.07f, 0.07f, point.X);
            return new(
                (int)Bone.Hips,
                1 - legs,
                (int)Bone.ThighRight,
                legs * right,
                (int)Bone.ThighLeft,
                legs * (1 - right)
            );
        });
        // The side point gives the trunk's half width in x and its centre in z. The front point
        // less that centre gives the half depth.
        var waist = Trunk.PointAt(90, Anatomy.Waist);
        var depth = Trunk.PointAt(0, Anatomy.Waist).Z - waist.Z;
        // The top ring repeats the trunk's own size at the waist, so the cloth starts flush and
        // widens downwards. An opening of 16 leaves a slit 32 degrees wide at the hem that closes
        // at the waist; 0 closes the cloth all round.
        new Contour(
            8,
            0.7f,
            new(hem, waist.X + flare + 0.01f, depth + flare),
            new(0.88f, waist.X + 0.035f, depth + 0.02f, -0.01f),
            new(Anatomy.Waist + 0.01f, waist.X, depth, waist.Z)
        ).Inlay(
            mesh.Painted(colour),
            new(opening, hem),
            new(0, Anatomy.Waist),
            new(360, Anatomy.Waist),
            new(360 - opening, hem)
        );
    }
}
