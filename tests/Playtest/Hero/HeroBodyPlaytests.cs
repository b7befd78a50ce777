/*
 * Plays the hero through a Pilot, which holds keys and lets time pass, and checks his stamina,
 * health, sounds and position against bands or exact values. Each test starts the city, then
 * steers him with keys or forces a state by moving him, setting a stat or calling the game
 * directly. Drop begins the staged falls. ExpectBackAt ends the deaths: it waits out the death
 * screen and compares the place where he returns. Waits on a condition come before most
 * measurements, because the game reacts some frames after its cause.
 */
using Playtest.City;

namespace Playtest.Hero;

/// <summary>Tiredness, falls, water and death.</summary>
public static class HeroBodyPlaytests
{
    /// <summary>
    /// Only Y is overwritten, so he starts one metre under the surface whatever height the beach
    /// spot has.
    /// </summary>
    private static Spot OutAtSea =>
        new(Places.SouthBeach.Offset(0f, 0f, 70f) with { Y = CityPlan.SeaLevel - 1f }, 180f);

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
        // Exact equality: a plain run must cost no stamina at all, so the drain measured below
        // belongs to the sprint alone.
        pilot.CheckEqual(stamina.Max, stamina.Current);

        pilot.Down(Key.LeftShift);
        pilot.Wait(2f);
        pilot.Check(hero.rigidbody.Velocity.Length() > running * 1.3f);
        pilot.Check(shake.Playing);
        pilot.CheckBetween(0.85f, 0.95f, bar.Slider!.Value);

        // Setting the value skips the long drain and puts him straight into the range where he
        // pants.
        stamina.Set(16f);
        pilot.WaitUntil("he pants", () => hero.StaminaAduioSource.IsPlaying, seconds: 1f);
        pilot.Shot("hero-tired");
        pilot.Up(Key.LeftShift);
        // The release needs a few frames to take effect. Read sooner, the value could still lose a
        // last bit to the sprint, and the exact comparison below would fail.
        pilot.Frames(3);
        var left = stamina.Current;
        pilot.Wait(2f);
        pilot.Check(stamina.Current == left && !shake.Playing, "running is no rest, and shakes nothing");

        pilot.Up(Key.W);
        pilot.WaitUntil("he has his breath back", () => stamina.Current > 30f && !hero.StaminaAduioSource.IsPlaying);

        pilot.Press(Key.Space);
        // The jump has already taken its cost when this is read, so any rise above it is the
        // refill starting. WaitUntil gives back the time waited, which makes the band a check on
        // the pause before refilling: about 1.5 seconds.
        left = stamina.Current;
        pilot.CheckBetween(1.4f, 1.6f, pilot.WaitUntil("it refills after a jump", () => stamina.Current > left));
    }

    [Playtest]
    public static void AHardLandingFloorsHimAndHeGetsUp(Pilot pilot)
    {
        pilot.StartInCity();
        var hero = pilot.Hero;

        Drop(pilot, height: 9.5f);
        pilot.WaitUntil("he is down", () => hero.CurrentRagdoll != null);
        pilot.CheckBetween(8f, 24f, hero.LastDamage);
        var wakeUper = hero.CurrentRagdoll!.GetInChildren<RagdollWakeUper>()!;
        pilot.Wait(0.9f);
        pilot.Shot("hero-floored");
        pilot.WaitUntil("he is rising", () => wakeUper.CurrentState == RagdollState.Animated, seconds: 6f);
        pilot.Shot("hero-rising");
        pilot.WaitUntil("he stands", () => hero.IsActive);
        // Measured from full health once he stands, so it covers everything that the fall cost
        // him, not just the last hit that the check above reads.
        pilot.CheckBetween(5f, 40f, hero.Health.Max - hero.Health.Current);
        pilot.CheckBetween(-0.1f, 0.1f, hero.Transform.Position.Y - Places.HeroStart.Position.Y);

        // The view after his fall looks wherever it last did; he runs on up the pavement, not at the shop fronts.
        pilot.LookAt(Places.HeroStart.Offset(0f, 1.6f, 30f));
        var from = hero.Transform.Position;
        pilot.Hold(Key.W, seconds: 1f);
        pilot.Check(Vector3.Distance(from, hero.Transform.Position) > 2f, "he runs on");

        Drop(pilot, height: 9.5f);
        // The second fall is there to kill him while he is a ragdoll. The target is then a
        // RagdollStatus, and the hit must pass through it to the hero for the death screen to
        // come.
        pilot.WaitUntil("he is down again", () => hero.CurrentRagdoll != null);
        pilot.Wait(0.5f);
        pilot.Check(PlayerManager.Instance.PlayerAsTarget is RagdollStatus);
        PlayerManager.Instance.PlayerAsTarget.OnHit(DamageType.Explosion, null, 1000f, default, Vector3.Up);
        ExpectBackAt(pilot, Places.Hospital);
        pilot.Check(hero.CurrentRagdoll == null && !PlayerManager.Instance.PlayerRagdoll.IsActive);
    }

    /// <summary>Eddy's roofs that a rope lesson takes him up to: the lowest, and the tallest, from which he falls at full speed.</summary>
    private static IEnumerable<string> RopeRoofs => ["1", "3"];

    /// <summary>A landing hurts once, by the speed of the fall, however the ground meets him first.</summary>
    [Playtest(Cases = nameof(RopeRoofs), SlowToo = true)]
    public static void AFallFromARopeRoofHurtsOnceByItsSpeed(Pilot pilot, string roof)
    {
        // Harm is the square of the speed above this, scaled by mass over ReferenceMass. At 75
        // mass, 15 m/s gives 5 squared, or 25. The square would grow again below 10, so the
        // formula holds only for faster falls.
        const float HarmlessSpeed = 10f;
        const float ReferenceMass = 75f;
        pilot.StartInCity();
        var hero = pilot.Hero;
        var hits = new List<float>();
        // Keeps each hit apart instead of summing them, so that a second one shows up in the
        // count. It must be subscribed before the drop.
        hero.DamageEvent += (damage, _) => hits.Add(damage);

        // Case names count from 1, so "3" reads index 2. Subtracting his own height turns the
        // roof's height into a lift: a roof at 20 with him at 0.2 gives 19.8.
        Drop(pilot, height: Places.RopeRoofs[int.Parse(roof) - 1].Y - hero.Transform.Position.Y);
        var fastest = 0f;
        pilot.WaitUntil("he lands", () =>
        {
            // The condition doubles as a sampler: each time it is polled it keeps the greatest
            // downward speed, since the impact itself wipes the speed out.
            fastest = MathF.Max(fastest, -hero.rigidbody.Velocity.Y);
            return hits.Count > 0;
        });
        // Leaves time for a wrongly repeated hit to arrive; without it the count would be read at
        // the first hit and could hardly exceed one.
        pilot.WaitGameTime(0.3f);
        pilot.Shot($"hero-landed-from-roof-{roof}");

        // The landing reads the speed from up to five physics steps before the impact.
        float Harm(float speed) => MathF.Pow(speed - HarmlessSpeed, 2) * hero.rigidbody.Mass / ReferenceMass;
        pilot.CheckEqual(1, hits.Count, $"hits on landing at {fastest:F1} m/s: {string.Join(", ", hits)}");
        // Five steps of gravity come off the lower bound. With a step of 0.02 s that is 0.98 m/s,
        // so a peak of 15 m/s at 75 mass allows from about 15.7 to 25.5.
        pilot.CheckBetween(Harm(fastest - 5 * Clock.DefaultStep * 9.81f) - 0.5f, Harm(fastest) + 0.5f, hits[0]);
        pilot.Check(!hero.Dead, "a fall from a roof alone leaves a hero at full health alive");
    }

    [Playtest]
    public static void AFatalFallEndsAtTheHospitalWithoutWantedStars(Pilot pilot)
    {
        pilot.StartInCity();
        var hero = pilot.Hero;
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -3f * PlayerRelations.OneStarWeight);
        pilot.Check(FactionsManager.Instance.WantedStars > 0);

        // A drop of about this height does at least 8 damage in the test of the hard landing, so 5
        // health makes it fatal.
        hero.Health.Set(5f);
        Drop(pilot, height: 9f);
        pilot.WaitUntil("he is dead", () => hero.Dead);
        pilot.Check(
            hero.CurrentRagdoll!.GetInChildren<RagdollWakeUper>() == null,
            "the corpse has nothing to get it up"
        );
        pilot.Wait(0.7f);
        pilot.Shot("hero-dead");
        pilot.WaitToSee(PlayerDieManager.Instance.DeadMessage);
        pilot.Shot("hero-death-message");
        ExpectBackAt(pilot, Places.Hospital);
        pilot.CheckEqual(0, FactionsManager.Instance.WantedStars);
        pilot.Shot("hero-at-hospital");

        // The killer's faction picks the place of return: a police killer sends him to the police
        // station, while the fall above sent him to the hospital. The first return must be
        // complete, as this death needs him alive again.
        var officer = new SceneObject("Officer").Add(new HitEntity { Faction = Faction.Police });
        hero.Die(officer);
        ExpectBackAt(pilot, Places.PoliceStation);
    }

    [Playtest(SlowToo = true)]
    public static void HeSwimsUntilHeIsSpentAndComesBackAtTheNearestPort(Pilot pilot)
    {
        pilot.StartInCity();
        var hero = pilot.Hero;
        var weapons = hero.WeaponController;
        // Puts a gun in his hands first, so that finding a melee weapon in the water proves that
        // swimming changed it.
        weapons.WeaponSet.Slots[3].WeaponPrefab = WeaponTemplates.Of(WeaponNameList.Carbine);
        weapons.UpdateWeaponSlotPlaceholder(3);
        weapons.ChooseSlot(3);
        pilot.PlaceHero(OutAtSea);
        pilot.WaitUntil("he swims", () => hero.IsSwiming);
        pilot.Hold(Key.W, seconds: 2f);
        pilot.Check(hero.IsSwiming && hero.WaterEffect!.Emitting);
        pilot.Check(weapons.CurrentWeapon is MeleeWeapon, "he has put the gun away");
        // Flat leaves height out, so sinking or bobbing does not count as swimming forward.
        pilot.CheckBetween(2f, 12f, (hero.Transform.Position - OutAtSea.Position).Flat.Length());
        pilot.CheckBetween(-1.7f, -1.3f, hero.Transform.Position.Y - CityPlan.SeaLevel);
        pilot.Check(hero.stats.stamina.Current < hero.stats.stamina.Max);
        pilot.Shot("hero-swimming");

        // He can see it coming: the stamina that swimming spends runs low, and his heart pounds.
        hero.stats.stamina.Set(0.1f * hero.stats.stamina.Max);
        pilot.WaitUntil("he pants", () => hero.StaminaAduioSource.IsPlaying, seconds: 1f);
        pilot.Shot("hero-swimming-spent");
        // With no stamina left, the water takes health instead: 17 to 21 in two seconds, or
        // roughly 9.5 a second. Setting health to 1 afterwards brings the drowning on at once.
        hero.stats.stamina.Set(0f);
        pilot.WaitGameTime(2f);
        pilot.CheckBetween(17f, 21f, hero.Health.Max - hero.Health.Current);
        hero.Health.Set(1f);
        var dying = PlayerDieManager.Instance;
        pilot.WaitToSee(dying.DeadMessage);
        pilot.Check(pilot.Sees(dying.Notes.ByDamage[DamageType.Water]), "the screen says that he drowned");
        pilot.Shot("hero-drowned");
        // The nearest port is worked out from OutAtSea, not from where he drowned, so both points
        // must have the same nearest port.
        ExpectBackAt(pilot, Places.Ports.MinBy(port => Vector3.Distance(port.Position, OutAtSea.Position)));
        pilot.Check(!hero.IsInWater && !UnderwaterEffect.Instance!.effectEnabled);
    }

    /// <summary>The posts that stop cars at a quay's edge leave room for him to walk between them into the sea.</summary>
    [Playtest]
    public static void HeWalksOffAQuayBetweenItsPosts(Pilot pilot)
    {
        var deck = Docks.Quays[1].Deck;
        // Halfway between two of the posts along the deck's seaward side.
        var between = ShorePosts.MidwayAlongX(deck.Max.Y, deck.X + 59.4f);
        // The deck is a flat plan whose Y is the world's Z. He starts 5 metres inside the seaward
        // edge and walks along Z, so a change in X means that a post pushed him aside.
        var start = new Spot(new(between, CityPlan.PavementLevel, deck.Max.Y - 5f));
        pilot.StartInCity(start);
        var hero = pilot.Hero;
        pilot.Down(Key.W);
        pilot.WaitUntil("he swims", () => hero.IsSwiming, seconds: 6f);
        pilot.Up(Key.W);
        pilot.CheckBetween(
            0f,
            1f,
            MathF.Abs(hero.Transform.Position.X - start.Position.X),
            "metres that he is turned aside"
        );
    }

    /// <summary>From the promenade he walks between the posts along its edge onto the sand, not turned aside.</summary>
    [Playtest]
    public static void HeWalksFromThePromenadeBetweenItsPostsOntoTheBeach(Pilot pilot)
    {
        var edge = CityPlan.Land[0].Max.X;
        var between = ShorePosts.MidwayOnTheEastEdge(CityPlan.Land[0].Y + 330f);
        // Here the walk is along X, at heading 90, so the midpoint between posts is a Z. From 3
        // metres inside the edge to 3 metres beyond it he has 6 metres to cover in 6 seconds.
        var start = new Spot(new(edge - 3f, CityPlan.PavementLevel, between), 90f);
        pilot.StartInCity(start);
        var hero = pilot.Hero;
        pilot.Down(Key.W);
        pilot.WaitUntil("he is on the sand", () => hero.Transform.Position.X > edge + 3f, seconds: 6f);
        pilot.Up(Key.W);
        pilot.CheckBetween(
            0f,
            1f,
            MathF.Abs(hero.Transform.Position.Z - start.Position.Z),
            "metres that he is turned aside"
        );
    }

    /// <summary>
    /// Each name must match exactly one station, or Single throws.
    /// </summary>
    private static IEnumerable<string> BeachStations => ["West Shore", "East Beach", "South Beach"];

    /// <summary>A metro entrance on the sand opens straight off the promenade, between the posts across its mouth.</summary>
    [Playtest(Cases = nameof(BeachStations))]
    public static void HeWalksFromThePromenadeIntoAMetroOnTheSand(Pilot pilot, string station)
    {
        var mouth = Places.MetroStations.Single(entrance => entrance.Name == station).Mouth;
        // Stands him 8 metres out from the mouth and turns him half round to face it: a mouth
        // heading 90 gives him 270.
        pilot.StartInCity(new(mouth.Offset(0f, 0f, 8f) with { Y = CityPlan.PavementLevel }, mouth.Heading + 180f));
        pilot.Down(Key.W);
        pilot.WaitUntil(
            "getting in is offered",
            () => PlayerInteractionsManager.Instance.GetInMetroButton!.IsActive,
            seconds: 6f
        );
        pilot.Up(Key.W);
        pilot.Shot($"metro-{station}");
    }

    [Playtest]
    public static void ChangingHeroesAndBackLeavesTheFirstAsHeWas(Pilot pilot)
    {
        pilot.StartInCity();
        // pilot.Hero follows the switch, so the first hero is kept here to be compared while the
        // robot is in play and after.
        var (heroes, man) = (PlayerManager.Instance, pilot.Hero);

        heroes.SwitchPlayer(HeroTemplates.Robot);
        pilot.Wait(0.5f);
        pilot.Hold(Key.W, seconds: 1f);
        pilot.Wait(0.5f);
        var reached = pilot.Hero.Transform.Position;
        pilot.Check(pilot.Hero.IsTransformer && !man.IsActive);
        pilot.Check(Vector3.Distance(reached, Places.HeroStart.Position) > 2f, "the robot runs");
        pilot.Shot("hero-robot");

        heroes.ResetPlayer();
        pilot.Wait(0.5f);
        pilot.Check(heroes.CurrentStuffHelper == man.Get<StuffHelper>());
        // The man must take over where the robot stopped, not where he himself was left.
        pilot.CheckBetween(0f, 1f, Vector3.Distance(reached, man.Transform.Position));
        pilot.Press(Key.Space);
        // One jump from full stamina proves that his keys and stats work again. The exact value
        // holds because refilling starts only after a pause.
        pilot.CheckEqual(man.stats.stamina.Max - man.StaminaPerJump, man.stats.stamina.Current);
    }

    private static void Drop(Pilot pilot, float height) => pilot.Hero.Transform.Position += Vector3.Up * height;

    private static void ExpectBackAt(Pilot pilot, Spot spot)
    {
        // The hero is taken before the waits, so the same one must come back to life.
        var (hero, screen) = (pilot.Hero, PlayerDieManager.Instance.Links.DeadPanel);
        // Both waits are needed: the panel is still hidden just after the death, and waiting only
        // for it to be hidden would pass at once.
        pilot.WaitUntil("the screen fades", () => screen.IsActive);
        pilot.WaitUntil("the game goes on", () => !screen.IsActive, seconds: 12f);
        pilot.Check(!hero.Dead && hero.Health.Current == hero.Health.Max);
        pilot.CheckBetween(0f, 0.5f, Vector3.Distance(hero.Transform.Position, spot.Position));
    }
}
