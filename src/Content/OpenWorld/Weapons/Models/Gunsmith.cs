/*
 * Assembles a gun's mesh in a chain of calls, each adding a part and returning the same builder.
 * Parts share the Mesh, while Receiver and Barrel also push the muzzle forward and LeftHand
 * records the left grip. Finish turns all this into a WeaponModel and belongs at the end, since
 * parts added later would miss the finished model. In side profiles x is the distance along the
 * gun and y the height.
 */
namespace Content.OpenWorld;

/// <summary>Builds a gun from the usual parts, along a bore at a given height above the grip. Distances are along z.</summary>
internal sealed class Gunsmith(string name, float bore)
{
    /// <summary>
    /// The furthest front of any receiver or barrel, so their order does not matter. Parts drawn by
    /// other means leave it alone: the rocket launcher's warhead reaches 0.74, yet its muzzle stays
    /// at 0.62. It starts at 0 and cannot fall below that.
    /// </summary>
    private float muzzle;
    /// <summary>
    /// Null until LeftHand is called; a second call replaces the first.
    /// </summary>
    private Vector3? leftGrip;

    /// <summary>
    /// The builder keeps the last colour painted, so every part paints before it draws.
    /// </summary>
    public MeshBuilder Mesh { get; } = new();

    /// <summary>Any flat part, from its side view.</summary>
    public Gunsmith Plate(Colour colour, float width, ReadOnlySpan<Vector2> profile)
    {
        Mesh.Painted(colour).ExtrudeSide(profile, width);
        return this;
    }

    /// <summary>The pistol grip, with a trigger guard.</summary>
    public Gunsmith Grip(Colour colour)
    {
        // Neither guard nor grip follows the bore: the grip's top is fixed at 0.05, so a gun with
        // a high bore needs a receiver that reaches down to it.
        Mesh.Painted(Paint.Charcoal)
            .Tube([new(0, 0, 0.02f), new(0, 0.002f, 0.07f), new(0, 0.05f, 0.085f)], 0.007f, 3, caps: false);
        return Plate(colour, 0.034f, Outline.Of("0.035,0.05 -0.02,0.05 -0.045,-0.07 0.012,-0.075"));
    }

    /// <summary>
    /// A positive drop lowers the box below the bore and a negative one raises it.
    /// </summary>
    public Gunsmith Receiver(Colour colour, float back, float front, float width, float height, float drop = 0)
    {
        Mesh.Painted(colour)
            .BevelledBox(new(0, bore - drop, (back + front) / 2), new(width, height, front - back), width * 0.2f);
        muzzle = MathF.Max(muzzle, front);
        return this;
    }

    public Gunsmith Barrel(Colour colour, float back, float front, float radius, float drop = 0, float? flare = null)
    {
        // Thin barrels get fewer sides to save triangles.
        var sides = radius > 0.03f ? 8 : 6;
        var mouth = new Vector3(0, bore - drop, front);
        Mesh.Painted(colour).Cylinder(mouth with { Z = back }, mouth, radius, sides, flare);
        // The dark bore is a disc a millimetre ahead of the barrel's end, so that the two surfaces
        // do not flicker. It takes 60% of the mouth's radius: a flare of 0.03 gives 0.018.
        Mesh.Painted(Paint.Black)
            .Disc(mouth with { Z = front + 0.001f }, Vector3.UnitZ, (flare ?? radius) * 0.6f, sides);
        muzzle = MathF.Max(muzzle, front);
        return this;
    }

    /// <summary>Rings round the bore: coils, bands and cooling fins.</summary>
    public Gunsmith Rings(Colour colour, float radius, float thickness, params ReadOnlySpan<float> places)
    {
        foreach (var z in places)
            Mesh.Painted(colour).Cylinder(new(0, bore, z), new(0, bore, z + thickness), radius, 8);
        return this;
    }

    /// <summary>
    /// The rubber pad adds 0.02 behind the given length: a front of -0.08 and a length of 0.22 put
    /// the wood's end at -0.30 and the pad's at -0.32.
    /// </summary>
    public Gunsmith Stock(Colour colour, float front, float length)
    {
        var back = front - length;
        return Plate(
                colour,
                0.042f,
                [
                    new(front, bore + 0.02f),
                    new(back, bore + 0.01f),
                    new(back, bore - 0.125f),
                    new(back + 0.05f, bore - 0.12f),
                    new(front, bore - 0.04f),
                ]
            )
            .Plate(
                Paint.Rubber,
                0.048f,
                [
                    new(back, bore + 0.015f),
                    new(back - 0.02f, bore + 0.015f),
                    new(back - 0.02f, bore - 0.13f),
                    new(back, bore - 0.13f),
                ]
            );
    }

    /// <summary>A box magazine whose foot swings forward by <paramref name="curve"/>.</summary>
    public Gunsmith Magazine(Colour colour, float z, float length, float curve = 0, float depth = 0.06f)
    {
        // The bend sits 55% of the way down and takes only 30% of the curve, so the lower part
        // swings more. With a bore of 0.1 and a length of 0.2, the heights are 0.08, -0.03 and
        // -0.12.
        var (top, middle, foot) = (bore - 0.02f, bore - 0.02f - length * 0.55f, bore - 0.02f - length);
        return Plate(
            colour,
            0.028f,
            [
                new(z, top),
                new(z + depth, top),
                new(z + depth + curve * 0.3f, middle + 0.005f),
                new(z + depth + curve, foot + curve * 0.4f),
                new(z + curve, foot),
                new(z + curve * 0.3f, middle),
            ]
        );
    }

    /// <summary>
    /// Height is from the bore to the scope's axis, and the mount fills that gap.
    /// </summary>
    public Gunsmith Scope(float back, float front, float height, float radius)
    {
        var lens = new Vector3(0, bore + height, front);
        Mesh.Painted(Paint.Charcoal)
            .Cylinder(lens with { Z = back }, lens, radius * 0.8f, 6, radius)
            .Box(
                new(0, bore + height / 2, (back + front) / 2),
                new(0.015f, height, (front - back) * 0.4f),
                BoxFaces.Walls
            )
            .Painted(Paint.Cyan.Lit(0.6f))
            .Disc(lens with { Z = front + 0.001f }, Vector3.UnitZ, radius * 0.75f, 6);
        return this;
    }

    public Gunsmith Sights(float height, params ReadOnlySpan<float> places)
    {
        foreach (var z in places)
            Mesh.Painted(Paint.Charcoal).Block(new(0, bore, z), new(0.01f, height, 0.018f));
        return this;
    }

    /// <summary>Where the left hand holds it, on an upright handle if that has a colour.</summary>
    public Gunsmith LeftHand(float z, float y, Colour? handle = null)
    {
        // The grip point is stored with or without a handle. A handle runs from 0.055 below that
        // point up to the bore, so it always meets the gun's centre line.
        leftGrip = new(0, y, z);
        if (handle is { } colour)
            Mesh.Painted(colour).Cylinder(new(0, y - 0.055f, z), new(0, bore, z), 0.018f, 6);
        return this;
    }

    public Gunsmith With(Action<MeshBuilder> build)
    {
        build(Mesh);
        return this;
    }

    /// <summary>
    /// The muzzle lies on the bore's height even if the foremost part was dropped or raised.
    /// </summary>
    public WeaponModel Finish() => new(name, Mesh.ToMesh(name), new(0, bore, muzzle), leftGrip);
}
