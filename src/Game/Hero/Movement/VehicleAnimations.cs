/*
 * Sets the animator's vehicle parameters and tracks an exit through IsRunning. GetInOut and
 * StartInCar schedule an end through the owner, while BeginExit switches the player component off
 * and marks the exit itself. EndExit undoes the exit's effects on the player, and acts only while
 * IsRunning is set.
 */
namespace Game.Hero;

/// <summary>Starts the get-in and get-out clips, and gives the player his body back when an exit has run its course.</summary>
internal sealed class VehicleAnimations(AnimationController owner)
{
    /// <summary>An exit lasts this share of the clip that was playing when it was asked for.</summary>
    private const float ExitTimeMultipler = 0.7f;

    public bool IsRunning { get; private set; }

    private Animator Animator => owner.mainAnimator;

    public void GetInOut(VehicleType type, bool isGettingIn, bool force, bool isLeft, bool jump, bool jumpInAir)
    {
        Animator.SetInt(HeroParameters.VehicleType, (int)type);
        Animator.SetBool(HeroParameters.CharacterLeftFromVehicle, isLeft);
        Animator.SetBool(HeroParameters.JumpOut, jump);
        Animator.SetTrigger(isGettingIn ? HeroParameters.GetIn : HeroParameters.GetOut);
        // A jumping exit leaves ForceGet at its last value; it clears OnGround instead, if he
        // jumps in the air.
        if (isGettingIn || !jump)
            Animator.SetBool(HeroParameters.ForceGet, force);
        else if (jumpInAir)
            Animator.SetBool(HeroParameters.OnGround, false);

        // An inactive animator schedules nothing and leaves IsRunning as it was.
        if (!isGettingIn && Animator.IsActive)
            ScheduleEnd();
    }

    public void SetGetInTrigger(VehicleType type)
    {
        Animator.SetTrigger(HeroParameters.GetIn);
        Animator.SetInt(HeroParameters.VehicleType, (int)type);
    }

    public void StartInCar(VehicleType type, bool force, bool driverDead)
    {
        Animator.SetInt(HeroParameters.VehicleType, (int)type);
        Animator.SetBool(HeroParameters.ForceGet, force);
        Animator.SetBool(HeroParameters.DeadInCar, driverDead);
        Animator.SetTrigger(HeroParameters.StartInCar);
        ScheduleEnd();
    }

    public void BeginExit()
    {
        if (IsRunning)
            return;

        owner.Get<Player>()?.Enabled = false;
        IsRunning = true;
    }

    public void EndExit()
    {
        // If the player is gone, IsRunning stays set.
        if (!IsRunning || owner.player.Alive is not { } player)
            return;

        player.Enabled = true;
        owner.coll.Enabled = true;
        player.ShowWeapon();
        // A transformer keeps its parent.
        if (!player.IsTransformer)
            player.Transform.SetParent(null);
        player.ResetRotation();
        IsRunning = false;
    }

    private void ScheduleEnd()
    {
        IsRunning = true;
        // A 2 s clip gives a delay of 1.4 s; with no current clip the product is null, and one
        // frame's time is used.
        owner.ExitAnimEndDelay(Animator.CurrentClip()?.Length * ExitTimeMultipler ?? Clock.Delta);
    }
}
