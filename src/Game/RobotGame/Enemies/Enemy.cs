/*
 * Gives a gunman its senses, movement, shooting and death, for derived classes to drive. Such a
 * class calls ComeIntoPlay first, which sets the health and finds the components, and then
 * TestSight and Decide as the fight goes on. Decide picks between Move, Attack and Stop from the
 * distance and the last sight test. Attack starts a burst routine that casts a line from each
 * muzzle and deals damage at once, with bullets as decoration. Health falls through Hit, while
 * Dead does the paying and removal.
 */
namespace Game.RobotGame;

public enum EnemyType
{
    ROBOT,
    DRAGON,
    CAR,
}

/// <summary>A gunman on the navigation mesh: walks up to the player, fires in bursts, and pays out when it dies.</summary>
public class Enemy : Component
{
    private const int KillMoney = 50;
    private const float CorpseSeconds = 3f;

    public int totalHealth = 100;
    public float attackDistance = 10f;
    public float detectDistance = 20f;
    public int damage = 1;
    public string tagToDetect = "";

    /// <summary>Seconds that the flash shows, and again until the next shot.</summary>
    public float fireRate = 0.5f;
    public Transform? target;
    public AnimationType animType;

    /// <summary>Only for show: it flies to whatever the shot has already hit.</summary>
    [Required]
    public SceneObject bullet = null!;

    /// <summary>One for each gun, as is <see cref="muzzleFlash"/>.</summary>
    public Transform[] bulletSpwnPoint = [];
    public Transform[] muzzleFlash = [];

    [Required]
    public Transform head = null!;

    /// <summary>
    /// Filled once in Init, so a later change of damage does not reach the hits on the robot that
    /// use this record.
    /// </summary>
    private readonly DamageRecord damageReciever = new();
    private SoundSource? audS;
    private bool shot;

    public enum AnimationType
    {
        Humanoid,
        Generic,
        Legacy,
    }

    public int currentHealth { get; protected set; }
    public bool isDead { get; private set; }

    /// <summary>Whether the last look found the player in plain sight.</summary>
    public bool detect { get; private set; }

    /// <summary>"idle", "walk" or "shoot".</summary>
    public string animatorStae { get; protected set; } = "";

    protected NavigationAgent? agent { get; private set; }
    protected Animator? humanoidAnimator { get; private set; }
    protected ClipPlayer? animLegacy { get; private set; }

    public Transform? SetTarget(Transform? value) => target = value;

    /// <summary>
    /// Takes one point whatever the weapon, and stops at zero. It does not kill: the death waits
    /// for a call to Dead.
    /// </summary>
    public void Hit()
    {
        if (currentHealth > 0)
            currentHealth--;
    }

    /// <summary>
    /// Does nothing without an agent or a target. It clears IsStopped first, since Attack and Stop
    /// leave it set.
    /// </summary>
    public virtual void Move(NavigationAgent? legs, Transform? towards)
    {
        if (legs == null || towards == null)
            return;
        legs.IsStopped = false;
        legs.SetDestination(towards.Position);
    }

    public virtual void Stop(NavigationAgent? legs) => legs.Alive?.IsStopped = true;

    public virtual void Attack()
    {
        // The shot flag stays set until the burst and its pause are over, so calling this every
        // frame does not overlap bursts.
        if (target != null && !shot)
        {
            shot = true;
            StartRoutine(StartShooting());
        }
        // Also applies while a burst is still running, so the enemy stands still as it fires.
        agent.Alive?.IsStopped = true;
    }

    public virtual void Dead()
    {
        // Pays once, and only with no health left. Health is 0 until ComeIntoPlay has run, so a
        // call before that would count as a death.
        if (currentHealth > 0 || isDead)
            return;
        isDead = true;
        CallLater(Deactive, CorpseSeconds);
        TelkAnalyticsManager.reportGeneralEvent("InGame", "EnemyKilled", 1);
        LocalGameManager.instance.totalEnemiesKilled++;
        GlobalGameManager.Instance.gameStateController.addToCoins(KillMoney);
    }

    public void MuzzleFlash(bool value)
    {
        foreach (var flash in muzzleFlash)
            flash.Alive?.SceneObject.SetActive(value);
    }

    public void SendDamage(SceneObject victim) => victim.Send("TakeDamage", damage);

    /// <summary>
    /// Aims at the target's position but at its own height, so the body turns without tilting up or
    /// down.
    /// </summary>
    public void LookAt(Transform targ) => Transform.LookAt(targ.Position with { Y = Transform.Position.Y });

    public void Deactive() => SceneObject.SetActive(false);

    /// <summary>
    /// A negative dot product means the target lies more than 90 degrees from the forward
    /// direction. The target has to be set.
    /// </summary>
    public void CheckingTarget() =>
        Debuger.Log(
            Vector3.Dot(Transform.Forward, target!.Position - Transform.Position) < 0f
                ? "The other transform is behind me!"
                : "Target is int front of me"
        );

    /// <summary>
    /// Shoots straight ahead from each gun, so a victim in line with two guns is sent the damage
    /// twice.
    /// </summary>
    public void RayCastTarget()
    {
        foreach (var gun in bulletSpwnPoint)
            if (Space.CastRay(gun.Position, Transform.Forward, out var hit) && hit.SceneObject.Tag == tagToDetect)
                SendDamage(hit.SceneObject);
    }

    protected override void OnStart() => Debuger.Log("Here");

    protected void ComeIntoPlay()
    {
        Init();
        SetUpAi();
        Stop(agent);
    }

    protected void TestSight()
    {
        // If there is no target or the line meets nothing, detect keeps its former value. The
        // first thing hit decides, so a wall in between makes it false; triggers do not block the
        // view.
        if (target != null && Space.CastLine(head.Position, target.Position, out var hit, triggers: false))
            detect = hit.SceneObject.Tag == tagToDetect;
    }

    /// <param name="provoked">Makes it shoot from any distance.</param>
    protected void Decide(Transform player, bool provoked)
    {
        var distance = Vector3.Distance(Transform.Position, player.Position);
        // Without an agent the stopping distance counts as 0.
        var hasArrived = distance <= (agent.Alive?.StoppingDistance ?? 0f);
        // With the default ranges of 20 and 10, an enemy at 15 walks, and at 8 it fires if it sees
        // the player or else walks closer. At 25 it stops, unless provoked, when it fires. Walking
        // is tested first, so a provoked enemy at 15 still walks.
        if (distance < detectDistance && (distance > attackDistance || !detect) && !hasArrived)
            Move(agent, player);
        else if ((distance < attackDistance && detect) || hasArrived || provoked)
            Attack();
        else
            Stop(agent);

        // Tested after the action, so a corpse no longer turns to follow the player.
        if (!isDead)
            LookAt(player);
    }

    private void Init()
    {
        if (animType == AnimationType.Generic)
            Log.Warning("Please Define Animation Type", this);
        else if (animType == AnimationType.Legacy && (animLegacy = Get<ClipPlayer>()) == null)
            Log.Error("Animation Component not found", this);
        else if (animType == AnimationType.Humanoid && (humanoidAnimator = Get<Animator>()) == null)
            Log.Error("Animator component not found on the scene object", this);

        audS = Get<SoundSource>();
        // Runs again with each ComeIntoPlay and restores full health, but leaves isDead as it is.
        currentHealth = totalHealth;
        damageReciever.sender = Transform;
        damageReciever.damageValue = damage;
    }

    private void SetUpAi()
    {
        agent = Get<NavigationAgent>();
        if (agent == null)
            Log.Error("NavigationAgentComponentNotFound", this);
    }

    private IEnumerator StartShooting()
    {
        LocalGameManager.instance.playVoice();
        MuzzleFlash(true);
        audS.Alive?.Play();
        // Pairs guns and flashes by index, so muzzleFlash needs at least as many entries as
        // bulletSpwnPoint.
        for (var gun = 0; gun < bulletSpwnPoint.Length; gun++)
            Fire(muzzleFlash[gun].Position, target!);
        // One wait with the flash lit and one with it dark: at a fireRate of 0.5 a new burst can
        // start after one second.
        yield return Wait.Seconds(fireRate);

        MuzzleFlash(false);
        yield return Wait.Seconds(fireRate);
        shot = false;
    }

    private void Fire(Vector3 muzzle, Transform player)
    {
        // Aims one unit above the player's position, and cover in between stops the shot because
        // the first hit has to belong to the player.
        if (
            !Space.CastLine(muzzle, player.Position + Vector3.Up, out var hit, triggers: false)
            || !hit.SceneObject.IsPlayer
        )
            return;

        // Only the robot has an animator on its root.
        if (player.Get<Animator>() != null)
        {
            // The robot takes the hit on its character and again in the game manager's health;
            // other forms are sent an ApplyDamage message instead.
            player.Require<WalkingCharacter>().TakeDamage(damageReciever, hitReaction: true);
            LocalGameManager.instance.ReduceHealth(damageReciever.damageValue);
        }
        else
        {
            Debuger.Log("EnemyClass" + damage);
            player.SceneObject.Send("ApplyDamage", damage);
        }

        // Reached only after a hit, so a blocked shot shows no bullet.
        foreach (var flash in muzzleFlash)
            Template.Copy(bullet, flash.Position, flash.Rotation).Require<CustomBulletScript>().target = hit.Transform;
    }
}
