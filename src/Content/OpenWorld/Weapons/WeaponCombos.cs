/*
 * Fits a weapon with its kill-combo rewards. Fit adds two children, one for the combo components
 * and one for their particles and trails, then picks the triggers by the weapon's id and gives
 * them to a SpecialWeaponComboController. The local functions create effects as they are called,
 * and only the matching arm of the switch runs, so a weapon carries no effects meant for another.
 */
using static Game.Combat.ComboManager;

namespace Content.OpenWorld;

/// <summary>What a run of kills with one weapon earns. Every weapon shows the meter; the melee weapons also give boons.</summary>
public static class WeaponCombos
{
    /// <summary>
    /// Shared by the damage and defence boons. For the sledgehammer five stacks of 0.1 would make
    /// 0.5, but the limit of 0.4 is already reached at the fourth.
    /// </summary>
    private const int Stacks = 5;

    /// <summary>
    /// Call this after the weapon has its id and its Muzzle child, since both are read here, and
    /// once per weapon, since each call adds a new set of children.
    /// </summary>
    public static void Fit(Weapon weapon)
    {
        var combos = weapon.Child("Combos");
        combos.Add<CombosPlaceholder>();
        var glow = weapon.Child("Combo glow");

        // Adds each effect to the combos object and keeps what Add returns, so the trigger refers
        // to the attached components.
        ComboEffectTrigger From(int kills, params BaseComboEffect[] effects) =>
            new() { ComboTriggerMultiplier = kills, ComboEffects = Array.ConvertAll(effects, combos.Add) };

        BaseFX Aura(Colour colour) => combos.Add(new BaseParticlesVFX { ParticleEffects = [Motes(glow, colour)] });
        // Like Aura, with a twinkle on top that is prepared as a one-shot.
        BaseFX Flash(Colour colour) =>
            combos.Add(
                new BaseComboVFX
                {
                    ParticleEffects = [Motes(glow, colour)],
                    OneshotParticles = [Bursts.Twinkle(glow, colour).OnDemand()],
                }
            );
        // The streak hangs at the weapon's tip. Without a Muzzle child it falls back to the
        // origin, with no error, and the trail then follows the fist.
        BaseFX Trail(Colour colour) =>
            combos.Add(
                new TrailedComboVFX
                {
                    Trails =
                    [
                        Beams
                            .Streak(glow, colour, 0.3f)
                            .At(weapon.Transform.Find("Muzzle")?.LocalPosition ?? default)
                            .Inactive(),
                    ],
                }
            );
        BaseFX Flames() =>
            combos.Add(
                new BaseSceneObjectsVFX
                {
                    SceneObjects = [Plumes.Fire(glow, 0.25f).At(0f, 0.6f, 0f).Inactive().SceneObject],
                }
            );

        // The limit caps all the stacks together, so that with the best upgrade a hit still never heals.
        var armour = new Defence
        {
            MaxLimit = 0.4f,
            defencePrimitives = [new(DamageType.Bullet, 0.1f), new(DamageType.MeleeHit, 0.1f)],
        };
        // A weapon not named here, such as a gun, falls to the last arm and earns only the
        // experience boon at three. A new melee weapon needs an arm of its own to get more.
        ComboEffectTrigger[] boons = weapon.WeaponNameInList switch
        {
            WeaponNameList.Fists or WeaponNameList.Knife =>
            [
                From(3, new SpeedBurstCombo { MaxStacks = 3, VFX = Trail(Paint.Cyan) }),
            ],
            WeaponNameList.Bat or WeaponNameList.Crowbar =>
            [
                From(3, new DamageBurstCombo { MaxStacks = Stacks, VFX = Flash(Paint.Amber) }),
            ],
            WeaponNameList.Axe =>
            [
                From(2, new HPRegenCombo()),
                From(3, new DamageBurstCombo { MaxStacks = Stacks, VFX = Aura(Paint.RedLight) }),
            ],
            WeaponNameList.Katana =>
            [
                From(2, new SpeedBurstCombo { MaxStacks = 3, VFX = Trail(Paint.Pink) }, new ExperienceBurstCombo()),
            ],
            WeaponNameList.Sledgehammer =>
            [
                From(
                    2,
                    new DefenceBurstCombo
                    {
                        MaxStacks = Stacks,
                        DefencePerStack = armour,
                        VFX = Aura(Paint.BlueLight),
                    }
                ),
                From(3, new ImuneToFallCombo { CollisionInvul = true, ExplosionInvul = true }),
            ],
            WeaponNameList.PlasmaCleaver =>
            [
                From(2, new DamageBurstCombo { MaxStacks = Stacks, VFX = Trail(Paint.Violet) }),
                From(8, new EnrageCombo { IsFinisher = true, VFX = Flames() }, new HPRegenCombo()),
            ],
            _ => [From(3, new ExperienceBurstCombo())],
        };
        combos.Add(new SpecialWeaponComboController { LinkedWeapon = weapon, comboEffectTriggers = boons });
    }

    private static ParticleEmitter Motes(SceneObject glow, Colour colour)
    {
        var motes = Plumes.Aura(glow, colour).At(0f, -0.5f, 0f);
        // Keeps the motes still when the weapon is enabled; they wait for the combo effect that
        // holds them.
        motes.PlaysOnEnable = false;
        return motes;
    }
}
