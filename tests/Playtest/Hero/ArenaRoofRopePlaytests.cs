namespace Playtest.Hero;

/// <summary>The rope onto the roof of the arena's hall, from the streets round it.</summary>
public static class ArenaRoofRopePlaytests
{
    /// <summary>Metres from the hall's middle to the faces of its walls, and up from the pavement to its roof.</summary>
    private const float WallFace = 18.5f;
    private const float RoofHeight = 12.2f;

    /// <summary>The streets round the hall, the way out to each from the hall's middle, and a way along its wall.</summary>
    private static readonly (string Street, Vector3 Out, Vector3 Along)[] Sides =
    [
        ("forecourt", Vector3.Right, Vector3.Back),
        ("west street", Vector3.Left, Vector3.Forward),
        ("north street", Vector3.Forward, Vector3.Right),
        ("south street", Vector3.Back, Vector3.Left),
    ];

    /// <summary>
    /// Where a newcomer puts the crosshair, along the wall and up from the pavement: the roof's top edge; the line under
    /// it where a roof that stands out over the wall ends (no height: it is found, and where the wall runs flush up to
    /// the roof's top it is taken 3 m down); the wall under the roof, a pilaster, and on the door's side the "ARENA"
    /// board over the door and the wall over that.
    /// </summary>
    private static readonly (string What, float Along, float? Up, bool FrontOnly)[] Aims =
    [
        ("the roof's top edge", -6f, RoofHeight - 0.1f, false),
        ("the roof's lower edge", -6f, null, false),
        ("the top of the wall", -6f, RoofHeight - 2.2f, false),
        ("a pilaster", -7f, RoofHeight - 2.2f, false),
        ("the board over the door", -4f, 7.6f, true),
        ("the wall over the board", 4f, RoofHeight - 1.8f, true),
    ];

    /// <summary>
    /// From 12 m out in each street round the hall he ropes to where he aims and holds W: he is up on the roof within
    /// a few seconds every time, neither hanging under the roof's edge nor left standing on the board over the door.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void FromEveryStreetTheRopeAndWTakeHimOntoTheHallsRoof(Pilot pilot)
    {
        var middle = new Vector3(Places.ArenaHall.Centre.X, CityPlan.PavementLevel, Places.ArenaHall.Centre.Y);
        var roof = CityPlan.PavementLevel + RoofHeight;
        pilot.StartInCity(new(middle + Vector3.Right * (WallFace + 12f), -90f));
        pilot.Hero.Immortal = true;
        pilot.Wait(1.5f);
        pilot.PlaceHero(new(middle + new Vector3(WallFace + 34f, 0f, -20f), -60f));
        pilot.Wait(1f);
        pilot.LookAt(middle + Vector3.Up * 8f);
        pilot.Wait(0.5f);
        pilot.Shot("arena-roof-the-hall");
        foreach (var (street, outward, along) in Sides)
        {
            var stand = middle + outward * (WallFace + 12f) + along * -6f;
            foreach (var (what, sideways, up, frontOnly) in Aims.Where(aim => !aim.FrontOnly || street == "forecourt"))
            {
                var where = $"{what} from the {street}";
                pilot.PlaceHero(new(stand, Rotation.Look(-outward).Angles.Y));
                pilot.Wait(1f);
                var (edge, lowerEdge) = RoofEdge(middle + along * sideways, outward, roof);
                var aim = up is { } height
                    ? middle + outward * edge + along * sideways + Vector3.Up * height
                    : (middle + outward * edge + along * sideways) with
                    {
                        Y = lowerEdge - 0.03f,
                    };
                pilot.LookAt(aim);
                pilot.Wait(0.3f);
                pilot.Press(Key.Q);
                pilot.WaitUntil($"the rope takes {where}", () => pilot.Motion.IsRopeFlying, seconds: 1f);
                bool IsOnTheRoof() => pilot.Motion.animOnGround && pilot.HeroPlace.Y > roof - 0.3f;
                pilot.WaitUntil(
                    $"he hangs on the hall's wall, or has come over its top, at {where}",
                    () => pilot.Motion.IsWallClimbing || IsOnTheRoof(),
                    seconds: 3f
                );
                pilot.Down(Key.W);
                var started = Clock.Now;
                pilot.WaitUntil($"he is up on the roof after roping to {where}", IsOnTheRoof, seconds: 8f);
                pilot.Up(Key.W);
                Console.WriteLine($"Onto the roof by {where} in {Clock.Now - started:0.0} s.");
                pilot.Shot($"arena-roof-{street.Split(' ')[0]}");
            }
        }
    }

    /// <summary>
    /// How far out from the line through <paramref name="along"/> the roof's edge stands, and the height of the lowest
    /// point of the face that runs down from the roof's top there: its lower edge, where it stands out over the wall.
    /// </summary>
    private static (float Out, float Lower) RoofEdge(Vector3 along, Vector3 outward, float roof)
    {
        var edge = 0f;
        for (var reach = 25f; reach > 10f && edge == 0f; reach -= 0.02f)
            if (
                Space.CastRay(
                    (along + outward * reach) with
                    {
                        Y = roof + 1f,
                    },
                    Vector3.Down,
                    out var top,
                    1.5f,
                    GameLayers.Scenery,
                    triggers: false
                )
                && top.Point.Y > roof - 0.3f
            )
                edge = reach;

        bool FaceAt(float height) =>
            Space.CastRay(
                (along + outward * (edge + 5f)) with
                {
                    Y = height,
                },
                -outward,
                out var face,
                5.1f,
                GameLayers.Scenery,
                triggers: false
            )
            && Vector3.Dot(face.Point - along, outward) > edge - 0.05f;
        var lower = roof - 0.05f;
        while (lower > roof - 3f && FaceAt(lower - 0.02f))
            lower -= 0.02f;
        return (edge, lower);
    }
}
