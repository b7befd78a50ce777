using Playtest.Hero;

namespace Playtest.Weapons;

/// <summary>A burning brazier on the pavement, as a player on foot meets it.</summary>
public static class BrazierPlaytests
{
    /// <summary>
    /// Running into the fire hurts by the second at a pace he outlives, on a slow machine too, and no more when he lies
    /// on it with every limb; he can step away at once.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ABrazierHurtsByTheSecondAndLetsHimGo(Pilot pilot)
    {
        var brazier = Hazards.BrazierSpots.Skip(1).First();
        var start = brazier with { Position = brazier.Offset(0f, 0f, -3f) };
        pilot.StartInCity();
        var health = RunAt(pilot, start);
        pilot.WaitUntil("he reaches the fire", () => health.Current < health.Max, seconds: 3f);
        var (before, from) = (health.Current, Clock.Now);
        pilot.WaitGameTime(2f);
        pilot.Shot("brazier-lean");
        var perSecond = (before - health.Current) / (Clock.Now - from);
        pilot.Up(Key.W);
        pilot.Up(Key.LeftShift);
        pilot.CheckBetween(2f, 20f, perSecond);
        pilot.Check(health.Current > 0f);

        // Knocked down against it, every limb touches the fire at once.
        health.Current = health.Max;
        pilot.Hero.ReplaceOnRagdoll(canWakeUp: true);
        (before, from) = (health.Current, Clock.Now);
        pilot.WaitGameTime(1f);
        var lying = (before - health.Current) / (Clock.Now - from);
        pilot.CheckBetween(2f, 20f, lying);
        pilot.WaitUntil("he is up", () => pilot.Hero.CurrentRagdoll == null, seconds: 6f);

        pilot.LookAlong(start.Heading + 180f);
        var leaning = pilot.HeroPlace;
        pilot.Down(Key.W);
        pilot.WaitGameTime(1f);
        pilot.Up(Key.W);
        pilot.Shot("brazier-away");
        pilot.Check(Vector3.Distance(pilot.HeroPlace, leaning) > 2f, "he walks off the fire");
        var away = health.Current;
        pilot.WaitGameTime(1f);
        pilot.Check(health.Current >= away, "the burning stops once he is off it");
    }

    /// <summary>A brazier by a shop front: he runs along the wall past it, then turns back, and neither holds him.</summary>
    [Playtest(SlowToo = true)]
    public static void ABrazierByAWallLetsHimRunPast(Pilot pilot)
    {
        pilot.StartInCity();
        var (brazier, wall) = Hazards
            .BrazierSpots.Skip(1)
            .Select(spot =>
                Space.CastRay(spot.Offset(0f, 1f, 0f), spot.Rotation * Vector3.Right, out var hit, 4f, triggers: false)
                    ? (spot, hit.Distance)
                    : (spot, 0f)
            )
            .First(found => found.Item2 > 0f);
        // Along the middle of the gap between the drum and the wall.
        var start = brazier with { Position = brazier.Offset((0.36f + wall) / 2f, 0f, -4f) };
        var health = RunAt(pilot, start);
        pilot.WaitGameTime(2.5f);
        pilot.Shot("brazier-wall");
        pilot.Up(Key.W);
        pilot.Up(Key.LeftShift);
        var past = Vector3.Dot(pilot.HeroPlace - brazier.Position, brazier.Rotation * Vector3.Forward);
        pilot.Check(past > 2f, "he gets past it");
        pilot.Check(health.Max - health.Current < 40f);
    }

    /// <summary>
    /// Passers-by on every lane of the pavement, both ways, walk past a street brazier without a pause and unsinged. A
    /// walker feels his way with a sensor narrower than himself, so a drum at the edge of his lane burnt him as he went by.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void PassersByWalkPastItUnsinged(Pilot pilot)
    {
        const float Before = 6f;
        const float Past = 3f;
        // Out of earshot of the haunt, where the dead send passers-by running.
        var fire = Hazards.BrazierSpots.Skip(1).First(spot => Vector3.Distance(spot.Position, Haunt.Place) > 150f);
        pilot.StartInCity();
        TrafficManager.Instance.MaxCountVehicles = TrafficManager.Instance.MaxCountPedestrians = 0;
        pilot.Hero.Immortal = true;
        pilot.PlaceHero(fire with { Position = fire.Offset(-4f, -StreetGrid.KerbHeight, -20f) });
        pilot.WaitUntil("the district is live", () => SectorManager.Instance.IsInActiveSector(fire.Position));
        pilot.WaitUntil("the brazier stands", () =>
            Stage
                .FindAll<DamageCollider>()
                .Exists(found => Vector3.Distance(found.Transform.Position, fire.Position) < 1f)
        );

        var traffic = TrafficManager.Instance;
        RoadPoint? corner = null;
        pilot.WaitUntil(
            "the pavements are mapped",
            () => (corner = traffic.FindClosestPedestrianPoint(fire.Position)) != null,
            seconds: 15f
        );
        var (a, b) = corner!
            .RoadLinks.Select(link => (From: corner, To: link.Link))
            .MinBy(way => Along(fire.Position, way.From.Point, way.To.Point).Off);
        pilot.CheckBetween(0f, 2f, Along(fire.Position, a.Point, b.Point).Off, "metres from the pavement's line");
        var (singed, held) = (0, 0);
        foreach (var (way, from, to) in new[] { ("on", a, b), ("back", b, a) })
        {
            var walkers = new List<(HumanoidStatusNPC Walker, Vector3 Start, Vector3 End)>();
            for (var line = 1; line <= to.LineCount; line++)
            {
                traffic.CalcTargetSidewalkPoint(from, to, line, out var start, out var end);
                var onward = (end - start).Normalised;
                var at = start + onward * (Along(fire.Position, start, end).Ahead - Before - 3f * line);
                var walker = PoolManager
                    .Instance.GetFromPool(PeopleTemplates.All(Kinds.Civilian).First(), at, Rotation.Look(onward))
                    .Require<HumanoidStatusNPC>();
                var npc = walker.Require<BaseNPC>();
                npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
                npc.ChangeController(BaseNPC.NPCControllerType.Pedestrian, out var controller);
                ((PedestrianHumanoidController)controller!).InitPedestrianPath(from, to, line);
                walker.OnHitEvent += by => singed += by is DamageCollider ? 1 : 0;
                walkers.Add((walker, start, end));
            }

            bool IsPast((HumanoidStatusNPC Walker, Vector3 Start, Vector3 End) walk) =>
                Along(walk.Walker.Transform.Position, walk.Start, walk.End).Ahead
                > Along(fire.Position, walk.Start, walk.End).Ahead + Past;
            // At a stroll, with time to spare.
            for (var until = Clock.Now + 4f * Before; Clock.Now < until && !walkers.TrueForAll(IsPast); )
                pilot.Frames();
            pilot.Shot($"brazier-passers-{way}");
            held += walkers.Count(walk => !IsPast(walk));
            walkers.ForEach(walk => PoolManager.Instance.ReturnToPool(walk.Walker));
        }
        pilot.CheckEqual(0, held, "passers-by held at the fire");
        pilot.CheckEqual(0, singed, "burns from it on passers-by");
    }

    /// <summary>How far along the way from one point to another a place lies, and how far off it.</summary>
    private static (float Ahead, float Off) Along(Vector3 place, Vector3 from, Vector3 to)
    {
        var onward = (to - from).Flat.Normalised;
        var ahead = Vector3.Dot((place - from).Flat, onward);
        var off = (place - from).Flat - onward * Math.Clamp(ahead, 0f, (to - from).Flat.Length());
        return (ahead, off.Length());
    }

    /// <summary>Puts him, whole, at the spot in a live district and sets him sprinting along its heading.</summary>
    private static CharacterStat RunAt(Pilot pilot, Spot start)
    {
        pilot.PlaceHero(start);
        pilot.Wait(0.5f);
        pilot.WaitUntil("the district is live", () => SectorManager.Instance.IsInActiveSector(start.Position));
        pilot.LookAlong(start.Heading);
        var health = pilot.Hero.Health;
        health.Current = health.Max;
        pilot.Down(Key.W);
        pilot.Down(Key.LeftShift);
        return health;
    }
}
