namespace Playtest.Hero;

/// <summary>How long a death keeps the player from the game, and what it tells him.</summary>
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

    private static IEnumerable<string> Deaths => ["fall", "shot"];

    /// <summary>While the screen is black it says what brought him down and that he comes to at the hospital.</summary>
    [Playtest(Cases = nameof(Deaths))]
    public static void TheDeathScreenSaysWhatKilledHimAndWhereHeComesTo(Pilot pilot, string death)
    {
        pilot.StartInCity(MovementPiloting.OpenGround);
        var (hero, links) = (pilot.Hero, PlayerDieManager.Instance.Links);
        if (death == "fall")
        {
            hero.Health.Set(40f);
            pilot.PlaceHero(new(MovementPiloting.OpenGround.Offset(0f, 30f, 0f)));
        }
        else
            hero.OnHit(DamageType.Bullet, null, hero.Health.Max * 2f, hero.Transform.Position, Vector3.Zero);
        pilot.WaitUntil("he dies", () => hero.Dead, seconds: 8f);
        pilot.Wait(0.5f);
        pilot.Shot($"dead-camera-{death}");
        pilot.CheckEqual(CameraModeType.Dead, CameraManager.Instance.GetCurrentCameraMode().Type);

        pilot.WaitUntil("the message is typed", () =>
            links.DeadMessageText.Text == PlayerDieManager.Instance.DeadMessage
        );
        pilot.Shot($"death-screen-{death}");
        var notes = PlayerDieManager.Instance.Notes;
        var cause = death == "fall" ? notes.ByDamage[DamageType.Collision] : notes.ByDamage[DamageType.Bullet];
        pilot.CheckEqual($"{cause}\n{notes.AtHospital}", links.DeadReasonText.Text);

        pilot.WaitUntil("the game goes on", () => !links.DeadPanel.IsActive, seconds: 20f);
        pilot.CheckEqual("", links.DeadReasonText.Text);
    }

    /// <summary>The line on the death screen is typed at its pace in real seconds, not a letter a frame.</summary>
    [Playtest(SlowToo = true)]
    public static void TheDeathLineIsTypedAtItsPaceHoweverLongTheFrames(Pilot pilot)
    {
        pilot.StartInCity(MovementPiloting.OpenGround);
        var (hero, deaths) = (pilot.Hero, PlayerDieManager.Instance);
        hero.OnHit(DamageType.Bullet, null, hero.Health.Max * 2f, hero.Transform.Position, Vector3.Zero);
        pilot.WaitUntil("the line begins", () => deaths.Links.DeadMessageText.Text.Length > 0, seconds: 10f);
        var typing = pilot.WaitUntil("the line is typed", () =>
            deaths.Links.DeadMessageText.Text == deaths.DeadMessage
        );
        pilot.CheckBetween(
            0f,
            deaths.DeadMessage.Length * deaths.TextTypingDelay + 0.2f,
            typing,
            "real seconds that typing the line took"
        );
    }
}
