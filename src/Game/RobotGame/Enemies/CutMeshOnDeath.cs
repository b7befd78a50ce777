/*
 * Takes damage for an enemy and, once it is beaten, swaps its model for loose pieces, announces
 * the score and removes the object. TakeDamage decides whether the enemy survives the hit and
 * otherwise calls CutAI, which works once per enemy. Score keepers and spawners learn of the
 * defeat through the static EnemyDeadEvent.
 */
namespace Game.RobotGame;

public enum EnemyDriveType
{
    KIT_AI,
    HUMANOID,
}

/// <summary>An enemy's defeat: it falls into pieces and scores. Mechs and dragons have health; a plain robot has none.</summary>
public sealed class CutMeshOnDeath : Component
{
    private const int Score = 300;
    private const int MechScore = 500;

    public EnemyType enemyType;

    /// <summary>A mech lives as long as <see cref="ai"/> has health.</summary>
    public bool isMech;
    public bool isDragon;
    public float currentHealth = 150f;
    public Picture? healthFillImage;

    /// <summary>The model in pieces, hidden until the defeat.</summary>
    [Required]
    public SceneObject objectToCut = null!;

    [Required]
    public SceneObject objectToDisable = null!;
    public EnemyDriveType driveType;
    public Vector3 particlesOffset;
    public AiCharacter? ai;

    private float startingHealth;

    public static event Action<int, EnemyType>? EnemyDeadEvent;

    public bool meshCutted { get; private set; }

    public void TakeDamage(float damageAmount)
    {
        // A mech needs ai to be set, as its health decides the defeat while currentHealth only
        // feeds the bar. A mech whose ai is already at zero skips this branch.
        if (isMech && ai!.CurrentHealth > 0)
        {
            Drain(damageAmount);
            // The cast drops the fraction: a hit of 12.9 takes 12 from ai but 12.9 from the bar.
            ai.Damage((int)damageAmount, byPlayer: true);
            if (ai.CurrentHealth > 0)
                return;
        }
        else if (isDragon)
        {
            // With 150 health and hits of 60, a dragon goes to 90, 30 and -30, and falls at the
            // third.
            Drain(damageAmount);
            if (currentHealth > 0f)
                return;
        }
        CutAI();
    }

    protected override void OnCreate()
    {
        // Kept as the divisor for the health bar, so it has to be read before any damage.
        startingHealth = currentHealth;
        // A humanoid keeps whatever ai was assigned to it beforehand.
        if (driveType == EnemyDriveType.KIT_AI)
            ai = Get<AiCharacter>();
    }

    private void Drain(float amount)
    {
        currentHealth -= amount;
        healthFillImage.Alive?.FillAmount = currentHealth / startingHealth;
    }

    private void CutAI()
    {
        // The object lives on for half a second after its defeat, and further hits in that time
        // must not score again.
        if (meshCutted)
            return;
        meshCutted = true;

        ai.Alive?.Enabled = false;
        Get<NavigationAgent>()?.Enabled = false;
        Get<BoxCollider>()?.Enabled = false;
        objectToDisable.SetActive(false);
        // Taken out of the hierarchy so that the pieces outlast the destruction of this object.
        objectToCut.Transform.SetParent(null);
        objectToCut.SetActive(true);

        EnemyDeadEvent?.Invoke(driveType == EnemyDriveType.HUMANOID && isMech ? MechScore : Score, enemyType);
        SoundManager.Instance.PlayEnemyDeath();
        Template.Copy(
            LocalGameManager.instance.objectContainer.enemyDeathParticles,
            Transform.Position + particlesOffset,
            Transform.Rotation
        );
        Get<RadarItem>()?.Hide();
        SceneObject.Destroy(0.5f);
    }
}
