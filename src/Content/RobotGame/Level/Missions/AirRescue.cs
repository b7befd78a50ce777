/*
 * Builds the balloon template and, through AddTo, the extra objects that a rescue needs under its
 * mission root. Each cutscene is a child at the balloon's place, with an inactive set and a
 * timeline that shows it, plays one clip over its named parts and gives the HUD back at the end.
 * AddTo also lays out the set-down point on the plaza, whose marker, trigger and radar item start
 * switched off.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The balloon adrift over the north park, the cutscenes of the rescue, and the place to set its passenger down.</summary>
internal static class AirRescue
{
    public static readonly Vector3 Place = new(0f, 10f, 180f);

    private const float Seconds = 7f;
    /// <summary>
    /// Two colours alternate by gore, so the count must be even, or two neighbours would match
    /// where the ring closes.
    /// </summary>
    private const int Gores = 12;

    private static readonly string[] Cutscenes =
    [
        "OstrelCutScene",
        "Car2CutScene",
        "BrantCutScene",
        "BrantPoliceCutScene",
    ];

    public static SceneObject Balloon => Template.Named("Balloon", root =>
        {
            var mesh = new MeshBuilder();
            var profile = Outline.Of(0.8, 4, 3.6, 7.5, 4.4, 10, 3.6, 12.6, 1.8, 14, 0.1, 14.4);
            for (var gore = 0; gore < Gores; gore++)
            {
                mesh.Painted((gore % 2 == 0 ? Paint.Orange : Paint.Ivory).Lit(0.3f));
                // Outline pairs are read as radius in X and height in Y. Edge 1 of a gore has the
                // angle of edge 0 of the next: gore 2 spans 60 to 90 degrees, and gore 11 ends at
                // 360, which closes the envelope.
                Vector3 At(int ring, int edge) =>
                    Rotation.AboutY(360f * (gore + edge) / Gores) * new Vector3(0f, profile[ring].Y, profile[ring].X);
                for (var ring = 1; ring < profile.Length; ring++)
                    mesh.Quad(At(ring - 1, 1), At(ring, 1), At(ring, 0), At(ring - 1, 0));
            }
            mesh.Painted(Paint.Yellow.Lit()).Cylinder(Vector3.Up * 3f, Vector3.Up * 4.2f, 0.3f, 5, endRadius: 0f);
            mesh.Painted(Paint.Wood).TaperedBox(Vector3.Up * 0.4f, new(1.6f, 1f, 1.6f), new(1.9f, 1.9f));
            foreach (var corner in Buildings.Corners(new(1.8f, 1.8f)))
                mesh.Painted(Paint.Khaki).Beam(corner + Vector3.Up * 0.9f, corner * 0.6f + Vector3.Up * 4.1f, 0.05f);
            mesh.ToObject("Envelope", Surfaces.Sheet, root);
        });

    public static void AddTo(SceneObject missions)
    {
        // The index pairs each name with a flyer, so RobotFleet.Flyers needs at least as many
        // entries as there are names.
        foreach (var (i, name) in Cutscenes.Index())
            Cutscene(missions.Child(name, Place), RobotFleet.Flyers[i]);

        var parking = missions.Child(ReachPoint.ParkingPointName, new(0f, DuskTown.StreetLevel, 20f));
        Beams.Marker(parking, Theme.Money, radius: 7f, height: 90f).Inactive();
        // The point hears this child's contacts through its body.
        parking
            .Child("Zone")
            .Inactive()
            .Add(
                new CapsuleCollider
                {
                    Radius = 8f,
                    Height = 50f,
                    IsTrigger = true,
                }
            );
        parking.Add(new Body { IsKinematic = true });
        parking.Add(
            new RadarItem
            {
                Colour = Theme.Money,
                Size = 1.5f,
                Enabled = false,
            }
        );
        parking.Add<ReachPoint>();
    }

    private static void Cutscene(SceneObject root, VehicleModel flyer)
    {
        var set = root.Child("Set").Inactive();
        set.Holding(flyer.Simple().Named("Flyer").Turned(180f));
        var passenger = PersonBuilder.Build(CivilianLooks.All[0]).Model.Turned(110f);
        passenger.Add(new ClipPlayer { AutoPlay = Moves.Gestures.Wave });
        set.Child("Passenger").Holding(passenger);
        var camera = set.Child("Camera").Turned(-20f, pitch: 2f);
        camera.Add(new Camera { Depth = 10f });
        camera.Add<SoundListener>();

        // Tracks find their parts by child name, so these must match the names given in the set.
        // Keys are time, then x, y and z: the flyer hovers at height 2.8 from 2.5 to 4.8 seconds,
        // while the passenger leaps at 3, reaches that height at 4.2 and is hidden at 4.3, before
        // the flyer leaves.
        var action = new ClipBuilder("Rescue", Seconds)
            .Move("Flyer", (0f, 6f, 5f, 30f), (2.5f, 2.8f, -0.6f, 0f), (4.8f, 2.8f, -0.4f, 0f), (Seconds, 0f, 7f, -24f))
            .Move("Passenger", (0f, 0f, 0f, 0f), (3f, 0f, 0f, 0f), (3.6f, 1.4f, 1.6f, 0f), (4.2f, 2.8f, 0f, 0f))
            .Active("Passenger", (0f, true), (4.3f, false))
            .Move("Camera", (0f, 7f, 3f, -14f), (Seconds, 5f, 2.5f, -9f))
            .Build();
        root.Child("Director")
            .Add(new Timeline { Length = Seconds })
            .Show(0f, Seconds, set)
            .Animate(0f, action, set)
            .At(0f, () => UIManager.instance.gamePlay.SetActive(false))
            .At(Seconds, () => UIManager.instance.gamePlay.SetActive(true));
    }
}
