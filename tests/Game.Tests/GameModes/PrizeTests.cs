/*
 * Covers how prizes are weighted, drawn and earned. Normalising turns raw weights into shares, the
 * draw picks a prize that can still be given and marks it as given, and the survival rule adds
 * roulette spins as its timer runs. The tokens carry their spent state from one draw to the next,
 * so the order of draws within a test matters.
 */
namespace Game.Tests.GameModes;

public sealed class PrizeTests : GameTest
{
    private readonly Token a = new();
    private readonly Token b = new();

    [Fact]
    public void NormalisingMergesRepeatsAndDropsNegativePrizes()
    {
        // The null prize is left out of the total too: a has 2 + 1 = 3 of 4, b has 1 of 4.
        Assert.Equal(
            [new(a, 0.75f), new(b, 0.25f)],
            PrizeProbabilitiesUtility.Normalized([new(a, 2f), new(null, 5f), new(b, 1f), new(a, 1f)])
        );
        Assert.Equal([new(a, 1f)], PrizeProbabilitiesUtility.Normalized([new(a, 1f), new(b, -2f)]));
        // A total of zero must give 0, not the NaN of 0 / 0.
        Assert.Equal([new(a, 0f)], PrizeProbabilitiesUtility.Normalized([new(a, 0f)]));
    }

    [Fact]
    public void TheDrawPassesOverSpentPrizesAndGivesUpWhenNoneIsInReach()
    {
        a.IsSpent = true;

        Assert.Same(b, PrizeProbabilitiesUtility.GetRandomPrize([new(a, 0.9f), new(b, 0.05f)]));
        // The draw above spent b through WillBeGiven, so neither prize is left.
        Assert.Null(PrizeProbabilitiesUtility.GetRandomPrize([new(a, 1f), new(b, 1f)]));
        Assert.Null(PrizeProbabilitiesUtility.GetRandomPrize([new(b, 0f)]));
    }

    [Fact]
    public void SurvivalPaysAtEachOddMinuteAndAfreshAfterARestart()
    {
        var roulette = Spawn(
            new SurvivalRouletteController { m_ChipsIndicator = Spawn(new Label()), m_ShowButton = Spawn(new Button()) }
        );
        Rule rule = new() { m_RuleInterpreters = [new SurvivalTimerInterpreter(), new SurvivorRouletteRule()] };
        Spawn(new GameModeManager()).CurrentMod = new() { m_rules = [rule] };
        Manager.Activate();
        Clock.Scale = 100f;
        int SpinsAt(int seconds)
        {
            // Time only runs forward here, so the seconds must be asked for in rising order.
            while (SurvivalTimer.CurrentTime < seconds)
                RunFrames();
            return roulette.Spins;
        }

        // Minutes 3, 5 and 7 pay 1, 2 and 3 spins. The 16 odd minutes from 9 to 39 add 48, and
        // minute 41 adds 4.
        Assert.Equal([0, 1, 1, 3, 6, 54, 58], ((int[])[175, 180, 295, 300, 420, 2455, 2460]).Select(SpinsAt).ToArray());
        Manager.Restart();
        // Restart keeps the 58 spins but sets the timer and the payment back to their start: 58 +
        // 1.
        Assert.Equal(59, SpinsAt(180));
    }

    private sealed class Token : Prize
    {
        public bool IsSpent { get; set; }
        public override bool CanBeGiven => !IsSpent;

        public override void WillBeGiven() => IsSpent = true;
    }
}
