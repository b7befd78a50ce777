namespace Game.CameraInput;

/// <summary>
/// Which of his shoulders the view on foot looks past: the one that the tuning gives, or his other where a wall at his
/// side, close behind the camera on that side, leaves it too little room and the other side leaves enough. Turned half
/// round beside a shop front, the line back from his shoulder met the glass within a metre, and the camera rose over his
/// head under the awning and looked down at the paving past his helmet; over his other shoulder it stands behind him.
/// With his back to a wall the view keeps to his own shoulder: swept along the glass there, it went over and back as
/// the sweep passed, and while crossing the camera stood beside him and his head left the picture.
/// </summary>
public sealed class ShoulderSide
{
    /// <summary>Metres off him and his back at which the camera shows him from behind rather than rising over him.</summary>
    private const float Enough = 1f;

    /// <summary>Metres more room that his other side must leave before the view goes over there.</summary>
    private const float Roomier = 0.25f;

    /// <summary>
    /// Seconds for which the view must have lost its reason to stay over his other shoulder before it goes back: a sweep
    /// of the view to and fro along the glass passes such a spell in less, and would take it across at each pass.
    /// </summary>
    private const float KeptOver = 0.5f;

    /// <summary>Seconds over which the point looked at crosses from one shoulder to the other.</summary>
    private const float CrossingFor = 0.2f;

    /// <summary>
    /// Degrees that the view turns in a frame by which the point looked at crosses whole: flung round by the mouse, the
    /// picture is a new one anyway, and crossing over a fifth of a second after it, the camera came in by the glass and
    /// rose over his head first.
    /// </summary>
    private const float CrossedByTurning = 45f;

    /// <summary>Metres to either side of his head short of which the point looked at has no shoulder to change.</summary>
    private const float LeastAside = 0.1f;

    /// <summary>
    /// Metres from his head beyond which the point looked at is still catching up with him, put somewhere new: measured
    /// from there, his own shoulder had no room and the view went over at once.
    /// </summary>
    private const float FarthestPoint = 1.5f;

    private bool isOverTheOther;

    /// <summary>Seconds for which the view has had no reason to stay over his other shoulder.</summary>
    private float unneededFor;

    private Vector3 lastHeld;

    /// <summary>1 over his own shoulder, -1 over the other, and between while crossing.</summary>
    public float Sign { get; private set; } = 1f;

    /// <summary>
    /// The share of the way from his head to the point over his other shoulder that the point looked at goes: all of it
    /// where the camera has room enough to stand behind that point, and less as it has less. Turned on until a wall was
    /// at the camera's back, it stood a third of a metre off him, still looking past his other shoulder, and his head
    /// was off the edge of the picture.
    /// </summary>
    public float Reach { get; private set; } = 1f;

    public void Restart() => (isOverTheOther, unneededFor, Sign, Reach, lastHeld) = (false, 0f, 1f, 1f, Vector3.Zero);

    /// <param name="ownPoint">The point looked at over the shoulder that the tuning gives.</param>
    /// <param name="held">The way that the player holds the view.</param>
    /// <param name="facing">The way that he faces: the view keeps to his own shoulder where a wall is at his back.</param>
    /// <param name="wanted">The distance that the camera would keep in the open.</param>
    /// <param name="isTurning">
    /// Whether the player turns the view this frame: swept round by the mouse, the view goes over only once it is left
    /// alone or flung round whole. Gone over part way through a sweep that then brought a wall behind the camera, it
    /// stood close at his other side and his head was off the edge of the picture.
    /// </param>
    public void Choose(
        CameraCollision collision,
        Vector3 head,
        Vector3 ownPoint,
        Vector3 held,
        Vector3 facing,
        float wanted,
        bool isTurning,
        float seconds
    )
    {
        var side = CameraMath.VectorXZ(Vector3.Cross(Vector3.Up, held));
        var aside = Vector3.Dot(ownPoint - head, side);
        var enough = MathF.Min(Enough, wanted);
        var isFlung = lastHeld != Vector3.Zero && Vectors.Angle(lastHeld, held) >= CrossedByTurning;
        lastHeld = held;
        if (side == Vector3.Zero || MathF.Abs(aside) < LeastAside || Vector3.Distance(ownPoint, head) > FarthestPoint)
            (isOverTheOther, Reach) = (false, 1f);
        else
        {
            var own = collision.RoomOffHim(head, ownPoint, held, wanted);
            var other = collision.RoomOffHim(head, ownPoint - side * (2f * aside), held, wanted);
            Reach = enough > 0f ? Scalar.Clamp01(other / enough) : 1f;
            if (isOverTheOther)
            {
                var isNeeded =
                    (own < MathF.Min(other, enough + Roomier) && other >= enough - Roomier) || IsAWallAtHisOwnSide();
                unneededFor = isNeeded ? 0f : unneededFor + seconds;
                isOverTheOther = unneededFor < KeptOver;
            }
            else if (
                (!isTurning || isFlung)
                && own < enough
                && other >= enough
                && other >= own + Roomier
                && HasRoomAtHisBack()
            )
                (isOverTheOther, unneededFor) = (true, 0f);
        }

        Sign = Scalar.MoveTowards(Sign, isOverTheOther ? -1f : 1f, isFlung ? 2f : 2f / CrossingFor * seconds);

        bool HasRoomAtHisBack()
        {
            // Measured back from his head along his back, as a view held straight behind him would stand.
            var ahead = CameraMath.VectorXZ(facing);
            return ahead != Vector3.Zero && collision.RoomOffHim(head, head, ahead, wanted) >= enough;
        }

        // Turned on to look along the glass at his own side, the camera has room behind either shoulder; back over his
        // own, the point looked at went into the glass, and the camera slid along it a hand's breadth off it before the
        // point was moved off it again.
        bool IsAWallAtHisOwnSide()
        {
            var toOwn = side * MathF.Sign(aside);
            return collision.RoomOffHim(head, head, -toOwn, MathF.Abs(aside)) < MathF.Abs(aside);
        }
    }
}
