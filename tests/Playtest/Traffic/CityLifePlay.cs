/*
 * Plays through pickups, the metro and the startup benchmark as a player would, checking money,
 * health, police relations and the chosen quality on the way. Two of the tests run over two
 * launches and branch on pilot.LaunchNumber, because they check what the game remembers from one
 * launch to the next. The steps within a test build on each other: money adds up, and the second
 * metro visit starts from where the first ride ended.
 */
namespace Playtest.Traffic;

/// <summary>Pickups, the metro and the first run's benchmark.</summary>
public static class CityLifePlay
{
    [Playtest(Launches = 2)]
    public static void PickupsPayAndCollectiblesStayFound(Pilot pilot)
    {
        var hook = CityPickups.HidingPlaces(CollectionPickUpsManager.CollectionTypes.Hook).First();
        bool HookIsThere() =>
            Stage
                .FindAll<CollectionPickup>()
                .Any(find => Vector3.Distance(find.Transform.Position, hook.Position) < 1f);
        // Starting 4 m short and walking for 1.4 s makes him touch the pickup by moving, as a
        // player does, instead of appearing on top of it.
        void WalkOver(Spot spot)
        {
            pilot.PlaceHero(spot with { Position = spot.Offset(0f, 0f, -4f) });
            pilot.Wait(3f);
            pilot.Hold(Key.W, 1.4f);
        }

        pilot.StartInCity(hook with { Position = hook.Offset(0f, 0f, -4f) });
        pilot.Wait(3f);
        // The first launch must find the hook and the second must not, since it was collected in
        // the first; the second launch has nothing more to check.
        pilot.CheckEqual(pilot.LaunchNumber == 1, HookIsThere());
        if (pilot.LaunchNumber == 2)
            return;

        pilot.Shot("collectible");
        pilot.Check(PlayerInfoManager.Money == 0, "nothing is picked up from four metres away");
        WalkOver(hook);
        pilot.CheckEqual(300, PlayerInfoManager.Money);
        pilot.WaitToSee("1 / 10 of Hook");

        PickUpManager.Instance.GenerateMoneyOnPoint(hook.Position);
        WalkOver(hook);
        // The 300 from the hook are still in the purse, so this allows 90 to 130 for the dropped
        // money.
        pilot.CheckBetween(390, 430, PlayerInfoManager.Money);

        var stamina = pilot.Hero.stats.stamina;
        pilot.PlaceHero(hook);
        // Emptied just before the drink appears where he stands, so the 35 points have to come
        // within the one second allowed.
        stamina.Current = 0f;
        PickUpManager.Instance.GenerateEnergyOnPoint(hook.Position);
        pilot.WaitUntil("the drink restores him", () => stamina.Current >= 35f, seconds: 1f);

        // This first pass comes before he is hurt and must leave the kit lying. Only after his
        // health is cut to 10 should the second pass use it up.
        WalkOver(CityPickups.HospitalKit);
        var kit = Stage
            .FindAll<HealthPickup>()
            .Single(pack => Vector3.Distance(pack.Transform.Position, CityPickups.HospitalKit.Position) < 1f);
        pilot.Hero.Health.Current = 10f;
        WalkOver(CityPickups.HospitalKit);
        pilot.Check(!kit.IsActive && pilot.Hero.Health.Current >= 90f, "the kit, which waited, heals a hurt hero");
    }

    [Playtest]
    public static void TheMetroTakesYouAcrossTheCityAndShakesOffThePolice(Pilot pilot)
    {
        var (from, to) = (Places.MetroStations[0].Mouth, Places.MetroStations[3].Mouth);
        // Three metres out from the mouth and turned by 180 degrees, so that he faces the
        // entrance.
        pilot.StartInCity(new Spot(from.Offset(0f, 0f, 3f), from.Heading + 180f));
        pilot.Wait(3f);
        // Makes him wanted before he goes down; the later check for no stars would prove little
        // without it.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -2f);
        pilot.Click("GetInMetroButton");
        pilot.Wait(1f);
        pilot.Shot("metro-going-in");
        // Multiplies the picture's own alpha by its group's, as either can make it see-through: 1
        // and 0.5 give 0.5. Only when both are near 1 does it pass 0.9.
        float Darkness() =>
            CutscenePanel.Instance.Require<Picture>().Colour.A * CutscenePanel.Instance.Require<UiGroup>().Alpha;
        pilot.WaitUntil("the picture fades out", () => Darkness() > 0.9f, seconds: 10f);
        pilot.WaitToSee("Click a station");
        pilot.Check(
            GameplayUtils.OnPause && FactionsManager.Instance.WantedStars == 0,
            "the game stands still, and the star is gone"
        );

        pilot.Wait(1f);
        var mark = MetroManager
            .Instance.Metros.MinBy(metro => Vector3.Distance(metro.Transform.Position, to.Position))!
            .MetroMark;
        // Worked out once and used for both clicks: the first chooses the station, the second, on
        // the same point, sets off for it.
        var onMap = MiniMap.Instance.MiniMapCamera.WorldToScreen(mark.IconView.Transform.Position).XY;
        pilot.ClickAt(onMap);
        pilot.Wait(0.5f);
        pilot.Shot("metro-map");
        pilot.CheckEqual(mark.MainMetro, MetroManager.Instance.TerminusMetro);
        // Leaves out the metro's own marks, inactive ones and those without an icon, whose Enabled
        // could not be read.
        static bool OthersShown() =>
            Stage
                .FindAll<MarkForMiniMap>()
                .Where(other => other is not MetroMarkForMiniMap && other.IsActive && other.IconView != null)
                .All(other => other.IconView.Enabled);
        pilot.Check(
            !OthersShown() && MetroManager.Instance.CurrentMetro!.MetroMark.IconView.Enabled,
            "the stations stand alone on the metro's map, the one he is at too"
        );
        pilot.ClickAt(onMap);
        pilot.WaitUntil(
            "the far station begins dark",
            () => CutscenePanel.Instance.IsActive && Darkness() > 0.9f,
            seconds: 3f
        );
        pilot.WaitUntil("he has come out", () => !MetroManager.Instance.InMetro, seconds: 9f);
        pilot.CheckBetween(0f, 2f, Vector3.Distance(pilot.Hero.Transform.Position, to.Offset(2.4f, 0f, 1.7f)));
        pilot.Wait(1.5f);
        pilot.Shot("metro-arrived");
        pilot.Check(OthersShown(), "the other marks are back on the minimap");
        // Undoing the mouth's rotation gives the camera's place as seen from the mouth, so a
        // positive Z means outside whichever way the station faces.
        var eye = to.Rotation.Inverted * (Camera.Main!.Transform.Position - to.Position);
        pilot.Check(eye.Z > 0f, $"the camera is outside the entrance, not at {eye}");

        // This time he goes down by walking into the entrance, without the button.
        pilot.PlaceHero(new(to.Offset(0f, 0f, 2f), to.Heading + 180f));
        pilot.Hold(Key.W, 1.2f);
        pilot.WaitToSee("Click a station", seconds: 10f);
        pilot.CheckEqual(2f, FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police));
        // Keys wait while the map comes in after the walk down.
        pilot.Wait(0.3f);
        pilot.Press(Key.Escape);
        pilot.WaitUntil("he has changed his mind", () => !MetroManager.Instance.InMetro, seconds: 9f);
        pilot.Check(!GameplayUtils.OnPause && pilot.Hero.Enabled, "he can go on");
    }

    [Playtest(Launches = 2)]
    public static void TheBenchmarkRunsOnlyAtTheFirstLaunch(Pilot pilot)
    {
        pilot.SkipsBenchmark = false;
        pilot.Open("Startup");
        if (pilot.LaunchNumber == 1)
        {
            pilot.WaitForScene("PerformanceDetecting");
            pilot.Wait(2f);
            pilot.Shot("benchmark");
            pilot.WaitToSee("99%");
        }
        // Both launches meet here. The second has not waited for the benchmark scene, so the menu
        // must come within 8 s of startup.
        pilot.WaitForScene("Menu", seconds: 8f);
        pilot.Wait(2f);
        pilot.Check(pilot.CanClick("Play"));

        // The pilot's frames all take a sixtieth of a second.
        pilot.CheckEqual(QualityLvls.High, QualityManager.QualityLvl);
    }

    [Playtest(SlowToo = true)]
    public static void ABenchmarkThatChoosesLowStillLeavesPeopleAndCarsInTheStreets(Pilot pilot)
    {
        // Kept because this test also runs at a slow frame length: the benchmark is always given
        // slow frames, and the streets are then judged at the length the run began with.
        var usual = pilot.FrameLength;
        pilot.FrameLength = Pilot.SlowFrameSeconds;
        pilot.SkipsBenchmark = false;
        pilot.PrepareAnOldHand();
        pilot.Open("Startup");
        pilot.WaitForScene("PerformanceDetecting");
        pilot.WaitForScene("Menu", seconds: 20f);
        pilot.CheckEqual(QualityLvls.Low, QualityManager.QualityLvl);

        pilot.FrameLength = usual;
        pilot.Click("Play");
        pilot.WaitForScene("Game");
        pilot.WaitForTheFewest();
        var (people, cars) = pilot.PassersBy();
        pilot.Check(people >= 1 && cars >= 1, $"{people} people and {cars} cars come near, of three each");
        pilot.Shot("low-streets");
    }
}
