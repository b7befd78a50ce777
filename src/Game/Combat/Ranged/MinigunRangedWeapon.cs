namespace Game.Combat;

/// <summary>A gun whose barrels must spin up, while the trigger is held, before it fires.</summary>
public sealed class MinigunRangedWeapon : RangedWeapon
{
    private const float CoastSeconds = 1f;

    [Required]
    public SceneObject RotatedObject = null!;

    /// <summary>The barrels turn about this one's up axis; without it, about their own x axis.</summary>
    public Transform? RotationAxisY;

    /// <summary>The speed above which it fires, in degrees per physics step.</summary>
    public float RotateToShooting = 10f;

    /// <summary>The speed gained or lost in a second.</summary>
    public float CrankingCounter = 1f;

    private float currentRotateSpeed;

    public override RangedAttackState GetRangedAttackState()
    {
        if (currentRotateSpeed > RotateToShooting)
            return base.GetRangedAttackState();

        currentRotateSpeed += Clock.Delta * CrankingCounter;
        LastGetStateTime = lastAttackTime = Clock.Now;
        return RangedAttackState.Idle;
    }

    public override void DeInit()
    {
        base.DeInit();
        currentRotateSpeed = 0f;
    }

    protected override void OnPhysicsStep()
    {
        if (currentRotateSpeed <= 0f)
            return;

        if (RotationAxisY == null)
            RotatedObject.Transform.RotateLocal(currentRotateSpeed, 0f, 0f);
        else
            RotatedObject.Transform.RotateWorld(RotationAxisY.Up, currentRotateSpeed);

        if (Clock.Now > lastAttackTime + AttackDelay + CoastSeconds)
            currentRotateSpeed -= Clock.Delta * CrankingCounter;
    }
}
