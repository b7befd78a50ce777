using static Playtest.Weapons.ShootingRange;

namespace Playtest.Hero;

/// <summary>How soon the hero answers a key: in the frame in which it goes down, however long the frame.</summary>
public static class KeyResponsePlaytests
{
    /// <summary>Metres that he must have gone for a step to count as moving.</summary>
    private const float Moved = 0.005f;

    /// <summary>The keys, and what shows that he has answered each.</summary>
    private static readonly (string Name, Key Key, Func<Pilot, Func<bool>> Answered)[] Answers =
    [
        ("W", Key.W, HasMoved),
        ("Space", Key.Space, HasJumped),
        ("Punch", Key.MouseLeft, HasStruck),
    ];

    public static readonly string[] AnswerNames = [.. Answers.Select(answer => answer.Name)];

    /// <summary>
    /// At the lowest level, standing on open ground, he starts to walk, leaves the ground or starts a blow within the
    /// first frame that runs a physics step after the key goes down. Once the keys reached him a frame late: a tenth of a
    /// second of game time on a slow machine, half a metre at a run, so that a blow asked as he drew level with someone
    /// missed him.
    /// </summary>
    [Playtest(Cases = nameof(AnswerNames), SlowToo = true)]
    public static void HeAnswersAKeyInTheFrameItGoesDown(Pilot pilot, string name)
    {
        var (_, key, answered) = Answers.Single(answer => answer.Name == name);
        HeroBlowPlaytests.TakeUp(pilot, WeaponNameList.Fists, QualityLvls.Low);
        pilot.WaitGameTime(1f);
        var hasAnswered = answered(pilot);

        var (pressedAt, stepsBefore) = (Clock.Now, Clock.StepCount);
        pilot.Down(key);
        var framesWithSteps = 0;
        for (var end = Clock.Now + 1f; Clock.Now < end && !hasAnswered(); )
        {
            var steps = Clock.StepCount;
            pilot.Frames();
            if (Clock.StepCount > steps)
                framesWithSteps++;
        }
        var (after, answeredIn) = (Clock.Now - pressedAt, framesWithSteps);
        pilot.Up(key);
        Console.WriteLine(
            $"{name}: answered after {after * 1000f:0} ms of game time, in frame {answeredIn} of those with steps, "
                + $"{Clock.StepCount - stepsBefore} steps"
        );
        pilot.Check(hasAnswered(), $"he answers {name}");
        pilot.CheckEqual(1, answeredIn, "the frames with physics steps that pass before he answers");
    }

    /// <summary>He leans into a walk, which moves him in the steps after.</summary>
    private static Func<bool> HasMoved(Pilot pilot)
    {
        var from = pilot.HeroPlace.Flat;
        return () => pilot.Motion.GetForwardAmount() > 0f || Vector3.Distance(pilot.HeroPlace.Flat, from) > Moved;
    }

    private static Func<bool> HasJumped(Pilot pilot)
    {
        var jumped = false;
        pilot.Motion.JumpEvent += () => jumped = true;
        return () => jumped;
    }

    private static Func<bool> HasStruck(Pilot pilot)
    {
        var fists = pilot.Weapons.CurrentWeapon!;
        return () => fists.IsOnCooldown;
    }
}
