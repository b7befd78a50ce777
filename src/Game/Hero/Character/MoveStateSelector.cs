/*
 * Step picks a state from the controls and the aim, then updates the control panel, camera
 * configuration and sprint shake where something changed. Beneath the visible State lies a base
 * state, either Default or Fly, which Select falls back on when no sprint, aim or crouch applies.
 * IsFlying reads that base, so it can change a step or more before State does.
 */
namespace Game.Hero;

/// <summary>Chooses the player's move state, and keeps the camera and the on-screen controls in step with it.</summary>
internal sealed class MoveStateSelector(Player player)
{
    /// <summary>The fewest seconds between two changes from walking to flying or back.</summary>
    private const float FlightToggleDelay = 0.3f;
    private const int GroundPanel = 0;
    private const int FlightPanel = 1;

    private MoveState defMoveState;
    private float moveStateSwitchTime;
    /// <summary>
    /// Set by a flight toggle and cleared in the first step that gets past the fly check; until
    /// then sprint, aim and crouch are passed over.
    /// </summary>
    private bool needToSwitchDefMoveState;
    private bool nearWalls;

    public MoveState State { get; private set; }

    public bool IsFlying => defMoveState == MoveState.Fly;

    private AnimationController Motion => player.AnimationController;

    public void Begin() => State = MoveState.Default;

    /// <summary>
    /// Changes the base state at once, but State keeps its old value until the next Step.
    /// </summary>
    public void Reset()
    {
        defMoveState = MoveState.Default;
        Motion.ResetDrag();
    }

    public void Step(Inputs inputs, AttackState attack, bool aimRanged)
    {
        var previous = State;
        State = Select(inputs, attack.Aim || aimRanged);

        if (State != previous && State is MoveState.Fly or MoveState.Default)
            Controls.SetControlsSubPanel(ControlsType.Character, State == MoveState.Fly ? FlightPanel : GroundPanel);

        var camera = CameraManager.Instance.GetCurrentCameraMode();
        // Wall proximity can change while State does not, so this comes before the early return.
        // If both change in one step, the state's own configuration is set last and wins.
        if (Motion.FlyNearWalls != nearWalls)
        {
            nearWalls = Motion.FlyNearWalls;
            var inTheOpen = State == MoveState.FlySprint ? "SuperFlySprint" : "SuperFly";
            camera.SetCameraConfigMode(nearWalls ? "SuperFlyNearWalls" : inTheOpen);
        }
        if (State == previous)
            return;

        camera.SetCameraConfigMode(
            CameraConfiguration(aimRanged || attack.RangedAttackState != RangedAttackState.None)
        );
        if (State == MoveState.Sprint || previous == MoveState.Sprint)
            ShakeCamera(State == MoveState.Sprint);
    }

    private static void ShakeCamera(bool on)
    {
        var shake = EffectManager.Instance.Create<SprintShake>();
        shake.Loop = true;
        if (on)
            shake.Play();
        else
            shake.Stop();
    }

    private MoveState Select(Inputs inputs, bool aims)
    {
        if (!needToSwitchDefMoveState)
        {
            // Sprint outranks aim, and aim outranks crouch. A held fly control disables the sprint
            // branch, so the toggle below can be reached; sprinting in mid-air without flight
            // gives Default.
            if (inputs.sprint && !inputs.fly)
                return IsFlying ? MoveState.FlySprint
                    : Motion.animOnGround ? MoveState.Sprint
                    : MoveState.Default;
            if (aims)
                return IsFlying ? MoveState.FlyAim : MoveState.Aim;
            if (inputs.crouch)
                return MoveState.Crouch;
        }

        // The change shows in the first step after the control is let go.
        if (Motion.useSuperFly && inputs.fly && Motion.CanStartSuperFly)
        {
            ToggleFlight();
            return State;
        }
        needToSwitchDefMoveState = false;
        return defMoveState;
    }

    private void ToggleFlight()
    {
        // After a toggle at 10.0 s, a call at 10.2 s is ignored and one at 10.4 s goes through.
        if (Clock.Now - moveStateSwitchTime <= FlightToggleDelay)
            return;

        if (IsFlying)
            Reset();
        else
            defMoveState = MoveState.Fly;
        needToSwitchDefMoveState = true;
        moveStateSwitchTime = Clock.Now;
    }

    private string CameraConfiguration(bool withGun) =>
        State switch
        {
            MoveState.Crouch => "Crouch",
            MoveState.Sprint => "Sprint",
            MoveState.Fly => "SuperFly",
            MoveState.FlySprint => "SuperFlySprint",
            MoveState.Aim or MoveState.FlyAim => withGun ? "Aim" : "MeleeAim",
            _ => "Default",
        };
}
