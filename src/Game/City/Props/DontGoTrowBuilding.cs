/*
 * Searches by a random walk: each try strides on from the spot of the one before and casts a ray
 * down from above it, until one meets the open ground layer.
 */
namespace Game.City;

/// <summary>A trigger inside a building that puts a player who got in out on open ground nearby.</summary>
public sealed class DontGoTrowBuilding : Component
{
    private const int OpenGroundLayer = 8;
    private const int MaxTries = 131;
    private const int MinStride = 5;
    private const int MaxStride = 9;
    private const float ProbeHeight = 10f;
    private const float ProbeLength = 1000f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Player" && FindGround(other.Transform.Position) is { } ground)
            other.Transform.Position = ground + Vector3.Up;
    }

    private static Vector3? FindGround(Vector3 candidate)
    {
        Vector3? last = null;
        for (var i = 0; i < MaxTries; i++)
        {
            candidate +=
                Rotation.AboutY(Chance.Range(0f, 360f)) * Vector3.Forward * Chance.Range(MinStride, MaxStride + 1);
            if (!Space.CastRay(candidate + Vector3.Up * ProbeHeight, Vector3.Down, out var hit, ProbeLength))
                continue;

            // Kept whatever its layer, so that a search that runs out of tries still returns the
            // last surface hit; only when no ray hits is it null, and the player stays put.
            last = hit.Point;
            if (hit.SceneObject.Layer == OpenGroundLayer)
                break;
        }
        return last;
    }
}
