/*
 * Builds the biped and the spider as trees of jointed parts. The pelvis carries the torso and the
 * legs, and the torso carries the guns and launchers, so turning a joint moves what hangs from it.
 * Both machines share Cockpit, Leg, Cannon and Launcher, and differ in the pelvis, the feet and
 * where the joints stand. Joints are given in the model's space; Cockpit and Cannon shift their
 * meshes so that they can draw from their own origin. Part names are joined from a kind and a
 * place, and other code finds the parts by them.
 */
namespace Content.OpenWorld;

/// <summary>
/// Two walking machines, standing. Every joint is unturned at rest. A leg is "Thigh", "Shin" and "Foot", each under the
/// last, followed by its place: "ThighLeft" on the biped, "ShinRearRight" on the spider.
/// </summary>
public static class MechModels
{
    public const string Pelvis = "Pelvis";
    public const string Torso = "Torso";

    /// <summary>
    /// The names become the endings of part names, and the sign mirrors x.
    /// </summary>
    private static readonly (string Name, int Sign)[] Sides = [("Left", -1), ("Right", 1)];

    public static VehicleModel Biped(string name)
    {
        // The pose is in the model's space and does not follow the waist by itself: the hips lie
        // 0.5 above the waist of 2.7, as they do on the spider (2.05 over 1.55).
        var mech = new VehicleModel(name, Chassis.Mech, Colour.Hex(0xE39B2B))
        {
            Repaintable = false,
            Driver = new(new(0, 3.2f, 0.05f), new(0.25f, 3.55f, 0.5f), new(0.14f, 2.9f, 0.7f)),
            EngineBay = new(0, 4.1f, -0.9f),
        };
        mech.Hull.Add(Bounds.FromCorners(new(-1.15f, 0, -0.9f), new(1.15f, 4.3f, 1.1f)));

        var pelvis = mech.Part(Pelvis, new(0, 2.4f, -0.1f));
        pelvis.Shell.Painted(Trim.Frame).BevelledBox(pelvis.Pivot, new(1.1f, 0.55f, 0.85f), 0.14f, 1.15f);
        var torso = Cockpit(mech, pelvis, new(0, 2.7f, 0));
        // The black disc lies 0.01 above the pipe's end and faces along the pipe, so it shows as
        // the opening.
        torso.Shell.Mirrored(mesh =>
            mesh.Painted(Trim.Steel)
                .Cylinder(new(0.42f, 3.5f, -0.95f), new(0.5f, 4.6f, -1.1f), 0.13f, 6, endRadius: 0.17f)
                .Painted(Trim.Black)
                .Disc(new(0.5f, 4.61f, -1.1f), new(0.08f, 1.1f, -0.15f), 0.13f, 6)
        );

        foreach (var (side, sign) in Sides)
        {
            Vector3 At(float x, float y, float z) => new(x * sign, y, z);
            // The knee stands behind both hip and ankle. Thigh and shin measure about 1.11 and
            // 1.30, while hip and ankle are 2.0 apart, so the leg has some length left to stretch.
            var foot = Leg(
                mech,
                pelvis,
                side,
                At(0.8f, 2.35f, -0.1f),
                At(0.85f, 1.45f, -0.75f),
                At(0.85f, 0.35f, -0.05f),
                0.52f
            );
            // Leg returns the foot without a shape. This sole is 0.32 high about 0.16, so it
            // stands exactly on the ground.
            foot.Shell.Painted(Trim.Frame)
                .BevelledBox(At(0.85f, 0.16f, 0.05f), new(0.75f, 0.32f, 1.3f), 0.08f, 0.75f)
                .Painted(Trim.Body)
                .TaperedBox(
                    At(0.85f, 0.2f, 0.6f),
                    new(0.62f, 0.38f, 0.7f),
                    new(0.46f, 0.2f),
                    new(0, -0.24f),
                    BoxFaces.NoBottom
                );
            Cannon(mech, torso, side, At(1.2f, 3.45f, -0.1f));
            Launcher(mech, torso, side, At(1.05f, 4.15f, -0.3f));
        }
        return mech;
    }

    public static VehicleModel Spider(string name)
    {
        var mech = new VehicleModel(name, Chassis.Mech, Colour.Hex(0xB92F3A))
        {
            Repaintable = false,
            Driver = new(new(0, 2.05f, 0.05f), new(0.25f, 2.4f, 0.5f), new(0.14f, 1.75f, 0.7f)),
            EngineBay = new(0, 2.2f, -1.5f),
        };
        // Covers the body alone; the feet reach out to 3.08, well beyond it.
        mech.Hull.Add(Bounds.FromCorners(new(-1.5f, 0, -1.8f), new(1.5f, 3.1f, 1.5f)));

        var pelvis = mech.Part(Pelvis, new(0, 1.25f, 0));
        pelvis
            .Shell.Painted(Trim.Frame)
            .Lathe(pelvis.Pivot, Outline.Of("0,-0.45 0.8,-0.4 1.2,-0.05 1.1,0.25 0,0.32"), 8)
            .Painted(Trim.Body)
            .BevelledBeam(new(0, 1.35f, -1.05f), new(0, 1.6f, -2.35f), new(1.35f, 0.85f), 0.25f, 0.65f)
            .Painted(Trim.Neon)
            .Panel(new(0, 1.6f, -2.37f), new(0.45f, 0.16f), -Vector3.UnitZ);
        var torso = Cockpit(mech, pelvis, new(0, 1.55f, 0));

        foreach (var (side, sign) in Sides)
        {
            // Degrees from straight ahead towards the side. Front and rear mirror each other, as
            // 180 - 42 = 138.
            foreach (var (place, bearing) in new[] { ("Front", 42f), ("Middle", 92f), ("Rear", 138f) })
            {
                // SinCosPi takes its angle in half turns, hence the division by 180.
                var (sin, cos) = float.SinCosPi(bearing / 180);
                // Turns a distance from the middle and a height into a point on this leg's
                // bearing. The front hip, at reach 1.1, comes to x 0.74 and z 0.82.
                Vector3 At(float reach, float y) => new(sin * reach * sign, y, cos * reach);
                var foot = Leg(mech, pelvis, place + side, At(1.1f, 1.2f), At(2.2f, 1.95f), At(2.95f, 0.5f), 0.36f);
                // The claw ends at height 0, which is where the spider stands.
                foot.Shell.Painted(Trim.Steel)
                    .Cylinder(At(2.93f, 0.55f), At(3.08f, 0), 0.15f, 4, endRadius: 0.03f, caps: false);
            }
            Cannon(mech, torso, side, new(1.1f * sign, 2.35f, 0));
            Launcher(mech, torso, side, new(0.95f * sign, 3f, -0.4f));
        }
        return mech;
    }

    private static VehiclePart Cockpit(VehicleModel mech, VehiclePart pelvis, Vector3 waist)
    {
        var torso = mech.Part(Torso, waist, pelvis);
        // Shell and glass need the same shift, or the canopy would part from its frame. Everything
        // inside is measured from the waist, so one cockpit fits both heights.
        using (torso.Shell.At(waist))
        using (torso.Glass.At(waist))
        {
            torso
                .Shell.Painted(Trim.Body)
                .ExtrudeSide(
                    Outline.Of("0.7,0 1.25,0.45 1.1,0.8 -0.25,0.85 -0.25,1.6 -0.7,1.55 -1.0,0.7 -0.6,0"),
                    1.6f,
                    0.14f
                )
                .Painted(Trim.Plastic)
                .Panel(new(0, 1.15f, -0.235f), new(1.0f, 0.6f), Vector3.UnitZ)
                .Mirrored(mesh =>
                    mesh.Painted(Trim.Frame)
                        .Tube(
                            [new(0.55f, 0.78f, 1.0f), new(0.55f, 1.52f, 0.42f), new(0.55f, 1.56f, -0.3f)],
                            0.055f,
                            4,
                            caps: false
                        )
                        .Painted(Trim.Headlamp)
                        .Panel(new(0.42f, 0.61f, 1.2f), new(0.32f, 0.12f), new(0, 0.43f, 1))
                );
            // The neon paint stays in force for the three strips below, which sit 0.015 behind the
            // back of this box.
            torso.Shell.Painted(Trim.Plastic).Box(new(0, 0.8f, -0.92f), new(0.66f, 0.7f, 0.3f)).Painted(Trim.Neon);
            foreach (var y in new[] { 0.62f, 0.8f, 0.98f })
                torso.Shell.Panel(new(0, y, -1.085f), new(0.5f, 0.07f), -Vector3.UnitZ);
            // The width of 1.1 brings the glass out to the middle of the roll bars at x 0.55.
            torso.Glass.ExtrudeSide(Outline.Of("1.0,0.78 0.42,1.52 -0.26,1.56 -0.26,0.78"), 1.1f);
        }
        return torso;
    }

    private static VehiclePart Leg(
        VehicleModel mech,
        VehiclePart pelvis,
        string place,
        Vector3 hip,
        Vector3 knee,
        Vector3 ankle,
        float girth
    )
    {
        var thigh = mech.Part("Thigh" + place, hip, pelvis);
        // The armour starts a fifth of the length above the hip and stops at 0.78, leaving the
        // knee free to bend; the thin beam beneath fills the gap.
        thigh
            .Shell.Painted(Trim.Plastic)
            .Beam(hip, knee, girth * 0.55f, ends: false)
            .Painted(Trim.Body)
            .BevelledBeam(
                Vector3.Lerp(hip, knee, -0.2f),
                Vector3.Lerp(hip, knee, 0.78f),
                new(girth, girth * 1.3f),
                girth * 0.2f,
                0.8f
            );

        var shin = mech.Part("Shin" + place, knee, thigh);
        // The cross product is square to the plane of the leg, which makes it the line the knee
        // bends about. Hip, knee and ankle must not lie on one straight line: the product would be
        // zero and Normalize would give NaN. At 0.55 of the girth to each side, the pin shows a
        // little beyond the armour.
        var axle = Vector3.Normalize(Vector3.Cross(knee - hip, ankle - knee)) * girth * 0.55f;
        shin.Shell.Painted(Trim.Steel)
            .Cylinder(knee - axle, knee + axle, girth * 0.5f, 6)
            .Painted(Trim.Plastic)
            .Beam(knee, ankle, girth * 0.5f, ends: false)
            .Painted(Trim.Body)
            .BevelledBeam(
                Vector3.Lerp(knee, ankle, 0.18f),
                Vector3.Lerp(knee, ankle, 0.88f),
                new(girth, girth * 1.1f),
                girth * 0.2f,
                0.7f
            );
        return mech.Part("Foot" + place, ankle, shin);
    }

    private static void Cannon(VehicleModel mech, VehiclePart torso, string side, Vector3 shoulder)
    {
        var gun = mech.Part("Gun" + side, shoulder, torso);
        using (gun.Shell.At(shoulder))
        {
            // The arm runs half way back to the middle, so it ends inside the cockpit: from x 1.2
            // to 0.6, against a half width of 0.8. The minus sign makes this work on either side.
            gun.Shell.Painted(Trim.Plastic)
                .Beam(default, new(-shoulder.X / 2, 0, 0), 0.3f, ends: false)
                .Painted(Trim.Frame)
                .BevelledBox(new(0, 0, 0.15f), new(0.48f, 0.55f, 1.2f), 0.1f)
                .Painted(Trim.Steel)
                .Cylinder(new(0, 0, 0.7f), new(0, 0, 1.7f), 0.13f, 6, caps: false)
                .Painted(Trim.Black)
                .Cylinder(new(0, 0, 1.6f), new(0, 0, 1.85f), 0.17f, 6);
        }
        // Placed 0.05 ahead of the barrel's end at 1.85 and hung from the gun, so it follows the
        // gun's aim.
        mech.Part("Muzzle" + side, shoulder + new Vector3(0, 0, 1.9f), gun);
    }

    private static void Launcher(VehicleModel mech, VehiclePart torso, string side, Vector3 at)
    {
        // The launcher is drawn into the torso and has no joint of its own. The red paint set last
        // colours the rocket tips below.
        torso.Shell.Painted(Trim.White).BevelledBox(at, new(0.6f, 0.5f, 0.85f), 0.06f).Painted(Trim.Red);
        foreach (var tube in Outline.Of("-0.13,-0.1 0.13,-0.1 -0.13,0.1 0.13,0.1"))
            torso.Shell.Cylinder(
                at + new Vector3(tube, 0.42f),
                at + new Vector3(tube, 0.58f),
                0.09f,
                5,
                endRadius: 0,
                caps: false
            );
        // Lies ahead of the tips, which end at 0.58.
        mech.Part("Rockets" + side, at + new Vector3(0, 0, 0.7f), torso);
    }
}
