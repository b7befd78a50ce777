namespace Game.CameraInput;

/// <summary>Tells the camera modes how far the point looked at may leave the head, and the camera that point.</summary>
[Order(-820)]
public sealed class CameraCollision : Component
{
    private const float DistanceToSwitchNearClipPlanes = 2f;
    private const float LowDistanceNearClipPlanes = 0.07f;

    /// <summary>Metres from the head point, over his head, down to his head and to his chest.</summary>
    private const float HeadBelowHeadPoint = 0.4f;
    private const float ChestBelowHeadPoint = 0.8f;

    /// <summary>Metres either side of his head and chest that are to be seen too.</summary>
    private const float HisBreadth = 0.15f;

    /// <summary>Metres either side of his middle within which what is seen through before him is faded.</summary>
    private const float SeenBreadth = 0.3f;

    /// <summary>
    /// Metres from the camera within which a trunk or pole that is seen through still stops it short: faded or not, one
    /// just before the lens fills the picture.
    /// </summary>
    private const float NearThePole = 1.5f;

    /// <summary>Metres of room that a point looked at kept beside a vehicle must gain to be probed from.</summary>
    private const float RoomGained = 0.25f;

    /// <summary>Metres over the water's surface under which the camera on foot is not let down.</summary>
    private const float OverTheWater = 0.25f;

    private readonly Hit[] poleHits = new Hit[ViewCollision.MostHits];
    private readonly Hit[] seeThroughHits = new Hit[ViewCollision.MostHits];

    /// <summary>What the camera sees through and no other cast meets, as the crowns of trees; asked for on its own.</summary>
    private readonly LayerSet? seeThrough = LayerNamed("SeeThrough");

    /// <summary>The sea, a trigger that no other cast of the camera's meets.</summary>
    private readonly LayerSet? water = LayerNamed("Water");

    /// <summary>What stands still and hides him whole where it stops every line to him: the walls, not vehicles or people.</summary>
    private readonly LayerSet walls = WallGuard.LayersNamed(
        "Default",
        "Terrain",
        "SimpleStaticObject",
        "ComplexStaticObject"
    );

    private Config config = null!;
    private TargetCollision targetCollision = null!;
    private SimpleCollision simpleCollision = null!;
    private SphericalCollision sphericalCollision = null!;
    private VolumetricCollision volumetricCollision = null!;
    private WallGuard wallGuard = null!;
    private float standardNearClip;
    private float givenNearClip;

    public static CameraCollision Instance { get; private set; } = null!;

    public bool IsAvoidingObstacles { get; private set; } = true;

    /// <param name="collisionTarget">The free share of the way from the head to the point looked at.</param>
    /// <param name="collisionDistance">How far back from there the camera may stand.</param>
    public void ProcessCollision(
        Vector3 cameraTarget,
        Vector3 targetHead,
        Vector3 dir,
        float distance,
        out float collisionTarget,
        out float collisionDistance
    )
    {
        ProcessCollision(
            cameraTarget,
            targetHead,
            dir,
            distance,
            passesPoles: false,
            out collisionTarget,
            out collisionDistance
        );
    }

    /// <param name="passesPoles">
    /// The camera on foot: it passes trunks and poles, and comes in front of one only where it stands between the camera
    /// and his head or chest. Probed from the point looked at alone, beside his shoulder, one straight behind him would
    /// hide him and nothing would answer.
    /// </param>
    public void ProcessCollision(
        Vector3 cameraTarget,
        Vector3 targetHead,
        Vector3 dir,
        float distance,
        bool passesPoles,
        out float collisionTarget,
        out float collisionDistance
    )
    {
        (collisionTarget, collisionDistance) = (1f, distance);
        if (IsAvoidingObstacles)
        {
            collisionTarget = targetCollision.CalculateTarget(targetHead, cameraTarget);
            var algorithm = GetCollisionAlgorithm(config.GetSelection("CollisionAlgorithm")) ?? simpleCollision;
            var from = Vectors.Lerp(targetHead, cameraTarget, collisionTarget);
            algorithm.PassesPoles = passesPoles;
            collisionDistance = algorithm.Process(from, dir, distance);

            // On foot, where the body of a vehicle beside his head holds the camera in, it stands back from the point
            // looked at kept clear of that body by the probe's own radius, as the frame's hold keeps it, where that
            // leaves it more room: probed from the thin line's point, the camera was held half a metre from him by a
            // truck's load box that the frame's view passes.
            if (passesPoles && collisionDistance < distance)
            {
                var share = wallGuard.ShareBeside(targetHead, cameraTarget, config.GetFloat("SphereCastRadius"));
                var beside = Vectors.Lerp(targetHead, cameraTarget, share);
                var room = share < collisionTarget ? algorithm.Process(beside, dir, distance) : 0f;
                if (room > collisionDistance + RoomGained)
                    (collisionTarget, from, collisionDistance) = (share, beside, room);
            }
            algorithm.PassesPoles = false;
            if (passesPoles)
                collisionDistance = InFrontOfPoles(from, targetHead, dir, collisionDistance);
            ReportSeeThrough(from, dir, collisionDistance);
        }
        ControllCameraNearClipPlanes(collisionDistance);
    }

    /// <summary>Holds the view, as it stands this frame, out of the walls round the hero.</summary>
    /// <param name="restingPitch">Radians below the horizon at which the view rests.</param>
    /// <param name="heldPitch">Radians below the horizon at which the player holds the view from now on.</param>
    /// <param name="hisHead">Where his head is drawn, where that is known: the view risen over him keeps it in the picture.</param>
    /// <returns>The way along which the camera stands back from the point looked at.</returns>
    public Vector3 KeepOutOfWall(
        Transform view,
        Vector3 head,
        Vector3? hisHead,
        ref Vector3 cameraTarget,
        ref float distance,
        float wanted,
        float restingPitch,
        out float heldPitch
    )
    {
        heldPitch = -CameraMath.PitchOf(view.Forward);
        return IsAvoidingObstacles
            ? wallGuard.Hold(view, head, hisHead, ref cameraTarget, ref distance, wanted, restingPitch, out heldPitch)
            : view.Forward;
    }

    /// <summary>
    /// Metres that the camera could stand off the hero and his back, behind the point looked at along the way given, as
    /// far as the walls round him let it; the wanted distance where obstacles are not avoided.
    /// </summary>
    public float RoomOffHim(Vector3 head, Vector3 cameraTarget, Vector3 forward, float wanted) =>
        IsAvoidingObstacles ? wallGuard.RoomOffHim(head, cameraTarget, forward, wanted) : wanted;

    /// <summary>
    /// Lifts the camera out of the water under it, where the point looked at is over the water, keeping the way that
    /// it looks. The water is no wall, yet a view from under it shows nothing: a swimmer's head is a hand's breadth
    /// over the surface, so that a view lifted by a few degrees to look up at the quay went under it. Where the point
    /// looked at is under the water itself, as a body that sinks, the camera follows it down.
    /// </summary>
    public void KeepOverWater(Transform view, Vector3 cameraTarget)
    {
        if (!IsAvoidingObstacles || water is not { } sea)
            return;

        var eye = view.Position;
        var over = eye with { Y = MathF.Max(eye.Y, cameraTarget.Y) };
        if (!Space.CastRay(over, Vector3.Down, out var surface, over.Y - eye.Y + OverTheWater, sea, triggers: true))
            return;
        if (Space.CastRay(over, Vector3.Down, out _, surface.Distance, walls, triggers: false))
            return;

        var lowest = surface.Point.Y + OverTheWater;
        if (eye.Y >= lowest)
            return;
        var rise = lowest - eye.Y;
        var radius = config.GetFloat("SphereCastRadius");
        if (Space.CastSphere(eye, radius, Vector3.Up, out var above, rise, walls, triggers: false))
            rise = MathF.Max(above.Distance - radius, 0f);
        view.Position = eye + Vector3.Up * rise;
    }

    /// <summary>Holds the view of a vehicle, as it stands this frame, out of the walls round it.</summary>
    /// <param name="vehicle">Where the vehicle stands, at its foot: the view keeps it in the picture.</param>
    /// <param name="body">The vehicle's body, where it is known: the view keeps clear of it.</param>
    public void StopShortOfWall(
        Transform view,
        Vector3 head,
        Vector3 vehicle,
        IReadOnlyList<Collider>? body,
        ref Vector3 cameraTarget,
        float distance,
        float wanted
    )
    {
        if (IsAvoidingObstacles)
            wallGuard.StopShort(view, head, vehicle, body, ref cameraTarget, distance, wanted);
    }

    /// <summary>
    /// The distance, no further than given, at which no solid trunk or pole stands between the camera and him, nor one
    /// that is seen through within <see cref="NearThePole"/> of the camera. What is seen through between the camera and
    /// him is faded, as on the line from the point looked at: a lamp post straight behind him, off that line, hid half of him.
    /// </summary>
    private float InFrontOfPoles(Vector3 from, Vector3 head, Vector3 dir, float distance)
    {
        var eye = from - dir * distance;
        var side = Vector3.Cross(Vector3.Up, dir).Normalised * HisBreadth;
        var kept = distance;

        // Where every line to him is stopped by something broader, as the corner of a wall that the line from the point
        // looked at, off his shoulder, just passes, the camera comes in front of it on the line where it stands
        // farthest back: by the end of a stack of containers, the camera stood behind it and he was hidden whole.
        var hidden = 0f;
        foreach (var down in (ReadOnlySpan<float>)[HeadBelowHeadPoint, ChestBelowHeadPoint])
        {
            // Lines from the lens to his middle and to either side of him, for what is solid; a lamp post is thinner
            // than the gap between two of them, so what is seen through is swept for as wide as he is.
            foreach (var across in (ReadOnlySpan<float>)[0f, -1f, 1f])
            {
                var his = head - Vector3.Up * down + side * across;
                kept = MathF.Min(kept, InFrontOfPoles(from, his, eye, dir, 0f, out var stopped));
                hidden = MathF.Max(hidden, stopped);
            }
            kept = MathF.Min(kept, InFrontOfPoles(from, head - Vector3.Up * down, eye, dir, SeenBreadth, out _));
        }
        kept = MathF.Min(kept, hidden);
        return kept < distance ? MathF.Max(kept, config.GetFloat("MinDistance")) : distance;
    }

    /// <param name="breadth">The radius of the sweep from him to the lens: 0 for a line, which meets what is solid.</param>
    /// <param name="stopped">
    /// The distance at which the camera stands in front of whatever else solid the line meets; endless where it meets
    /// nothing.
    /// </param>
    private float InFrontOfPoles(Vector3 from, Vector3 his, Vector3 eye, Vector3 dir, float breadth, out float stopped)
    {
        var kept = stopped = float.PositiveInfinity;
        var way = eye - his;
        var length = way.Length();
        if (length < 1e-3f)
            return kept;

        var count =
            breadth > 0f
                ? Space.CastSphereAll(his, breadth, way / length, poleHits, length, triggers: false)
                : Space.CastRayAll(his, way / length, poleHits, length, triggers: false);
        foreach (var hit in poleHits.AsSpan(0, count))
        {
            var kind = GetCollisionClass(hit.Collider);
            var isSeenThrough = kind == ViewCollision.CollisionClass.IgnoreTransparent;
            if (isSeenThrough != (breadth > 0f))
                continue;
            if (isSeenThrough)
                TransparencyManager.Instance.UpdateObject(hit.SceneObject);
            var isInTheWay =
                kind == ViewCollision.CollisionClass.Collision
                || (isSeenThrough && length - hit.Distance < NearThePole);
            if (!isInTheWay)
                continue;
            var inFront = Vector3.Dot(from - hit.Point, dir) - config.GetFloat("SphereCastTolerance");
            if (ViewCollision.IsPole(hit.Collider))
                kept = MathF.Min(kept, inFront);
            else if (kind == ViewCollision.CollisionClass.Collision && walls.Contains(hit.SceneObject.Layer))
                stopped = MathF.Min(stopped, inFront);
        }
        return kept;
    }

    /// <summary>
    /// Hands what is to be seen through between the camera and a point of what it follows to be faded, as far to either
    /// side of the line between them as given. The line from the point looked at, high over a vehicle, passes over a lamp
    /// post that has come down across the boot: the post lay solid across the middle of the picture, over the car.
    /// </summary>
    public void FadeBetween(Vector3 eye, Vector3 followed, float breadth)
    {
        var way = eye - followed;
        var length = way.Length();
        if (!IsAvoidingObstacles || length < 1e-3f)
            return;

        var count = Space.CastSphereAll(followed, breadth, way / length, seeThroughHits, length, triggers: false);
        Report(count);
    }

    /// <summary>Hands what is to be seen through between the point looked at and the camera to be faded.</summary>
    private void ReportSeeThrough(Vector3 from, Vector3 dir, float distance)
    {
        if (seeThrough is not { } layers)
            return;

        // A ray that starts inside a box does not meet it, and either end may lie in a crown: it is cast both ways.
        var reach = distance + config.GetFloat("RaycastTolerance");
        Report(Space.CastRayAll(from, -dir, seeThroughHits, reach, layers, triggers: false));
        Report(Space.CastRayAll(from - dir * reach, dir, seeThroughHits, reach, layers, triggers: false));
    }

    private void Report(int hitCount)
    {
        foreach (var hit in seeThroughHits.AsSpan(0, hitCount))
        {
            if (GetCollisionClass(hit.Collider) == ViewCollision.CollisionClass.IgnoreTransparent)
                TransparencyManager.Instance.UpdateObject(hit.SceneObject);
        }
    }

    /// <summary>A world without that layer, as in a test of the camera alone, has nothing of it.</summary>
    private static LayerSet? LayerNamed(string name)
    {
        for (var layer = 0; layer < 32; layer++)
        {
            if (Layers.NameOf(layer) == name)
                return LayerSet.Of(layer);
        }
        return null;
    }

    public void ControllCameraNearClipPlanes(float collisionDistance)
    {
        var nearClip =
            collisionDistance >= DistanceToSwitchNearClipPlanes ? standardNearClip : LowDistanceNearClipPlanes;
        if (nearClip != givenNearClip)
            CameraManager.Instance.MirelCamera.NearClip = givenNearClip = nearClip;
    }

    public ViewCollision? GetCollisionAlgorithm(string? algorithm) =>
        algorithm switch
        {
            "Simple" => simpleCollision,
            "Spherical" => sphericalCollision,
            "Volumetric" => volumetricCollision,
            _ => null,
        };

    public ViewCollision.CollisionClass GetCollisionClass(Collider coll) =>
        ViewCollision.GetCollisionClass(coll, config);

    public void SetCollisionConfig(string modeName) => config.SetCameraMode(modeName);

    public void Enable(bool status) => IsAvoidingObstacles = status;

    public float GetRaycastTolerance() => config.GetFloat("RaycastTolerance");

    public float GetClipSpeed() => config.GetFloat("ClipSpeed");

    public float GetTargetClipSpeed() => config.GetFloat("TargetClipSpeed");

    public float GetReturnSpeed() => config.GetFloat("ReturnSpeed");

    public float GetReturnTargetSpeed() => config.GetFloat("ReturnTargetSpeed");

    public float GetHeadOffset() => config.GetFloat("HeadOffset");

    protected override void OnCreate()
    {
        Instance = this;
        config = Require<CollisionConfig>().Loaded();
        (targetCollision, simpleCollision) = (new(config), new(config));
        (sphericalCollision, volumetricCollision) = (new(config), new(config));
        wallGuard = new(config);
        standardNearClip = config.GetFloat("NearClipPlane");
    }

    protected override void OnStart() => ControllCameraNearClipPlanes(DistanceToSwitchNearClipPlanes);

    protected override void OnFrame() => config.Step();
}
