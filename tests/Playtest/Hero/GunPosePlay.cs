/*
 * Arms the hero with a carbine, aims it away from his starting heading and checks the grip, the
 * barrel and the rate of fire. The pose is measured first, with the right button held; shots are
 * counted afterwards with both buttons down, in game time so that the count holds at slow frame
 * rates too.
 */
namespace Playtest.Hero;

public static class GunPosePlay
{
    [Playtest(SlowToo = true)]
    public static void AnAimedGunFollowsTheViewInBothHandsAndKeepsItsRate(Pilot pilot)
    {
        const int Slot = 3;
        pilot.StartInCity(MovementPiloting.OpenGround);
        var weapons = pilot.Hero.WeaponController;
        weapons.WeaponSet.Slots[Slot].WeaponPrefab = WeaponTemplates.Of(WeaponNameList.Carbine);
        // The slot's prefab is set before this refresh and the slot chosen after it, so that
        // CurrentWeapon below is the carbine.
        weapons.UpdateWeaponSlotPlaceholder(Slot);
        weapons.ChooseSlot(Slot);
        var gun = (RangedWeapon)weapons.CurrentWeapon!;
        gun.ChangeAmmo(200);
        pilot.Hold(Key.MouseLeft, 0.3f);
        pilot.WaitUntil("it is loaded", () => !gun.IsRecharging);

        pilot.Down(Key.MouseRight);
        // Turned 40 degrees aside and 30 up, so a barrel left level along the old heading would
        // fail the 8 degree limit.
        pilot.LookAlong(MovementPiloting.OpenGround.Heading + 40f, up: 30f);
        var hand = pilot.Motion.mainAnimator.GetBone(HumanBone.LeftHand)!;
        pilot.CheckBetween(
            0f,
            0.1f,
            Vector3.Distance(hand.Position, gun.Transform.FindDeep("LeftGrip")!.Position),
            "the left hand's distance from its grip"
        );
        pilot.CheckBetween(
            0f,
            8f,
            Vectors.Angle(gun.Muzzle.Forward, CameraManager.Instance.MirelCamera.Transform.Forward),
            "the barrel's angle to the view"
        );
        pilot.Shot("gun-aimed-up");
        pilot.LookAlong(MovementPiloting.OpenGround.Heading + 40f, up: 2f);
        pilot.Wait(0.3f);
        pilot.Shot("gun-aimed");

        var shots = 0;
        // Subscribed only now, so the opening burst is not counted.
        gun.PerformAttackEvent += _ => shots++;
        // The rate is counted from the first shot on: raising the gun takes whole frames.
        pilot.Down(Key.MouseLeft);
        pilot.WaitUntil("the first shot", () => shots > 0);
        // The first shot comes at zero and ten more follow within 10.5 delays, making 11. The half
        // delay keeps the last one off the edge, and the check allows one extra.
        pilot.WaitGameTime(10.5f * gun.AttackDelay);
        pilot.Up(Key.MouseLeft);
        pilot.Frames();
        pilot.CheckBetween(11, 12, shots);
    }
}
