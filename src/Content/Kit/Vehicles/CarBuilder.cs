namespace Content.Kit;

/// <summary>Lofts a car's lower body from its design, then has it glazed and fitted out.</summary>
public sealed class CarBuilder(CarDesign design)
{
    /// <summary>Where the shoulder ends and the deck or the glass begins, as a share of the half width.</summary>
    public const float DeckShare = 0.9f;

    /// <summary>How far the middle of a deck or roof stands above its edges.</summary>
    public const float Crown = 0.04f;

    private const float ArchGap = 0.07f;
    private const float SeatedHeight = 0.97f;

    /// <summary>Metres of panels behind the doors below which a blind cabin is left to its roof and lower body.</summary>
    private const float MinBlindLength = 0.3f;

    /// <summary>
    /// The least height of the doors' tops over the driver's hips. An open car seats him just so high, so that he shows
    /// from the shoulders up and his legs reach down to the pedals inside the body.
    /// </summary>
    private const float BeltOverHips = 0.3f;

    /// <summary>Half a wheel arch, as shares of its radius: along the car, then up from the hub.</summary>
    private static readonly Vector2[] Arch = Outline.Of(0, 0.96, 0.4, 0.96, 0.93, 0.42);

    private static readonly float[] StripeEdges = [0.07f, 0.27f];

    public CarDesign Design => design;
    public VehicleModel Model { get; } =
        new(design.Name, Chassis.Car, design.Colour) { Repaintable = design.Repaintable, IsOpen = design.Cabin.Open };
    public MeshBuilder Shell => Model.Body.Shell;

    public float DoorFront => design.Cabin.ScreenFoot;
    public float DoorBack => design.Cabin.Pillars.FirstOrDefault(design.Cabin.RearFoot);

    private float ArchRadius => design.WheelRadius + ArchGap;
    public float FloorHeight => design.Sill + 0.05f;

    /// <summary>The height of the top of the lower body.</summary>
    public float Top(float z)
    {
        var profile = design.Profile;
        var next = Math.Max(1, Array.FindIndex(profile, point => point.X <= MathF.Max(z, design.Tail)));
        var (from, to) = (profile[next - 1], profile[next]);
        return float.Lerp(from.Y, to.Y, (z - from.X) / (to.X - from.X));
    }

    /// <summary>The body narrows towards both ends, but not under the cabin, whose panes are flat.</summary>
    public float HalfWidth(float z)
    {
        var nose = Math.Clamp(1 - (design.Nose - z) / 0.5f, 0, 1);
        var tail = Math.Clamp(1 - (z - design.Tail) / MathF.Min(0.4f, design.Cabin.RearFoot - design.Tail), 0, 1);
        return design.Width / 2 * (1 - 0.12f * nose * nose - 0.07f * tail * tail);
    }

    /// <summary>Builds something for the right side into the body or the door, and reflects it for the left.</summary>
    public void BothSides(bool onDoor, Action<MeshBuilder, MeshBuilder> build)
    {
        foreach (var (door, side) in new[] { (VehicleModel.RightDoor, 1), (VehicleModel.LeftDoor, -1) })
        {
            var part = onDoor ? Model.Parts.First(candidate => candidate.Name == door) : Model.Body;
            using (part.Shell.Scaled(new(side, 1, 1)))
            using (part.Glass.Scaled(new(side, 1, 1)))
                build(part.Shell, part.Glass);
        }
    }

    /// <summary>Skins one strip from the centre line to the right edge of a deck or roof, stripes and all.</summary>
    public void Deck(MeshBuilder mesh, Vector3 frontEdge, Vector3 backEdge, Colour colour)
    {
        float[] shares = design.Stripes is null ? [0, 0.55f, 1] : [0, .. StripeEdges, 0.55f, 1];
        Vector3 Across(Vector3 edge, float share) => new(edge.X * share, edge.Y + (share < 1 ? Crown : 0), edge.Z);

        for (var i = 1; i < shares.Length; i++)
        {
            var (inner, outer) = (shares[i - 1], shares[i]);
            mesh.Painted(i == 2 ? design.Stripes ?? colour : colour)
                .Quad(
                    Across(backEdge, inner),
                    Across(frontEdge, inner),
                    Across(frontEdge, outer),
                    Across(backEdge, outer)
                );
        }
    }

    internal VehicleModel Build()
    {
        var hinge = new Vector3(HalfWidth(DoorFront), Top(DoorFront), DoorFront);
        Model.Part(VehicleModel.LeftDoor, hinge with { X = -hinge.X }, role: PartRole.Door);
        Model.Part(VehicleModel.RightDoor, hinge, role: PartRole.Door);
        Measure();

        var stations = Stations();
        for (var i = 1; i < stations.Length; i++)
            Slice(stations[i - 1], stations[i]);
        EndCap(design.Nose, Vector3.UnitZ);
        EndCap(design.Tail, -Vector3.UnitZ);
        Underside();
        AddWheels();

        new CarGlazing(this).Build();
        CarDetails.Add(this);
        design.Fittings?.Invoke(this);
        Model.StandIn = CarStandIn.Build(this);
        FitHullToTheBody();
        return Model;
    }

    /// <summary>
    /// Stretches the lower body's box over whatever stands out at its ends, such as bumpers, bars and a spare wheel, so
    /// that another car stops at the paint rather than inside it. A blind cabin's panels behind the doors get a box of
    /// their own: there is no window there to shoot anyone through, and without it a tall nose runs into the load space.
    /// </summary>
    private void FitHullToTheBody()
    {
        var lower = Model.Hull[0];
        var ends = Model
            .Parts.Where(part => part.Role is PartRole.Solid or PartRole.Door)
            .SelectMany(part => part.Shell.ToMesh().Positions)
            .Where(point => point.Y >= lower.Min.Y && point.Y <= lower.Max.Y)
            .Select(point => point.Z)
            .ToList();
        var (tail, nose) = (MathF.Min(lower.Min.Z, ends.Min()), MathF.Max(lower.Max.Z, ends.Max()));
        Model.Hull[0] = Bounds.FromCorners(lower.Min with { Z = tail }, lower.Max with { Z = nose });

        var cabin = design.Cabin;
        if (!cabin.Blind || cabin.Open || DoorBack - cabin.RearTop < MinBlindLength)
            return;
        var half = design.Width / 2 * (DeckShare + cabin.RoofWidth) / 2;
        Model.Hull.Add(Bounds.FromCorners(new(-half, lower.Max.Y, cabin.RearTop), new(half, cabin.Roof, DoorBack)));
    }

    private void Measure()
    {
        var (cabin, half) = (design.Cabin, design.Width / 2);
        var belt = Top(DoorBack);
        var hips = new Vector3(
            -design.Width * 0.2f,
            MathF.Max(FloorHeight + 0.08f, cabin.Roof - SeatedHeight - 0.04f),
            DoorBack + 0.24f
        );
        hips.Y = Model.IsOpen ? belt - BeltOverHips : MathF.Min(hips.Y, belt - BeltOverHips);
        Model.Driver = new(
            hips,
            hips + new Vector3(0.16f, 0.42f, 0.46f),
            new(hips.X + 0.12f, FloorHeight + 0.1f, hips.Z + 0.72f)
        );
        Model.EngineBay = new(0, Top(design.FrontAxle), MathF.Max(design.FrontAxle, cabin.ScreenFoot + 0.2f));

        var clearance = MathF.Max(design.Sill, 0.3f);
        Model.Hull.Add(Bounds.FromCorners(new(-half, clearance, design.Tail), new(half, belt, design.Nose)));
        Model.Hull.Add(
            Bounds.FromCorners(new(-half * 0.82f, belt, cabin.RearTop), new(half * 0.82f, cabin.Roof, cabin.ScreenTop))
        );
    }

    private float[] Stations()
    {
        List<float> wanted = [DoorFront, DoorBack, design.Cabin.RearFoot, .. design.Profile.Select(point => point.X)];
        wanted.AddRange(design.Cabin.Pillars);
        if (design.HasBed)
            wanted.AddRange(design.Cabin.RearFoot - 0.1f, design.Tail + 0.1f);
        foreach (var axle in new[] { design.FrontAxle, design.RearAxle })
        foreach (var share in new[] { Arch[1].X, Arch[2].X, 1.05f })
            wanted.AddRange(axle - share * ArchRadius, axle + share * ArchRadius);
        return [.. wanted.Where(z => z <= design.Nose && z >= design.Tail).Distinct().OrderDescending()];
    }

    private float Bottom(float z)
    {
        var along = MathF.Min(MathF.Abs(z - design.FrontAxle), MathF.Abs(z - design.RearAxle)) / ArchRadius;
        float Height(Vector2 point) => MathF.Max(design.Sill, design.WheelRadius + point.Y * ArchRadius);
        float Share(float from, float to) => Math.Clamp((along - from) / (to - from), 0, 1);

        var height =
            along <= Arch[2].X
                ? float.Lerp(Height(Arch[1]), Height(Arch[2]), Share(Arch[1].X, Arch[2].X))
                : float.Lerp(Height(Arch[2]), design.Sill, Share(Arch[2].X, 1.05f));
        return MathF.Min(height, Top(z) - 0.08f);
    }

    /// <summary>The right half of the body's section, from the sill up to the edge of the deck.</summary>
    private Vector3[] Section(float z)
    {
        var (half, bottom, top) = (HalfWidth(z), Bottom(z), Top(z));
        Vector3 Flank(float height) => new(half, MathF.Max(bottom, height), z);
        return
        [
            Flank(bottom),
            Flank(design.Sill + 0.1f),
            Flank(top - 0.25f),
            Flank(top - 0.1f),
            new(half * DeckShare, top, z),
        ];
    }

    private void Slice(float front, float back)
    {
        var (near, far, middle) = (Section(front), Section(back), (front + back) / 2);
        var isDoor = middle < DoorFront && middle > DoorBack;
        var isHollow = IsHollow(middle);
        var paint = isHollow ? design.DoorColour : Trim.Body;
        Colour[] bands = [Trim.BodyShade, paint, design.Band ?? paint, paint];

        BothSides(isDoor, (shell, _) =>
        {
            for (var i = 0; i < bands.Length; i++)
                shell.Painted(bands[i]).Quad(far[i], far[i + 1], near[i + 1], near[i]);
            if (isHollow)
                shell
                    .Painted(Trim.Frame)
                    .Quad(near[0] with { X = near[4].X }, near[4], far[4], far[0] with { X = far[4].X });
            else
                Deck(shell, near[4], far[4], Trim.Body);
        });

        if (isHollow && !IsHollow(front + 0.01f))
            Bulkhead(near[4], -Vector3.UnitZ);
        if (isHollow && !IsHollow(back - 0.01f) && back > design.Tail)
            Bulkhead(far[4], Vector3.UnitZ);
    }

    private bool IsHollow(float z) =>
        z < DoorFront && z > design.Cabin.RearFoot
        || design.HasBed && z < design.Cabin.RearFoot - 0.1f && z > design.Tail + 0.1f;

    private void Bulkhead(Vector3 edge, Vector3 facing) =>
        Shell
            .Painted(Trim.Plastic)
            .Mirrored(mesh =>
                mesh.Face(
                    facing,
                    new(0, FloorHeight, edge.Z),
                    edge with
                    {
                        Y = FloorHeight,
                    },
                    edge,
                    new(edge.X * 0.55f, edge.Y + Crown, edge.Z),
                    new(0, edge.Y + Crown, edge.Z)
                )
            );

    private void EndCap(float z, Vector3 facing)
    {
        var side = Section(z);
        var crown = side[4].Y + Crown;
        Shell
            .Painted(Trim.Body)
            .Mirrored(mesh =>
                mesh.Face(
                    facing,
                    side[0] with
                    {
                        X = 0,
                    },
                    side[0],
                    side[3],
                    side[4],
                    new(side[4].X * 0.55f, crown, z),
                    new(0, crown, z)
                )
            );
    }

    /// <summary>The floor, and a dark box over each axle so that nobody sees through the arches.</summary>
    private void Underside()
    {
        var inner = design.Width - 2 * design.WheelWidth - 0.04f;
        var (front, back) = (design.FrontAxle - ArchRadius, design.RearAxle + ArchRadius);
        Shell
            .Painted(Trim.Black)
            .Box(
                new(0, design.Sill + 0.025f, (design.Nose + design.Tail) / 2),
                new(inner, 0.04f, design.Nose - design.Tail - 0.04f)
            )
            .Box(new(0, design.Sill + 0.025f, (front + back) / 2), new(design.Width - 0.03f, 0.05f, front - back));
        foreach (var axle in new[] { design.FrontAxle, design.RearAxle })
        {
            var height = Bottom(axle) - design.Sill;
            if (height > 0.05f)
                Shell.Block(new(0, design.Sill, axle), new(inner, height, 2.1f * ArchRadius));
        }
    }

    private void AddWheels()
    {
        var (radius, width) = (design.WheelRadius, design.WheelWidth);
        var x = (design.Width - width) / 2 + design.Stance;
        var (left, right) = (
            WheelMeshes.Car(radius, width, design.Rim, left: true),
            WheelMeshes.Car(radius, width, design.Rim, left: false)
        );
        Model.Wheels.AddRange(
            new("WheelFrontLeft", new(-x, radius, design.FrontAxle), radius, width, Steers: true, left),
            new("WheelFrontRight", new(x, radius, design.FrontAxle), radius, width, Steers: true, right),
            new("WheelRearLeft", new(-x, radius, design.RearAxle), radius, width, Steers: false, left),
            new("WheelRearRight", new(x, radius, design.RearAxle), radius, width, Steers: false, right)
        );
    }
}
