/*
 * Takes a bystander from unharmed to surrendered or dead, with no way back. A melee hit or a touch
 * of the staff raises the hands, while TakeDamage wears down currentHealth and kills once it is
 * used up. Either way su is set at once, and later blows are then ignored.
 */
namespace Game.RobotGame;

/// <summary>A bystander, who surrenders to a blow and can be killed.</summary>
public sealed class CivilianAiController : Component
{
    public const string DeadTrigger = "isDead";
    public const string SurrenderFlag = "isSur";

    private const string StaffTag = "Danda";
    private const float SettleSeconds = 7f;

    public int health;

    private Animator anim = null!;
    private SoundSource aud = null!;

    public int currentHealth { get; private set; }

    /// <summary>Has surrendered or died.</summary>
    public bool su { get; private set; }
    public bool isSurrended { get; private set; }
    public bool isDead { get; private set; }

    /// <summary>
    /// With 10 health, three hits of 4 leave 6, 2 and -2, and the third one kills. With no health
    /// to begin with, the first hit kills whatever its damage.
    /// </summary>
    public void TakeDamage(int damage)
    {
        // A body takes further shots in silence, or a burst of fire would scream once a bullet.
        if (isDead)
            return;
        if (currentHealth > 0)
            currentHealth -= damage;
        if (currentHealth > 0)
            return;
        isDead = true;
        anim.SetTrigger(DeadTrigger);
        // Keeps a body from raising its hands when it is struck later.
        su = true;
        CallLater(Surrendered, SettleSeconds);
        aud.PlayOneShot(SoundManager.Instance.civilianDeath);
    }

    /// <summary>
    /// Damage is taken from a copy, so health keeps its configured value.
    /// </summary>
    protected override void OnCreate() =>
        (anim, aud, currentHealth) = (Require<Animator>(), Require<SoundSource>(), health);

    protected override void OnTriggerEnter(Collider other)
    {
        if (su || other.Get<MeleeHitBox>() == null)
            return;
        RaiseHands();
        CallLater(Surrendered, SettleSeconds);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!su && collision.SceneObject.Tag == StaffTag)
            RaiseHands();
    }

    private void RaiseHands()
    {
        anim.SetBool(SurrenderFlag, true);
        su = true;
        aud.PlayOneShot(SoundManager.Instance.surrender);
    }

    private void Surrendered() => isSurrended = true;
}
