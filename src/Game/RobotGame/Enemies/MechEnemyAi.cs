/*
 * Drives a machine according to its modelType: a mech walks, turns and fires, an anti-aircraft gun
 * faces its target and runs the firing wait, and a battleship only takes damage. OnFrame chooses
 * the action anew each frame from the distance to the target, and PlayerShoot starts the Shoot
 * routine unless one is already waiting. Damage goes through ApplyDamage to OnDead, which clears
 * the target and isAlive, the two values that OnFrame tests before acting.
 */
namespace Game.RobotGame;

/// <summary>A mech, turret or ship that attacks the target it has been given; it never looks for one.</summary>
public sealed class MechEnemyAi : Component
{
    private const float ChargeSeconds = 2f;

    [Required]
    public ClipPlayer anim = null!;
    public Transform? target;
    /// <summary>
    /// The outer limit for a walking mech only. The anti-aircraft gun uses distanceToDetect
    /// instead.
    /// </summary>
    public float detectDiastance;
    public float attackDistance;
    /// <summary>
    /// A mech acts only while this is true. The class clears it on death and does not set it, so it
    /// must be set from outside.
    /// </summary>
    public bool isAlive;
    public AnimationClass animClipClass = new();
    public Health health = new();
    public MechTypeClass mechTypeProp = new();

    [Required]
    public SceneObject bullet = null!;

    [Required]
    public SceneObject muzzleFlash = null!;
    public ShootType shootType;
    public AiType aiType;
    public Transform[] spawnPoints = [];

    /// <summary>What it is set up against. It does not walk after a flyer.</summary>
    public CurrentPlayer player;
    public ModelType modelType;

    private NavigationAgent? agent;

    public enum ShootType
    {
        rocket,
        canon,
    }

    public enum AiType
    {
        FollowPlayer,
        Stationary,
        WayPoint,
    }

    public enum CurrentPlayer
    {
        robot,
        jet,
    }

    public enum ModelType
    {
        battleship,
        antiAircraft,
        mech,
    }

    public bool isShooting { get; private set; }

    public void Target(Transform? targ) => target = targ;

    public void TakeDamage(int amount) => ApplyDamage(amount);

    public void ApplyDamage(int amount)
    {
        // A machine with no health left ignores further hits, so damage cannot run the death steps
        // twice.
        if (health.currentHealth <= 0)
            return;
        health.currentHealth -= amount;
        OnDead();
    }

    /// <summary>
    /// Does nothing while health remains. Losing the target is what quiets an anti-aircraft gun, as
    /// its branch in OnFrame does not look at isAlive.
    /// </summary>
    public void OnDead()
    {
        if (health.currentHealth > 0)
            return;
        if (modelType == ModelType.mech)
            anim.Play(animClipClass.death);
        (target, isAlive) = (null, false);
        agent.Alive?.IsStopped = true;
    }

    protected override void OnStart()
    {
        agent = Get<NavigationAgent>();
        health.currentHealth = health.totalHealth;
    }

    protected override void OnFrame()
    {
        if (modelType == ModelType.mech && isAlive)
            DriveMech();
        else if (
            modelType == ModelType.antiAircraft
            && target != null
            && DistanceTo(target) <= mechTypeProp.distanceToDetect
        )
        {
            Transform.LookAt(target);
            PlayerShoot();
        }
    }

    private float DistanceTo(Transform other) => Vector3.Distance(Transform.Position, other.Position);

    private void DriveMech()
    {
        if (target == null)
        {
            StandAndPlay(animClipClass.idle);
            return;
        }

        var distance = DistanceTo(target);
        var walks = aiType == AiType.FollowPlayer && player == CurrentPlayer.robot;
        // With an attack distance of 20 and a detection distance of 60, a follower walks at 40,
        // shoots at 10 and gets no new order at 80 or at exactly 20. A mech of type WayPoint
        // neither walks nor shoots here.
        if (walks && distance > attackDistance && distance < detectDiastance)
            PlayerMove(target.Position);
        else if (aiType != AiType.WayPoint && distance < attackDistance)
            PlayerShoot();

        // Aiming at a point on its own height turns the mech without tilting it. A stationary one
        // keeps its heading.
        if (!walks && aiType != AiType.Stationary)
            Transform.LookAt(target.Position with { Y = Transform.Position.Y });
    }

    private void StandAndPlay(Clip? clip)
    {
        agent.Alive?.IsStopped = true;
        anim.Play(clip);
    }

    private void PlayerMove(Vector3 destination)
    {
        // Standing to shoot or idle stops the agent, so it has to be released before it can walk.
        // A mech that walks must have an agent; one that only stands can do without.
        agent!.IsStopped = false;
        anim.Play(animClipClass.walk);
        agent.SetDestination(destination);
    }

    private void PlayerShoot()
    {
        if (modelType == ModelType.mech)
            StandAndPlay(shootType == ShootType.rocket ? animClipClass.shootRocket : animClipClass.shootCanon);
        // This is reached on every frame in range, so the flag keeps it to one charge at a time: a
        // mech in range fires about once every two seconds.
        if (!isShooting)
            StartRoutine(Shoot());
    }

    /// <summary>An anti-aircraft gun only goes through the wait.</summary>
    private IEnumerator Shoot()
    {
        var fires = modelType == ModelType.mech;
        isShooting = true;
        if (fires)
            muzzleFlash.SetActive(true);
        yield return Wait.Seconds(ChargeSeconds);

        // Cleared after the wait for either kind, or PlayerShoot would not start another round.
        isShooting = false;
        if (!fires)
            yield break;
        muzzleFlash.SetActive(false);
        // One bullet leaves each spawn point, with that point's rotation; an empty array fires
        // nothing.
        foreach (var point in spawnPoints)
            Template.Copy(bullet, point.Position, point.Rotation);
    }
}

public sealed class AnimationClass : AnimationsLegacy;

public sealed class Health
{
    public int totalHealth;
    public int currentHealth;
}

public sealed class MechTypeClass
{
    public float distanceToDetect = 120f;
}
