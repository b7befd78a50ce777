/*
 * Turns clicks, or the stick under the RPG preset, into a destination for the NavigationAgent, and
 * feeds the AnimationController one Input a frame. OnFrame reads input first, then judges the
 * enemy, then chooses between attacking, walking and standing, so that a click takes effect in the
 * frame it arrives. targetPos, enemyTarget and stickMove last from frame to frame, while
 * attackEnemy is worked out afresh.
 */
namespace Game.Hero;

/// <summary>Moves a character by clicks: it walks to the point, and attacks whoever stands there.</summary>
public sealed class AIController : Component
{
    private const float ClickRadius = 2f;
    private const float StickReach = 10f;
    private const float ArrivalDistance = 1f;
    private const float EnemyHeadHeight = 1.6f;

    public float AttackDistance = 5f;

    /// <summary>A new target point closer than this to the present one is ignored.</summary>
    public float TargetChangeTolerance = 1f;
    public float TargetLookOffset = 1.4f;

    private readonly HeadingFilter heading = new();
    private NavigationAgent agent = null!;
    private AnimationController animController = null!;
    private InputManager inputManager = null!;
    private Human human = null!;
    private Vector3 targetPos;
    private HitEntity? enemyTarget;
    private bool attackEnemy;
    private bool stickMove;

    /// <summary>
    /// Taking the present position as the target means that a SetTarget within
    /// TargetChangeTolerance of this spot is ignored afterwards.
    /// </summary>
    public void Activate(bool status)
    {
        Enabled = agent.Enabled = status;
        targetPos = Transform.Position;
    }

    public void SetTarget(Vector3 target)
    {
        // A held stick asks for a point 10 ahead every frame. After 0.6 of straight walking the
        // new point is 0.6 from the old and is dropped; past 1 it is taken, so the path is not
        // planned anew each frame.
        if (Vector3.Distance(target, targetPos) <= TargetChangeTolerance)
            return;

        targetPos = target;
        agent.SetDestination(target);
        // An enemy gets a red mark from UpdateEnemyTarget instead, and a stick has no clicked
        // point to show.
        if (enemyTarget == null && !stickMove)
            RTSProjector.Instance.Alive?.Project(target, Colour.White);
    }

    protected override void OnCreate()
    {
        agent = Require<NavigationAgent>();
        agent.Enabled = true;
        animController = Require<AnimationController>();
        inputManager = InputManager.Instance;
        human = Require<Human>();
    }

    protected override void OnFrame()
    {
        UpdateInput();
        UpdateEnemyTarget();

        var position = Transform.Position;
        var eyes = Vector3.Up * TargetLookOffset;
        var input = new Input { lookPos = position + Transform.Forward + eyes, smoothAimRotation = true };
        // attackEnemy is true only when enemyTarget is set, which is what the null-forgiving uses
        // below rest on.
        var aim = agent.HasPath && attackEnemy;
        agent.IsStopped = aim;
        if (aim)
        {
            human.Attack(enemyTarget!);
            // Must come before lookPos is overwritten: here it still lies straight ahead, so the
            // filter is fed the present facing and not the enemy's direction.
            input.camMove = heading.SmoothVelocityVector((input.lookPos - position).Normalised, Clock.Delta);
            input.lookPos = enemyTarget!.Transform.Position + Vector3.Up * EnemyHeadHeight;
        }
        else if (agent.HasPath && Vector3.Distance(position, agent.Destination) > ArrivalDistance)
        {
            input.camMove = heading.SmoothVelocityVector((agent.SteeringTarget - position).Normalised, Clock.Delta);
            input.lookPos = position + input.camMove + eyes;
            input.inputMove = Vector3.UnitY;
        }
        human.Aim(aim);

        input.reset = inputManager.GetInput(InputType.Reset, false);
        if (input.reset)
        {
            CameraManager.Instance.ResetCameraMode();
            human.Resurrect();
        }

        // Read after a possible Resurrect, so that the pose follows its outcome.
        input.die = human.Dead;
        input.AttackState = human.UpdateAttackState(aim);
        input.AttackState.Aim = aim;
        animController.Move(input);
    }

    private void UpdateInput()
    {
        if (human.Remote || human.Dead)
            return;

        if (inputManager.TryGetInput(InputType.WaypointPos, out Vector3 point))
        {
            // Set enemyTarget and stickMove before SetTarget, which reads both to decide on the
            // white mark.
            enemyTarget = EntityManager.Instance.Find(point, ClickRadius, "Player");
            stickMove = false;
            SetTarget(point);
        }
        else if (
            inputManager.InputPreset == InputPreset.RPG
            && inputManager.TryGetInput(InputType.Move, out Vector2 stick)
        )
        {
            var view = CameraManager.Instance.MirelCamera.Transform;
            stickMove = true;
            // Flattening the view keeps the camera's pitch from shortening the reach: a stick at
            // (0, 0.5) gives a point 5 ahead.
            SetTarget(
                Transform.Position + (view.Forward.Flat.Normalised * stick.Y + view.Right * stick.X) * StickReach
            );
        }
    }

    private void UpdateEnemyTarget()
    {
        attackEnemy = false;
        if (enemyTarget == null)
            return;

        RTSProjector.Instance.Alive?.Project(enemyTarget.Transform.Position, Colour.Red);
        if (enemyTarget.Dead)
        {
            // Without clearing the path he would walk on to the body.
            enemyTarget = null;
            agent.ClearPath();
            return;
        }
        attackEnemy = Vector3.Distance(enemyTarget.Transform.Position, Transform.Position) < AttackDistance;
    }
}
