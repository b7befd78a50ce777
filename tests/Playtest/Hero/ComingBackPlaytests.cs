using Playtest.Quests;
using Playtest.Vehicles;

namespace Playtest.Hero;

/// <summary>How long a death keeps the player from the game, and what it tells him.</summary>
public static class ComingBackPlaytests
{
    /// <summary>Real seconds: the fade, the typed message and its pause, and the fade back.</summary>
    private const float LongestAbsence = 12f;

    /// <summary>A newcomer's health, before any upgrade.</summary>
    private const float FreshHealth = 100f;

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

    private static IEnumerable<string> EscapeTaps => ["as the shot lands", "on the dark screen"];

    /// <summary>
    /// Escape, tapped in the frame of the killing shot or on the death screen, leaves no pause behind: the city goes on
    /// behind the dark screen, he comes to at the hospital with the HUD, and Escape then pauses as ever. A pause asked for
    /// as the shot landed used to freeze the city behind the death screen and stand over it once he had come to.
    /// </summary>
    [Playtest(Cases = nameof(EscapeTaps), SlowToo = true)]
    public static void EscapeAsHeDiesLeavesNoPauseBehind(Pilot pilot, string when)
    {
        pilot.StartInCity(MovementPiloting.OpenGround);
        var (hero, links, ui) = (pilot.Hero, PlayerDieManager.Instance.Links, UIGame.Instance);
        var diedAt = (Clock.Now, Clock.RealNow);
        if (when == "as the shot lands")
        {
            pilot.Tap(Key.Escape);
            pilot.Check(ui.PausePanel.IsActive && GameplayUtils.OnPause, "Escape pauses the city");
        }
        // A shot fired in the frame lands after the keys have been handed out.
        hero.OnHit(DamageType.Bullet, null, hero.Health.Max * 2f, hero.Transform.Position, Vector3.Zero);
        pilot.WaitUntil("the screen fades", () => links.DeadPanel.IsActive);
        if (when == "on the dark screen")
        {
            pilot.Wait(0.5f);
            pilot.Tap(Key.Escape);
        }
        pilot.Check(!GameplayUtils.OnPause, "the city goes on behind the death screen");

        pilot.WaitUntil("the game goes on", () => !links.DeadPanel.IsActive, seconds: 20f);
        pilot.Shot($"after-escape-{when.Replace(' ', '-')}");
        var (gameTime, realTime) = (Clock.Now - diedAt.Now, Clock.RealNow - diedAt.RealNow);
        pilot.CheckBetween(0.5f * realTime, realTime, gameTime, "seconds of game time that the death screen took");
        pilot.Check(links.MenuManager.GetCurrentPanel() == ui.GamePanel, "he comes to with the HUD");
        pilot.Check(!ui.PausePanel.IsActive, "no pause menu stands over the city");
        pilot.Check(
            Vector3.Distance(hero.Transform.Position, Places.Hospital.Position) < 0.5f,
            "he is at the hospital"
        );

        pilot.Tap(Key.Escape);
        pilot.Check(ui.PausePanel.IsActive && GameplayUtils.OnPause, "Escape pauses the city again");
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

    /// <summary>
    /// He runs off the highest roof of the rope run and hops its parapet. The landing kills him, and the screen says
    /// that it was the fall.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void RunningOffATallRoofEndsOnTheDeathScreen(Pilot pilot)
    {
        var roof = Places.RopeRoofs.MaxBy(roof => roof.Y);
        pilot.StartInCity(new(roof, 0f));
        var (hero, links) = (pilot.Hero, PlayerDieManager.Instance.Links);
        Space.CastRay(roof + Vector3.Up, Vector3.Down, out var under, 3f, GameLayers.Scenery);
        var house = under.Collider.Bounds;
        var edge = roof with { X = house.Max.X + 4f };
        pilot.PlaceHero(new(roof, 90f));
        hero.Health.Set(FreshHealth);
        pilot.Wait(1f);

        pilot.Down(Key.W);
        pilot.Down(Key.LeftShift);
        var watch = Clock.Now;
        while (pilot.HeroPlace.X < house.Max.X + 0.5f && Clock.Now - watch < 10f)
        {
            pilot.TurnViewTo(edge);
            pilot.Keep(Key.Space, pilot.HeroPlace.X > house.Max.X - 2f);
            pilot.Frames();
        }
        pilot.LetGo();
        pilot.Check(pilot.HeroPlace.X > house.Max.X + 0.5f, "he is over the edge");
        pilot.WaitUntil("he dies", () => hero.Dead, seconds: 8f);
        pilot.Shot("fall-from-roof-dead");
        pilot.WaitToSee(PlayerDieManager.Instance.DeadMessage, seconds: 15f);
        pilot.Shot("fall-from-roof-death-screen");
        var notes = PlayerDieManager.Instance.Notes;
        pilot.Check(pilot.Sees(notes.ByDamage[DamageType.Collision]), "the screen says that the fall killed him");
        pilot.Check(
            links.DeadPanel.IsActive && links.BlackScreen.Colour.A > 0.5f,
            "the screen is dark behind the words"
        );
    }

    /// <summary>
    /// He rides a motorbike off the sea front into the sea, is thrown off it on the bottom and drowns there. The screen
    /// says that he drowned, and he comes to on foot at the nearest port, in full health and in view.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ARiderWhoDrownsInTheSeaComesBackAtTheNearestPort(Pilot pilot)
    {
        var bike = pilot.StartBeside(VehicleList.MotoCrosser);
        pilot.GetIn();
        bike.Transform.SetPose(Motoring.Straight.Offset(0f, 0.3f, 0f), Rotation.AboutY(90f));
        var (hero, deaths) = (pilot.Hero, PlayerDieManager.Instance);
        pilot.Down(Key.W);
        pilot.WaitUntil("he is in the sea", () => bike.DeepInWater, seconds: 10f);
        pilot.WaitUntil("he drowns", () => hero.Dead, seconds: 30f);
        pilot.Up(Key.W);
        var drownedAt = hero.Transform.Position;
        pilot.WaitUntil("the screen fades", () => deaths.Links.DeadPanel.IsActive);
        pilot.WaitToSee(deaths.DeadMessage, seconds: 15f);
        pilot.Check(pilot.Sees(deaths.Notes.ByDamage[DamageType.Water]), "the screen says that he drowned");
        pilot.Shot("rider-drowned");
        pilot.WaitUntil("the game goes on", () => !deaths.Links.DeadPanel.IsActive, seconds: 20f);

        var port = Places.Ports.MinBy(port => Vector3.Distance(port.Position, drownedAt));
        pilot.CheckBetween(
            0f,
            0.5f,
            Vector3.Distance(hero.Transform.Position, port.Position),
            "metres from the nearest port"
        );
        pilot.Check(!hero.Dead && hero.Health.Current == hero.Health.Max, "he is whole again");
        pilot.Check(!PlayerInteractionsManager.Instance.inVehicle && hero.CurrentRagdoll == null, "he is on foot");
        pilot.CheckEqual(CameraModeType.ThirdPerson, CameraManager.Instance.GetCurrentCameraMode().Type);
        pilot.Check(hero.rootModel.IsActive, "he is drawn");
        pilot.Shot("rider-back-at-the-port");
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
