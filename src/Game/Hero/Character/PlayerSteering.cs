namespace Game.Hero;

/// <summary>Turns the controls into one step's order for the player's animation controller.</summary>
internal sealed class PlayerSteering(
    Player player,
    PlayerStamina stamina,
    MoveStateSelector moveStates,
    DoorApproach approach
)
{
    private const float WalkFactor = 0.5f;
    private const float LookDistance = 100f;

    private readonly Inputs inputs = new();

    private static InputManager Hub => InputManager.Instance;

    private static Transform View => CameraManager.Instance.MirelCamera.Transform;

    private AnimationController Motion => player.AnimationController;

    public void FollowControls()
    {
        inputs.Read(Hub);
        stamina.ProceedStamina(inputs);
        player.Health.DoFixedUpdate();

        var move = Vectors.ClampLength(approach.MoveToCarFunction(inputs.moveInput) ?? MoveByCamera(), 1f);
        player.Footsteps();
        if (Hub.GetInput(InputType.Walk, false) != player.WalkByDefault)
            move *= WalkFactor;

        if (player.Dead)
            CameraManager.Instance.SetMode(CameraModeType.Dead);
        if (inputs.reset)
        {
            CameraManager.Instance.ResetCameraMode();
            player.Resurrect();
        }

        var attackState = Fight();
        Motion.Move(
            new Input
            {
                AttackState = attackState,
                camMove = move,
                inputMove = new(inputs.moveInput, 0f),
                lookPos = player.Transform.Position + LookDirection(attackState) * LookDistance,
                crouch = player.State == MoveState.Crouch,
                jump = inputs.jump && !player.MoveToCar,
                sprint = inputs.sprint && !player.MoveToCar,
                shootRope = inputs.shootRope,
                fly = player.IsFlying,
                die = player.Dead,
                reset = inputs.reset,
            }
        );
    }

    /// <summary>
    /// A raised weapon turns him at once to where the crosshair points, even behind him, so that the first shot or
    /// blow goes there however long the frame. The mirrored look only spares his neck while he is not aiming.
    /// </summary>
    private Vector3 LookDirection(AttackState attackState) => attackState.Aim ? View.Forward : player.LookVector;

    private Vector3 MoveByCamera()
    {
        var ahead = player.IsFlying ? View.Forward : View.Forward.Flat.Normalised;
        return ahead * inputs.moveInput.Y + View.Right * inputs.moveInput.X;
    }

    /// <summary>Attacks and aims as asked, and chooses the move state, which depends on both.</summary>
    private AttackState Fight()
    {
        var attack = Hub.GetInput(InputType.Fire, false) && !player.Dead && Motion.CanShootInCurrentState;
        var aimRanged =
            Hub.GetInput(InputType.Aim, false)
            && !player.Dead
            && !inputs.shootRope
            && (Motion.animOnGround || player.IsFlying)
            && player.WeaponController.CurrentWeapon is RangedWeapon;

        var aiming = TargetManager.Instance;
        if (aiming.UseAutoAim)
            aiming.ColorCrosshair = aiming.MoveCrosshair = !attack && aiming.AutoAimTarget != null;

        var state = player.UpdateAttackState(attack);
        if (state.CanAttack)
            player.Attack();

        moveStates.Step(inputs, state, aimRanged);
        state.Aim = player.State is MoveState.Aim or MoveState.FlyAim;
        player.Aim(state.Aim);
        if (player.MoveToCar || PlayerInteractionsManager.Instance.inVehicle || player.IsSwiming)
            state.StandDown();
        return state;
    }
}
