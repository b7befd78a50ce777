/*
 * Checks the weapon controller's rules for changing weapons, then how melee blows are counted and
 * credited. The first playtest runs as one chain on the same controller: each step starts from the
 * weapon, lock or list the previous one left, so the steps can't be reordered. The second keeps a
 * single victim throughout, with enough health to outlast a knife in the hero's hand, the same
 * kind of knife in his own and a robot's blow.
 */
using Playtest.Hero;
using static Playtest.Weapons.ShootingRange;

namespace Playtest.Weapons;

/// <summary>Weapons that are lent, granted, listed or passed on.</summary>
public static class LoadoutPlaytests
{
    [Playtest]
    public static void LentGrantedAndListedWeaponsComeToHand(Pilot pilot)
    {
        static GameItemWeapon Item(WeaponNameList id) => (GameItemWeapon)ItemsManager.Instance.GetItem(ItemIds.Of(id))!;

        pilot.StartShooting(Line);
        var weapons = pilot.Weapons;
        pilot.Arm(WeaponNameList.Pistol);
        // Lending the revolver returns the ID of the pistol it displaces from slot 2.
        pilot.CheckEqual(
            Item(WeaponNameList.Pistol).ID,
            weapons.EquipWeapon(Item(WeaponNameList.Revolver), 2, temporary: true)
        );
        pilot.Choose(2);
        // While the set is locked, choosing the fists must leave the revolver in hand with its 6
        // rounds showing, and EquipWeapon must refuse with -1.
        weapons.LockWeponSet();
        pilot.Choose(0);
        pilot.CheckEqual("6", pilot.Rounds);
        pilot.CheckEqual(-1, weapons.EquipWeapon(Item(WeaponNameList.Pistol), 2));

        // Unlike EquipWeapon, this gets through the lock and puts the weapon in hand without a
        // choice on the panel.
        weapons.EquipWeaponFree(Item(WeaponNameList.MachinePistol), 2);
        pilot.Check(weapons.CurrentWeapon is { WeaponNameInList: WeaponNameList.MachinePistol, IsActive: true });
        pilot.FireOnce();
        weapons.UnlockWeponSet();

        var (fists, gun) = (weapons.WeaponSet.Slots[0].WeaponInstance!, weapons.CurrentWeapon!);
        weapons.AddWeaponInList(fists);
        weapons.AddWeaponInList(gun);
        weapons.InitWeapon(0);
        // The fists were listed first, so a step to the left has to wrap round to the gun at the
        // end.
        weapons.SwitchWeapon(right: false);
        pilot.Check(weapons.CurrentWeapon == gun && !fists.IsActive);
        weapons.RemoveWeaponFromList(gun);
        pilot.Check(weapons.CurrentWeapon == fists && !gun.IsActive);

        // A calibre that gets its container late starts from what was saved.
        var cells = new SceneObject("Cells").Add(new GameItemAmmo { ID = 9001, AmmoType = AmmoTypes.HVBattery });
        ShopManager.Instance.SetBIValue(cells.ID, 7, false);
        AmmoManager.Instance.AddContainer(cells);
        pilot.CheckEqual(7, AmmoManager.Instance.GetContainer(AmmoTypes.HVBattery)!.AmmoCount);

        pilot.Open("Menu");
        // An event with no listeners is null, which makes the whole chain null and passes as well.
        pilot.Check(
            EntityManager.Instance.PlayerKillEvent?.GetInvocationList().Any(listener => listener.Target is ComboManager)
                != true
        );
    }

    [Playtest]
    public static void ABlowCountsOnceAndForWhoeverHoldsTheWeapon(Pilot pilot)
    {
        pilot.StartShooting(Line);
        var knife = (MeleeWeapon)pilot.Arm(WeaponNameList.Knife);
        var victim = Bystander(Line.Offset(0f, 0f, 1.1f), health: 1000f);
        pilot.FireOnce();
        // Leaves time for the rest of the swing, so a second hit from the same blow would show as
        // more than one knife's damage.
        pilot.Wait(1f);
        pilot.CheckEqual(knife.Damage, victim.Lost());

        pilot.Weapons.UnEquipWeapon(1);
        knife = (MeleeWeapon)PoolManager.Instance.GetFromPool(WeaponTemplates.Of(WeaponNameList.Knife));
        // Must come before Init: nothing else here ties the knife to its new holder, whom the hits
        // below must name as owner.
        knife.Transform.SetParent(victim.GetInChildren<BodyPartDamageReciever>()!.Transform);
        knife.Init();
        List<(HitEntity, HitEntity)> hits = [];
        knife.InflictDamageEvent = (_, owner, struck, _, _, _) => hits.Add((owner, struck));
        knife.MeleeAttack((int)MeleeAttackState.StabRight1);
        for (var frame = 0; frame < 40; frame++)
        {
            // Midway between the two chests the blade can reach both men on every frame, yet the
            // list must end with one hit, on the hero and not on the holder.
            knife.Transform.Position = (pilot.Hero.Chest() + victim.Chest()) / 2f;
            pilot.Frames();
        }
        pilot.Check(hits.SequenceEqual([(victim, pilot.Hero)]));

        PlayerManager.Instance.SwitchPlayer(HeroTemplates.Robot);
        pilot.Wait(1f);
        // The knife has already cost him health, so the robot's blow is measured from here.
        var before = victim.Lost();
        pilot.Down(Key.MouseLeft);
        pilot.WaitUntil("the robot's blow hurts", () => victim.Lost() > before);
    }
}
