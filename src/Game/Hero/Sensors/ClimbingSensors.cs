namespace Game.Hero;

/// <summary>Two rays that tell whether there is a wall in front, and whether its top edge lies between them.</summary>
public sealed class ClimbingSensors : Component
{
    /// <summary>Seconds without a check after which the last wall is forgotten.</summary>
    private const float Memory = 0.5f;

    public float RaycastLength = 1f;

    [Required]
    public Transform TopPoint = null!;

    [Required]
    public Transform BottomPoint = null!;

    [Required]
    public Transform playerTransform = null!;
    public LayerSet HookLayerMask;

    /// <summary>For how many checks a lost wall is still reported.</summary>
    public int maxNoWallTick = 10;

    /// <summary>Seconds for which no wall is seen after a jump off one.</summary>
    public float disableTime = 1f;

    private bool prevHasWall;
    private int timer;
    private bool disabled;
    private float lastCheckTime;

    public void CheckWall(out bool hasWall, out bool shouldClimbToTop)
    {
        if (disabled)
        {
            hasWall = shouldClimbToTop = prevHasWall = false;
            return;
        }

        var (top, bottom) = (SeesWall(TopPoint), SeesWall(BottomPoint));
        hasWall = top && bottom;
        shouldClimbToTop = bottom && !top;
        if (!hasWall && prevHasWall && Clock.Now - lastCheckTime <= Memory)
        {
            hasWall = timer < maxNoWallTick;
            timer = hasWall ? timer + 1 : 0;
        }
        (prevHasWall, lastCheckTime) = (hasWall, Clock.Now);
    }

    public void DisableSensorsForJumpOffTheWall()
    {
        disabled = true;
        CallLater(EnableSensors, disableTime);
    }

    public void EnableSensors() => disabled = false;

    private bool SeesWall(Transform from) =>
        Space.CastRay(from.Position, playerTransform.Forward, RaycastLength, HookLayerMask);
}
