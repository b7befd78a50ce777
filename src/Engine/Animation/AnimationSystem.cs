namespace Engine.Animation;

/// <summary>The animation stage of a frame: animators, clip players and timelines, then tweens.</summary>
internal static class AnimationSystem
{
    // An entry lapses when its player is disabled, as that changes the player's spell.
    private static readonly List<(AnimationPlayer Player, int Spell)> Members = [];

    public static void Enrol(AnimationPlayer player) => Members.Add((player, player.Spell));

    public static void Reset()
    {
        Members.Clear();
        Tweens.Reset();
    }

    public static void Run()
    {
        // Players shown during the pass still get their turn, so that nothing is drawn in its resting pose.
        var kept = 0;
        for (var i = 0; i < Members.Count; i++)
        {
            var member = Members[i];
            if (member.Player.Spell != member.Spell)
                continue;

            Members[kept++] = member;
            if (member.Player.LastFrame != Clock.FrameCount)
                Advance(member.Player);
        }
        Members.RemoveRange(kept, Members.Count - kept);
        Tweens.Advance();
    }

    private static void Advance(AnimationPlayer player)
    {
        player.LastFrame = Clock.FrameCount;
        try
        {
            player.Advance();
        }
        catch (Exception error)
        {
            player.ReportFailure(Hook.Frame, error);
        }
    }
}
