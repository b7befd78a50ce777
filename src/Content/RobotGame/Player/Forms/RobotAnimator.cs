/*
 * Holds the robot's animation graph and the timings of its blows, all built once as static data.
 * Blow and Build both use BlowPace, so the moments a blow counts stay matched to the slowed clip
 * on screen.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>How the player's robot moves and strikes.</summary>
internal static class RobotAnimator
{
    public const float Scale = 2f;

    /// <summary>A robot's blows are slower than a person's.</summary>
    private const float BlowPace = 0.8f;
    private const string Moving = "Moving";
    private const string Grounded = WalkingCharacter.GroundedParameter;

    /// <summary>
    /// These two arrays must stay above the properties below, because static initialisers run in
    /// textual order and the blows and Graph read them.
    /// </summary>
    private static readonly Clip[] Punches = [Moves.Melee.PunchRight1, Moves.Melee.PunchLeft2, Moves.Melee.PunchRight2];
    private static readonly Clip[] Finishers = [Moves.Melee.GroundSmash, Moves.Melee.HighKick360Right1];

    public static MeleeBlow[] WeakBlows { get; } = [.. Punches.Select(clip => Blow(clip, damage: 40))];
    public static MeleeBlow[] StrongBlows { get; } = [.. Finishers.Select(clip => Blow(clip, damage: 120))];
    public static AnimatorGraph Graph { get; } = Build();

    private static MeleeBlow Blow(Clip clip, int damage)
    {
        // Playing at 0.8 speed stretches a 1 second clip to 1.25 seconds, giving times of 0.45,
        // 0.725 and 1 second. The last matches the point, 0.8 of the way through, where the graph
        // starts fading back to Moving.
        var seconds = clip.Length / BlowPace;
        return new(clip.Name, damage, seconds * 0.36f, seconds * 0.58f, seconds * 0.8f);
    }

    private static AnimatorGraph Build()
    {
        // A robot twice the size covers twice the ground per stride, so clip speeds are scaled
        // too; otherwise its feet would slide.
        var (moves, walk, run) = (Moves.Robot, RobotMoves.Stomp.Speed * Scale, RobotMoves.Charge.Speed * Scale);
        var graph = new AnimatorBuilder("Police robot").Floats(WalkingCharacter.SpeedParameter).Bool(Grounded, true);
        var gaits = BlendTree.Line(
            WalkingCharacter.SpeedParameter,
            (-run, (RobotMoves.Charge with { Heading = 180, Lean = 0 }).ToClip("RunBack")),
            (-walk, (RobotMoves.Stomp with { Heading = 180 }).ToClip("WalkBack")),
            (0f, moves.Idle),
            (walk, moves.Walk),
            (run, moves.Run),
            (RobotMoves.Dash.Speed * Scale, moves.Sprint)
        );
        graph.State(Moving, gaits).To("Rise", $"!{Grounded}", fade: 0.1f);
        graph.State("Rise", Moves.Air.JumpRise).To(Moving, Grounded).To("Fall", fade: 0.45f, after: 0.3f);
        graph
            .State("Fall", Moves.Air.Fall)
            .To(Moving, $"{Grounded} && Speed > 3", fade: 0.12f)
            .To("Land", Grounded, fade: 0.05f);
        // Land serves slower landings, since Fall returns straight to Moving above a speed of 3.
        // Picking up speed cuts the landing short.
        graph.State("Land", Moves.Air.Land).To(Moving, "Speed > 2").To("Rise", $"!{Grounded}").Then(Moving);
        graph.State(CustomWeaponController.ThrowState, moves.ThrowFireball).Then(Moving);
        graph.State(WalkingCharacter.PowerUpState, moves.PowerUp).To(Moving, "Speed > 1").Then(Moving);
        foreach (var clip in Punches.Concat(Finishers))
            graph.State(clip).Speed(BlowPace).To(Moving, fade: 0.2f, after: 0.8f);
        return graph.Build();
    }
}
