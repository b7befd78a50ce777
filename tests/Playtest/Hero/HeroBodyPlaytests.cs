namespace Playtest.Hero;

/// <summary>Tiredness, falls, water and death.</summary>
public static class HeroBodyPlaytests
{
    [Playtest]
    public static void SprintingTiresHimUntilHeRests(Pilot pilot)
    {
        pilot.StartInCity();
        var (hero, stamina) = (pilot.Hero, pilot.Hero.stats.stamina);
        var bar = (StatBar)stamina.StatDisplay!;
        var shake = EffectManager.Instance.Create<SprintShake>();
        pilot.Shot("hero-start");

        pilot.Down(Key.W);
        pilot.Wait(1f);
        var running = hero.rigidbody.Velocity.Length();
        pilot.CheckBetween(3.5f, 6f, running);
        pilot.Check(hero.AudioSource.IsPlaying);
        pilot.CheckEqual(stamina.Max, stamina.Current);

        pilot.Down(Key.LeftShift);
        pilot.Wait(2f);
        pilot.Check(hero.rigidbody.Velocity.Length() > running * 1.3f);
        pilot.Check(shake.Playing);
        pilot.CheckBetween(0.85f, 0.95f, bar.Slider!.Value);

        stamina.Set(16f);
        pilot.WaitUntil("he pants", () => hero.StaminaAduioSource.IsPlaying, seconds: 1f);
        pilot.Shot("hero-tired");
        pilot.Up(Key.LeftShift);
        pilot.Frames(3);
        var left = stamina.Current;
        pilot.Wait(2f);
        pilot.Check(stamina.Current == left && !shake.Playing, "running is no rest, and shakes nothing");

        pilot.Up(Key.W);
        pilot.WaitUntil("he has his breath back", () => stamina.Current > 30f && !hero.StaminaAduioSource.IsPlaying);
    }
}
