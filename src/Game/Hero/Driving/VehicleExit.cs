/*
 * Carries out one exit for the given player and vehicle, and offers two ways in. Leave serves a
 * living player: it frees the hips and disables the interactions, then lets deep water decide
 * before the vehicle's kind does. FallOutDead serves a dead one and mostly swaps the body for a
 * ragdoll. Both end in calls on Player, which move the body by JumpOutFromVehicle, GetInOutVehicle
 * or ReplaceOnRagdoll.
 */
namespace Game.Hero;

/// <summary>Takes the player's body out of a vehicle: stepping, jumping or falling, by its kind and speed.</summary>
internal readonly struct VehicleExit(PlayerInteractionsManager interactions, Player player, DrivableVehicle vehicle)
{
    // Metres per second.
    private const float DropFromSpeedCar = 15f;
    /// <summary>
    /// Below 7 the rider steps off; from 7 up to 20 he jumps without tumbling; from 20 on he
    /// tumbles. At 12, for example, he jumps and tumbles is false.
    /// </summary>
    private const float DropFromSpeedMoto = 7f;
    private const float DropFromSpeedFastMoto = 20f;

    private const float JumpOutFromCarAnimationLenght = 1.05f;
    private const float JumpOutFromMotoAnimationLenght = 0.2f;
    private const float JumpOutFromHelicopterAnimationLenght = 2.7f;

    /// <summary>
    /// Read afresh from the rigidbody at each use, so it must be taken before the vehicle is
    /// stopped.
    /// </summary>
    private float Speed => vehicle.MainRigidbody.Velocity.Length();

    public void Leave(bool isRagdoll)
    {
        interactions.ResetCharacterHipsParent();
        interactions.SetEnabled(false);
        if (vehicle is DrivableBike)
            interactions.SwitchSkeletons(false, true);
        // Tested before the kind of vehicle, so a car at full speed in deep water is swum out of,
        // not jumped from.
        if (vehicle.DeepInWater)
        {
            SwimOut();
            return;
        }

        switch (vehicle.GetVehicleType())
        {
            case VehicleType.Car:
                LeaveCar();
                break;
            case VehicleType.Motorbike:
                LeaveMotorbike(isRagdoll);
                break;
            // Only a helicopter in the air matches here; one on the ground falls through to the
            // next case and is stepped out of.
            case VehicleType.Copter when vehicle is DrivableHelicopter { IsGrounded: false }:
                player.JumpOutFromVehicle(
                    true,
                    JumpOutFromHelicopterAnimationLenght,
                    false,
                    false,
                    true,
                    true,
                    vehicle
                );
                break;
            case VehicleType.Bicycle or VehicleType.Copter:
                StepOut(crash: false);
                break;
            case VehicleType.Tank:
                ClimbOut();
                break;
            case VehicleType.Mech:
                ClimbOut();
                CameraManager.Instance.GetCurrentCameraMode().SetCameraConfigMode("Default");
                break;
        }
    }

    /// <summary>
    /// Unlike Leave, this neither disables the interactions nor looks at the water, and a tank,
    /// mech or boat gets no handling at all.
    /// </summary>
    public void FallOutDead()
    {
        switch (vehicle.GetVehicleType())
        {
            case VehicleType.Car:
                interactions.ResetCharacterHipsParent();
                // Without an exit animation the wait is zero seconds.
                var seconds = vehicle.HasExitAnimation() ? JumpOutFromCarAnimationLenght : 0f;
                player.JumpOutFromVehicle(false, seconds, true, false, false, false, vehicle);
                break;
            case VehicleType.Motorbike or VehicleType.Copter:
                player.Transform.SetParent(null);
                interactions.ResetCharacterHipsParent();
                player.ReplaceOnRagdoll(false, false);
                break;
            case VehicleType.Bicycle:
                interactions.SwitchSkeletons(false, true);
                player.ReplaceOnRagdoll(false, false);
                break;
        }
    }

    /// <summary>
    /// At 15 or more, with an exit animation, the player jumps and the car is not stopped here. At
    /// 16 without one, the car is stopped and he steps out.
    /// </summary>
    private void LeaveCar()
    {
        // Counts as a crash when there is no controller or when it does not allow an exit; only
        // the step-out uses this.
        var crash = vehicle.controller == null || !vehicle.controller.EnabledToExit();
        if (Speed >= DropFromSpeedCar && vehicle.HasExitAnimation())
        {
            player.JumpOutFromVehicle(true, JumpOutFromCarAnimationLenght, true, true, false, false, vehicle);
            return;
        }

        vehicle.controller.Alive?.StopVehicle(true);
        StepOut(crash);
        KeepYaw();
    }

    private void LeaveMotorbike(bool isRagdoll)
    {
        var speed = Speed;
        // A ragdoll takes this branch at any speed, and the flag is passed on as the crash.
        if (speed < DropFromSpeedMoto || isRagdoll)
        {
            player.ResetRotation();
            vehicle.StopVehicle();
            StepOut(isRagdoll);
        }
        else
        {
            player.Transform.SetParent(null);
            player.ResetRotation();
            var tumbles = speed >= DropFromSpeedFastMoto;
            player.JumpOutFromVehicle(true, JumpOutFromMotoAnimationLenght, tumbles, true, false, false, vehicle);
            // Lifts the roll lock that VehicleApproach.StandUp set, so the riderless bike can
            // topple.
            vehicle.MainRigidbody.Frozen = Freeze.None;
        }
    }

    private void SwimOut()
    {
        player.Transform.SetParent(null);
        player.rootModel.SetActive(true);
        StepOut(crash: true);
        KeepYaw();
    }

    private void ClimbOut()
    {
        player.rootModel.SetActive(true);
        StepOut(crash: false);
    }

    private void StepOut(bool crash) => player.GetInOutVehicle(false, false, vehicle, crash);

    /// <summary>
    /// Keeps the heading but drops pitch and roll, so a tilted car does not leave the player
    /// leaning.
    /// </summary>
    private void KeepYaw() => player.Transform.Rotation = Rotation.AboutY(player.Transform.Angles.Y);
}
