namespace Playtest.Hero;

/// <summary>The rope to the café's wall round Eddy's corner, where its board stands out over the pavement.</summary>
public static class RopeUnderASignPlaytests
{
    /// <summary>The face of the board on the café's wall, and the heights of its lower edge and of the roof over it.</summary>
    private const float SignFace = 442.3f;
    private const float UnderTheSign = CityPlan.PavementLevel + 4.9f;

    private static Transform Eye => CameraManager.Instance.MirelCamera.Transform;

    /// <summary>
    /// Where he stands in the square and where he puts the crosshair: the wall under the board, which takes the rope with
    /// his head against the board's lower edge, and the board's lower part near its end, with W already held as the rope
    /// pulls him there.
    /// </summary>
    private static readonly (string What, Vector3 Stand, Vector3 Aim, bool Eager)[] Tries =
    [
        ("the wall under the board, from 4 m", new(446f, 0f, 63f), new(SignFace, UnderTheSign - 0.9f, 64f), false),
        ("the wall under the board, from 14 m", new(456f, 0f, 63f), new(SignFace, UnderTheSign - 0.9f, 64f), false),
        (
            "the foot of the board near its end, from 6 m",
            new(448f, 0f, 62.5f),
            new(SignFace, UnderTheSign + 0.1f, 61f),
            true
        ),
    ];

    /// <summary>
    /// He ropes to the café's wall under its board and holds W, mostly once he hangs there: he climbs out round the board and on
    /// up to the roof within a few seconds, and the view stays out of the wall all the while.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void HeClimbsRoundTheCafesBoardOntoItsRoof(Pilot pilot)
    {
        var roof = Places.RopeRoofs[0].Y;
        pilot.StartInCity(new(new(452f, CityPlan.PavementLevel, 64f), -90f));
        pilot.Hero.Immortal = true;
        pilot.Wait(1.5f);
        foreach (var (what, stand, aim, eager) in Tries)
        {
            pilot.PlaceHero(new(stand with { Y = CityPlan.PavementLevel }, -90f));
            pilot.Wait(1f);
            pilot.LookAt(aim);
            pilot.Wait(0.3f);
            pilot.Press(Key.Q);
            var (started, inTheWall) = (Clock.Now, 0);
            if (eager)
                pilot.Down(Key.W);
            else
            {
                pilot.WaitUntil($"he hangs on the wall at {what}", () => pilot.Motion.IsWallClimbing, seconds: 2f);
                pilot.Wait(0.5f);
                pilot.Shot("rope-under-the-sign");
                pilot.Down(Key.W);
                started = Clock.Now;
            }
            pilot.WaitUntil(
                $"he is up on the roof over {what}",
                () =>
                {
                    if (Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false))
                        inTheWall++;
                    return pilot.Motion.animOnGround && pilot.HeroPlace.Y > roof - 0.5f;
                },
                seconds: 8f
            );
            pilot.Up(Key.W);
            pilot.Shot("rope-under-the-sign-on-the-roof");
            pilot.CheckBetween(0f, 6f, Clock.Now - started, $"the seconds of his climb from {what}");
            pilot.CheckEqual(0, inTheWall, $"the frames with the view in the wall on his climb from {what}");
            pilot.Wait(0.5f);
        }
    }
}
