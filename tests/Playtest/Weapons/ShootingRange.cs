using Playtest.Hero;

namespace Playtest.Weapons;

/// <summary>Arms the hero as a player would, and sets things up for him to shoot at.</summary>
public static class ShootingRange
{
    /// <summary>Level ground without traffic, with room all round.</summary>
    public static readonly Spot Line = MovementPiloting.OpenGround;

    extension(Pilot pilot)
    {
        public WeaponController Weapons => pilot.Hero.WeaponController;
        public string Rounds => pilot.Weapons.AmmoText.Text;

        /// <summary>Opens the city at a graphics level that shows blood, and waits for the district to come alive.</summary>
        public void StartShooting(Spot at)
        {
            QualityManager.ChangeQuality(QualityLvls.Mid, setNow: false);
            pilot.StartInCity();
            pilot.GoTo(at);
        }

        public void GoTo(Spot spot)
        {
            pilot.PlaceHero(spot);
            pilot.Wait(0.5f);
            pilot.WaitUntil("the district is live", () => SectorManager.Instance.IsInActiveSector(spot.Position));
        }

        /// <summary>Gives the weapon and a box of its rounds, and chooses it on the weapon panel.</summary>
        public Weapon Arm(WeaponNameList id)
        {
            var item = (GameItemWeapon)ItemsManager.Instance.GetItem(ItemIds.Of(id))!;
            var slot = pilot.Weapons.WeaponSet.FirstSlotOfType(pilot.Weapons.GetTargetSlot(item.Weapon));
            pilot.Weapons.UnEquipWeapon(slot);
            ShopManager.Instance.Give(item);
            if (item.Weapon.AmmoType != AmmoTypes.None)
                ShopManager.Instance.Give(ItemsManager.Instance.GetItem(ItemIds.Of(item.Weapon.AmmoType))!);

            pilot.Choose(slot);
            pilot.CheckEqual(id, pilot.Weapons.CurrentWeapon!.WeaponNameInList);
            return pilot.Weapons.CurrentWeapon!;
        }

        /// <summary>Takes the weapon in hand: the fists from the first slot, which is never empty; any other as by <see cref="Arm"/>.</summary>
        public void TakeUp(WeaponNameList id)
        {
            if (id == WeaponNameList.Fists)
                pilot.Choose(0);
            else
                pilot.Arm(id);
        }

        public void Choose(int slot)
        {
            pilot.Press(Key.Tab);
            pilot.Click($"Slot {slot}");
            pilot.WaitUntil("play goes on", () => Mouse.IsCaptured);
        }

        /// <summary>Holds the trigger until the weapon has gone off once.</summary>
        public void FireOnce()
        {
            var (weapon, hasFired) = (pilot.Weapons.CurrentWeapon!, false);
            void Note(Weapon _) => hasFired = true;

            weapon.PerformAttackEvent += Note;
            pilot.Down(Key.MouseLeft);
            pilot.WaitUntil($"the {weapon.Name} goes off", () => hasFired);
            pilot.Up(Key.MouseLeft);
            weapon.PerformAttackEvent -= Note;
        }

        /// <summary>Raises the sights and lays them on the point.</summary>
        public void AimAt(Vector3 point)
        {
            pilot.Down(Key.MouseRight);
            pilot.LookAt(point);
        }
    }

    /// <summary>A passer-by who faces the firing line, rooted to the spot.</summary>
    public static HumanoidStatusNPC Bystander(Vector3 at, float health = 100f)
    {
        var template = PeopleTemplates.All(Kinds.Civilian).First();
        var person = PoolManager.Instance.GetFromPool(template, at, Line.Rotation * Rotation.AboutY(180f));
        person.NPCRigidbody.Frozen = Freeze.All;
        var status = person.Require<HumanoidStatusNPC>();
        status.Health.Max = status.Health.Current = health;
        return status;
    }

    public static Vector3 Chest(this HitEntity entity) => entity.Transform.Position + Vector3.Up * 1.1f;

    public static float Lost(this HitEntity entity) => entity.Health.Max - entity.Health.Current;
}
