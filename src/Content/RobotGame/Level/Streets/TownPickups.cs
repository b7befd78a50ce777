/*
 * Sets up collectable pickups and stunt ramps for the town level. AddTo gathers ground positions
 * from Ring and the street grid, hands them to AddSpawner, then builds a ramp for each entry in
 * Ramps. Of makes the pickup templates for spawner and ramps alike. Hover ties these together:
 * positions come in at ground level and are raised by it, while the marker in Of is lowered by
 * nearly as much.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The pickups, their spawner and its points, and the stunt ramps.</summary>
internal static class TownPickups
{
    /// <summary>Low enough for the car, high enough to be seen over a kerb.</summary>
    private const float Hover = 1.4f;

    /// <summary>
    /// Each spot is the middle of a ramp's low edge, and the heading turns its climb. The first
    /// ramp covers z from -15 to -5; the second, turned by 180 degrees, runs from 15 down to 5.
    /// </summary>
    private static readonly Spot[] Ramps =
    [
        new(new(45f, DuskTown.StreetLevel, -15f)),
        new(new(-45f, DuskTown.StreetLevel, 15f), 180f),
        new(new(-15f, DuskTown.StreetLevel, 135f), 90f),
    ];

    /// <summary>
    /// The clip finds its target by the child name "Model" set in Of. Turn and bob both end where
    /// they began, so the loop has no jump; the bob peaks at 0.2 after 0.6 seconds.
    /// </summary>
    private static readonly Clip Float = new ClipBuilder("Float", 2.4f, loops: true, Ease.Linear)
        .Rotate("Model", (0f, 0f, 0f, 0f), (2.4f, 0f, 360f, 0f))
        .Move("Model", time => Vector3.Up * 0.2f * MathF.Sin(MathF.Tau * time / 2.4f))
        .Build();

    public static void AddTo(SceneDraft scene)
    {
        var grid = DuskTown.Grid;
        var streets = grid.Streets.SelectMany(street =>
            ((float[])[0.18f, 0.82f]).Select(share => grid.Along(street.From, street.To, share).Position)
        );
        // Six points on the ring stand at 30, 90, 150, 210, 270 and 330 degrees, which at this
        // radius leaves 30 m between neighbours.
        AddSpawner([.. Ring(radius: 30f, count: 6), .. streets]);
        foreach (var spot in Ramps)
            Ramp(spot);
    }

    /// <summary>Points round the middle of the level.</summary>
    public static IEnumerable<Vector3> Ring(float radius, int count) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
                Rotation.AboutY(360f * (i + 0.5f) / count) * Vector3.Forward * radius
                + Vector3.Up * DuskTown.StreetLevel
            );

    /// <param name="places">On the ground, more than ten metres apart.</param>
    public static void AddSpawner(IEnumerable<Vector3> places)
    {
        var points = new SceneObject("Pickup points") { Layer = GameLayers.RobotPickup };
        // Select is lazy, so the child objects are created by this one pass; enumerating again
        // would create a second set.
        foreach (var point in places.Select(place => points.Child("Point", place + Vector3.Up * Hover)))
        {
            point.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
            point.Add<PickupSpawmPoint>();
        }

        var coin = Of(PickupType.COIN, Treasure.Coin, Paint.Gold);
        var weapon = Of(PickupType.WEAPON, PickupModels.AmmunitionBox(Paint.Violet), Paint.Pink);
        // Repeated entries act as weights: an even draw over the seven would give a coin 3 times
        // in 7.
        new SceneObject("Pickup spawner")
            .At(0f, DuskTown.StreetLevel, 0f)
            .Add(
                new PickupSpawnerScript
                {
                    pickUpParent = new SceneObject("Pickups"),
                    pickups =
                    [
                        coin,
                        coin,
                        coin,
                        weapon,
                        weapon,
                        Of(PickupType.DIAMOND, Treasure.Diamond, Paint.Cyan),
                        Of(PickupType.HEALTH, PickupModels.MediumHealth, Paint.Lime),
                    ],
                    sphereCastMask = LayerSet.Of(GameLayers.RobotPickup),
                    radius = 60f,
                    pickupDistanceFromPlayer = 3f,
                }
            );
    }

    private static Pickup Of(PickupType type, Mesh mesh, Colour glow) =>
        Template
            .Named($"{type} pickup", root =>
            {
                // A mesh 0.5 wide is scaled by 3 to reach 1.5, so the width must not be zero. The
                // centre is scaled too before it is subtracted, which makes the model spin about
                // its own middle.
                var scale = 1.5f / mesh.Bounds.Size.X;
                mesh.ToObject(
                    "Mesh",
                    Surfaces.Glossy,
                    root.Child("Model"),
                    -mesh.Bounds.Centre * scale
                ).Transform.LocalScale = new(scale);
                // The root floats at Hover, so going down 1.25 leaves the marker 0.15 above the
                // ground. It hangs from the root, not from Model, and so keeps still.
                Beams.Marker(root, glow, radius: 1.1f, height: 4f).At(Vector3.Down * (Hover - 0.15f));
                root.Layer = GameLayers.RobotPickup;
                root.Add(new ClipPlayer { AutoPlay = Float });
                root.Add(new SphereCollider { Radius = 1.6f, IsTrigger = true });
                root.Add(new RadarItem { Colour = glow, Size = 0.7f });
                root.Add(new Pickup { pickupType = type });
            })
            .Require<Pickup>();

    private static void Ramp(Spot spot)
    {
        const float Length = 10f;
        const float Rise = 2.2f;
        const float Width = 5f;
        var wedge = new MeshBuilder()
            .Painted(Paint.Crimson)
            .ExtrudeSide([new(0f, 0f), new(Length, Rise), new(Length, 0f)], Width);
        var ramp = new SceneObject("Ramp") { Layer = GameLayers.Terrain, Tag = "street" }
            .At(spot.Position)
            .Turned(spot.Heading);
        // The collider takes its mesh while the builder holds only the plain wedge, which is
        // convex. Adding the trim first would put the beams into the collision shape.
        ramp.Add(new MeshCollider { Mesh = wedge.ToMesh("Ramp"), IsConvex = true });
        wedge
            .Painted(Paint.Amber.Lit())
            .Mirrored(side => side.Beam(new(Width / 2f, 0f, 0f), new(Width / 2f, Rise, Length), 0.25f));
        // Three passes, at 0.15, 0.40 and 0.65 of the slope, each draw a chevron pointing uphill.
        // The 0.02 in OnSlope lifts them clear of the surface.
        for (var share = 0.15f; share < 0.9f; share += 0.25f)
        {
            Vector3 OnSlope(float x, float along) => new(x, Rise * along + 0.02f, Length * along);
            wedge.Mirrored(side => side.Beam(OnSlope(1.6f, share), OnSlope(0f, share + 0.12f), 0.35f, 0.05f));
        }
        ramp.Add(new MeshView { Mesh = wedge.ToMesh("Ramp"), Material = Surfaces.Satin });
        // The position is in the ramp's own axes: above the high edge, at 2.2 + 1.4 = 3.6 over the
        // base.
        Template
            .Copy(Of(PickupType.RAMP, Treasure.Coin, Paint.Amber), ramp.Transform)
            .At(0f, Rise + Hover, Length)
            .Require<RadarItem>()
            .Hide();
    }
}
