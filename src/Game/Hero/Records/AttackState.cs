namespace Game.Hero;

/// <summary>The blow to play. The numbers are those of the animators' "Melee" parameter.</summary>
public enum MeleeAttackState
{
    None = -2,
    Idle = -1,
    PunchLeft1,
    PunchLeft2,
    PunchLeft3,
    PunchRight1,
    PunchRight2,
    PunchRight3,
    PunchRight4,
    StabRight1 = 20,
    StabRight2,
    StabRight3,
    DoubleArmHit1 = 30,
    DoubleArmHit2,
    DoubleArmHit3,
    BattleAxeHit1 = 40,
    BattleAxeHit2,
    LowKickLeft1 = 100,
    LowKickRight1,
    HighKickLeft1,
    HighKickRight1,
    HighKickRight2,
    HighKick360Right1,
    GroundSmash = 125,
}

/// <summary>What a gun is doing.</summary>
public enum RangedAttackState
{
    None = -1,
    Idle,
    Shoot,
    Recharge,
    ShootInFriendly,
}

/// <summary>What a character wants of its weapon in this step.</summary>
public sealed class AttackState
{
    public MeleeAttackState MeleeAttackState;
    public RangedAttackState RangedAttackState;
    public RangedWeaponType RangedWeaponType;
    public MeleeWeapon.MeleeWeaponType MeleeWeaponType;

    /// <summary>The character strafes and faces the look point.</summary>
    public bool Aim;
    public bool CanAttack;

    /// <summary>No aim and no attack; the kind of weapon in hand stays.</summary>
    public void StandDown()
    {
        MeleeAttackState = MeleeAttackState.None;
        RangedAttackState = RangedAttackState.None;
        Aim = CanAttack = false;
    }
}
