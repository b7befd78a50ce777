namespace Content.Kit;

/// <summary>Trees, hedges, fences and other fixtures of open ground.</summary>
public static class Landscaping
{
    private static readonly Colour[] Leaves =
    [
        Colour.Hex(0x5E9E4A),
        Colour.Hex(0x4A8C4C),
        Colour.Hex(0x7FB04E),
        Colour.Hex(0x6AA856),
    ];
    private static readonly Colour[] Containers =
    [
        Colour.Hex(0xC4553C),
        Colour.Hex(0x3A78B0),
        Colour.Hex(0xE0A83A),
        Colour.Hex(0x4E9468),
        Colour.Hex(0xD8D4C8),
    ];

    extension(Plot plot)
    {
        public void Tree(Vector3 foot, float scale = 1f, Colour? leaves = null)
        {
            var colour = leaves ?? plot.OneOf<Colour>(Leaves);
            var (turn, size) = (plot.Between(0f, 360f), scale * plot.Between(0.88f, 1.15f));
            // The trunk is drawn with the leaves, which thin out round the camera and where they stand before him.
            using (plot.Leaves.At(foot, turn, scale: size))
                plot.Leaves.Painted(Paint.DarkWood)
                    .Cylinder(Vector3.Zero, Vector3.Up * 3.2f, 0.22f, 4, 0.14f, caps: false);
            using (plot.Leaves.At(foot, turn, scale: size))
                plot.Leaves.Painted(colour)
                    .Lathe(Vector3.Up * 2.8f, [new(0, 0), new(2.2f, 0.9f), new(1.7f, 2.5f), new(0, 3.4f)], 7);
            using (plot.FarFoliage.At(foot, foot.X * 100f, scale: scale))
                plot.FarFoliage.Painted(Paint.DarkWood).Lathe(default, [new(0.3f, 0), new(0, 5f)], 3);
            using (plot.FarLeaves.At(foot, foot.X * 100f, scale: scale))
                plot.FarLeaves.Painted(colour).Lathe(Vector3.Up * 2.6f, [new(0, 0), new(2.6f, 1.5f), new(0, 3.8f)], 5);
            using (plot.Leaves.At(foot, plot.Between(0f, 360f), scale: scale))
                plot.Leaves.Painted(colour.Shaded(1.14f))
                    .Lathe(new(1.1f, 3.9f, 0), [new(0, 0), new(1.5f, 0.7f), new(1.1f, 1.7f), new(0, 2.2f)], 5);
            // Its trunk is seen through, as a lamp post is: given way to, it set the camera over the head of a hero who
            // stood just before it, looking down at the pavement.
            plot.ObstructSeenThrough(
                foot,
                new(0.4f * scale, 3.2f * scale, 0.4f * scale),
                GameLayers.ComplexStaticObject,
                round: true
            );

            // The leaves of a whole plot are one mesh, so the camera fades a crown by the box round it.
            var crownFoot = foot + Vector3.Up * 2.8f * MathF.Min(size, scale);
            var crownTop = 6.2f * MathF.Max(size, scale);
            var crownWidth = 2f * MathF.Max(2.2f * size, 2.6f * scale);
            plot.Obstruct(
                crownFoot,
                new(crownWidth, foot.Y + crownTop - crownFoot.Y, crownWidth),
                GameLayers.SeeThrough
            );
        }

        public void Palm(Vector3 foot)
        {
            var height = plot.Between(6f, 8.5f);
            using var place = plot.At(foot, plot.Between(0f, 360f));
            var crown = new Vector3(0.9f, height, 0f);
            plot.Leaves.Painted(Colour.Hex(0xA07E58))
                .Tube([Vector3.Down * 0.3f, new(0.2f, height / 2f, 0), crown], 0.24f, 4, 0.14f, caps: false);
            for (var frond = 0; frond < 6; frond++)
            {
                using var leaf = plot.Leaves.At(crown, frond * 60f, pitch: plot.Between(-14f, 14f));
                Vector3 left = new(-0.6f, 0.6f, 1.5f),
                    right = new(0.6f, 0.6f, 1.5f),
                    tip = new(0, -0.7f, 3.4f);
                plot.Leaves.Painted(plot.OneOf<Colour>(Leaves))
                    .Triangle(default, left, right)
                    .Triangle(left, tip, right)
                    .Triangle(default, right, left)
                    .Triangle(left, right, tip);
            }
            plot.ObstructSeenThrough(Vector3.Zero, new(0.45f, 3f, 0.45f), GameLayers.ComplexStaticObject, round: true);

            // The fronds, which a view over him from a roof or in a jump meets, fade by the box round them.
            var fronds = new Vector3(7f, 3.2f, 7f);
            plot.Obstruct(crown - Vector3.Up * 1.6f, fronds, GameLayers.SeeThrough);
        }

        public void Bush(Vector3 foot, Colour? colour = null) =>
            plot
                .Detail.Painted(colour ?? plot.OneOf<Colour>(Leaves))
                .Ellipsoid(foot + Vector3.Up * 0.35f, new Vector3(0.9f, 0.7f, 0.9f) * plot.Between(0.8f, 1.2f), 5, 3);

        /// <summary>A hedge or low wall between two points; under 1.5 m it can be vaulted.</summary>
        public void Barrier(Vector3 from, Vector3 to, float height, float thickness, Colour colour)
        {
            using var along = plot.Along(from, to);
            var size = new Vector3(thickness, height, Vector3.Distance(from, to));
            plot.Foliage.Painted(colour).Block(Vector3.Zero, size);
            plot.Obstruct(Vector3.Zero, size);
        }

        /// <summary>A short iron post: people pass between two that stand 1.8 m apart, and the smallest car does not.</summary>
        public void Bollard(Vector3 foot)
        {
            plot.Detail.Painted(Paint.Charcoal)
                .Lathe(foot, [new(0.22f, 0), new(0.2f, 0.8f), new(0.26f, 0.86f), new(0, 0.95f)], 6);
            plot.Obstruct(foot, new(0.4f, 0.95f, 0.4f));
        }

        /// <summary>Posts and rails between two points.</summary>
        public void Fence(Vector3 from, Vector3 to, float height, Colour colour)
        {
            using var along = plot.Along(from, to);
            var length = Vector3.Distance(from, to);
            var spans = Scalar.CeilToInt(length / 4f);
            plot.Detail.Painted(colour);
            for (var post = 0; post <= spans; post++)
                plot.Detail.Box(
                    new(0, height / 2f, length * ((float)post / spans - 0.5f)),
                    new(0.14f, height, 0.14f),
                    BoxFaces.Walls
                );
            for (var rail = height - 0.1f; rail > 0.2f; rail -= 0.45f)
                plot.Detail.Beam(new(0, rail, -length / 2f), new(0, rail, length / 2f), 0.07f, ends: false);
            plot.Obstruct(Vector3.Zero, new(0.3f, height, length));
        }

        /// <summary>Calls <paramref name="build"/> with the ends of each side of the area, leaving a gate in the middle of each.</summary>
        public void Enclose(Rect area, float gate, Action<Vector3, Vector3> build)
        {
            using var centre = plot.At(area.Centre);
            var corners = Buildings.Corners(area.Size);
            for (var i = 0; i < corners.Length; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
                var (middle, half) = ((from + to) / 2f, (to - from).Normalised * gate / 2f);
                build(from, middle - half);
                build(middle + half, to);
            }
        }

        /// <summary>A stack of shipping containers lying along x.</summary>
        public void ContainerStack(Vector3 foot, int count)
        {
            var size = new Vector3(12f, 2.6f, 2.5f);
            using var place = plot.At(foot);
            for (var level = 0; level < count; level++)
            {
                var colour = plot.OneOf<Colour>(Containers);
                plot.Band(
                    size.XZ,
                    level * size.Y,
                    (level + 1) * size.Y,
                    length => TownAtlas.Ribbed.Span(0f, length / 24f),
                    colour
                );
                if (level < count - 1)
                    continue;
                plot.Walls.Painted(colour.Shaded(0.9f)).Panel(Vector3.Up * count * size.Y, size.XZ, Vector3.Up);
                plot.Chart(Rect.Around(Vector2.Zero, size.XZ), colour);
            }
            plot.Obstruct(Vector3.Zero, size with { Y = count * size.Y });
        }

        public void Crates(Vector3 foot)
        {
            using var place = plot.At(foot, plot.Between(0f, 90f));
            plot.Block(Vector3.Zero, new(1.4f, 1.3f, 1.4f), Paint.Wood);
            plot.Block(new(1.4f, 0, 0.2f), new(1.1f, 0.85f, 1.1f), Paint.Wood.Shaded(1.15f));
        }

        public void Fountain(Vector3 foot, float radius)
        {
            const int Sides = 12;
            plot.Foliage.Painted(Paint.Ivory)
                .Lathe(
                    foot,
                    [new(radius, 0), new(radius, 0.7f), new(radius - 0.5f, 0.7f), new(radius - 0.5f, 0.4f)],
                    Sides
                );
            plot.Foliage.Lathe(
                foot,
                [new(0.7f, 0), new(0.35f, 1.8f), new(1.6f, 2.3f), new(0.25f, 2.3f), new(0.15f, 3.6f), new(0, 3.9f)],
                8
            );
            plot.Foliage.Painted(Colour.Hex(0x58C0DC)).Disc(foot + Vector3.Up * 0.55f, Vector3.Up, radius - 0.4f, 12);
            // The rim has twelve sides. Six strips, each from one side to the side across from it, fill it exactly, and
            // leave no notch in the stone for someone who walks at it to be caught in.
            var (sin, cos) = float.SinCosPi(1f / Sides);
            for (var heading = 0f; heading < 180f; heading += 360f / Sides)
                plot.Obstruct(
                    foot + Vector3.Up * 0.3f,
                    new(2f * radius * sin, 0.6f, 2f * radius * cos),
                    Rotation.AboutY(heading),
                    GameLayers.ComplexStaticObject
                );
            plot.Obstruct(foot, new(0.9f, 3f, 0.9f), GameLayers.ComplexStaticObject);
        }

        /// <summary>A wedge that rises towards +z and ends at <paramref name="lip"/>, whose y is its height.</summary>
        public void Ramp(Vector3 lip, float length, float width)
        {
            using var place = plot.At(lip.Flat);
            var rise = new Vector3(0, lip.Y, length);
            plot.Walls.Painted(Paint.Orange).ExtrudeSide([new(-length, 0), new(0, lip.Y), new(0, 0)], width);
            for (var share = 0.15f; share < 0.9f; share += 0.2f)
            {
                var (back, tip) = (
                    rise * share + new Vector3(0, 0.03f, -length),
                    rise * (share + 0.13f) + new Vector3(0, 0.03f, -length)
                );
                plot.Markings.Painted(Paint.White)
                    .Triangle(back + Vector3.Left * width * 0.3f, tip, back + Vector3.Right * width * 0.3f);
            }
            var tilt = Rotation.Look(rise);
            plot.Obstruct(
                new Vector3(0, lip.Y / 2f, -length / 2f) + tilt * Vector3.Down * lip.Y / 2f,
                new(width, lip.Y, rise.Length()),
                tilt,
                GameLayers.Terrain
            );
            plot.Chart(new(-width / 2f, -length, width, length), Paint.Orange);
        }

        private IDisposable Along(Vector3 from, Vector3 to) =>
            plot.At((from + to) / 2f, Vectors.SignedAngle(Vector3.Forward, to - from, Vector3.Up));
    }
}
