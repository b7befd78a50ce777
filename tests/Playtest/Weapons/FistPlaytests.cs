using Playtest.Hero;
using static Playtest.Weapons.ShootingRange;

namespace Playtest.Weapons;

/// <summary>The bare-handed fight that every hero starts with.</summary>
public static class FistPlaytests
{
    [Playtest(SlowToo = true)]
    public static void EachSwingOfTheFistsHurtsOnceWithASmackAndBlood(Pilot pilot)
    {
        pilot.StartShooting(Line);
        var fists = (MeleeWeapon)pilot.Weapons.CurrentWeapon!;
        pilot.CheckEqual(WeaponNameList.Fists, fists.WeaponNameInList);
        var victim = Bystander(Line.Offset(0f, 0f, 1.1f), health: 5000f);
        var crosshair = TargetManager.Instance.CrosshairImage;
        pilot.Check(crosshair.Enabled, "the crosshair shows before the fight");

        var (swings, hits, bleeding, smacks) = (0, 0, 0, 0);
        HashSet<int> blows = [];
        fists.PerformAttackEvent += _ =>
        {
            swings++;
            blows.Add(pilot.Motion.mainAnimator.GetInt("Melee"));
        };
        victim.DamageEvent += (_, owner) => hits += owner == pilot.Hero ? 1 : 0;

        pilot.Down(Key.MouseLeft);
        pilot.WaitUntil("a blow lands", () => hits > 0, seconds: 3f);
        pilot.Check(!crosshair.Enabled, "the crosshair hides while he fights");
        for (var frame = 0; frame < 400 && swings < 8; frame++)
        {
            pilot.Frames();
            bleeding += BloodHitEffect.Instance.GetInChildren<ParticleEmitter>()!.ParticleCount > 0 ? 1 : 0;
            smacks += Stage.FindAll<SoundSource>().Count(source => source.IsPlaying && source.Clip == fists.SoundHit);
            if (bleeding == 1)
                pilot.Shot("fists-blood");
        }
        pilot.Up(Key.MouseLeft);
        pilot.Wait(1.5f);

        pilot.CheckBetween(8, 9, swings);
        pilot.CheckEqual(swings, hits);
        pilot.Check(blows.Count > 1, "the blows vary");
        pilot.Check(bleeding > 0 && smacks > 0, "each blow lands with blood and a sound");
        pilot.Check(fists.SoundHit != null && crosshair.Enabled, "the crosshair is back once he stops");
    }

    /// <summary>
    /// Held down, the fists strike at the rate that their delay sets, on a slow machine as on a fast one: a blow that
    /// falls due part of the way through a frame is not put off to the frame's end.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void HeldFistsStrikeAtTheirRateAtAnyFrameRate(Pilot pilot)
    {
        const int Blows = 20;
        pilot.StartShooting(Line);
        var fists = (MeleeWeapon)pilot.Weapons.CurrentWeapon!;
        var times = new List<float>();
        fists.PerformAttackEvent += _ => times.Add(Clock.Now);

        pilot.Down(Key.MouseLeft);
        pilot.WaitUntil("the blows go on", () => times.Count >= Blows, seconds: Blows * fists.AttackDelay * 2f);
        pilot.Up(Key.MouseLeft);

        // Each blow shows at the end of its frame, so the first and last may each be up to a frame late.
        var between = (times[Blows - 1] - times[0]) / (Blows - 1);
        pilot.CheckBetween(
            fists.AttackDelay * 0.975f,
            fists.AttackDelay * 1.025f,
            between,
            "game seconds between two blows of the held fists"
        );
    }
}
