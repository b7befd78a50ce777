using Playtest.Hero;
using Playtest.Quests;
using Playtest.Weapons;

namespace Playtest.People;

/// <summary>A walker that the hero kills is his, however he came to lie on the ground first.</summary>
public static class CreditPlaytests
{
    public static readonly string[] Ways = ["Bump-Fists", "Bump-Knife", "Bump-Pistol", "Standing-Knife"];

    public static readonly string[] WhileHeLies = ["Lying-Fists", "Lying-Knife"];

    /// <summary>
    /// Knocked down by a knock from no one and then fought to death, or simply fought to death: the kill is the
    /// hero's, counts to the sweeper, brings a star and leaves money.
    /// </summary>
    [Playtest(Cases = nameof(Ways), SlowToo = true)]
    public static void AWalkerTheHeroKillsIsHis(Pilot pilot, string way) => Kill(pilot, way);

    /// <summary>Floored, and finished by the hero's blows as he lies, while his body knocks about on the ground.</summary>
    [Playtest(Cases = nameof(WhileHeLies), SlowToo = true)]
    public static void AWalkerTheHeroFinishesAsHeLiesIsHis(Pilot pilot, string way) => Kill(pilot, way);

    /// <summary>
    /// The hero's blow hurts one who lies, and a hard knock of his body on the ground then finishes him: the kill is
    /// still the hero's, however long the frames.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AKnockOnTheGroundAfterTheHerosBlowLeavesHimTheKill(Pilot pilot)
    {
        pilot.StartInCity(Places.HeroStart, withAchievements: true);
        pilot.Hero.Immortal = true;
        var sweeper = Stage.FindAll<KillAchievement>().Single();
        var counted = sweeper.achiveParams.achiveCounter;
        var victim = Walker(pilot);
        victim.OnHit(DamageType.Collision, null, 15f, victim.Chest(), victim.Transform.Forward);
        victim.ReplaceOnRagdoll(canWakeUp: true);
        pilot.Frames();
        var hips = victim.GetRagdollHips()!;
        var lying = hips.GetInParent<Animator>()!.GetInChildren<RagdollStatus>()!;
        var chest = lying
            .wakeUper.GetInParent<Animator>()!
            .GetAllInChildren<RagdollDamageReciever>()
            .First(found => found.RdStatus == lying && found.SceneObject.Name == RagdollStatus.ChestName);

        chest.OnHit(DamageType.MeleeHit, pilot.Hero, 35f, chest.Transform.Position, Vector3.Down);
        pilot.Check(!victim.Dead, "the blow alone does not kill him");
        var at = hips.Position;
        lying.OnHit(DamageType.Collision, null, 100f, at, Vector3.Up);
        pilot.Check(victim.Dead, "the knock finishes him");
        var money = Stage
            .FindAll<MoneyPickup>()
            .Where(pickup => pickup.IsActive)
            .Min(pickup => (float?)(pickup.Transform.Position - at).Flat.Length());

        pilot.Check(victim.LastHitOwner == pilot.Hero, "the kill is the hero's");
        pilot.CheckEqual(counted + 1, sweeper.achiveParams.achiveCounter, "the sweeper's count");
        pilot.Check(FactionsManager.Instance.WantedStars > 0, "the kill brings a star");
        pilot.Check(money is < 2.5f, "money lies by him");
    }

    private static void Kill(Pilot pilot, string way)
    {
        var (how, arm) = (way.Split('-')[0], Enum.Parse<WeaponNameList>(way.Split('-')[1]));
        pilot.StartInCity(Places.HeroStart, withAchievements: true);
        pilot.Hero.Immortal = true;
        var sweeper = Stage.FindAll<KillAchievement>().Single();
        var counted = sweeper.achiveParams.achiveCounter;
        pilot.TakeUp(arm);

        var victim = Walker(pilot);
        var hits = new List<string>();
        RagdollStatus? watched = null;
        void Note(string who, float damage, HitEntity? by) =>
            hits.Add(
                $"{Clock.Now:F2} {who} {damage:F1} by {by?.SceneObject.Name ?? "none"} (left {(who == "walker" ? victim.Health.Current : watched?.Health.Current):F0})"
            );
        victim.DamageEvent += (damage, by) => Note("walker", damage, by);
        void WatchRagdoll()
        {
            var status = victim.GetRagdollHips()?.GetInParent<Animator>()?.GetInChildren<RagdollStatus>();
            if (status != null && status != watched)
            {
                watched = status;
                status.DamageEvent += (damage, by) => Note("ragdoll", damage, by);
            }
        }
        pilot.FrameDone += WatchRagdoll;

        if (how == "Bump")
            RunInto(pilot, victim);
        else if (how == "Lying")
        {
            RunInto(pilot, victim);
            pilot.Check(victim.GetRagdollHips() != null, "he lies");
            var hips = victim.GetRagdollHips()!.Position;
            var side = (hips - pilot.HeroPlace).Flat.Normalised;
            pilot.PlaceHero(new(hips - side * 0.9f, Rotation.Look(side).Angles.Y));
        }

        var purse = PlayerInfoManager.Instance.GetInfoValue(PlayerInfoType.Money);
        var end = Clock.Now + 30f;
        var aims = pilot.Weapons.CurrentWeapon is RangedWeapon;
        var reach = aims ? 3f : 1f;
        Vector3 diedAt = default;
        while (!victim.Dead)
        {
            if (how == "Lying")
                pilot.Check(
                    victim.GetRagdollHips() != null,
                    $"he still lies: {string.Join("; ", hits)}; {(victim.Transform.Position - pilot.HeroPlace).Flat.Length():F2} m"
                );
            pilot.Check(Clock.Now < end, $"he kills him: {string.Join("; ", hits)}");
            var target = victim.GetRagdollHips()?.Position ?? victim.Chest();
            diedAt = target;
            var toward = (target - pilot.HeroPlace).Flat;
            var isNear = toward.Length() <= reach;
            var off = aims && isNear ? pilot.TurnViewTo(target, upAndDown: true) : pilot.TurnViewTo(target);
            pilot.Keep(Key.W, !isNear && MathF.Abs(off.X) < 45f);
            pilot.Keep(Key.MouseRight, aims && isNear);
            // Someone who came up to look is sent on his way before a blade or a fist strikes: within a lunge, the blow
            // carries the hero to one who stands rather than to one who lies, and that one's death would count to the
            // sweeper as well. A shot goes where he aims.
            if (!aims)
                foreach (var onlooker in OthersWithinALunge(pilot, victim))
                    PoolManager.Instance.ReturnToPool(onlooker);
            pilot.Keep(Key.MouseLeft, isNear && MathF.Abs(off.X) < (aims ? 3f : 20f));
            pilot.Frames();
        }
        pilot.LetGo();
        pilot.FrameDone -= WatchRagdoll;

        var money = Stage
            .FindAll<MoneyPickup>()
            .Where(pickup => pickup.IsActive)
            .Min(pickup => (float?)(pickup.Transform.Position - diedAt).Flat.Length());
        Console.WriteLine(
            $"{way}: killer {victim.LastHitOwner?.SceneObject.Name ?? "none"}, sweeper {counted} -> "
                + $"{sweeper.achiveParams.achiveCounter}, stars {FactionsManager.Instance.WantedStars}, money {money:F1} m, "
                + $"purse {purse} -> {PlayerInfoManager.Instance.GetInfoValue(PlayerInfoType.Money)}; "
                + string.Join("; ", hits)
        );
        pilot.Check(victim.LastHitOwner == pilot.Hero, "the kill is the hero's");
        pilot.CheckEqual(counted + 1, sweeper.achiveParams.achiveCounter, "the sweeper's count");
        pilot.Check(FactionsManager.Instance.WantedStars > 0, "the kill brings a star");
        // Standing over the body, he may take the money within the long frame that it falls in.
        pilot.Check(
            money is < 2.5f || PlayerInfoManager.Instance.GetInfoValue(PlayerInfoType.Money) > purse,
            "money lies by him, or he has taken it"
        );
    }

    /// <summary>Metres within which a blow steps him to someone standing, past his arm's length and the lunge.</summary>
    private const float LungeReach = 4f;

    private static List<HumanoidStatusNPC> OthersWithinALunge(Pilot pilot, HumanoidStatusNPC victim) =>
        Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(other =>
                other != victim
                && !other.Dead
                && other.IsActive
                && (other.Transform.Position - pilot.HeroPlace).Flat.Length() < LungeReach
            )
            .ToList();

    private static HumanoidStatusNPC Walker(Pilot pilot)
    {
        HumanoidStatusNPC? found = null;
        pilot.WaitUntil(
            "a walker comes by",
            () =>
                (
                    found = Stage
                        .FindAll<PedestrianHumanoidController>()
                        .Where(one => one.IsMoving && Vector3.Distance(one.Transform.Position, pilot.HeroPlace) < 60f)
                        .Select(one => one.CurrentControlledNpc?.Get<HumanoidStatusNPC>())
                        .Where(status => status is { Dead: false, Faction: Faction.Civilian } && status.Lost() == 0f)
                        .MinBy(status => Vector3.Distance(status!.Transform.Position, pilot.HeroPlace))
                ) != null,
            seconds: 40f
        );
        return found!;
    }

    /// <summary>From a few steps behind, the hero sprints into him until he is struck or floored.</summary>
    private static void RunInto(Pilot pilot, HumanoidStatusNPC victim)
    {
        var at = victim.Transform.Position;
        var back = -victim.Transform.Forward.Flat.Normalised;
        pilot.PlaceHero(new(at + back * 5f, Rotation.Look(-back).Angles.Y));
        pilot.Wait(0.3f);
        var end = Clock.Now + 3f;
        while (victim.Lost() == 0f && victim.GetRagdollHips() == null && Clock.Now < end)
        {
            pilot.TurnViewTo(victim.Transform.Position);
            pilot.Keep(Key.W, true);
            pilot.Keep(Key.LeftShift, true);
            pilot.Frames();
        }
        pilot.LetGo();
        var ranInto = victim.Lost() > 0f || victim.GetRagdollHips() != null;
        if (!ranInto)
        {
            // A knock from no one, as from a body that is no vehicle, floors him.
            victim.OnHit(DamageType.Collision, null, 15f, victim.Chest(), victim.Transform.Forward);
            victim.ReplaceOnRagdoll(canWakeUp: true);
        }
        Console.WriteLine(
            $"bumped (ran into {ranInto}): lost {victim.Lost():F1}, lying {victim.GetRagdollHips() != null}, last {victim.LastHitOwner?.SceneObject.Name ?? "none"}"
        );
    }
}
