/*
 * Walks the player to EndPosition by a navigation agent while his own component is disabled.
 * StartScene starts the Walk routine, which waits until he is clear of vehicles, enables the agent
 * and renews its destination every quarter of a second. Between those checks OnFrame turns the
 * agent's steering into animation input. EndScene hands control back, whether Walk calls it on
 * arrival or a caller cuts the scene short.
 */
namespace Game.Quests;

/// <summary>Takes the controls away and walks the player to a point.</summary>
public sealed class CutscenePlayerMoveToPoint : Cutscene
{
    private const int SmoothingSamples = 10;
    private static readonly Wait CheckInterval = Wait.Seconds(0.25f);

    public float MoveSpeed = 1f;

    [Required]
    public Transform EndPosition = null!;
    public float DistanceToPoint = 0.5f;

    private Player player = null!;
    private InputFilter velocityFilter = null!;
    private NavigationAgent? agent;
    private Routine? walk;

    public override void StartScene()
    {
        base.StartScene();
        velocityFilter = new InputFilter(SmoothingSamples, 1f);
        player = PlayerInteractionsManager.Instance.Player;
        EffectManager.Instance.StopAll();
        walk = StartRoutine(Walk());
    }

    public override void EndScene(bool isCheck = true)
    {
        // Control goes back first, because reporting the end may start another walk.
        if (agent != null)
            agent.Enabled = false;
        // OnFrame takes a null agent to mean that no walk is under way, so steering stops here.
        agent = null;
        player.Enabled = true;
        // A walk cut short while still waiting on a vehicle would otherwise wake later and take
        // the controls again.
        StopRoutine(walk);
        base.EndScene(isCheck);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || agent == null)
            return;

        var direction = (agent.SteeringTarget - player.Transform.Position).Normalised;
        velocityFilter.AddSample(direction.XZ, Clock.Delta);
        var smoothed = velocityFilter.GetValue();
        // The filtered Y carries world Z, as height was dropped above. Normalising again leaves
        // the pace to MoveSpeed alone.
        player
            .Require<AnimationController>()
            .Move(
                new Input
                {
                    camMove = new Vector3(smoothed.X, 0f, smoothed.Y).Normalised * MoveSpeed,
                    lookPos = EndPosition.Position + Vector3.UnitY,
                    AttackState = player.UpdateAttackState(false),
                }
            );
    }

    private IEnumerator Walk()
    {
        while (PlayerInteractionsManager.Instance.inVehicle || PlayerManager.Instance.IsGettingInOrOut)
            yield return CheckInterval;

        player.Enabled = false;
        agent = player.agent!;
        agent.Enabled = true;

        // The distance includes height, so EndPosition has to lie near the level at which the
        // player's position is measured.
        while (IsPlaying && Vector3.Distance(EndPosition.Position, player.Transform.Position) > DistanceToPoint)
        {
            if (agent is { Enabled: true })
            {
                agent.SetDestination(EndPosition.Position);
                MetroManager.Instance.CurrentMetro.Alive?.RemoveObstructive();
            }

            yield return CheckInterval;
        }

        EndScene(true);
    }
}
