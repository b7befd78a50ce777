namespace Game.Combat;

/// <summary>A close-combat weapon, fists included. Each blow opens a trigger for the later part of its animation.</summary>
public sealed class MeleeWeapon : Weapon
{
    private const float AlarmRange = 5f;

    /// <summary>The share of a blow's animation before its trigger opens.</summary>
    private const float WindUp = 0.2f;

    public MeleeWeaponType MeleeType;
    public MeleeAnim[] MeleeAnimations = [];

    private float meleeWeaponPlayerAttackSpeed = 1f;
    private float baseDelay;
    private float[]? animationsLength;

    /// <summary>The grip, for the animator.</summary>
    public enum MeleeWeaponType
    {
        Hand,
        Knife,
        DoubleHand,
        BattleAxe,
    }

    public override void Init()
    {
        base.Init();
        DamageTriggerActivator(true);
    }

    public override void DeInit() => DamageTriggerActivator(false);

    /// <summary>Notes the designed timings, from which the attack-speed stat always starts.</summary>
    public void InitUpgrades()
    {
        baseDelay = AttackDelay;
        animationsLength = Array.ConvertAll(MeleeAnimations, blow => blow.AnimationLength);
        foreach (var blow in MeleeAnimations)
        {
            blow.DamageTrigger.Init(this);
            blow.DamageTrigger.Damage = Damage;
            blow.DamageTrigger.SetAttackStatus(false);
        }

        if (WeaponOwner is not Player player)
            return;

        meleeWeaponPlayerAttackSpeed = player.stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);
        UpdateDelay(meleeWeaponPlayerAttackSpeed);
    }

    public void UpdateDelay(float attackSpeed)
    {
        if (animationsLength == null)
            return;

        AttackDelay = baseDelay / attackSpeed;
        for (var i = 0; i < MeleeAnimations.Length; i++)
            MeleeAnimations[i].AnimationLength = animationsLength[i] / attackSpeed;
    }

    /// <summary>Takes on the player's attack speed if it has risen.</summary>
    public void UpdateStats(Player player)
    {
        var attackSpeed = player.stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);
        if (attackSpeed <= meleeWeaponPlayerAttackSpeed)
            return;

        UpdateDelay(attackSpeed);
        meleeWeaponPlayerAttackSpeed = attackSpeed;
    }

    /// <summary>Draws the next blow at random.</summary>
    public MeleeAttackState GetMeleeAttackState()
    {
        if (IsOnCooldown)
            return MeleeAttackState.Idle;
        return MeleeAnimations.Length == 0 ? MeleeAttackState.None : Chance.Pick(MeleeAnimations).AnimationState;
    }

    public void DamageTriggerActivator(bool activate)
    {
        foreach (var blow in MeleeAnimations)
        {
            var trigger = blow.DamageTrigger;
            trigger.SetAttackStatus(false);
            trigger.SceneObject.SetActive(activate);
            if (!activate)
                continue;

            trigger.Init(this);
            trigger.Damage = Damage;
        }
    }

    /// <summary>Strikes the blow whose animation has just begun.</summary>
    /// <param name="played">Seconds of its animation already played; its volume opens and shuts by the animation.</param>
    public void MeleeAttack(int attackState, float played = 0f)
    {
        if (!IsRunning)
            return;

        foreach (var blow in MeleeAnimations)
        {
            if ((int)blow.AnimationState != attackState)
                continue;

            // The blow was asked for in a physics step, up to a step before this frame began.
            StampAttack(heldUpFor: Clock.Step);
            var began = Clock.Now - Math.Max(played, 0f);
            SwitchTrigger(blow.DamageTrigger, open: true, began + blow.AnimationLength * WindUp);
            SwitchTrigger(blow.DamageTrigger, open: false, began + blow.AnimationLength);
            PerformAttackEvent?.Invoke(this);
        }
        HitAlarm();
    }

    public void HitAlarm()
    {
        if (WeaponOwner is Player player)
            EntityManager.Instance.OverallAlarm(player, null, Transform.Position, AlarmRange);
    }

    public void SetDamage(float newDamage)
    {
        Damage = newDamage;
        foreach (var blow in MeleeAnimations)
            blow.DamageTrigger.Damage = newDamage;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Archetype = WeaponArchetype.Melee;
        InitUpgrades();
    }

    // The routine that would end a blow stops with the object, and the trigger must not come back open.
    protected override void OnDisable()
    {
        foreach (var blow in MeleeAnimations)
            blow.DamageTrigger.Alive?.SetAttackStatus(false);
    }

    private void SwitchTrigger(MeleeDamageTrigger trigger, bool open, float dueAt)
    {
        if (dueAt <= Clock.Now)
            trigger.SetAttackStatus(open, dueAt);
        else
            StartRoutine(SwitchLater(trigger, open, dueAt));
    }

    private static IEnumerator SwitchLater(MeleeDamageTrigger trigger, bool open, float dueAt)
    {
        yield return Wait.Seconds(dueAt - Clock.Now);
        trigger.SetAttackStatus(open, dueAt);
    }

    /// <summary>One blow.</summary>
    public sealed class MeleeAnim
    {
        public MeleeAttackState AnimationState;

        [Required]
        public MeleeDamageTrigger DamageTrigger = null!;

        /// <summary>Seconds.</summary>
        public float AnimationLength;
    }
}
