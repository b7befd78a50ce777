/*
 * Holds the strings by which SmartHumanoidAnimationController writes to the animator, and by which
 * ForceGetOutReset clears ForceGet again. The values must match the names in the animator graph,
 * so a change here has to be made there too.
 */
namespace Game.Npc;

/// <summary>The parameters of a smart NPC's animator.</summary>
public static class SmartAnimatorParameters
{
    public const string Forward = "Forward";
    public const string Turn = "Turn";
    public const string OnGround = "OnGround";
    public const string Strafe = "Strafe";
    public const string StrafeDir = "StrafeDir";
    public const string IsMoving = "IsMoving";
    public const string DoMelee = "DoMelee";
    /// <summary>
    /// An integer, the MeleeAttackState as a number, whereas DoMelee is the flag that goes with it.
    /// </summary>
    public const string Melee = "Melee";
    public const string MeleeWeaponType = "MeleeWeaponType";
    public const string DoSmash = "DoSmash";
    public const string RangedWeaponType = "RangedWeaponType";
    public const string RangedWeaponShoot = "RangedWeaponShoot";
    public const string RangedWeaponRecharge = "RangedWeaponRecharge";
    public const string ShootSpeed = "ShootSpeed";
    public const string KeepsFiring = "KeepsFiring";
    public const string ForceGet = "ForceGet";
    public const string StartInCar = "StartInCar";
    public const string DeadInCar = "DeadInCar";
    public const string VehicleType = "VehicleType";
}
