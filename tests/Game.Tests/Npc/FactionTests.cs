/*
 * Checks how crimes and saved values set the player's standing with each faction, and how the
 * entity register treats destroyed entities. The faction tests build their manager through Found,
 * act on it, and read the result back from its two sliders, its star count or its relation values.
 * Simulated seconds drive the fading, so the steps within a test build on each other.
 */
using static Game.Npc.Faction;

namespace Game.Tests.Npc;

public sealed class FactionTests : GameTest
{
    [Fact]
    public void CrimesMakeStarsUpToFiveAndFadeAfterTwentySecondsOfPeace()
    {
        var factions = Found();
        (float, float) Sliders() => (factions.CopRelationSlider.Value, factions.CopRelationSubSlider.Value);

        // Three crimes give one star and 3 on the sub-slider; twelve more reach the ceiling of 5
        // and 10.
        Repeat(3, factions.CommitedACrime);
        Assert.Equal((1f, 3f), Sliders());
        Repeat(12, factions.CommitedACrime);
        Assert.Equal(Relations.Hostile, factions.GetRelations(Civilian, Faction.Player));

        // At 19.5 seconds nothing has faded yet; at 27.7, which is 7.7 past the limit, three stars
        // are left.
        RunSeconds(19.5f);
        Assert.Equal((5f, 10f), Sliders());
        RunSeconds(8.2f);
        Assert.Equal(3, factions.WantedStars);
        RunSeconds(20f);
        Assert.Equal((0f, 0f), (factions.GetPlayerRelationsValue(Police), factions.GetPlayerRelationsValue(Civilian)));

        // A police relation above zero must not move the sliders.
        factions.ChangePlayerRelations(Police, 2f);
        Assert.Equal((0f, 0f), Sliders());
    }

    [Fact]
    public void OnlyTheFirstHitOnAFriendOfThePoliceIsACrime()
    {
        var factions = Found();
        Spawn(new PoolManager());
        HitEntity passerBy = Spawn(new HitEntity { Faction = Civilian }),
            gangster = Spawn(new HitEntity { Faction = Gang });
        // The gangster has no friendly pair with the police and the passer-by's second hit is a
        // repeat, so three hits cost one point.
        foreach (var victim in (HitEntity[])[passerBy, gangster, passerBy])
            factions.PlayerAttackHuman(victim);
        Assert.Equal(-1f, factions.GetPlayerRelationsValue(Police));
    }

    [Fact]
    public void ADamagedSaveYieldsThePairsThatItHoldsButNeverThePolice()
    {
        // Three factions but two values: Gang takes -12, the police value is ignored, and Mafia,
        // left without one, keeps its default of 4.
        BaseProfile.StoreArray([(int)Gang, (int)Police, (int)Mafia], FactionsManager.PlayerRelationsFactionsArrayName);
        BaseProfile.StoreArray([-12f, -8f], FactionsManager.PlayerRelationsValuesArrayName);
        var factions = Found();
        Assert.Equal([-12f, 0f, 4f], new[] { Gang, Police, Mafia }.Select(factions.GetPlayerRelationsValue));
    }

    [Fact]
    public void TheRegisterForgetsWhatAnEndedSceneLeftInIt()
    {
        var register = EntityManager.Instance;
        var gone = Spawn(new HitEntity());
        register.Register(gone);
        Assert.Same(gone, register.Find(Vector3.UnitX, 2f, ignoreTag: "Player"));

        // The entity is destroyed without being unregistered, so the queries themselves must cope
        // with the stale entry.
        gone.SceneObject.DestroyNow();
        Assert.Empty(register.FindAllClosestNPCs(Vector3.Zero, 5f, onPlayerSignlineOnly: false));
        Assert.Null(register.Find(Vector3.UnitX, 2f, ignoreTag: "Player"));
    }

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }

    private static FactionsManager Found() =>
        Spawn(
            new FactionsManager
            {
                CopRelationSlider = Spawn(new Slider()),
                CopRelationSubSlider = Spawn(new Slider()),
                PlayerDefaultRelations =
                [
                    new() { NpcFaction = Gang, RelationValue = 4f },
                    new() { NpcFaction = Mafia, RelationValue = 4f },
                ],
                NpcRelationsList =
                [
                    new()
                    {
                        FirstFaction = Civilian,
                        SecondFaction = Police,
                        TheirRelations = Relations.Friendly,
                    },
                    new()
                    {
                        FirstFaction = Police,
                        SecondFaction = Police,
                        TheirRelations = Relations.Friendly,
                    },
                ],
            }
        );
}
