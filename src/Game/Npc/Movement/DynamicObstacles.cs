/*
 * Tracks the colliders that an agent's trigger reports, and turns those not ignored into sectors
 * of free headings. Adding, removing, ignoring and un-ignoring keep collisionCollisers equal to
 * dynamicColliders less ignoreColliders. CheckDiractionIsFree computes the sectors that
 * PickFreeDirection later draws from, so the check has to come first.
 */
namespace Game.Npc;

/// <summary>The colliders inside a navigation agent's trigger, and the directions that they leave free.</summary>
internal sealed class DynamicObstacles
{
    private readonly List<Collider> ignoreColliders = [];
    private readonly List<Collider> dynamicColliders = [];

    /// <summary>Those in reach that are not ignored.</summary>
    private readonly List<Collider> collisionCollisers = [];
    private readonly List<ColliderUtility.BorderInfo> coveredBorders = [];
    private readonly List<ColliderUtility.BorderInfo> freeCollisionBorders = [];
    /// <summary>
    /// The physics step in which the sectors were last computed; -1 matches no step, so the first
    /// check computes them.
    /// </summary>
    private long bordersStep = -1;

    public bool AnyInReach => dynamicColliders.Count > 0;

    public void Add(Collider collider)
    {
        AddOnce(dynamicColliders, collider);
        if (!ignoreColliders.Contains(collider))
            AddOnce(collisionCollisers, collider);
    }

    public void Remove(Collider collider)
    {
        dynamicColliders.Remove(collider);
        collisionCollisers.Remove(collider);
    }

    public void Ignore(Collider collider)
    {
        AddOnce(ignoreColliders, collider);
        collisionCollisers.Remove(collider);
    }

    public void StopIgnoring(Collider collider)
    {
        ignoreColliders.Remove(collider);
        // A collider that is still inside the trigger reports no second entry, so it has to be put
        // back here.
        if (dynamicColliders.Contains(collider))
            AddOnce(collisionCollisers, collider);
    }

    /// <summary>
    /// The ignore list is left alone, so it outlasts a stay in the pool.
    /// </summary>
    public void Clear()
    {
        dynamicColliders.Clear();
        collisionCollisers.Clear();
    }

    /// <summary>A collider that is switched off inside the trigger reports no exit.</summary>
    public void DropDeactivated()
    {
        dynamicColliders.RemoveAll(static collider => !collider.IsRunning);
        collisionCollisers.RemoveAll(static collider => !collider.IsRunning);
    }

    public bool CheckDiractionIsFree(Vector3 from, Vector3 direction)
    {
        if (collisionCollisers.Count == 0)
            return true;

        // The first check in a step fixes the sectors, and later ones in that step reuse them
        // whatever their starting point.
        if (bordersStep != Clock.StepCount)
        {
            bordersStep = Clock.StepCount;
            ColliderUtility.GetBorderInfo(collisionCollisers, from, coveredBorders);
            ColliderUtility.Inverse(coveredBorders, freeCollisionBorders);
        }
        return direction == Vector3.Zero
            || ColliderUtility.Contains(freeCollisionBorders, ColliderUtility.HeadingOf(direction));
    }

    /// <summary>A unit vector in the first half of one of the free sectors; zero when hemmed in.</summary>
    public Vector3 PickFreeDirection()
    {
        if (freeCollisionBorders.Count == 0)
            return Vector3.Zero;

        var sector = Chance.Pick(freeCollisionBorders);
        // From 170 to -170 the width is 20, so the heading falls between 170 and 180. X takes the
        // cosine because headings start at world +x.
        var (sin, cos) = MathF.SinCos((sector.Left.AngleNorm + Chance.Range(0f, sector.Width) / 2f) * Scalar.ToRadians);
        return new Vector3(cos, 0f, sin);
    }

    private static void AddOnce(List<Collider> list, Collider collider)
    {
        if (!list.Contains(collider))
            list.Add(collider);
    }
}
