using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.Arena;

/// <summary>The camera on foot in the Pit, fighting with his back to a pillar by a gate.</summary>
public static class ArenaCamera
{
    private static IEnumerable<string> Fights => ["ByAPillar", "ZombieAtHisBack", "PitchedUp", "PitchedDown"];

    /// <summary>Metres from his feet to the face of the pillar behind him.</summary>
    private const float OffThePillar = 0.9f;

    /// <summary>
    /// Fighting with a gate's pillar at his back, the camera came in close, rose over his head and looked out level, as
    /// with his back to a shop front: he was under the picture but for the top of his helmet, and lifting the view a
    /// little left only the sand and the stands in it. With a zombie between him and the pillar, each punch at it swung
    /// his head a quarter of a metre towards the camera over him and down, out of the bottom of the picture.
    /// </summary>
    [Playtest(Cases = nameof(Fights), SlowToo = true)]
    public static void WithAPillarAtHisBackHeStaysInThePicture(Pilot pilot, string fight)
    {
        var (hero, zombie) = pilot.AloneWithTheFirstZombie();

        var (face, outward) = PillarFace();
        var spot = new Spot(
            (face - outward * OffThePillar) with
            {
                Y = ArenaScene.Centre.Y + 0.05f,
            },
            Heading(-outward)
        );
        pilot.PlaceHero(spot);
        zombie.Transform.Position =
            fight == "ZombieAtHisBack" ? spot.Offset(0.55f, 0f, -0.45f) : spot.Offset(0.2f, 0f, 1f);
        pilot.Wait(1.2f);

        // The player turned the view a little to and fro as he punched, and lifted or lowered it by about 24°.
        var sweeps = fight switch
        {
            "PitchedUp" => (Vector2[])[new(0f, 10f), new(20f, 0f), new(-20f, 0f)],
            "PitchedDown" => [new(0f, -10f), new(20f, 0f), new(-20f, 0f)],
            _ => [new(30f, 0f), new(-30f, 0f), new(30f, 0f)],
        };
        var (head, chest) = (hero.Transform.FindDeep("head")!, hero.Transform.FindDeep("chest")!);
        var frames = 0;
        foreach (var sweep in sweeps)
        {
            for (var frame = 0; frame < 10; frame++)
            {
                pilot.MoveMouse(sweep);
                if (frame % 5 == 0)
                    pilot.Press(Key.MouseLeft);
                frames++;
                var drawn = hero.SceneObject.GetAllInChildren<MeshView>().Max(view => view.Tint.A);
                pilot.Check(
                    Lens.Frustum.Contains(head.Position) || Lens.Frustum.Contains(chest.Position),
                    $"his head at {Lens.WorldToViewport(head.Position)} or chest at {Lens.WorldToViewport(chest.Position)} in the picture, seen from {Eye.Position - hero.Transform.Position} off his feet looking {Pitch:F0}° down, his head {head.Position - hero.Transform.Position} off them, {frames} frames into the fight"
                );
                pilot.Check(drawn >= 0.5f, $"he is drawn at {drawn:F2}, {frames} frames into the fight");
            }
        }
        pilot.Shot($"arena-camera-{fight}");
    }

    /// <summary>The face of the pillar by the gate at 45°, towards the middle, and the way out to it from there.</summary>
    private static (Vector3 Face, Vector3 Outward) PillarFace()
    {
        var outward = Rotation.AboutY(45f) * Vector3.Forward;
        var from = ArenaScene.Centre + Vector3.Up + outward * 5f;
        var hit = Space.CastRayAll(from, outward, 12f, triggers: false).MinBy(one => one.Distance);
        return (hit.Point, outward);
    }

    private static float Heading(Vector3 way) => MathF.Atan2(way.X, way.Z) * Scalar.ToDegrees;
}
