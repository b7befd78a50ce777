namespace Playtest.Arena;

/// <summary>Escape on the way into the hall, where the cutscene answers no key and the menu after it leaves on Escape.</summary>
public static class ArenaDoorKeys
{
    /// <summary>
    /// Somebody who wants the way in over with taps Escape, and stops once he sees the menu: the tap that his hand has
    /// already begun by then still comes. The menu comes in transparent, and a slow machine reads a key a frame after it
    /// went down, so one of those taps used to press Leave before he had seen it, and he was walked out again.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void EscapeTappedOnTheWayInLeavesHimInTheHall(Pilot pilot)
    {
        pilot.StartAtTheArena();
        pilot.Down(Key.W);
        pilot.WaitUntil("the door lets him in", () => !pilot.Hero.Enabled);
        pilot.Up(Key.W);

        pilot.WaitUntil(
            "he sees the menu",
            () =>
            {
                pilot.Tap(Key.Escape);
                return pilot.Sees("The Arena");
            },
            seconds: 12f
        );
        pilot.Tap(Key.Escape);
        pilot.Wait(1f);
        pilot.Check(pilot.Sees("The Arena") && GameplayUtils.OnPause, "the menu is still up");
        pilot.Check(ClosedRoom.Current != null && Places.ArenaHall.Contains(pilot.Hero.Transform.Position.XZ));

        pilot.Press(Key.Escape);
        pilot.WaitUntil("he is walked out", () => ClosedRoom.Current == null, seconds: 8f);
    }
}
