using static Playtest.Quests.QuestPiloting;

namespace Playtest.Quests;

public static class QuestListPlaytests
{
    /// <summary>Frames of 60 a second, and of a slow machine's four.</summary>
    private static readonly float[] FrameLengths = [Pilot.FrameSeconds, 0.25f];

    /// <summary>
    /// In the pause menu he taps Q twice to be sure of the quest list, at 60 frames a second and at four, where both taps
    /// may fall in two frames one after the other: the list opens and his quest goes on. The key on the first row's
    /// "Give up" is another, and it gives the quest up.
    /// </summary>
    [Playtest]
    public static void ADoubleTapOfTheQuestListsKeyGivesNothingUp(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        var job = pilot.TakeUp("Jumping testing");
        foreach (var frame in FrameLengths)
        {
            pilot.FrameLength = frame;
            var what = $"at {frame * 1000f:F0} ms frames";
            pilot.Press(Key.Escape);
            pilot.WaitToSee("Paused");
            pilot.Tap(Key.Q);
            if (frame < 0.1f)
                pilot.Wait(0.1f);
            pilot.Tap(Key.Q);
            pilot.Wait(0.5f);
            pilot.Check(job.IsActive, $"the rope run goes on after a double tap of Q {what}");
            pilot.Check(pilot.CanClick("Cancel"), $"the quest list is open {what}");
            pilot.Check(pilot.KeyShownOn("Cancel") != "Q", $"giving up is not on Q {what}");
            pilot.CloseQuestList();
            pilot.Check(job.IsActive, $"the rope run goes on once the list is closed {what}");
        }

        pilot.FrameLength = Pilot.FrameSeconds;
        pilot.OpenQuestList();
        var key = Enum.Parse<Key>(pilot.KeyShownOn("Cancel")!);
        pilot.Press(key);
        pilot.Check(!job.IsActive && job.IsOffered, $"{key}, shown on \"Give up\", gives the rope run up");
    }
}
