namespace Playtest.City;

public static class StuntParkPlaytests
{
    /// <summary>Metres either side of a jump's line, from where a car lines up to where it has rolled to a stop.</summary>
    private const float LaneRoom = 5f;

    /// <summary>Metres round the middle of a landing.</summary>
    private const float LandingRoom = 15f;

    /// <summary>What a car would hit; the ramps themselves are ground.</summary>
    private static readonly LayerSet Solid = LayerSet.Of(
        GameLayers.Default,
        GameLayers.SimpleStaticObject,
        GameLayers.ComplexStaticObject
    );

    [Playtest]
    public static void TheParksDressingLeavesEveryJumpAndLandingOpen(Pilot pilot)
    {
        pilot.Open(() => CityScenery.Shared.Place());
        var faults = new List<string>();
        foreach (var jump in Places.Jumps)
        {
            var runOut = jump.Landing + Vector3.Normalize((jump.Landing - jump.Lip).Flat) * 25f;
            var lifted = Vector3.Up * (LaneRoom + 0.3f);
            foreach (
                var collider in Space.OverlapCapsule(jump.Start.Position + lifted, runOut + lifted, LaneRoom, Solid)
            )
                faults.Add($"{collider.SceneObject.Name} in the lane of the jump from {jump.Start.Position}");
            foreach (var collider in Space.OverlapSphere(jump.Landing + Vector3.Up * 1f, LandingRoom, Solid))
                faults.Add($"{collider.SceneObject.Name} on the landing at {jump.Landing}");
        }
        pilot.Check(faults.Count == 0, $"in the way:\n{string.Join('\n', faults.Distinct())}\n");
    }
}
