namespace Playtest.RobotGame;

using Content.RobotGame;

/// <summary>The beacon in the middle of the plaza, which the fights go round.</summary>
public static class BeaconPlaytests
{
    /// <summary>Up its shaft, from the slope of its foot to below its tip: height over the pavement, and radius of its corners.</summary>
    private static readonly (float Up, float Radius)[] Shaft =
    [
        (6f, 1.56f),
        (15f, 1.37f),
        (25f, 1.17f),
        (35f, 0.98f),
        (44f, 0.80f),
    ];

    [Playtest]
    public static void ShotsPastTheBeaconMeetOnlyWhatIsSeen(Pilot pilot)
    {
        pilot.BeginLevel(peaceful: true);
        var misses = new List<string>();
        foreach (var (up, radius) in Shaft)
        {
            foreach (var heading in (float[])[0f, 30f, 90f, 150f])
            {
                var across = Rotation.AboutY(heading) * Vector3.Right;
                var along = Rotation.AboutY(heading) * Vector3.Forward;
                var axis = new Vector3(0f, DuskTown.Grid.PavementLevel + up, 0f);
                if (Meets(axis + across * (radius + 0.3f), along))
                    misses.Add($"air {radius + 0.3f:0.00} m out at {up} m, {heading} degrees");
                if (!Meets(axis + across * radius * 0.7f, along))
                    misses.Add($"the shaft {radius * 0.7f:0.00} m out at {up} m, {heading} degrees");
            }
        }
        pilot.CheckEqual("", string.Join("; ", misses), "what a shot past the beacon meets wrongly");

        static bool Meets(Vector3 passing, Vector3 along) =>
            Space.CastRay(passing - along * 12f, along, 24f, triggers: false);
    }
}
