namespace Game.CameraInput;

/// <summary>
/// Holds the view out of the walls round the hero or his vehicle, as the view stands in the frame: the collision of the
/// physics step eases in, and a view swung by the mouse, or turning with a vehicle, would meanwhile put the camera
/// inside a wall. The point looked at stays on this side of a wall beside his head, or beside his vehicle, and the camera
/// stops short of the wall behind it. Where, on foot, that would set the camera on his head, as with his back to a wall,
/// the view swings round along the wall to where there is room; failing that, it rises by as much as the room behind
/// allows, and tips down to keep the point looked at in the middle.
/// </summary>
/// <remarks>
/// Nothing here is kept: each frame starts again from the way that the player holds the view, so a tip or a swing never
/// becomes his own.
/// </remarks>
public sealed class WallGuard(Config config)
{
    /// <summary>Metres that the camera keeps from a wall, whatever the angle at which it looks along it.</summary>
    private const float Clearance = 0.15f;

    /// <summary>Metres from the head beyond which the point looked at is left to the collision of the step.</summary>
    private const float FarthestLookPoint = 3f;

    /// <summary>Metres by which a ball the camera's size counts as against a wall before it touches it.</summary>
    private const float Margin = 0.05f;

    /// <summary>The tangent of the steepest tip that rising by a wall may give the view: half a right angle.</summary>
    private const float MostRisePerRoom = 1f;

    /// <summary>Degrees, in steps, that the view may swing round along a wall.</summary>
    private const float SwingStep = 15f;
    private const float MostSwing = 120f;

    /// <summary>Metres from the point looked at at which the view shows him to the waist.</summary>
    private const float RoomToShowHim = 2f;

    /// <summary>What stands still: whatever moves, his own vehicle among it, is left to the collision of the step.</summary>
    private readonly LayerSet walls = StandingLayers();

    /// <summary>What stops the camera alone, as an awning that the hero climbs past; asked for on its own.</summary>
    private readonly LayerSet? viewStops = ViewStops();
    private readonly Hit[] hits = new Hit[ViewCollision.MostHits];
    private readonly Collider[] touched = new Collider[ViewCollision.MostHits];

    /// <param name="distance">The distance that the camera has eased to.</param>
    /// <param name="wanted">The distance that the camera would keep in the open.</param>
    public void Hold(Transform view, Vector3 head, ref Vector3 cameraTarget, float distance, float wanted)
    {
        cameraTarget = KeptBeside(head, cameraTarget);
        var least = MathF.Min(config.GetFloat("MinDistance"), wanted);
        var held = Measure(cameraTarget, head, view.Forward, wanted);
        var (forward, room) =
            held.Clear >= least
                ? (view.Forward, held.Room)
                : SwingRound(cameraTarget, head, view.Forward, held, wanted);

        // Once the camera has swung to where there is room, the distance of the physics step eases back out.
        room = MathF.Min(room, distance);
        var shortfall = MathF.Sqrt(MathF.Max(CameraMath.Sqr(least) - room * room, 0f));
        var rise = MathF.Min(shortfall, room * MostRisePerRoom);
        view.Forward = forward;
        view.Position = cameraTarget - forward * room + view.Up * rise;
        if (rise > 0f)
            view.Forward = (cameraTarget - view.Position).Normalised;
    }

    /// <summary>Keeps a camera that follows a vehicle out of the walls beside it, as the view stands this frame.</summary>
    public void StopShort(Transform view, Vector3 head, ref Vector3 cameraTarget, float distance)
    {
        cameraTarget = KeptBeside(head, cameraTarget);
        view.Position = cameraTarget - view.Forward * Measure(cameraTarget, cameraTarget, view.Forward, distance).Room;
    }

    /// <summary>The least swing that leaves the camera room enough to show him, else the one that leaves it most.</summary>
    private (Vector3 Forward, float Room) SwingRound(
        Vector3 cameraTarget,
        Vector3 head,
        Vector3 forward,
        (float Room, float Clear) held,
        float wanted
    )
    {
        var (best, bestRoom, bestClear) = (forward, held.Room, held.Clear);
        var enough = MathF.Min(wanted, RoomToShowHim);
        for (var swing = SwingStep; swing <= MostSwing && bestClear < enough; swing += SwingStep)
        {
            foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
            {
                var swung = Rotation.AboutY(side * swing) * forward;
                var (room, clear) = Measure(cameraTarget, head, swung, wanted);
                if (clear > bestClear)
                    (best, bestRoom, bestClear) = (swung, room, clear);
            }
        }
        return (best, bestRoom);
    }

    /// <summary>The point looked at, on this side of whatever stands between it and the head.</summary>
    /// <remarks>A point further off is still catching up with a hero who has been put somewhere else.</remarks>
    private Vector3 KeptBeside(Vector3 head, Vector3 cameraTarget)
    {
        var way = cameraTarget - head;
        var length = way.Length();
        if (length < 1e-5f || length > FarthestLookPoint)
            return cameraTarget;
        return head + way / length * MathF.Max(RoomAlong(head, way / length, length) - Margin, 0f);
    }

    /// <summary>How far back the camera may go along that way, and how far it then stands from the wall or his body.</summary>
    private (float Room, float Clear) Measure(Vector3 cameraTarget, Vector3 head, Vector3 forward, float wanted)
    {
        var room = RoomAlong(cameraTarget, -forward, wanted);
        return (room, MathF.Min(room, BodyLine.DistanceFrom(cameraTarget - forward * room, head)));
    }

    /// <summary>How far a ball the camera's size may go that way before it meets a wall.</summary>
    private float RoomAlong(Vector3 from, Vector3 way, float reach)
    {
        var room = RoomAlong(from, way, reach, walls);
        return viewStops is { } stops ? MathF.Min(room, RoomAlong(from, way, room, stops)) : room;
    }

    private float RoomAlong(Vector3 from, Vector3 way, float reach, LayerSet layers)
    {
        // A sweep that starts against a wall does not meet it; the point looked at keeps the whole margin off.
        var touching = Space.OverlapSphere(from, Clearance + Margin / 2f, touched, layers, triggers: false);
        foreach (var collider in touched.AsSpan(0, touching))
        {
            if (IsWall(collider))
                return 0f;
        }

        var room = reach;
        foreach (
            var hit in hits.AsSpan(0, Space.CastSphereAll(from, Clearance, way, hits, reach, layers, triggers: false))
        )
        {
            if (IsWall(hit.Collider))
                room = MathF.Min(room, hit.Distance);
        }
        return room;
    }

    /// <summary>A world without those layers, as in a test of the camera alone, has no walls to keep out of.</summary>
    private static LayerSet StandingLayers()
    {
        var bits = 0;
        for (var layer = 0; layer < 32; layer++)
        {
            if (Layers.NameOf(layer) is "Default" or "Terrain" or "SimpleStaticObject" or "ComplexStaticObject")
                bits |= 1 << layer;
        }
        return bits;
    }

    private static LayerSet? ViewStops()
    {
        for (var layer = 0; layer < 32; layer++)
        {
            if (Layers.NameOf(layer) == "ViewStop")
                return LayerSet.Of(layer);
        }
        return null;
    }

    private bool IsWall(Collider collider) =>
        ViewCollision.GetCollisionClass(collider, config) == ViewCollision.CollisionClass.Collision;
}
