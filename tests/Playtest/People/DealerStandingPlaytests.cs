namespace Playtest.People;

/// <summary>What the first quests' dealers cost the hero with the police.</summary>
public static class DealerStandingPlaytests
{
    private static FactionsManager Factions => FactionsManager.Instance;

    /// <summary>
    /// The Chinatown dealers are no friends of the police: blows at them are no crime, and only a kill is one, as any
    /// killing is. Four dealers down is thus two stars, which fade once he keeps out of trouble.
    /// </summary>
    [Playtest]
    public static void BlowsAtTheDealersAreNoCrimeAndEachKillIsOne(Pilot pilot)
    {
        pilot.StartInCity(Places.Chinatown);
        var hero = pilot.Hero;
        List<HumanoidStatusNPC> dealers = [];
        pilot.WaitUntil(
            "the dealers are out",
            () =>
                (
                    dealers = Stage
                        .FindAll<HumanoidStatusNPC>()
                        .Where(npc => npc.Faction == Faction.Yakuza && npc.IsActive)
                        .Take(4)
                        .ToList()
                ).Count == 4,
            seconds: 10f
        );
        foreach (var dealer in dealers)
            dealer.OnHit(DamageType.MeleeHit, hero, 10f, dealer.Transform.Position, Vector3.Zero);
        pilot.CheckEqual(0f, Factions.GetPlayerRelationsValue(Faction.Police), "standing after a blow at each dealer");

        foreach (var dealer in dealers)
            dealer.OnHit(
                DamageType.MeleeHit,
                hero,
                dealer.Health.Current + 1f,
                dealer.Transform.Position,
                Vector3.Zero
            );
        pilot.CheckEqual(-4f, Factions.GetPlayerRelationsValue(Faction.Police), "standing after four dealers killed");
        pilot.CheckEqual(2, Factions.WantedStars, "stars after four dealers killed");
    }
}
