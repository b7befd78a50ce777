namespace Content.Kit;

/// <summary>Bolt-on parts that give a car its outline.</summary>
public static class CarFittings
{
    public const string RedBeacon = "RedBeacon";
    public const string BlueBeacon = "BlueBeacon";

    extension(CarBuilder car)
    {
        public CarBuilder Wing(float z, float footHeight, float height, Colour colour)
        {
            var half = car.Design.Width * 0.45f;
            var y = footHeight + height;
            car.Shell.Painted(colour)
                .ExtrudeSide([new(z + 0.18f, y), new(z - 0.2f, y + 0.08f), new(z - 0.18f, y + 0.01f)], 2 * half);
            car.Shell.Painted(Trim.Plastic)
                .Mirrored(mesh =>
                    mesh.Beam(
                            new(half * 0.6f, footHeight - 0.03f, z + 0.1f),
                            new(half * 0.6f, y, z),
                            0.04f,
                            0.14f,
                            ends: false
                        )
                        .Box(new(half, y + 0.03f, z), new(0.025f, 0.15f, 0.42f))
                );
            return car;
        }

        public CarBuilder Wing(float height, Colour colour)
        {
            var z = car.Design.Tail + 0.2f;
            return car.Wing(z, car.Top(z), height, colour);
        }

        public CarBuilder BonnetScoop(Colour colour)
        {
            var at = new Vector3(0, car.Top(car.Design.FrontAxle) + 0.08f, car.Design.FrontAxle - 0.1f);
            car.Shell.Painted(colour)
                .TaperedBox(at, new(0.56f, 0.16f, 0.7f), new(0.44f, 0.36f), new(0, 0.17f), BoxFaces.NoBottom);
            car.Shell.Painted(Trim.Black).Panel(at + new Vector3(0, 0.025f, 0.36f), new(0.4f, 0.07f), Vector3.UnitZ);
            return car;
        }

        public CarBuilder SideIntakes()
        {
            var (x, z) = (car.Design.Width / 2 + 0.012f, car.DoorBack - 0.04f);
            car.Shell.Painted(Trim.Black)
                .Mirrored(mesh =>
                    mesh.Face(
                        Vector3.UnitX,
                        new(x, 0.36f, z),
                        new(x, 0.74f, z),
                        new(x, 0.76f, z - 0.42f),
                        new(x, 0.5f, z - 0.25f)
                    )
                );
            return car;
        }

        public CarBuilder TailFins()
        {
            var (tail, y) = (car.Design.Tail, car.Top(car.Design.Tail) - 0.05f);
            var x = car.HalfWidth(tail) - 0.08f;
            car.Shell.Mirrored(mesh =>
                mesh.Painted(Trim.Body)
                    .ExtrudeSide([new(tail + 1.5f, y), new(tail - 0.14f, y + 0.4f), new(tail + 0.02f, y)], 0.1f, x: x)
                    .Painted(Trim.TailLamp)
                    .Cylinder(new(x, y + 0.2f, tail), new(x, y + 0.2f, tail - 0.22f), 0.07f, 5, endRadius: 0)
            );
            return car;
        }

        public CarBuilder RoofRails()
        {
            var cabin = car.Design.Cabin;
            var (x, y) = (car.Design.Width / 2 * cabin.RoofWidth - 0.1f, cabin.Roof);
            var (front, back) = (cabin.ScreenTop - 0.2f, cabin.RearTop + 0.1f);
            car.Shell.Painted(Trim.Plastic)
                .Mirrored(mesh =>
                    mesh.Tube(
                        [
                            new(x, y, front),
                            new(x, y + 0.11f, front - 0.15f),
                            new(x, y + 0.11f, back + 0.15f),
                            new(x, y, back),
                        ],
                        0.03f,
                        4,
                        caps: false
                    )
                );
            return car;
        }

        public CarBuilder BullBar(Colour colour)
        {
            var (z, low, high) = (car.Design.Nose + 0.16f, car.Design.Sill + 0.1f, car.Top(car.Design.Nose));
            car.Shell.Painted(colour)
                .Tube(
                    [new(-0.4f, low, z - 0.08f), new(-0.38f, high, z), new(0.38f, high, z), new(0.4f, low, z - 0.08f)],
                    0.045f,
                    4,
                    caps: false
                )
                .Beam(
                    new(-0.4f, (low + high) / 2, z - 0.04f),
                    new(0.4f, (low + high) / 2, z - 0.04f),
                    0.05f,
                    ends: false
                );
            return car;
        }

        public CarBuilder RollBar(float z, float height)
        {
            var (x, y) = (car.HalfWidth(z) * 0.86f, car.Top(z));
            car.Shell.Painted(Trim.Plastic)
                .Tube(
                    [new(-x, y, z), new(0.1f - x, height, z), new(x - 0.1f, height, z), new(x, y, z)],
                    0.055f,
                    4,
                    caps: false
                )
                .Mirrored(mesh => mesh.Beam(new(x - 0.1f, height, z), new(x, y, z - 0.8f), 0.06f, ends: false));
            return car;
        }

        public CarBuilder Spotlights(float z, float height)
        {
            foreach (var x in new[] { -0.45f, -0.15f, 0.15f, 0.45f })
            {
                var at = new Vector3(x, height + 0.1f, z);
                car.Shell.Painted(Trim.Plastic)
                    .Cylinder(at, at - new Vector3(0, 0, 0.16f), 0.11f, 6, endRadius: 0, caps: false);
                car.Shell.Painted(Trim.Headlamp).Disc(at, Vector3.UnitZ, 0.11f, 6);
            }
            return car;
        }

        public CarBuilder SpareWheel()
        {
            var design = car.Design;
            using (car.Shell.At(new(0, car.Top(design.Tail) - 0.1f, design.Tail - 0.13f), yaw: 90))
                car.Shell.Append(WheelMeshes.Car(design.WheelRadius * 0.9f, 0.24f, design.Rim, left: false));
            return car;
        }

        /// <summary>A bar of dull lenses, and over each a bright one to switch on and off.</summary>
        public CarBuilder LightBar(float z, float height)
        {
            car.Shell.Painted(Trim.Plastic).Block(new(0, height, z), new(1.16f, 0.08f, 0.26f));
            car.Shell.Painted(Trim.White).Block(new(0, height + 0.08f, z), new(0.2f, 0.09f, 0.2f));
            foreach (
                var (name, colour, x) in new[]
                {
                    (RedBeacon, Paint.RedLight, -0.33f),
                    (BlueBeacon, Paint.BlueLight, 0.33f),
                }
            )
            {
                var at = new Vector3(x, height + 0.135f, z);
                car.Shell.Painted(colour.Shaded(0.7f).Fixed())
                    .TaperedBox(at, new(0.46f, 0.11f, 0.24f), new(0.4f, 0.16f), faces: BoxFaces.NoBottom);
                var beacon = car.Model.Part(name, at, role: PartRole.Beacon);
                beacon.Material = Surfaces.Matt;
                beacon.Shell.Painted(colour.Lit()).Box(at, new(0.5f, 0.16f, 0.28f));
            }
            return car;
        }

        /// <summary>A load box that runs from behind the cabin to the tail.</summary>
        public CarBuilder CargoBox(float height, Colour colour, Colour band)
        {
            var design = car.Design;
            var (front, floor, half) = (
                design.Cabin.RearFoot - 0.04f,
                car.Top(design.Tail) - 0.04f,
                design.Width / 2 + 0.06f
            );
            var (min, max) = (new Vector3(-half, floor, design.Tail - 0.02f), new Vector3(half, height, front));
            var (centre, size) = ((min + max) / 2, max - min);
            car.Shell.Painted(colour).BevelledBox(centre, size, 0.06f);
            car.Shell.Painted(band)
                .Box(centre with { Y = floor + 0.3f }, new(size.X + 0.02f, 0.24f, size.Z + 0.02f), BoxFaces.Walls);
            car.Shell.Painted(Trim.Frame)
                .Panel(centre with { Z = min.Z - 0.02f }, new(0.03f, size.Y - 0.15f), -Vector3.UnitZ);
            car.Model.Hull.Add(Bounds.FromCorners(min, max));
            return car;
        }

        /// <summary>Adds a part of this car's own.</summary>
        public CarBuilder With(Action<MeshBuilder> build)
        {
            build(car.Shell);
            return car;
        }

        /// <summary>Adds a part of this car's own to the right side, and its reflection to the left.</summary>
        public CarBuilder WithPair(Action<MeshBuilder> build) => car.With(shell => shell.Mirrored(build));
    }
}
