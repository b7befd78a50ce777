namespace Playtest.Hero;

/// <summary>How long a death keeps the player from the game.</summary>
public static class ComingBackPlaytests
{
    /// <summary>Real seconds: the fade, the typed message and its pause, and the fade back.</summary>
    private const float LongestAbsence = 12f;

    [Playtest(SlowToo = true)]
    public static void AfterADeathHeIsBackAtTheHospitalWithinSeconds(Pilot pilot)
    {
        pilot.StartInCity();
        var screen = PlayerDieManager.Instance.Links.DeadPanel;
        var diedAt = Clock.RealNow;
        pilot.Hero.Die();
        pilot.WaitUntil("the screen fades", () => screen.IsActive);
        pilot.WaitUntil("the game goes on", () => !screen.IsActive, seconds: 40f);

        var absence = Clock.RealNow - diedAt;
        pilot.CheckBetween(3f, LongestAbsence, absence, "real seconds from his death to the game going on");
        pilot.Check(
            Vector3.Distance(pilot.Hero.Transform.Position, Places.Hospital.Position) < 0.5f,
            "he is at the hospital"
        );
    }
}
