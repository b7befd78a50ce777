/*
 * Turns the pilot's inputs into animator parameters. MechController calls StandUp when a pilot
 * takes over, Move at each physics step, and Down when he leaves. A ground probe runs beside this
 * on its own slower timer.
 */
namespace Game.City;

/// <summary>Steers a mech's animator, whose root motion moves it.</summary>
public sealed class MechAnimationController : Component
{
    private const float TurnBackInputValue = -0.9f;
    private const float SitDownTime = 2.8f;

    public bool isSpider;
    public LayerSet groundLayerMask = LayerSet.All;
    public bool OnGround = true;

    private Animator animator = null!;
    private DrivableMech drivableMech = null!;
    private SlowUpdateProc slowUpdateProc = null!;
    /// <summary>
    /// True when the last Move asked for no turn. Holding a turn button thus sets one trigger, and
    /// going straight from right to left sets no second one.
    /// </summary>
    private bool buttonsAvailableForUse = true;

    public void Move(MechInputs inputs)
    {
        animator.SetFloat("Forward", inputs.move.Y);
        animator.SetFloat("Turn", inputs.move.X);
        if (isSpider)
            return;

        // One turn for each press.
        var turn = TurnAskedFor(inputs);
        if (turn != null && buttonsAvailableForUse)
            animator.SetTrigger(turn);
        buttonsAvailableForUse = turn == null;

        var standing = MathF.Abs(inputs.move.X) < 0.1f && inputs.move.Y < 0.1f;
        animator.SetBool("MakeShoot", inputs.fire && standing && CanAimWithCamera());
    }

    public void StandUp()
    {
        // Without this, a pilot who boards within 2.8 seconds of the last Down would have the
        // animator switched off under him.
        CancelCall(DisableAnimator);
        ResetMechPosition();
        animator.Enabled = true;
        animator.SetTrigger("Up");
    }

    public void Down()
    {
        animator.SetTrigger("Down");
        // The animator is left on long enough for the sitting-down animation to play out.
        CallLater(DisableAnimator, SitDownTime);
    }

    public void DisableAnimator() => animator.Enabled = false;

    /// <summary>
    /// Resets the rotation, heading included, and leaves the position alone.
    /// </summary>
    public void ResetMechPosition() => Transform.Rotation = Quaternion.Identity;

    protected override void OnCreate()
    {
        animator = GetInChildren<Animator>()!;
        drivableMech = Require<DrivableMech>();
        slowUpdateProc = new SlowUpdateProc(FeelForGround, 0.1f);
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    /// <summary>
    /// The order of the cases settles conflicts: right beats left, and both beat the about-turn.
    /// </summary>
    private static string? TurnAskedFor(MechInputs inputs) =>
        inputs switch
        {
            { right90: true } => "Right90",
            { left90: true } => "Left90",
            { move.Y: <= TurnBackInputValue } => "Turn180",
            _ => null,
        };

    private bool CanAimWithCamera() =>
        drivableMech.GunController is { } guns
        && guns.DirectionPermittedForShooting(CameraManager.Instance.MirelCamera.Transform.Forward);

    /// <summary>
    /// The result is ORed in, so a hit sets OnGround but a miss does not clear it. The ray reaches
    /// 0.4 below the mech's origin.
    /// </summary>
    private void FeelForGround() =>
        OnGround |= Space.CastRay(
            Transform.Position + Vector3.Up * 0.1f,
            Vector3.Down,
            0.5f,
            groundLayerMask,
            triggers: false
        );
}
