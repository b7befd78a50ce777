/*
 * Draws a whole car, wheels and lamps included, into one MeshBuilder. Build takes measurements
 * from the CarBuilder's design, and the places of loads and lamps from its model, so both must be
 * filled in before the call. It works from the side outline up to the cabin, then adds loads,
 * wheels and lamps, setting each paint ahead of the shapes that take it.
 */
namespace Content.Kit;

/// <summary>Builds a car in about a tenth of the triangles, to be seen from 40 m or more.</summary>
internal static class CarStandIn
{
    private static readonly Colour Windows = Colour.Hex(0x35506A).Fixed();

    public static MeshBuilder Build(CarBuilder car)
    {
        var (design, cabin) = (car.Design, car.Design.Cabin);
        // The profile has to run from nose to tail, as the two sill points close the outline
        // underneath from tail back to nose.
        var mesh = new MeshBuilder().ExtrudeSide(
            [.. design.Profile, new(design.Tail, design.Sill), new(design.Nose, design.Sill)],
            design.Width * 0.96f
        );

        // The lower height leaves no gap under the cabin: with 0.9 at the screen and 1.0 at the
        // rear, the box starts at 0.9 and its rear sinks 0.1 into the body.
        var belt = MathF.Min(car.Top(cabin.ScreenFoot), car.Top(cabin.RearFoot));
        if (!cabin.Open)
        {
            var centre = new Vector3(0, (belt + cabin.Roof) / 2, (cabin.ScreenFoot + cabin.RearFoot) / 2);
            var size = new Vector3(
                design.Width * CarBuilder.DeckShare,
                cabin.Roof - belt,
                cabin.ScreenFoot - cabin.RearFoot
            );
            var roof = new Vector2(design.Width * cabin.RoofWidth, cabin.ScreenTop - cabin.RearTop);
            // Feet at 0.8 and -1.2 centre the base on -0.2, and tops at 0.2 and -0.8 centre the
            // roof on -0.3, so the shift is -0.1.
            var shift = new Vector2(0, (cabin.ScreenTop + cabin.RearTop) / 2 - centre.Z);
            mesh.Painted(Windows)
                .TaperedBox(centre, size, roof, shift, BoxFaces.Front)
                .Painted(cabin.Blind ? Trim.Body : Windows)
                .TaperedBox(centre, size, roof, shift, BoxFaces.Walls & ~BoxFaces.Front)
                .Painted(design.RoofColour)
                .TaperedBox(centre, size, roof, shift, BoxFaces.Top);
        }

        // The order of Hull matters: its first two boxes are not drawn as loads.
        foreach (var load in car.Model.Hull.Skip(2))
            mesh.Painted(Trim.White).Box(load.Centre, load.Size, BoxFaces.NoBottom);

        var reach = design.Width / 2 + design.Stance;
        foreach (var axle in new[] { design.FrontAxle, design.RearAxle })
        {
            var hub = new Vector3(reach, design.WheelRadius * 0.9f, axle);
            mesh.Painted(Trim.Black)
                .Cylinder(hub with { X = -reach }, hub, design.WheelRadius * 1.05f, 6)
                .Painted(Trim.Steel)
                .Mirrored(side =>
                    side.Disc(hub with { X = reach + 0.02f }, Vector3.UnitX, design.WheelRadius * 0.55f, 5)
                );
        }
        // PlaceOf throws if the model lacks either named part, so both must be added before this
        // runs.
        return mesh.Mirrored(side =>
            side.Painted(Trim.Headlamp)
                .Panel(
                    car.Model.PlaceOf("HeadlampRight") with
                    {
                        Z = design.Nose + 0.02f,
                    },
                    new(0.3f, 0.13f),
                    Vector3.UnitZ
                )
                .Painted(Trim.TailLamp)
                .Panel(
                    car.Model.PlaceOf(VehicleModel.BrakeLights) + new Vector3(design.Width * 0.34f, 0, -0.01f),
                    new(0.35f, 0.13f),
                    -Vector3.UnitZ
                )
        );
    }
}
