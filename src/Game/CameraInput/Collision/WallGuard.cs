namespace Game.CameraInput;

/// <summary>
/// Holds the view out of the walls round the hero or his vehicle, as the view stands in the frame: the collision of the
/// physics step eases in, and a view swung by the mouse, or turning with a vehicle, would meanwhile put the camera
/// inside a wall. The point looked at stays on this side of a wall beside his head, or beside his vehicle, and the camera
/// stops short of the wall behind it. Where, on foot, that would set the camera on his head, as with his back to a wall,
/// the camera rises over his head and looks out the way that the player holds the view, tipped down far enough to keep
/// his head in the picture; under an awning that lets it rise only a little, it rises as far as that and tips down onto
/// his head and shoulders. The view never turns away from the heading that he holds.
/// </summary>
/// <remarks>
/// Nothing of the view is kept: each frame starts again from the way that the player holds the view, so a rise or a tip
/// never becomes his own. Only the side to which the camera last went off him, where something over him kept it from
/// rising, or its place behind him under an awning, is kept for a moment, so that it stays there past a gap in what is
/// over him; whether it rose by a wall, for as long as it stays risen; how high it rose under an awning, and where it
/// stood and how far it tipped there, so that it neither jumps nor nods as he steps along the glass; and how far the
/// point looked at has moved off a wall beside him, so that it moves across by degrees.
/// </remarks>
public sealed class WallGuard(Config config)
{
    /// <summary>Metres that the camera keeps from a wall, whatever the angle at which it looks along it.</summary>
    private const float Clearance = 0.15f;

    /// <summary>Metres from the head beyond which the point looked at is left to the collision of the step.</summary>
    private const float FarthestLookPoint = 3f;

    /// <summary>Metres by which a ball the camera's size counts as against a wall before it touches it.</summary>
    private const float Margin = 0.05f;

    /// <summary>Metres that the point looked at keeps, where it can, from a wall at the side of him or of the camera.</summary>
    private const float SideGap = 1f;

    /// <summary>Metres to either side of him beyond which the point looked at is not moved off a wall, past where it is held.</summary>
    private const float MostAside = 0.6f;

    /// <summary>Metres of room behind the point looked at short of which it is not moved off a wall beside it.</summary>
    private const float LeastBackForSideGap = 2f;

    /// <summary>Metres a second at which the point looked at moves across, off a wall beside it or back.</summary>
    private const float SideShiftSpeed = 3f;

    /// <summary>Seconds between two frames of the camera on foot beyond which the move off a wall beside it is taken afresh.</summary>
    private const float LongestSideShiftGap = 0.5f;

    /// <summary>Metres from the point looked at within which the camera rises over him.</summary>
    private const float RoomOverHim = 1f;

    /// <summary>
    /// Metres from his head and back within which the camera under an awning, which keeps it from rising over him, goes to
    /// his side rather than stay behind him: nearer, it would sit in his head. Once behind him, it stays there a little
    /// nearer, so that it does not go to and fro as he walks along the glass.
    /// </summary>
    private const float LeastBehindUnderCover = 0.65f;
    private const float LeastStayingBehindUnderCover = 0.6f;

    /// <summary>
    /// Metres from his head and back that the camera risen under an awning keeps, going aside only as far as that takes:
    /// nearer, it would sit in his head.
    /// </summary>
    private const float ClearUnderCover = 0.7f;

    /// <summary>Metres from the top of his head down to his shoulders.</summary>
    private const float HeadToShoulders = 0.3f;

    /// <summary>
    /// How far from the middle towards the lower edge of the picture the top of his head, and his shoulders, stand at
    /// most in a view risen under an awning: the street fills the picture over him.
    /// </summary>
    private const float HisHeadUnderCover = 0.5f;
    private const float HisShouldersUnderCover = 0.85f;

    /// <summary>Metres a second at which the camera risen under an awning moves to where it stands over him.</summary>
    private const float CoverShiftSpeed = 1.5f;

    /// <summary>Metres short of standing far enough off him over which the camera comes down from over him.</summary>
    private const float EasedOff = 0.25f;

    /// <summary>Metres from the point looked at within which the camera rises over his vehicle.</summary>
    private const float RoomOverVehicle = 5f;

    /// <summary>Metres off the body of his vehicle at which the camera behind it stands clear of it.</summary>
    private const float ClearOfBody = 1f;

    /// <summary>Metres between the points along the way back at which the camera's clearance of the body is tried.</summary>
    private const float BodyProbeStep = 0.25f;

    /// <summary>The tangent of the steepest that a view risen over his vehicle looks down, where it can stand back.</summary>
    private const float SteepestOverVehicle = 1f;

    /// <summary>How far from the middle towards the lower edge of the picture his vehicle's foot stands, at most, in a view over it.</summary>
    private const float VehicleInView = 0.8f;

    /// <summary>How far from the middle towards the lower edge of the picture the front of his vehicle stands, in a view out over it.</summary>
    private const float FrontInView = 0.6f;

    /// <summary>Metres that a view with no room behind it rises over the point looked at, to clear his vehicle's roof.</summary>
    private const float LeastRiseOverVehicle = 1.5f;

    /// <summary>Metres ahead of the point looked at to which a view risen over him looks down.</summary>
    private const float LookAhead = 4f;

    /// <summary>Metres from the point over his head, at which the view aims, down to his head.</summary>
    private const float HeadToHisHead = BodyLine.OverHisHead;

    /// <summary>How far from the middle towards the edge of the picture his head stands, at most, in a view off him.</summary>
    private const float ShareOfHalfView = 0.6f;

    /// <summary>
    /// How far from the middle towards the lower edge of the picture his head stands, at most, in a view risen over him
    /// by a wall: just inside it, so that the street fills the rest.
    /// </summary>
    private const float HisHeadAtTheEdge = 0.77f;

    /// <summary>
    /// How far from the middle towards the lower edge of the picture his head stands, at most, in a view coming down from
    /// over him to the view behind him.
    /// </summary>
    private const float HisHeadComingDown = 0.9f;

    /// <summary>Degrees: a view risen over him looks down no more steeply than this, though he is then partly out of it.</summary>
    private const float Steepest = 68f;

    /// <summary>
    /// Radians below the horizon at which a view risen over him by a wall looks out, where it can, with his head just
    /// inside the lower edge: the street ahead fills the rest. Risen a metre over the point over his head, it looked
    /// down at 56-60° to keep his head in, at the pavement round his feet.
    /// </summary>
    private const float LookingOut = 32f * Scalar.ToRadians;

    /// <summary>
    /// Metres from the top of his head within which a view risen over him by a wall does not come down: nearer, he is
    /// thinned out of the picture.
    /// </summary>
    private const float ClearOfHisHead = 0.75f;

    /// <summary>Metres from the point over his head within which a view risen over him by a wall does not come down.</summary>
    private const float ClearOfHeadPoint = 0.5f;

    /// <summary>
    /// Radians by which the view over him looks down, at most, beyond the way that it is held or its rest: a look along
    /// the wall and out from it tipped the view from 6° to 60° down, onto the pavement at his feet. With his back against
    /// the wall, no place for the camera shows him whole and out of his head at the pitch held, so the view looks out
    /// over him, and the mouse looks down at him; only where his head would fall under the picture, as risen a metre
    /// over him by a wall at his side, does it tip on as far as it takes to keep his head in.
    /// </summary>
    private const float MostTip = 10f * Scalar.ToRadians;

    private const float DefaultFieldOfView = 60f;

    /// <summary>Metres round a point within which a vehicle's shell colliders are looked for: half the longest vehicle.</summary>
    private const float ShellSearch = 6f;

    /// <summary>
    /// Metres across, either way along the ground, of the broadest column, as a pillar in the Pit: the view risen over
    /// him by one looks down past it at him, as by a trunk, where by a wall it looks out.
    /// </summary>
    private const float BroadestColumn = 2f;

    /// <summary>Steps of the tip down: where he is also off to a side, each comes nearer to the angle that frames him.</summary>
    private const int Tips = 4;

    /// <summary>Steps from the held view down to the level, by which a camera under an awning lowers its line.</summary>
    private const int Lowerings = 4;

    /// <summary>Radians of the view's lift over him, held above its rest, within which it rises by a share of that alone.</summary>
    private const float GentleLift = 25f * Scalar.ToRadians;

    /// <summary>The share of the held lift by which the view tipped well down over him rises, within the gentle lift.</summary>
    private const float GentleShare = 0.45f;

    /// <summary>Radians: the view over him looks no further down than this, however far down it is held.</summary>
    private const float StraightDown = MathF.PI / 2f - 0.02f;

    /// <summary>
    /// Seconds for which the camera stays at his side, or behind him, once the way over him is open, before it rises
    /// there: a walk along a row of shops passes the gap between two awnings in less.
    /// </summary>
    private const float KeptAtHisSide = 0.5f;

    /// <summary>Metres over the lens within which an awning counts as over the camera.</summary>
    private const float UnderAwning = 1.5f;

    /// <summary>
    /// Metres out from the edge of an awning at which the camera stands: just past it, the awning's edge ran along the
    /// top of the picture a hand's breadth over the lens.
    /// </summary>
    private const float OffTheEdge = 0.75f;

    /// <summary>Metres ahead of the camera at which an awning counts as over it already.</summary>
    private const float AwningAhead = 2.5f;

    /// <summary>Metres to either side, in steps, within which a camera under an awning looks for the open.</summary>
    private const float AwningStep = 0.25f;
    private const float FarthestFromUnder = 3f;

    /// <summary>
    /// Seconds over which a view that looked out over him from by a wall comes down to the view behind him, once there
    /// is room for it.
    /// </summary>
    private const float ComingDownFor = 0.3f;

    /// <summary>Seconds between two frames of the camera on foot beyond which it does not go on coming down from over him.</summary>
    private const float LongestComingDownGap = 0.5f;

    /// <summary>Metres a second at which a camera moved out from under an awning comes back in.</summary>
    private const float AwningReturnSpeed = 1.5f;

    /// <summary>Seconds between two frames of a camera behind a vehicle beyond which they are not one drive.</summary>
    private const float LongestAwningGap = 0.5f;

    private const int Behind = -1;
    private const int Over = 0;
    private const int ToHisRight = 1;
    private const int ToHisLeft = 2;

    /// <summary>The ways tried, after the side kept: over him, then his shoulder's side, then the other.</summary>
    private static readonly int[][] Orders =
    [
        [Over, ToHisRight, ToHisLeft],
        [ToHisRight, Over, ToHisLeft],
        [ToHisLeft, Over, ToHisRight],
    ];

    /// <summary>What stands still: whatever moves, his own vehicle among it, is left to the collision of the step.</summary>
    private readonly LayerSet walls = LayersNamed("Default", "Terrain", "SimpleStaticObject", "ComplexStaticObject");

    /// <summary>
    /// What the camera on foot keeps out of: the walls, and the vehicles by him too, whose thin bodies fill the screen
    /// from inside. One that he drives lets the camera through.
    /// </summary>
    private readonly LayerSet wallsAndVehicles = LayersNamed(
        "Default",
        "Terrain",
        "SimpleStaticObject",
        "ComplexStaticObject",
        "BigDynamic"
    );

    private readonly LayerSet vehicles = LayersNamed("BigDynamic");

    /// <summary>
    /// The box round each vehicle's shell, in the shell's own axes. A car's shell is its lower body and a plate for its
    /// roof, hollow between, so that shots reach the driver; the camera keeps out of the whole of it.
    /// </summary>
    private readonly Dictionary<VehicleSource, (Vector3 Min, Vector3 Max)> shells = [];
    private readonly Collider[] nearBodies = new Collider[ViewCollision.MostHits];

    /// <summary>What stops the camera alone, as an awning that the hero climbs past; asked for on its own.</summary>
    private readonly LayerSet? viewStops = ViewStops();
    private readonly Hit[] hits = new Hit[ViewCollision.MostHits];
    private readonly Collider[] touched = new Collider[ViewCollision.MostHits];
    private bool passesPoles;

    /// <summary>
    /// The side, <see cref="ToHisRight"/> or <see cref="ToHisLeft"/>, to which the camera went off him in the last frame
    /// because something over him kept it from rising; <see cref="Behind"/> otherwise.
    /// </summary>
    private int keptSide = Behind;

    /// <summary>Metres to the view's right, or its left where negative, by which the point looked at is moved off a wall beside it.</summary>
    private float sideShift;

    /// <summary>When the point looked at was last moved off the walls beside it, or checked for them.</summary>
    private float sideShiftAt = float.NegativeInfinity;

    /// <summary>
    /// Whether the camera, risen over him since it last stood far enough off him, has risen by a wall. It looks out over
    /// him until it stands off him again: walking out from the wall, the camera easing out behind him was a metre off it
    /// while still risen, and a view that then tipped down to frame him fell from 6° to 43° in a frame.
    /// </summary>
    private bool risenByAWall;

    /// <summary>
    /// Where the view looking out over him from by a wall last stood, from the point looked at, while it comes down to
    /// the view behind him; none otherwise.
    /// </summary>
    private Vector3? risenOffset;

    /// <summary>Radians below the horizon at which the view over him last looked.</summary>
    private float risenPitch;

    /// <summary>The share of the way down from over him to the view behind him that the view came in the last frame.</summary>
    private float cameDown = 1f;

    /// <summary>When the view was last brought down from over him, or stood behind him.</summary>
    private float cameDownAt = float.NegativeInfinity;

    /// <summary>Seconds for which the way over him has been open while the camera kept to his side.</summary>
    private float openOverFor;

    /// <summary>When the camera last stood behind him under an awning or a ceiling, nearer him than it stands in the open.</summary>
    private float behindUnderCoverAt = float.NegativeInfinity;

    /// <summary>Metres to the view's right, or its left where negative, by which the camera behind a vehicle stands out from under an awning.</summary>
    private float awningShift;

    /// <summary>When the camera behind a vehicle last stood out from under the awnings, or was checked for them.</summary>
    private float awningShiftAt = float.NegativeInfinity;

    /// <summary>Metres that the camera last rose over the point looked at under an awning or a ceiling, and when.</summary>
    private float coverRise;
    private float coverRiseAt = float.NegativeInfinity;

    /// <summary>Whether the view that comes down from over him rose there under an awning or a ceiling.</summary>
    private bool risenUnderCover;

    /// <summary>1 where the camera risen under an awning last stood to the view's right of him, -1 to its left.</summary>
    private float coverSide = -1f;
    private LayerSet solid;

    /// <param name="distance">
    /// The distance that the camera has eased to; brought in to where this holds the camera, so that it eases back out
    /// from there.
    /// </param>
    /// <param name="wanted">The distance that the camera would keep in the open.</param>
    /// <param name="restingPitch">
    /// Radians below the horizon at which the view rests: where the camera must rise over him and tip down to keep him in
    /// the picture, a view held so tips as far as it takes, and one held higher or lower rises or dips from there.
    /// </param>
    /// <param name="heldPitch">
    /// Radians below the horizon at which the player holds the view from now on: as held, or brought down to the
    /// lowest that still shows what the view over him shows, where he held it higher than it can look.
    /// </param>
    /// <param name="hisHead">
    /// Where his head is drawn, where that is known: the view risen over him keeps it in the picture where it has left
    /// the place under the head point, as he strikes at someone behind him, ducks or reels.
    /// </param>
    /// <returns>
    /// The way along which the camera stands back from the point looked at: the held view, or one lowered under an
    /// awning or a ceiling behind him. The physics step probes along it, or it would pull the camera in again.
    /// </returns>
    public Vector3 Hold(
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
        solid = wallsAndVehicles;
        var clearHead = ClearHead(head);
        cameraTarget = KeptBeside(
            clearHead,
            OffTheWallsBeside(clearHead, cameraTarget, view.Forward, view.Right, distance, wanted)
        );
        var forward = view.Forward;
        var asHeld = forward;
        heldPitch = -CameraMath.PitchOf(forward);

        // Once there is room again, the distance of the physics step eases back out, from where this held the camera:
        // the step probes from another point, and a line that grazes a parked car's roof may pass it there, so that the
        // camera sprang out by a metre in the frame that this line passed it too. Trunks and poles are left to the
        // step: it comes in front of one only where it would hide him.
        var free = RoomPastPoles(cameraTarget, -forward, wanted);
        Vector3 standBack;
        if (free < wanted - Margin && Lowered(cameraTarget, forward, wanted) is { } lowered)
        {
            var under = RoomPastPoles(cameraTarget, -lowered, wanted);
            if (under > free + Margin)
                (forward, free, view.Forward) = (lowered, under, lowered);
        }
        if (free < wanted - Margin && OverAVehicle(cameraTarget, forward, restingPitch, free, wanted) is { } over)
            (standBack, free) = over;
        else
            standBack = forward;
        var room = distance = MathF.Min(free, distance);
        view.Position = cameraTarget - standBack * room;
        var enough = MathF.Min(RoomOverHim, wanted);
        var near = MathF.Min(room, BodyLine.DistanceFrom(view.Position, head));
        var isFarEnough = near >= enough;

        // Past the gap between two awnings it stays as it was under them, as it stays at his side.
        var isPastAGap =
            Clock.Now - coverRiseAt < KeptAtHisSide && RoomAlong(cameraTarget, Vector3.Up, RoomOverHim) >= RoomOverHim;
        if (
            isPastAGap
            && OverHimUnderCover(cameraTarget, head, asHeld, view.Right * coverSide, restingPitch) is { } kept
        )
        {
            Covered(view, cameraTarget, kept, head, hisHead, asHeld, restingPitch);
            return standBack;
        }
        var staysBehind = !isFarEnough && StaysBehindUnderCover(cameraTarget, near, enough);

        // Behind him under the awning, at the height of his head and so near him, it showed nothing of him under it.
        if (staysBehind && OverHimUnderCover(cameraTarget, head, asHeld, -view.Right, restingPitch) is { } risen)
        {
            Covered(view, cameraTarget, risen, head, hisHead, asHeld, restingPitch);
            return standBack;
        }
        if (isFarEnough || staysBehind)
        {
            // Behind him under an awning, it keeps the side that it last went to: it may have to go there again.
            if (isFarEnough)
                keptSide = Behind;
            risenByAWall = false;
            // Coming down from over him, it comes to the view at its rest, where the view held higher comes to once it
            // no longer shows him tipped.
            var behind = Lowest(forward, restingPitch);
            if (risenOffset is null)
                cameDown = 1f;
            else
                ComeDown(view, cameraTarget, head, hisHead, cameraTarget - behind * room, behind, 1f);
            return standBack;
        }

        // Too near him to show him: the camera rises over his head as far as the room overhead allows, or moves along
        // the wall to his side where an awning or a ceiling leaves too little room over him, and keeps looking the way
        // that the player holds it, tipped down to a point out ahead of him, or further where that would leave him out of
        // the picture.
        // A view held higher than its rest stands off him as one held at its rest: standing back along the held view,
        // the camera sank below his head as he walked out from the wall.
        if (OffHim(cameraTarget, head, Lowest(forward, restingPitch), view.Right, enough, room) is not { } eye)
            return standBack;

        // Kept from rising far enough over him by an awning or a ceiling, it rises as far as that lets it and tips down
        // onto him: gone to his side at the height of his head, it looked out past him, and he was out of the picture.
        var aside = keptSide == ToHisRight ? view.Right : -view.Right;
        if (keptSide != Behind && OverHimUnderCover(cameraTarget, head, asHeld, aside, restingPitch) is { } covered)
        {
            Covered(view, cameraTarget, covered, head, hisHead, asHeld, restingPitch);
            return standBack;
        }

        var (back, held) = (view.Position, Lowest(forward, restingPitch));
        risenByAWall |= IsByAWall(back, enough);
        if (risenByAWall && keptSide == Behind && eye.Y > cameraTarget.Y)
            eye = LookingOutOver(eye, cameraTarget, head, asHeld, view.Get<Camera>());

        // Moved to his side, it looks out beside him the way that he holds the view.
        var side = CameraMath.VectorXZ(view.Right);
        var beside = cameraTarget + side * Vector3.Dot(eye - cameraTarget, side);
        var (sin, cos) = MathF.SinCos(restingPitch);
        var resting = CameraMath.VectorXZ(forward) * cos - Vector3.Up * sin;
        var restingAhead = -CameraMath.PitchOf(beside + resting * LookAhead - eye);

        // Risen over a car or a trunk behind him, rather than by a wall, the view looks as high as it is held: kept at its
        // rest, the mouse could not lift it to the level or the street past a car at his back.
        var highest = risenByAWall ? restingPitch : MathF.Min(restingPitch, -CameraMath.PitchOf(forward));
        float? showing = risenByAWall
            ? ShowingHisHead(CameraMath.VectorXZ(forward), eye, head, hisHead, view.Get<Camera>())
            : null;

        // Risen over him by a wall, the view moves from showing his head as the player holds it: the line lowered to
        // stand back under an awning lifted it, off his head, before the mouse had moved.
        var framed = keptSide == Behind ? showing : null;
        var looked = framed is null ? forward : asHeld;
        view.Position = eye;
        view.Forward = KeptOnHim(
            (beside + looked * LookAhead - eye).Normalised,
            eye,
            head,
            hisHead,
            view.Get<Camera>(),
            restingAhead,
            highest,
            framed,
            showing is { } shows ? ByAWall(looked, restingPitch, shows) : Steepest * Scalar.ToRadians,
            out var heldAhead
        );
        if (heldAhead is { } ahead)
        {
            // Back from the pitch at which it looks at the point ahead to the pitch of the held view.
            var (dx, dy) = (Vector3.Dot(beside - eye, CameraMath.VectorXZ(forward)), beside.Y - eye.Y);
            var (aheadSin, aheadCos) = MathF.SinCos(ahead);
            heldPitch = ahead + MathF.Asin(Scalar.Clamp((dy * aheadCos + dx * aheadSin) / LookAhead, -1f, 1f));
        }

        // Nearly far enough off him, it comes down to the held view by degrees as it eases out: it sat risen and
        // tipped down over him until the last frame short of that, and dropped into the held view in the next.
        // Looking out over him from by a wall, it stands nearer his head than a metre, and the share that eased it
        // out over a quarter of a metre took it from over his head to a metre behind him, and from 42° to 6° down, in
        // two frames, as the view swung along the wall and out from it: it comes down over a moment instead.
        risenOffset = risenByAWall && keptSide == Behind ? view.Position - cameraTarget : null;
        risenUnderCover = false;
        risenPitch = -CameraMath.PitchOf(view.Forward);
        ComeDown(
            view,
            cameraTarget,
            head,
            hisHead,
            back,
            held,
            Scalar.Clamp01((near - (enough - EasedOff)) / EasedOff)
        );
        return standBack;
    }

    /// <summary>
    /// Where the camera stands over him under an awning or a ceiling that keeps it from rising far enough: as high as that
    /// lets it, as far back as the wall behind him lets it, and aside only as far as keeps it clear of his head. None where
    /// it cannot keep clear of him so. Past the gap between two awnings it keeps the height it had under them.
    /// </summary>
    /// <param name="held">The view as the player holds it, whose heading it keeps.</param>
    /// <param name="toSide">The side to which it goes, where it must.</param>
    /// <param name="restingPitch">
    /// Radians below the horizon at which the view rests: a view lifted well above it, to look up at the wall, is left to
    /// stand as it would without the awning.
    /// </param>
    private Vector3? OverHimUnderCover(Vector3 from, Vector3 head, Vector3 held, Vector3 toSide, float restingPitch)
    {
        var heading = CameraMath.VectorXZ(held);
        var aside = CameraMath.VectorXZ(toSide);
        if (heading == Vector3.Zero || aside == Vector3.Zero || -CameraMath.PitchOf(held) < restingPitch - MostTip)
            return null;

        var rise = RoomAlong(from, Vector3.Up, RoomOverHim);
        if (rise < RoomOverHim)
            (coverRise, coverRiseAt) = (rise, Clock.Now);
        else if (Clock.Now - coverRiseAt < KeptAtHisSide)
            rise = coverRise;
        var over = from + Vector3.Up * MathF.Max(rise - Margin, 0f);
        var eye = over - heading * MathF.Max(RoomAlong(over, -heading, RoomOverHim) - Margin, 0f);
        var off = BodyLine.DistanceFrom(eye, head);
        if (off >= ClearUnderCover)
            return eye;

        // The side it went to first, else the other: a pillar between two shop fronts may stand at one.
        var needed = MathF.Sqrt(CameraMath.Sqr(ClearUnderCover) - off * off) + Margin;
        foreach (var way in (ReadOnlySpan<float>)[1f, -1f])
        {
            var beside = eye + aside * way * MathF.Max(RoomAlong(eye, aside * way, needed) - Margin, 0f);
            if (BodyLine.DistanceFrom(beside, head) >= ClearUnderCover - Margin)
                return beside;
        }

        // Where neither side leaves room, it stays where it last stood over him, if it still may.
        var last = from + (risenOffset ?? Vector3.Zero);
        return
            risenOffset is not null
            && Clock.Now - cameDownAt <= LongestComingDownGap
            && BodyLine.DistanceFrom(last, head) >= ClearUnderCover - Margin
            && !IsInAWall(last)
            && !IsInAStop(last)
            ? last
            : null;
    }

    /// <summary>
    /// Sets the view risen over him under an awning, from which it comes down to the view behind him over a moment once
    /// there is room: it dropped from 30° to 6° down in a frame as he stepped out from the glass.
    /// </summary>
    private void Covered(
        Transform view,
        Vector3 cameraTarget,
        Vector3 eye,
        Vector3 head,
        Vector3? hisHead,
        Vector3 held,
        float restingPitch
    )
    {
        // It moves from where it stood over him by degrees: a step along the glass, past a pillar or the gap between
        // two awnings, took it from beside him to over his head in a frame.
        var since = Clock.Now - cameDownAt;
        if (risenOffset is { } offset && since <= LongestComingDownGap)
        {
            var eased = Vectors.MoveTowards(cameraTarget + offset, eye, CoverShiftSpeed * since);
            // Swung round fast, it is never left standing out in front of him.
            if (
                !IsInAWall(eased)
                && !IsInAStop(eased)
                && BodyLine.DistanceFrom(eased, head) >= ClearUnderCover - Margin
                && Vector3.Dot(head - eased, CameraMath.VectorXZ(held)) > 0f
            )
                eye = eased;
        }
        view.Position = eye;
        view.Forward = TippedOntoHim(held, eye, head, hisHead, view.Get<Camera>(), restingPitch);
        coverSide = Vector3.Dot(eye - cameraTarget, view.Right) > 0f ? 1f : -1f;
        (risenOffset, risenPitch, risenUnderCover) = (eye - cameraTarget, -CameraMath.PitchOf(view.Forward), true);
        (cameDown, cameDownAt) = (0f, Clock.Now);
    }

    /// <summary>
    /// The view from over him under an awning along the heading held, tipped down as far as it takes to keep the top of
    /// his head and his shoulders in the lower part of the picture, or further where the player holds it so, but no
    /// further than a little past the way that it is held or its rest: with the glass at his back the camera stands
    /// beside his head, which lies nearly under the lens, and the view tipped on to show it looked 59° down at the paving
    /// from over his shoulder for as long as he stood there. As by a wall, it looks out over him then, and he may be
    /// under the picture. Where the view tipped so in the last frame still shows his head between the middle of the
    /// picture and that, it keeps its pitch: so close over him, a step of a few centimetres as he walked along the glass
    /// tipped it by 6°. A view held higher than its rest rises from there as far as it is held higher, so that the mouse
    /// still lifts it.
    /// </summary>
    private Vector3 TippedOntoHim(
        Vector3 held,
        Vector3 eye,
        Vector3 head,
        Vector3? hisHead,
        Camera? lens,
        float restingPitch
    )
    {
        var heading = CameraMath.VectorXZ(held);
        var halfHigh = (lens?.FieldOfView ?? DefaultFieldOfView) / 2f * Scalar.ToRadians;
        var top = head - Vector3.Up * HeadToHisHead;
        var least = MathF.Max(
            Below(heading, top - eye) - MathF.Atan(MathF.Tan(halfHigh) * HisHeadUnderCover),
            Below(heading, top - Vector3.Up * HeadToShoulders - eye)
                - MathF.Atan(MathF.Tan(halfHigh) * HisShouldersUnderCover)
        );
        if (hisHead is { } drawn)
            least = MathF.Max(least, Below(heading, drawn - eye) - MathF.Atan(MathF.Tan(halfHigh) * HisHeadComingDown));
        var most = MathF.Max(Below(heading, top - eye), least);
        var lift = MathF.Max(restingPitch + CameraMath.PitchOf(held), 0f);
        var wasTipped = risenOffset is not null && Clock.Now - cameDownAt <= LongestComingDownGap;
        var pitch = wasTipped ? Scalar.Clamp(risenPitch, least - lift, most - lift) : least - lift;
        var deepest = MathF.Max(-CameraMath.PitchOf(held), restingPitch) + MostTip;
        pitch = MathF.Min(MathF.Max(MathF.Min(pitch, deepest), -CameraMath.PitchOf(held)), Steepest * Scalar.ToRadians);
        var (sin, cos) = MathF.SinCos(pitch);
        return heading * cos - Vector3.Up * sin;
    }

    /// <summary>
    /// Whether the camera, too near him to rise over him in the open, stays behind him under an awning or a ceiling,
    /// which keeps it from rising: it goes to his side only where it would otherwise stand too near his head, as from
    /// there it looks out past him. A metre out from a shop front under its awning, looking out at the street, the
    /// camera went along the glass though it had room to show him from behind, and he was gone from the picture. Past
    /// the gap between two awnings it stays behind him, as it stays at his side.
    /// </summary>
    /// <param name="near">Metres from the camera to his head and back.</param>
    private bool StaysBehindUnderCover(Vector3 cameraTarget, float near, float enough)
    {
        var isStaying = Clock.Now - behindUnderCoverAt < KeptAtHisSide;
        if (near < (isStaying ? LeastStayingBehindUnderCover : LeastBehindUnderCover))
            return false;
        if (RoomAlong(cameraTarget, Vector3.Up, enough) < enough)
            behindUnderCoverAt = Clock.Now;
        return Clock.Now - behindUnderCoverAt < KeptAtHisSide;
    }

    /// <summary>
    /// Brings the view down from over him to <paramref name="back"/>, looking along <paramref name="behind"/>, by the
    /// share given, or, down from looking out over him by a wall, by no more in a frame than <see cref="ComingDownFor"/>
    /// allows: from where it stood over him, and at the pitch it looked out at, though no steeper than shows his head
    /// from where it is. It goes back up at once: the wall leaves it no room behind him.
    /// </summary>
    private void ComeDown(
        Transform view,
        Vector3 cameraTarget,
        Vector3 head,
        Vector3? hisHead,
        Vector3 back,
        Vector3 behind,
        float share
    )
    {
        var since = Clock.Now - cameDownAt;
        cameDownAt = Clock.Now;
        if (since > LongestComingDownGap)
            risenOffset = null;
        var shown =
            risenOffset is null || share <= cameDown
                ? share
                : Scalar.MoveTowards(cameDown, share, since / ComingDownFor);
        cameDown = shown;
        if (shown <= 0f)
            return;

        var heading = CameraMath.VectorXZ(behind);
        if (risenOffset is not { } offset || heading == Vector3.Zero)
        {
            view.Position = Vectors.Lerp(view.Position, back, shown);
            view.Forward = Vectors.Lerp(view.Forward, behind, shown).Normalised;
            return;
        }

        var eye = Vectors.Lerp(cameraTarget + offset, back, shown);
        // Down from under an awning, the way to the view behind him may pass through the awning, or his head.
        var isBlocked =
            IsInAWall(eye)
            || risenUnderCover && (IsInAStop(eye) || BodyLine.DistanceFrom(eye, head) < ClearUnderCover - Margin);
        if (shown >= 1f || isBlocked)
        {
            (view.Position, view.Forward, risenOffset) = (back, behind, null);
            return;
        }

        // Never so little down that his head falls under the picture, unless the player lifted it off him over there:
        // turned on as it came down, the view kept easing towards the level from close over him, and the top of his head
        // went under the lower edge.
        var held = -CameraMath.PitchOf(behind);
        var lens = view.Get<Camera>();
        var showing = ShowingHisHead(heading, eye, head, hisHead, lens);
        var kept = MathF.Min(ShowingHisHead(heading, eye, head, hisHead, lens, HisHeadComingDown), risenPitch);
        var pitch = Scalar.Clamp(Scalar.Lerp(risenPitch, held, shown), kept, MathF.Max(held, showing));
        var (sin, cos) = MathF.SinCos(pitch);
        (view.Position, view.Forward) = (eye, heading * cos - Vector3.Up * sin);
    }

    /// <summary>
    /// Metres that the camera could stand off him and his back, standing back from the point looked at along the way
    /// given as far as the walls let it: the point kept on this side of whatever stands between it and his head, and
    /// trunks and poles passed.
    /// </summary>
    public float RoomOffHim(Vector3 head, Vector3 cameraTarget, Vector3 forward, float wanted)
    {
        solid = wallsAndVehicles;
        var from = KeptBeside(ClearHead(head), cameraTarget);
        var room = RoomPastPoles(from, -forward, wanted);
        return MathF.Min(room, BodyLine.DistanceFrom(from - forward * room, head));
    }

    /// <summary>
    /// The share of the way from his head to the point looked at that the point may go, for a camera of the given radius
    /// that stands back from it: short of the body of a vehicle beside his head, which the thin line of the step's own
    /// check passes. Out of a truck, the point looked at over his shoulder lay in line with the front of its load box: the
    /// physics step, probing back from there, held the camera half a metre from him, and the view rose over his head and
    /// looked down at it.
    /// </summary>
    public float ShareBeside(Vector3 head, Vector3 cameraTarget, float radius)
    {
        solid = wallsAndVehicles;
        var way = cameraTarget - head;
        var length = way.Length();
        if (length < 1e-5f || length > FarthestLookPoint || Touches(head, vehicles) || TouchesAShell(head))
            return 1f;

        var along = way / length;
        var room = MathF.Min(RoomAlong(head, along, length, vehicles), RoomPastShells(head, along, length));
        var kept = MathF.Max(room - Margin - MathF.Max(radius - Clearance, 0f), 0f);
        while (kept > 0f && (Touches(head + along * kept, vehicles) || TouchesAShell(head + along * kept)))
            kept = MathF.Max(kept - Margin, 0f);
        return kept / length;
    }

    /// <summary>
    /// The line back along the view at its rest, and the room along it, where the view is held higher than its rest and
    /// the line back along it meets a vehicle that the line at rest passes over: lifted to look at the street, the view
    /// then stays standing where it rests, over the roof, and looks up from there. Along the held line the camera came in
    /// to his head, rose over it, and the view could not be lifted past its rest. None where a wall stops either line.
    /// </summary>
    private (Vector3 Line, float Room)? OverAVehicle(
        Vector3 from,
        Vector3 forward,
        float restingPitch,
        float free,
        float wanted
    )
    {
        var resting = Lowest(forward, restingPitch);
        if (resting == forward)
            return null;

        var held = solid;
        solid = walls;
        try
        {
            // What stops the held line is a vehicle, not a wall.
            if (RoomPastPoles(from, -forward, wanted) <= free + Margin)
                return null;
        }
        finally
        {
            solid = held;
        }
        var room = RoomPastPoles(from, -resting, wanted);
        return room > free + Margin ? (resting, room) : null;
    }

    /// <summary>
    /// The view held down, with the camera stopped short by an awning or a ceiling over the line behind him, lowered
    /// towards the level as far as it takes to stand back under it; none where the walls do not stop it, or lowering
    /// gains no room, as with a wall behind him. A vehicle is not stood under: its body is hollow.
    /// </summary>
    /// <param name="pastPoles">Whether trunks and poles are passed, as by the camera on foot.</param>
    private Vector3? Lowered(Vector3 from, Vector3 forward, float wanted, bool pastPoles = true)
    {
        var down = -CameraMath.PitchOf(forward);
        var heading = CameraMath.VectorXZ(forward);
        if (down <= 0f || heading == Vector3.Zero)
            return null;

        var held = solid;
        solid = walls;
        try
        {
            var most = Room(-forward);
            Vector3? best = null;
            for (var step = 1; step <= Lowerings && most < wanted - Margin; step++)
            {
                var (sin, cos) = MathF.SinCos(down * (1f - (float)step / Lowerings));
                var lowered = heading * cos - Vector3.Up * sin;
                var free = Room(-lowered);
                if (free > most + Margin)
                    (best, most) = (lowered, free);
            }
            return best;
        }
        finally
        {
            solid = held;
        }

        float Room(Vector3 way) => pastPoles ? RoomPastPoles(from, way, wanted) : RoomAlong(from, way, wanted);
    }

    /// <summary>
    /// Whether a wall, broader than a trunk or a pole and standing still, stands by the place to which the camera has
    /// eased in. A view that rises over him there looks out over him: with his back to the wall no place shows him at
    /// the pitch held, and the view kept tipping down at the pavement as it turned along the wall and out from it. One
    /// that rises for a trunk that the camera stepped in front of, a pillar at his back, or a car parked in the open, tips down as far as
    /// keeps him in the picture. The place eased to tells which it was: the view, once turned away from what pulled it
    /// in, has room again along the way it looks before the camera has eased back out.
    /// </summary>
    private bool IsByAWall(Vector3 eased, float reach)
    {
        var count = Space.OverlapSphere(eased, reach, touched, walls, triggers: false);
        foreach (var collider in touched.AsSpan(0, count))
        {
            // The ground under it, or a ceiling over it, is no wall at his back.
            var way = collider.ClosestPoint(eased) - eased;
            if (
                MathF.Abs(way.Y) < way.Flat.Length()
                && ViewCollision.GetCollisionClass(collider, config) == ViewCollision.CollisionClass.Collision
                && !ViewCollision.IsPole(collider)
                && !IsColumn(collider)
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// An upright solid, taller than it is broad and no broader than <see cref="BroadestColumn"/>: the view can be framed
    /// round it. Measured in its own axes, as a pillar set at a slant to the world reads broader in the world's.
    /// </summary>
    private static bool IsColumn(Collider collider)
    {
        var size = collider is BoxCollider box
            ? Vector3.Abs(box.Size * box.Transform.WorldScale)
            : collider.Bounds.Size;
        return size.X <= BroadestColumn && size.Z <= BroadestColumn && size.Y > MathF.Max(size.X, size.Z);
    }

    /// <summary>
    /// Keeps a camera that follows a vehicle out of the walls beside it, as the view stands this frame. The camera passes
    /// through his own vehicle, so where a wall leaves it too little room, it rises over the vehicle and looks down at
    /// the point looked at, rather than stand pressed against the body; where it cannot stand back far enough to look
    /// down at that point no more steeply than the steepest, or than the view is held, it looks out past it. It stands
    /// back far enough, where the walls let it, to keep the vehicle in the picture.
    /// </summary>
    /// <param name="vehicle">Where the vehicle stands, at its foot.</param>
    /// <param name="body">
    /// The vehicle's body, where it is known: the camera then rises only where a wall would leave it too near the body,
    /// and stays behind it where the wall leaves room to stand clear of it. Without one, it rises wherever it stands
    /// nearer the point looked at than it would in the open, up to a few metres.
    /// </param>
    /// <param name="distance">The distance that the camera has eased to.</param>
    /// <param name="wanted">The distance that the camera would keep in the open.</param>
    public void StopShort(
        Transform view,
        Vector3 head,
        Vector3 vehicle,
        IReadOnlyList<Collider>? body,
        ref Vector3 cameraTarget,
        float distance,
        float wanted
    )
    {
        StopShortOfWalls(view, head, vehicle, body, ref cameraTarget, distance, wanted);
        view.Position = OutFromUnderAwnings(view.Position, view.Forward);
    }

    /// <summary>
    /// The camera that follows a vehicle, moved out to the side from under an awning over it: scraping along a row of
    /// shop fronts, the camera rode a few centimetres under the awnings, and their underside filled the top of the
    /// picture. It leaves by the nearer side that the walls leave open, at once, and comes back in by degrees, so that
    /// it does not dart in and out at each gap between two awnings.
    /// </summary>
    private Vector3 OutFromUnderAwnings(Vector3 eye, Vector3 forward)
    {
        var side = CameraMath.VectorXZ(Vector3.Cross(Vector3.Up, forward));
        if (viewStops is not { } stops || side == Vector3.Zero)
            return eye;

        // The shift is measured to the view's right, and kept out of the walls afresh each frame as the view turns.
        var needed = IsUnderAnAwning(eye, side, stops) ? ShiftFromUnder(eye, side, stops) : 0f;

        // A shift left over from another vehicle, or another drive, is forgotten: the camera stands where it is now.
        var since = Clock.Now - awningShiftAt;
        awningShiftAt = Clock.Now;
        var eased = since > LongestAwningGap ? 0f : Scalar.MoveTowards(awningShift, 0f, AwningReturnSpeed * since);
        awningShift = MathF.Abs(needed) >= MathF.Abs(eased) || needed * eased < 0f ? needed : eased;
        if (awningShift == 0f)
            return eye;

        var way = side * MathF.Sign(awningShift);
        return eye + way * MathF.Min(MathF.Abs(awningShift), RoomPastWalls(eye, way, MathF.Abs(awningShift)));
    }

    /// <summary>Metres to the view's right, or to its left where negative, that take the camera out from under the awning.</summary>
    private float ShiftFromUnder(Vector3 eye, Vector3 side, LayerSet stops)
    {
        for (var shift = AwningStep; shift <= FarthestFromUnder; shift += AwningStep)
        {
            foreach (var way in (ReadOnlySpan<float>)[1f, -1f])
            {
                var to = eye + side * way * shift;
                if (RoomPastWalls(eye, side * way, shift) >= shift && !IsUnderAnAwning(to, side, stops))
                    return way * shift;
            }
        }
        return 0f;
    }

    /// <summary>How far a ball the camera's size may go that way before it meets a wall, passing under an awning.</summary>
    private float RoomPastWalls(Vector3 from, Vector3 way, float reach) =>
        MathF.Min(RoomAlong(from, way, reach, solid), RoomPastShells(from, way, reach));

    /// <summary>Whether an awning stands over the camera, or over a place beside it nearer than the edge of the open.</summary>
    /// <remarks>
    /// A place a little ahead counts too: driving up to a row of awnings, the first of them filled the top of the
    /// picture before the camera was under it.
    /// </remarks>
    private bool IsUnderAnAwning(Vector3 eye, Vector3 side, LayerSet stops)
    {
        var ahead = Vector3.Cross(side, Vector3.Up);
        foreach (var along in (ReadOnlySpan<float>)[0f, AwningAhead])
        {
            foreach (var across in (ReadOnlySpan<float>)[0f, -OffTheEdge, OffTheEdge])
            {
                if (RoomAlong(eye + ahead * along + side * across, Vector3.Up, UnderAwning, stops) < UnderAwning)
                    return true;
            }
        }
        return false;
    }

    private void StopShortOfWalls(
        Transform view,
        Vector3 head,
        Vector3 vehicle,
        IReadOnlyList<Collider>? body,
        ref Vector3 cameraTarget,
        float distance,
        float wanted
    )
    {
        solid = walls;
        cameraTarget = KeptBeside(ClearHead(head), cameraTarget);
        var forward = view.Forward;
        var room = MathF.Min(RoomAlong(cameraTarget, -forward, wanted), distance);

        // Under an awning, the line that rises behind the vehicle meets the awning's underside a metre or two back, and the
        // camera stood there, pressed against the body at the height of its roof, with the vehicle filling half the
        // picture. Lowered, the line stands back under the awning, and the camera then steps out from under it.
        if (room < distance - Margin && Lowered(cameraTarget, forward, wanted, pastPoles: false) is { } lowered)
        {
            var under = MathF.Min(RoomAlong(cameraTarget, -lowered, wanted), distance);
            if (under > room + Margin)
                (forward, room, view.Forward) = (lowered, under, lowered);
        }
        view.Position = cameraTarget - forward * room;

        var enough = MathF.Min(RoomOverVehicle, wanted);
        if (room >= enough)
            return;

        // A wall some way behind a car left the camera metres of room behind its boot, yet it rose and looked down on the
        // roof at 45°.
        if (body is not null)
            enough = MathF.Min(BackToClear(body, cameraTarget, -forward), enough);
        if (room >= enough)
            return;

        // Not so high, where there is room enough to stand a little back, that it looks straight down.
        var rise = MathF.Min(Shortfall(enough, room), MathF.Max(room * SteepestOverVehicle, LeastRiseOverVehicle));
        var over = cameraTarget + Vector3.Up * RoomAlong(cameraTarget, Vector3.Up, rise);
        var steepest = MathF.Max(SteepestOverVehicle, -forward.Y / MathF.Max(forward.Flat.Length(), 1e-3f));
        var standBack = MathF.Max(room, BackToFrame(over, vehicle, forward, steepest, view.Get<Camera>()));
        var eye = over - forward * RoomAlong(over, -forward, standBack);
        if (Vector3.Distance(eye, cameraTarget) <= room + Margin)
            return;
        view.Position = eye;

        // With the wall close behind, the rise that clears the roof would look down on the roof alone: the view looks
        // out past the point looked at instead, no more steeply than the steepest. A view held more steeply still, as
        // one that dives with him as he glides, keeps looking at that point.
        var heading = CameraMath.VectorXZ(forward);
        var (drop, back) = (cameraTarget.Y - eye.Y, (cameraTarget - eye).Flat.Length());
        var past = MathF.Max(-drop / steepest - back, 0f);
        view.Forward = (cameraTarget + heading * past - eye).Normalised;

        // With the boot against the wall, the camera stands over the roof, and at the steepest it saw the roof and a few
        // metres of the road beside it, and none of the road ahead. It looks down only as far as keeps the front of the
        // vehicle in the lower part of the picture, and the road ahead above it. Side-on to the vehicle, with a wall at
        // the camera's back, its front is its far side, a metre or two off, and the whole vehicle lay under the picture:
        // the view keeps looking down at it.
        if (body is not null && LiesAlong(body, eye, heading) && FrontOf(body, eye, heading) is { } front)
        {
            var halfHigh = (view.Get<Camera>()?.FieldOfView ?? DefaultFieldOfView) / 2f * Scalar.ToRadians;
            var framing = -CameraMath.PitchOf(front - eye) - halfHigh * FrontInView;
            var pitch = MathF.Min(-CameraMath.PitchOf(view.Forward), MathF.Max(framing, -CameraMath.PitchOf(forward)));
            var (sin, cos) = MathF.SinCos(pitch);
            view.Forward = heading * cos - Vector3.Up * sin;
        }
    }

    /// <summary>Whether the body reaches further along the heading than across it: the view looks along the vehicle.</summary>
    private static bool LiesAlong(IReadOnlyList<Collider> body, Vector3 eye, Vector3 heading)
    {
        var across = Vector3.Cross(Vector3.Up, heading);
        return Reach(body, eye, heading) > Reach(body, eye, across);
    }

    /// <summary>How far the body reaches from end to end along a level way.</summary>
    private static float Reach(IReadOnlyList<Collider> body, Vector3 eye, Vector3 way)
    {
        var (far, near) = (float.MinValue, float.MaxValue);
        foreach (var part in body)
        {
            far = MathF.Max(far, Vector3.Dot(part.ClosestPoint(eye + way * RoomOverVehicle * 4f), way));
            near = MathF.Min(near, Vector3.Dot(part.ClosestPoint(eye - way * RoomOverVehicle * 4f), way));
        }
        return far - near;
    }

    /// <summary>The point of the body farthest ahead of the eye, level with it, where the vehicle lies ahead of it.</summary>
    private static Vector3? FrontOf(IReadOnlyList<Collider> body, Vector3 eye, Vector3 heading)
    {
        if (heading == Vector3.Zero)
            return null;
        var far = eye + heading * RoomOverVehicle * 4f;
        Vector3? front = null;
        foreach (var part in body)
        {
            var point = part.ClosestPoint(far);
            if (front is not { } best || Vector3.Dot(point - best, heading) > 0f)
                front = point;
        }
        return front is { } ahead && Vector3.Dot(ahead - eye, heading) > 0f ? ahead : null;
    }

    /// <summary>
    /// How far back from the point looked at the camera must stand to be clear of the body, up to a few metres: from
    /// behind a car the point looked at lies over its boot, and a little way back is clear of it.
    /// </summary>
    private static float BackToClear(IReadOnlyList<Collider> body, Vector3 from, Vector3 back)
    {
        for (var reach = 0f; reach < RoomOverVehicle; reach += BodyProbeStep)
        {
            if (IsClear(body, from + back * reach))
                return reach;
        }
        return RoomOverVehicle;
    }

    private static bool IsClear(IReadOnlyList<Collider> body, Vector3 at)
    {
        foreach (var part in body)
        {
            if (Vector3.Distance(part.ClosestPoint(at), at) < ClearOfBody)
                return false;
        }
        return true;
    }

    /// <summary>
    /// How far back from over the point looked at the camera must stand to see the vehicle's foot in the picture, looking
    /// down no more steeply than the steepest. The point looked at is drawn in over the vehicle as the wall comes close, and
    /// from straight over it, the vehicle would lie under the picture.
    /// </summary>
    private static float BackToFrame(Vector3 over, Vector3 vehicle, Vector3 forward, float steepest, Camera? lens)
    {
        var heading = CameraMath.VectorXZ(forward);
        var halfHigh = (lens?.FieldOfView ?? DefaultFieldOfView) / 2f * Scalar.ToRadians;
        var lowest = MathF.Tan(MathF.Min(MathF.Atan(steepest) + halfHigh * VehicleInView, MathF.PI / 2f - 1e-3f));

        // Standing back along the held view also climbs, where that looks down.
        var (height, ahead) = (over.Y - vehicle.Y, Vector3.Dot(vehicle - over, heading));
        var (outward, climb) = (forward.Flat.Length(), -forward.Y);
        var gain = lowest * outward - climb;
        return gain > 0f ? MathF.Max((height - lowest * ahead) / gain, 0f) : 0f;
    }

    /// <summary>How far the camera must go off the point looked at, square to the way it stands back, to be that far off.</summary>
    private static float Shortfall(float enough, float room) => MathF.Sqrt(CameraMath.Sqr(enough) - room * room);

    /// <summary>
    /// The view looking out from over him, tipped down as little as it takes to keep his head in the picture: looking
    /// out level from there, he would be under it. It keeps the heading that the player holds, and where he is more to
    /// a side than under it, it looks out as held: turned towards him, the same movement of the mouse turned the view by
    /// 10° and then by 136°, and the view swung on by itself as the camera eased out.
    /// </summary>
    /// <param name="hisHead">Where his head is drawn, where that is known.</param>
    /// <param name="highest">Radians below the horizon above which the view over him does not look.</param>
    /// <param name="framed">
    /// Radians below the horizon at which the view risen by a wall shows his head just inside the picture, where it has
    /// risen so: the mouse moves it from there. Framed with his head further in, steeper than the view could look, the
    /// first 150 pixels up were spent short of where it showed, and it stayed on the pavement.
    /// </param>
    /// <param name="lowest">Radians below the horizon beyond which the view over him does not look.</param>
    /// <param name="heldAhead">
    /// Where the held view is brought down, the pitch at which the eye would look at the point ahead along it; else none.
    /// </param>
    private static Vector3 KeptOnHim(
        Vector3 forward,
        Vector3 eye,
        Vector3 head,
        Vector3? hisHead,
        Camera? lens,
        float restingPitch,
        float highest,
        float? framed,
        float lowest,
        out float? heldAhead
    )
    {
        heldAhead = null;
        var heading = CameraMath.VectorXZ(forward);
        if (heading == Vector3.Zero)
            return forward;

        var his = head - Vector3.Up * HeadToHisHead - eye;
        var isBeside = MathF.Abs(Vector3.Dot(his, Vector3.Cross(Vector3.Up, heading))) > -his.Y;
        var framing = isBeside ? restingPitch : framed ?? FramingPitch(heading, his, lens, restingPitch, lowest);

        // Striking at a zombie at his back, with the view risen close over him by a pillar, his head swung a quarter of
        // a metre towards the camera and down, and from half a metre off him that took it out of the bottom of the
        // picture; framed for the head point alone, the view looked 55° down where he needed 66°.
        if (!isBeside && framed is null && hisHead is { } drawnHead)
            framing = MathF.Max(framing, FramingPitch(heading, drawnHead - eye, lens, restingPitch, lowest));

        var held = -CameraMath.PitchOf(forward);
        var (shown, kept) = Followed(held, restingPitch, framing, highest);
        if (kept != held)
            heldAhead = kept;

        // Looking at the point ahead from over him is itself a tip.
        shown = MathF.Min(shown, lowest);
        var (down, up) = MathF.SinCos(shown);
        return heading * up - Vector3.Up * down;
    }

    /// <summary>
    /// Radians below the horizon at which the view along the heading frames him, from the resting view: the player's own
    /// pitch then moves the view from there as far as it moves his. Taken from the held view, the tip undid whatever he
    /// held it to short of it, and the view stayed looking down at the pavement, whichever way the mouse went.
    /// </summary>
    /// <param name="steepest">Radians below the horizon beyond which the view does not tip.</param>
    private static float FramingPitch(Vector3 heading, Vector3 his, Camera? lens, float restingPitch, float steepest)
    {
        var halfHigh = (lens?.FieldOfView ?? DefaultFieldOfView) / 2f * Scalar.ToRadians;
        var (pitch, framing) = (restingPitch, restingPitch);
        for (var tip = 0; tip < Tips; tip++)
        {
            framing = pitch;
            var (sin, cos) = MathF.SinCos(pitch);
            var below = MathF.Atan2(
                -Vector3.Dot(his, heading * sin + Vector3.Up * cos),
                Vector3.Dot(his, heading * cos - Vector3.Up * sin)
            );
            var steeper = MathF.Min(
                pitch + Scalar.Clamp(below, 0f, MathF.PI / 2f) - halfHigh * ShareOfHalfView,
                MathF.Min(Steepest * Scalar.ToRadians, steepest)
            );
            if (steeper <= pitch + 1e-3f)
                break;
            pitch = steeper;
        }
        return framing;
    }

    /// <summary>
    /// Radians below the horizon at which the view along the heading shows the top of his head just inside the lower
    /// edge of the picture, and where his head is drawn within it, and no steeper than the steepest. Risen a metre over
    /// him by a wall, the view looking out at the held pitch left his head under the picture.
    /// </summary>
    /// <param name="share">How far from the middle towards the lower edge the top of his head stands.</param>
    private static float ShowingHisHead(
        Vector3 heading,
        Vector3 eye,
        Vector3 head,
        Vector3? hisHead,
        Camera? lens,
        float share = HisHeadAtTheEdge
    )
    {
        if (heading == Vector3.Zero)
            return 0f;
        var halfHigh = (lens?.FieldOfView ?? DefaultFieldOfView) / 2f * Scalar.ToRadians;
        var inside = MathF.Atan(MathF.Tan(halfHigh) * share);
        var pitch = Below(heading, head - Vector3.Up * HeadToHisHead - eye) - inside;

        // Where he is drawn is inside the picture too, as he strikes at someone behind him or reels.
        if (hisHead is { } drawn)
            pitch = MathF.Max(pitch, Below(heading, drawn - eye) - halfHigh);
        return Scalar.Clamp(pitch, 0f, Steepest * Scalar.ToRadians);
    }

    /// <summary>
    /// The camera risen over him by a wall, brought down as far as lets it look out at <see cref="LookingOut"/> with the
    /// top of his head just inside the lower edge, and no nearer his head than <see cref="ClearOfHisHead"/>: risen by a
    /// fixed metre a third of a metre behind him, it had to look down at the pavement to keep his head in.
    /// </summary>
    /// <param name="held">The view as the player holds it: held further down, it looks down from as high as it rose.</param>
    private Vector3 LookingOutOver(Vector3 eye, Vector3 from, Vector3 head, Vector3 held, Camera? lens)
    {
        var heading = CameraMath.VectorXZ(held);
        var halfHigh = (lens?.FieldOfView ?? DefaultFieldOfView) / 2f * Scalar.ToRadians;
        var inside = MathF.Atan(MathF.Tan(halfHigh) * HisHeadAtTheEdge);
        var looking = MathF.Max(LookingOut, -CameraMath.PitchOf(held)) + inside;
        if (heading == Vector3.Zero || looking >= MathF.PI / 2f - 0.02f)
            return eye;
        var top = head - Vector3.Up * HeadToHisHead;
        var ahead = MathF.Max(Vector3.Dot(top - eye, heading), 0f);
        var across = (top - eye).Flat.Length();
        var rise = MathF.Max(
            ahead * MathF.Tan(looking),
            MathF.Max(
                MathF.Sqrt(MathF.Max(CameraMath.Sqr(ClearOfHisHead) - across * across, 0f)),
                HeadToHisHead + MathF.Sqrt(MathF.Max(CameraMath.Sqr(ClearOfHeadPoint) - across * across, 0f))
            )
        );
        var height = MathF.Max(top.Y + rise - from.Y, 0f);
        if (from.Y + height >= eye.Y)
            return eye;

        // Down over the point looked at, and back out along the ground as far as it stood back: down the wall itself,
        // the camera that touches it has no room.
        var over = from + Vector3.Up * RoomAlong(from, Vector3.Up, height);
        var back = (eye - from).Flat;
        var length = back.Length();
        return length < 1e-4f ? over : over + back / length * RoomAlong(over, back / length, length);
    }

    /// <summary>
    /// Radians below the horizon beyond which the view risen by a wall does not look: a little past the way that it is
    /// held or its rest, or as far as shows his head, and as much further as the player holds it down past its rest.
    /// </summary>
    private static float ByAWall(Vector3 forward, float restingPitch, float showing)
    {
        var held = -CameraMath.PitchOf(forward);
        var heldDown = MathF.Max(held - restingPitch, 0f);
        return MathF.Max(
            MathF.Max(held, restingPitch) + MostTip,
            MathF.Min(showing + heldDown, Steepest * Scalar.ToRadians)
        );
    }

    /// <summary>Radians below the horizon of the point, seen along the heading.</summary>
    private static float Below(Vector3 heading, Vector3 his) => MathF.Atan2(-his.Y, Vector3.Dot(his, heading));

    /// <summary>The view, lowered where it is held higher than its rest.</summary>
    private static Vector3 Lowest(Vector3 forward, float restingPitch)
    {
        var heading = CameraMath.VectorXZ(forward);
        if (heading == Vector3.Zero || -CameraMath.PitchOf(forward) >= restingPitch)
            return forward;
        var (sin, cos) = MathF.SinCos(restingPitch);
        return heading * cos - Vector3.Up * sin;
    }

    /// <summary>
    /// The pitch of the tipped view, in radians below the horizon, for the pitch that the view is held at: the tip that
    /// frames him at rest, lifted as the held view is above its rest, or lowered in proportion to what is left of the
    /// way to straight down. Never above the held view, nor above the highest, and the held view is brought down to
    /// where it shows no higher: lifted far over him to see the street, the view rose on past its rest as he walked out
    /// from the wall and the tip that framed him lessened, and then dropped back into the held view at once.
    /// </summary>
    /// <returns>The pitch shown, and the pitch at which the view is held from now on.</returns>
    private static (float Shown, float Held) Followed(float held, float resting, float framing, float highest)
    {
        if (framing <= resting)
            return held >= highest ? (held, held) : (highest, highest);
        if (held <= resting)
        {
            // The gentle start of the lift comes in with the tip: with next to no tip, the view rises as fast as the
            // mouse, as it does with none. Looking out over him from by a wall, the tip hovered about nothing, and the
            // view dropped from 6° to 11.5° down in a frame as he walked out.
            var gentle = Scalar.Lerp(1f, GentleShare, Scalar.Clamp01((framing - resting) / MostTip));
            var lifted = framing - Lift(resting - held, gentle);
            return lifted >= highest ? (lifted, held) : (highest, resting - Unlift(framing - highest, gentle));
        }

        var share = (held - resting) / MathF.Max(StraightDown - resting, 1e-3f);
        return (MathF.Max(framing + share * (StraightDown - framing), held), held);
    }

    /// <summary>
    /// Radians that a view tipped over him rises for a view held that far above its rest: slowly at first, so that a
    /// little lift keeps him in the picture, and then as fast as the mouse, to look out over him at the street.
    /// </summary>
    /// <param name="gentle">The share of the held lift by which the view rises, within the gentle lift.</param>
    private static float Lift(float above, float gentle) =>
        MathF.Min(above, GentleLift) * gentle + MathF.Max(above - GentleLift, 0f);

    /// <summary>Radians that the held view must be above its rest to rise the view tipped over him by that much.</summary>
    private static float Unlift(float rise, float gentle) =>
        rise <= GentleLift * gentle ? rise / gentle : rise - GentleLift * gentle + GentleLift;

    /// <summary>
    /// Where the camera stands off his head and back by <paramref name="enough"/>: over the point looked at, else, where
    /// something over him stops it short, the farthest that it gets over it or to one side, his shoulder's first; none
    /// where it gets no farther than it is. A side that it went to in the last frame, as under an awning, is tried first
    /// for a moment after the way over him opens: walking along a row of shops, the camera at his side under the awnings
    /// rose over his head at each gap between two awnings, looking straight down, and came down to his side after it.
    /// </summary>
    private Vector3? OffHim(Vector3 from, Vector3 head, Vector3 forward, Vector3 right, float enough, float room)
    {
        var shortfall = MathF.Sqrt(MathF.Max(CameraMath.Sqr(enough) - room * room, 0f));
        var side = CameraMath.VectorXZ(right);
        var (best, farthest, bestWay) = ((Vector3?)null, BodyLine.DistanceFrom(from - forward * room, head), Behind);
        var keeps = keptSide != Behind;
        if (keeps)
        {
            var isOpenOver = RoomAlong(from, Vector3.Up, enough) >= enough;
            openOverFor = isOpenOver ? openOverFor + Clock.Delta : 0f;
            keeps = openOverFor < KeptAtHisSide;
        }
        var isBlockedOver = false;
        foreach (var taken in Orders[keeps ? keptSide : Over])
        {
            var way = taken switch
            {
                Over => Vector3.Up,
                ToHisRight => side,
                _ => -side,
            };

            // The point looked at lies beside him, so the camera behind it may still be nearer him than that.
            var isOpen = true;
            foreach (var reach in (ReadOnlySpan<float>)[shortfall, enough])
            {
                var rise = RoomAlong(from, way, reach);
                isOpen &= rise >= reach;
                var over = from + way * rise;
                var eye = over - forward * RoomAlong(over, -forward, room);
                var off = BodyLine.DistanceFrom(eye, head);
                if (off > farthest + Margin)
                    (best, farthest, bestWay) = (eye, off, taken);
                if (farthest >= enough - Margin)
                    return WentOff(best, bestWay);
            }

            // With nothing over him, the view stays there: to his side it may stand a few centimetres farther off, but
            // shows him less, and a hair's difference took it there and back from frame to frame.
            if (taken == Over && isOpen && best is not null)
                return WentOff(best, bestWay);
            isBlockedOver |= taken == Over && !isOpen;
        }
        return WentOff(best, bestWay);

        Vector3? WentOff(Vector3? eye, int way)
        {
            var kept = eye is not null && way != Over && (keeps || isBlockedOver) ? way : Behind;
            if (kept != keptSide)
                openOverFor = 0f;
            keptSide = kept;
            return eye;
        }
    }

    /// <summary>
    /// The highest point of his body line that is clear of walls. The point over his head is not always: hanging on a
    /// shop front just under its awning, it lies inside the awning, and a view held from there is a screen of one colour.
    /// </summary>
    private Vector3 ClearHead(Vector3 head)
    {
        if (!Touches(head))
            return head;

        var waist = head - Vector3.Up * BodyLine.Waist;
        return waist + Vector3.Up * MathF.Max(RoomAlong(waist, Vector3.Up, BodyLine.Waist) - Margin, 0f);
    }

    /// <summary>
    /// The point looked at, moved across the view off a wall that stands close at one side of him or of the camera,
    /// as far as the other side leaves room, and to the middle of a gap too narrow for that: kept beside his shoulder
    /// on the wall's side, the camera slid along the glass a hand's breadth off it, and the wall filled a third of the
    /// picture. It moves across by degrees, and back once the wall is behind it.
    /// </summary>
    /// <param name="distance">The distance that the camera has eased to.</param>
    private Vector3 OffTheWallsBeside(
        Vector3 head,
        Vector3 cameraTarget,
        Vector3 forward,
        Vector3 right,
        float distance,
        float wanted
    )
    {
        var side = CameraMath.VectorXZ(right);
        var way = cameraTarget - head;
        var since = Clock.Now - sideShiftAt;
        sideShiftAt = Clock.Now;
        if (side == Vector3.Zero || way.Length() > FarthestLookPoint)
        {
            sideShift = 0f;
            return cameraTarget;
        }

        // Where the camera stands, not where it has room to: turned out from a wall at his back, it has room at once and
        // eases out over a moment, and the point looked at, moved across meanwhile, took the camera still risen close
        // over his head off him. It looked out less far down from there, and coming down from it, the top of his head
        // went under the picture.
        var across = Vector3.Dot(way, side);
        var back = MathF.Min(RoomPastPoles(cameraTarget, -forward, wanted), distance);
        var eye = cameraTarget - forward * back;
        var reach = SideGap + MostAside;
        var (toRight, toLeft) = (reach, reach);

        // Measured beside his head and beside the camera: past the corner of a building, the wall runs on along the
        // view behind him alone.
        foreach (var from in (ReadOnlySpan<Vector3>)[head + side * across, eye])
        {
            // A camera held against something, as a wall behind it, has no room either way and is left where it is.
            var (onRight, onLeft) = (RoomPastPoles(from, side, reach), RoomPastPoles(from, -side, reach));
            if (onRight > 0f || onLeft > 0f)
                (toRight, toLeft) = (MathF.Min(toRight, onRight), MathF.Min(toLeft, onLeft));
        }
        var (lowest, highest) = (across - (toLeft - SideGap), across + (toRight - SideGap));
        var kept = lowest <= highest ? Scalar.Clamp(across, lowest, highest) : (lowest + highest) / 2f;
        var most = MathF.Max(MostAside, MathF.Abs(across));

        // Pulled in by a wall behind him, the camera rises over him or goes aside as that wall leaves it room: moved
        // off a wall at his side as well, it looked down on the pavement round him.
        var shift = back < LeastBackForSideGap ? 0f : Scalar.Clamp(kept, -most, most) - across;
        sideShift = since > LongestSideShiftGap ? shift : Scalar.MoveTowards(sideShift, shift, SideShiftSpeed * since);
        return cameraTarget + side * sideShift;
    }

    /// <summary>The point looked at, on this side of whatever stands between it and the head.</summary>
    /// <remarks>A point further off is still catching up with a hero who has been put somewhere else.</remarks>
    private Vector3 KeptBeside(Vector3 head, Vector3 cameraTarget)
    {
        var way = cameraTarget - head;
        var length = way.Length();
        if (length < 1e-5f)
            return cameraTarget;
        var along = way / length;
        if (length > FarthestLookPoint)
            return OutOfShells(cameraTarget, -along);
        var kept = MathF.Max(RoomAlong(head, along, length) - Margin, 0f);

        // A wall met at a slant is nearer across the way than along it, and a point that touches it leaves the camera
        // no room anywhere: it would sit in his head.
        while (kept > 0f && Touches(head + along * kept))
            kept = MathF.Max(kept - Margin, 0f);
        return head + along * kept;
    }

    /// <summary>How far a ball the camera's size may go that way before it meets a wall.</summary>
    private float RoomAlong(Vector3 from, Vector3 way, float reach)
    {
        var room = MathF.Min(RoomAlong(from, way, reach, solid), RoomPastShells(from, way, reach));
        return viewStops is { } stops ? MathF.Min(room, RoomAlong(from, way, room, stops)) : room;
    }

    /// <summary>How far a ball the camera's size may go that way before it enters the box round a vehicle's shell.</summary>
    /// <remarks>
    /// Out of a van taken from the traffic, the camera went to his side between the van's floor and its roof, and the
    /// inside of the van filled the screen.
    /// </remarks>
    private float RoomPastShells(Vector3 from, Vector3 way, float reach)
    {
        var room = reach;
        if (solid != wallsAndVehicles)
            return room;

        var count = Space.OverlapSphere(from, reach + Clearance, nearBodies, vehicles, triggers: false);
        foreach (var collider in nearBodies.AsSpan(0, count))
        {
            if (collider.Get<VehicleSource>() is not { } source || !IsWall(collider))
                continue;
            var (min, max) = ShellOf(source);
            var frame = source.Transform;
            var (start, along) = (frame.ToLocalPoint(from), frame.ToLocalDirection(way));
            room = MathF.Min(
                room,
                Entry(start, along, min - new Vector3(Clearance), max + new Vector3(Clearance), room)
            );
        }
        return room;
    }

    private bool TouchesAShell(Vector3 at) => ShellAround(at, Clearance + Margin / 2f) is not null;

    /// <summary>
    /// A point looked at that is still catching up with him as he gets out, moved that way out of the shell it lies in:
    /// the camera stood back from it inside the van.
    /// </summary>
    private Vector3 OutOfShells(Vector3 point, Vector3 way)
    {
        var reach = Clearance + Margin;
        for (var tries = 0; tries < 2 && ShellAround(point, reach) is { } source; tries++)
        {
            var (min, max) = ShellOf(source);
            var frame = source.Transform;
            var (start, along) = (frame.ToLocalPoint(point), frame.ToLocalDirection(way));
            point += way * Exit(start, along, min - new Vector3(reach), max + new Vector3(reach));
        }
        return point;
    }

    /// <summary>The shell of a vehicle whose box, grown by the margin, holds the point; none where there is none.</summary>
    private VehicleSource? ShellAround(Vector3 at, float margin)
    {
        if (solid != wallsAndVehicles)
            return null;

        // Deep in a hollow cabin, a ball the camera's size touches neither the floor nor the roof.
        var count = Space.OverlapSphere(at, ShellSearch, nearBodies, vehicles, triggers: false);
        foreach (var collider in nearBodies.AsSpan(0, count))
        {
            if (collider.Get<VehicleSource>() is not { } source || !IsWall(collider))
                continue;
            var (min, max) = ShellOf(source);
            var local = source.Transform.ToLocalPoint(at);
            if (Vector3.Clamp(local, min - new Vector3(margin), max + new Vector3(margin)) == local)
                return source;
        }
        return null;
    }

    /// <summary>How far along the way a point inside the box leaves it.</summary>
    private static float Exit(Vector3 start, Vector3 way, Vector3 min, Vector3 max)
    {
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var step = way[axis];
            if (MathF.Abs(step) >= 1e-6f)
                exit = MathF.Min(exit, ((step > 0f ? max[axis] : min[axis]) - start[axis]) / step);
        }
        return float.IsFinite(exit) ? MathF.Max(exit, 0f) : 0f;
    }

    private (Vector3 Min, Vector3 Max) ShellOf(VehicleSource source)
    {
        if (shells.TryGetValue(source, out var known))
            return known;

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var box in source.SceneObject.GetAll<BoxCollider>())
        {
            if (box.IsTrigger)
                continue;
            (min, max) = (Vector3.Min(min, box.Centre - box.Size / 2f), Vector3.Max(max, box.Centre + box.Size / 2f));
        }
        // A main collider cut from its box, as a car's hull with its nose's corners cut, counts by that box.
        if (source.SourceCollider is MeshCollider { IsTrigger: false })
            (min, max) = (Vector3.Min(min, source.Outline.Min), Vector3.Max(max, source.Outline.Max));
        return shells[source] = min.X <= max.X ? (min, max) : (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>How far along the way a point outside the box enters it, no further than the reach; 0 from inside.</summary>
    private static float Entry(Vector3 start, Vector3 way, Vector3 min, Vector3 max, float reach)
    {
        var (near, far) = (0f, reach);
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, step, low, high) = (start[axis], way[axis], min[axis], max[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (from < low || from > high)
                    return reach;
                continue;
            }
            var (a, b) = ((low - from) / step, (high - from) / step);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
            if (near > far)
                return reach;
        }
        return near;
    }

    /// <summary>How far a ball the camera's size may go that way before it meets a wall wider than a pole.</summary>
    private float RoomPastPoles(Vector3 from, Vector3 way, float reach)
    {
        passesPoles = true;
        try
        {
            return RoomAlong(from, way, reach);
        }
        finally
        {
            passesPoles = false;
        }
    }

    private bool Touches(Vector3 at) =>
        Touches(at, solid) || TouchesAShell(at) || viewStops is { } stops && Touches(at, stops);

    /// <summary>
    /// Whether the lens would be inside a wall there, or in a vehicle's shell: a camera kept its clearance off a wall
    /// touches it by the margin already.
    /// </summary>
    private bool IsInAWall(Vector3 at)
    {
        var count = Space.OverlapSphere(at, Clearance - Margin, touched, solid, triggers: false);
        foreach (var collider in touched.AsSpan(0, count))
        {
            if (IsWall(collider))
                return true;
        }
        return ShellAround(at, Clearance - Margin) is not null;
    }

    /// <summary>Whether the lens would be inside what stops the camera alone, as an awning.</summary>
    private bool IsInAStop(Vector3 at) =>
        viewStops is { } stops && Space.OverlapSphere(at, Clearance - Margin, touched, stops, triggers: false) > 0;

    /// <summary>A sweep that starts against a wall does not meet it; the point looked at keeps the whole margin off.</summary>
    private bool Touches(Vector3 at, LayerSet layers)
    {
        var touching = Space.OverlapSphere(at, Clearance + Margin / 2f, touched, layers, triggers: false);
        foreach (var collider in touched.AsSpan(0, touching))
        {
            if (IsWall(collider))
                return true;
        }
        return false;
    }

    private float RoomAlong(Vector3 from, Vector3 way, float reach, LayerSet layers)
    {
        if (Touches(from, layers))
            return 0f;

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
    internal static LayerSet LayersNamed(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        for (var layer = 0; layer < 32; layer++)
        {
            if (names.Contains(Layers.NameOf(layer)))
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
        ViewCollision.GetCollisionClass(collider, config) == ViewCollision.CollisionClass.Collision
        && !(passesPoles && ViewCollision.IsPole(collider));
}
