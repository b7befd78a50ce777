namespace Content.Kit;

/// <summary>What every car has: lamps, grille, bumpers, plates, mirrors, handles, seats and a steering wheel.</summary>
internal static class CarDetails
{
    /// <summary>How far a flat detail stands off the panel beneath it.</summary>
    private const float Proud = 0.012f;

    public static void Add(CarBuilder car)
    {
        Front(car);
        Rear(car);
        Doors(car);
        Interior(car);
    }

    private static void Front(CarBuilder car)
    {
        var (design, shell) = (car.Design, car.Shell);
        var (z, half) = (design.Nose + Proud, car.HalfWidth(design.Nose));
        var y = car.Top(design.Nose) - (design.Lamps == Lamps.Slim ? 0.08f : 0.14f);
        var lamp = new Vector3(half - 0.24f, y, z);
        var size = design.Lamps == Lamps.Slim ? new Vector2(0.38f, 0.08f) : new Vector2(0.3f, 0.15f);

        shell.Painted(Trim.Black).Panel(new(0, y - 0.02f, z), new(2 * half - 0.92f, size.Y + 0.05f), Vector3.UnitZ);
        if (design.Lamps != Lamps.Slim)
            shell
                .Painted(Trim.Chrome)
                .Panel(new(0, y - 0.02f, z + Proud), new(2 * half - 0.98f, 0.035f), Vector3.UnitZ);
        shell.Mirrored(mesh =>
        {
            if (design.Lamps == Lamps.Round)
                mesh.Painted(Trim.Chrome)
                    .Disc(lamp, Vector3.UnitZ, 0.135f, 8)
                    .Painted(Trim.Headlamp)
                    .Disc(lamp with { Z = z + Proud }, Vector3.UnitZ, 0.105f, 8);
            else
                mesh.Painted(Trim.Headlamp)
                    .Box(lamp with { Z = z - 0.02f }, new(size, 0.06f), BoxFaces.Front | BoxFaces.Top | BoxFaces.Right);
        });
        car.Model.Part("HeadlampLeft", lamp with { X = -lamp.X });
        car.Model.Part("HeadlampRight", lamp);
        Bumper(car, design.Nose, 1);
    }

    private static void Rear(CarBuilder car)
    {
        var design = car.Design;
        var size = design.Lamps == Lamps.Slim ? new Vector2(0.58f, 0.09f) : new Vector2(0.3f, 0.15f);
        var lamp = new Vector3(
            car.HalfWidth(design.Tail) - 0.08f - size.X / 2,
            car.Top(design.Tail) - 0.17f,
            design.Tail - Proud
        );
        var surround = new Vector2(2 * lamp.X + size.X + 0.07f, size.Y + 0.07f);
        car.Shell.Painted(Trim.Black).Panel(new(0, lamp.Y, design.Tail - Proud / 2), surround, -Vector3.UnitZ);
        car.Shell.Painted(Trim.TailLamp).Mirrored(mesh => mesh.Panel(lamp, size, -Vector3.UnitZ));
        if (design.Lamps != Lamps.Slim)
            car.Shell.Painted(Trim.Indicator)
                .Mirrored(mesh => mesh.Panel(lamp with { X = lamp.X - 0.2f }, size with { X = 0.1f }, -Vector3.UnitZ));
        car.Shell.Painted(Trim.Steel)
            .Cylinder(
                new(0.5f, design.Sill, design.Tail + 0.2f),
                new(0.5f, design.Sill, design.Tail - 0.12f),
                0.045f,
                5
            );

        var brake = car.Model.Part(VehicleModel.BrakeLights, lamp with { X = 0 }, role: PartRole.BrakeLight);
        brake.Material = Surfaces.Matt;
        brake
            .Shell.Painted(Paint.RedLight.Lit())
            .Mirrored(mesh => mesh.Panel(lamp with { Z = lamp.Z - Proud }, size * 1.15f, -Vector3.UnitZ));
        Bumper(car, design.Tail, -1);
    }

    private static void Bumper(CarBuilder car, float z, int way)
    {
        var (half, bottom) = (car.HalfWidth(z), car.Design.Sill - 0.01f);
        var corner = car.HalfWidth(z - way * 0.22f) + 0.03f;
        Vector2[] plan =
        [
            new(-corner, z - way * 0.22f),
            new(-half - 0.07f, z + way * 0.03f),
            new(0.2f - half, z + way * 0.09f),
            new(half - 0.2f, z + way * 0.09f),
            new(half + 0.07f, z + way * 0.03f),
            new(corner, z - way * 0.22f),
        ];
        car.Shell.Painted(car.Design.Bumpers).ExtrudePlan(plan, bottom, bottom + 0.19f);
        car.Shell.Painted(Trim.White)
            .Panel(new(0, bottom + 0.1f, z + way * (0.09f + Proud)), new(0.4f, 0.11f), new(0, 0, way));
    }

    private static void Doors(CarBuilder car)
    {
        var half = car.Design.Width / 2;
        var (front, back) = (car.DoorFront, car.DoorBack);
        car.BothSides(onDoor: true, (shell, _) =>
        {
            shell
                .Painted(car.Design.RoofColour)
                .Box(new(half + 0.03f, car.Top(front) + 0.08f, front - 0.2f), new(0.22f, 0.11f, 0.08f));
            shell
                .Painted(Trim.Plastic)
                .Panel(new(half + Proud, car.Top(back) - 0.17f, back + 0.17f), new(0.17f, 0.04f), Vector3.UnitX);
            var (low, high) = (car.Design.Sill + 0.1f, car.Top(back) - 0.1f);
            shell.Panel(new(half + Proud / 2, (low + high) / 2, back + 0.01f), new(0.016f, high - low), Vector3.UnitX);
        });
    }

    private static void Interior(CarBuilder car)
    {
        var (hips, hand, _) = car.Model.Driver;

        // A high seat stands on the floor.
        var foot = MathF.Min(hips.Y - 0.13f, car.FloorHeight);
        car.Shell.Painted(car.Design.Cabin.Open ? Trim.Leather : Trim.Steel)
            .Mirrored(mesh =>
                mesh.Block(hips with { Y = foot, Z = hips.Z + 0.1f }, new(0.48f, hips.Y - 0.07f - foot, 0.5f))
                    .TaperedBox(
                        hips + new Vector3(0, 0.28f, -0.17f),
                        new(0.5f, 0.76f, 0.12f),
                        new(0.3f, 0.08f),
                        new(0, -0.1f),
                        BoxFaces.NoBottom
                    )
            );

        var hub = hand with { X = hips.X };
        var column = new Vector3(0, -0.4f, 1);
        car.Shell.Painted(Trim.Black)
            .Torus(hub, column, 0.16f, 0.025f, sides: 6, bands: 3)
            .Cylinder(hub, hub + column * (car.DoorFront - hub.Z + 0.05f), 0.04f, 3, caps: false);
    }
}
