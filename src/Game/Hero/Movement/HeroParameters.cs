/*
 * Keeps the hero's animator parameters and state names as compile-time strings, so that code such
 * as Vaulting and VehicleAnimations need not spell them out. A parameter's string is its
 * constant's own name, taken through nameof, so renaming a constant also changes the text sent to
 * the animator, and the two have to be renamed together. The state names at the end are literals
 * and don't follow their constants. A parameter's kind isn't recorded here: the caller picks the
 * setter, as with SetTrigger for GetIn and SetBool for JumpOut.
 */
namespace Game.Hero;

/// <summary>The names that the hero's code and his animator share.</summary>
public static class HeroParameters
{
    public const string Forward = nameof(Forward);
    public const string Turn = nameof(Turn);
    public const string Crouch = nameof(Crouch);
    public const string OnGround = nameof(OnGround);
    public const string Jump = nameof(Jump);
    public const string JumpLeg = nameof(JumpLeg);
    public const string Strafe = nameof(Strafe);
    public const string StrafeDir = nameof(StrafeDir);
    public const string Sprint = nameof(Sprint);
    public const string Reset = nameof(Reset);
    public const string Die = nameof(Die);
    /// <summary>
    /// Vaulting stores ClimbLow or ClimbMedium, by the kind of obstacle found, as a pending trigger
    /// that TakeTrigger hands out once.
    /// </summary>
    public const string ClimbLow = nameof(ClimbLow);
    public const string ClimbMedium = nameof(ClimbMedium);
    public const string DoMelee = nameof(DoMelee);
    public const string DoSmash = nameof(DoSmash);
    public const string Melee = nameof(Melee);
    public const string MeleeWeaponType = nameof(MeleeWeaponType);
    public const string MeleeWeaponAttackSpeed = nameof(MeleeWeaponAttackSpeed);
    public const string RangedWeaponType = nameof(RangedWeaponType);
    public const string RangedWeaponShoot = nameof(RangedWeaponShoot);
    public const string RangedWeaponRecharge = nameof(RangedWeaponRecharge);
    public const string ShootSpeed = nameof(ShootSpeed);
    public const string GetIn = nameof(GetIn);
    public const string GetOut = nameof(GetOut);
    public const string JumpOut = nameof(JumpOut);
    public const string ForceGet = nameof(ForceGet);
    public const string StartInCar = nameof(StartInCar);
    public const string DeadInCar = nameof(DeadInCar);
    /// <summary>
    /// Written as an integer cast from the vehicle's type, so the enum's numbers matter to the
    /// animator as well as this name.
    /// </summary>
    public const string VehicleType = nameof(VehicleType);
    public const string CharacterLeftFromVehicle = nameof(CharacterLeftFromVehicle);
    public const string IsMoving = nameof(IsMoving);
    public const string NearWall = nameof(NearWall);
    public const string IsOnWater = nameof(IsOnWater);
    public const string ShootRopeFly = nameof(ShootRopeFly);
    public const string ShootRopeDrag = nameof(ShootRopeDrag);
    public const string RopeFail = nameof(RopeFail);
    public const string UseSuperheroLandings = nameof(UseSuperheroLandings);
    public const string Gliding = nameof(Gliding);
    public const string GroundedSpeedMultiplier = nameof(GroundedSpeedMultiplier);

    /// <summary>The trigger is held and the gun is answering.</summary>
    public const string KeepsFiring = nameof(KeepsFiring);

    /// <summary>What the body is doing leaves the arms to the gun.</summary>
    public const string HandsFree = nameof(HandsFree);

    /// <summary>On the rope.</summary>
    public const string Flying = nameof(Flying);

    /// <summary>In super flight.</summary>
    public const string IsFlying = nameof(IsFlying);

    /// <summary>
    /// For these states nameof would give the wrong text: GroundedState is "Grounded", and
    /// RopeFailState is "Fail", not "RopeFail".
    /// </summary>
    public const string GroundedState = "Grounded";
    public const string RopeDragState = "RopeDrag";
    public const string RopeFailState = "Fail";
}
