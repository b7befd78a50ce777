/*
 * Prepares a hidden set at the town's starting point: a dancing robot, a light, a swinging camera
 * and four fireworks, all timed by one looping clip. AddTo hands the set to LocalGameManager,
 * which therefore has to be in the scene already. Show does more than make the clip, since it also
 * hangs the rockets on the set.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The winner's dance under fireworks, with a camera of its own.</summary>
internal static class Celebration
{
    private static readonly (Vector3 At, Colour Colour)[] Fireworks =
    [
        (new(-5f, 6.5f, -3f), Paint.Pink),
        (new(5.5f, 5.5f, -2f), Paint.Cyan),
        (new(-2f, 8f, -5f), Paint.Amber),
        (new(3f, 7.5f, -4f), Paint.Lime),
    ];

    public static void AddTo(SceneDraft scene)
    {
        var set = new SceneObject("Celebration").At(DuskTown.Start.Position).Turned(180f).Inactive();
        // With no living game manager, the first police design dances.
        var design = RobotDesigns.Police[GlobalGameManager.Instance.Alive?.levelDetails.selectedRobotIndex ?? 0];
        var dance = new AnimatorBuilder("Winner");
        dance.State("Roar", Moves.Robot.PowerUp).Then("Cheer");
        dance.State("Cheer", Moves.Gestures.Celebrate);
        var winner = RobotBuilder.Build(design).Model;
        winner.Add(new Animator { Graph = dance.Build() });
        set.Holding(winner);
        Bursts.ShockWave(set, 9f, Paint.Cyan, seconds: 0.9f);
        set.Child("Light", new(0f, 4f, 5f)).Add(new PointLight { Colour = Paint.WarmLight, Range = 14f });

        // The camera sits 7.5 out from the boom's pivot and is turned to face it, so rotating the
        // boom carries it around the winner.
        var camera = set.Child("Boom").Child("Camera", new(0f, 1.6f, 7.5f)).Turned(180f, pitch: -10f);
        camera.Add(new Camera { Depth = 10f });
        camera.Add<SoundListener>();
        set.Add(new ClipPlayer { AutoPlay = Show(set) });
        set.WhileShown(() => Stage.FindAll<CurrencyOffer>().ForEach(offer => offer.OnClickClose()));

        scene.Find<LocalGameManager>().newUI.celebrationObjects = [set];
    }

    private static Clip Show(SceneObject set)
    {
        const float Seconds = 8f;
        const float BurstPeriod = Seconds / 4f;
        var show = new ClipBuilder("Celebration", Seconds, loops: true).Rotate(
            "Boom",
            (0f, 0f, -22f, 0f),
            (Seconds / 2f, 0f, 22f, 0f),
            (Seconds, 0f, -22f, 0f)
        );
        // Rocket 3 lights at 0.36, 2.36, 4.36 and 6.36 s and goes dark 1.5 s after each, the last
        // time at 7.86 s, just inside the 8 s loop. The dark gap lets the next activation start
        // the bursts afresh. Paths in the clip are object names, so each rocket needs its own.
        foreach (var (i, (at, colour)) in Fireworks.Index())
        {
            var rocket = set.Child($"Firework {i}", at);
            Bursts.Sparks(rocket, count: 40, speed: 9f);
            Bursts.MuzzleFlash(rocket, size: 2.5f, colour);
            Bursts.Twinkle(rocket, colour);
            var bursts = Enumerable.Range(0, 4).Select(n => n * BurstPeriod + i * 0.12f);
            show.Active(
                rocket.Name,
                [.. bursts.SelectMany(time => ((float, bool)[])[(time, true), (time + 1.5f, false)])]
            );
        }
        return show.Build();
    }
}
