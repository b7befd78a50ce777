namespace Content.Kit;

/// <summary>Builds a car's pillars, windows and roof.</summary>
internal sealed class CarGlazing(CarBuilder car)
{
    private const float PillarWidth = 0.055f;

    private readonly Cabin cabin = car.Design.Cabin;

    public void Build()
    {
        Screen(cabin.ScreenFoot, cabin.ScreenTop, Vector3.UnitZ, blind: false);
        if (cabin.Open)
            return;

        Screen(cabin.RearFoot, cabin.RearTop, -Vector3.UnitZ, cabin.Blind);
        Sides();
        car.BothSides(onDoor: false, (shell, _) =>
        {
            var (front, back) = (RoofEdge(cabin.ScreenTop), RoofEdge(cabin.RearTop));
            car.Deck(shell, front, back, car.Design.RoofColour);
            shell.Painted(Trim.Plastic).Face(-Vector3.UnitY, front, back, back with { X = 0 }, front with { X = 0 });
        });
    }

    private static Vector3 Reflected(Vector3 point) => point with { X = -point.X };

    private Vector3 Foot(float z) => new(car.HalfWidth(z) * CarBuilder.DeckShare, car.Top(z), z);

    private Vector3 RoofEdge(float z) => new(car.Design.Width / 2 * cabin.RoofWidth, cabin.Roof, z);

    private void Screen(float footZ, float topZ, Vector3 facing, bool blind)
    {
        var (foot, top) = (Foot(footZ), RoofEdge(topZ));
        Pane(car.Shell, car.Model.Body.Glass, [foot, top, Reflected(top), Reflected(foot)], facing, blind);
        if (cabin.Open)
            return;

        var brow = new Vector3(top.X * 0.55f, top.Y + CarBuilder.Crown, topZ);
        car.Shell.Painted(car.Design.RoofColour).Face(facing, top, brow, Reflected(brow), Reflected(top));
    }

    private void Sides()
    {
        float[] feet = [cabin.ScreenFoot, .. cabin.Pillars, cabin.RearFoot];
        float[] tops =
        [
            cabin.ScreenTop,
            .. cabin.Pillars.Select(z => MathF.Max(z - 0.05f, cabin.RearTop + 0.1f)),
            cabin.RearTop,
        ];
        for (var i = 1; i < feet.Length; i++)
        {
            Vector3[] corners = [Foot(feet[i - 1]), RoofEdge(tops[i - 1]), RoofEdge(tops[i]), Foot(feet[i])];
            var isDoor = i == 1;
            car.BothSides(isDoor, (shell, glass) => Pane(shell, glass, corners, Vector3.UnitX, cabin.Blind && !isDoor));
        }
    }

    /// <summary>A framed window, lined on the inside. Corners run foot, top, top, foot.</summary>
    private void Pane(MeshBuilder shell, MeshBuilder glass, Vector3[] corners, Vector3 facing, bool blind)
    {
        if (blind)
        {
            shell.Painted(Trim.Body).Face(facing, corners).Painted(Trim.Plastic).Face(-facing, corners);
            return;
        }

        Vector3 Towards(int from, int to)
        {
            var edge = corners[to % 4] - corners[from];
            return edge * MathF.Min(0.3f, PillarWidth / edge.Length());
        }

        var inner = corners.Select((corner, i) => corner + Towards(i, i + 1) + Towards(i, i + 3)).ToArray();
        glass.Face(facing, inner);
        if (cabin.Open)
            glass.Face(-facing, inner);
        for (var i = 0; i < 4; i++)
        {
            Vector3[] strip = [corners[i], corners[(i + 1) % 4], inner[(i + 1) % 4], inner[i]];
            var isSill = i == 3;
            shell.Painted(isSill ? Trim.Black : car.Design.RoofColour).Face(facing, strip);
            if (!isSill)
                shell.Painted(Trim.Plastic).Face(-facing, strip);
        }
    }
}
