/*
 * Arms the hero with each weapon design of one class in turn and makes sure that holding the
 * trigger hurts a bystander in the hero's name. The class names serve as the test's cases and as
 * the results of ClassOf, so both have to agree or a case would find no weapons. After each weapon
 * the range is cleared, to keep its effects out of the next one's result.
 */
using Playtest.Hero;
using static Playtest.Weapons.ShootingRange;

namespace Playtest.Weapons;

/// <summary>Every weapon in the catalogue, from the shop to the victim.</summary>
public static class ArsenalPlaytests
{
    public static readonly string[] Classes = ["Melee", "Light", "Heavy"];

    [Playtest(Cases = nameof(Classes), SlowToo = true)]
    public static void EveryWeaponHurts(Pilot pilot, string weaponClass)
    {
        pilot.StartShooting(Line);
        pilot.Hero.Immortal = true;
        foreach (var design in WeaponDesigns.All.Where(design => ClassOf(design) == weaponClass))
        {
            pilot.PlaceHero(Line);
            // Stamina is renewed, so that one weapon's cost does not weaken the next.
            pilot.Hero.stats.stamina.Setup();
            pilot.Arm(design.Id);

            var distance = design is MeleeDesign ? 1.2f : 12f;
            if (design is GunDesign)
                pilot.AimAt(Line.Offset(0f, 1.1f, distance));
            var victim = Bystander(Line.Offset(0f, 0f, distance), health: 5000f);
            var isHurt = false;
            // Only damage credited to the hero counts.
            victim.DamageEvent += (damage, owner) => isHurt |= damage > 0f && owner == pilot.Hero;
            pilot.Down(Key.MouseLeft);
            pilot.WaitUntil($"the {design.English} has hurt", () => isHurt && victim.Lost() > 0f, seconds: 3f);
            pilot.Capture($"weapon-{design.Id}");

            pilot.Up(Key.MouseLeft);
            pilot.Up(Key.MouseRight);
            pilot.Wait(1f);
            ClearAway();
        }
    }

    private static string ClassOf(WeaponDesign design) =>
        design switch
        {
            MeleeDesign => "Melee",
            GunDesign { Type: WeaponTypes.Heavy } or GunDesign { Beam: not null } => "Heavy",
            _ => "Light",
        };

    private static void ClearAway()
    {
        // Shooting bystanders may have turned the police against him.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        EntityManager.Instance.ReturnToPoolAllEnemiesAroundPoint(Line.Position, 60f);
        foreach (var patch in Stage.FindAll<EffectArea>())
            patch.Deactivate();
    }
}
