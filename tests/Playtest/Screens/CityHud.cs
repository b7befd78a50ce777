/*
 * Checks the city's head-up display and the screens over it: minimap, full map, pause menu,
 * upgrades, log, objective mark and wanted stars. A Pilot starts the city, gives input by key and
 * mouse, and the tests then compare positions, texts and colours on screen with the world behind
 * them. The map and the menus stop the game clock, so some tests wait in real time while they are
 * open and in game time once they are shut. ArenaLandmark, CheckHisArrowsPoint and
 * PointAtTheHospitalOnTheMap hold steps that tests share, and most state is reached through the
 * game's own singletons.
 */
using Playtest.CameraAndControls;
using Playtest.Vehicles;
using static Content.Kit.Wording;
using static Playtest.Quests.QuestPiloting;
using static Playtest.Screens.ScreenChecks;

namespace Playtest.Screens;

public static class CityHud
{
    /// <summary>
    /// Restated here under the name that PauseSettingsAndUpgrades passes as its cases, so that test
    /// runs once for each language.
    /// </summary>
    private static IEnumerable<string> Languages => ScreenChecks.Languages;

    /// <summary>
    /// From the start, a pin on the first race lies much the same way as the offer of Eddy's shooting job: both arrows on
    /// the minimap's rim read.
    /// </summary>
    [Playtest]
    public static void ArrowsTheSameWayOffTheMinimapStandApart(Pilot pilot)
    {
        pilot.StartWithOffers("REALRACE", "First Blood");
        var map = MiniMap.Instance;
        var race = Stage.FindAll<MarkForMiniMap>().First(mark => mark.SceneObject.Name == "Races").Transform.Position;
        pilot.Press(Key.M);
        pilot.PointAt(map.MiniMapCamera.WorldToScreen(race).XY);
        // A mark takes a press of about a second: 0.6 seconds are too short elsewhere in these
        // tests, and 1.2 are enough.
        pilot.Hold(Key.MouseLeft, 1.2f);
        pilot.Check(map.UserMark.IsActive, "the race is pinned");
        pilot.Press(Key.Escape);
        pilot.Wait(0.3f);
        pilot.Shot("minimap-arrows-one-way");

        // The arena has a rim arrow of its own, told by its colour. Leaving it out should leave
        // two arrows, the pin's and Eddy's, and the count is checked before they are indexed.
        var arena = ArenaLandmark().Color;
        var arrows = Stage
            .FindAll<SpriteView>()
            .FindAll(view => view.SceneObject.Name == "ArrowIcon" && view.Tint != arena)
            .ConvertAll(view => view.Transform.Position.XZ);
        pilot.CheckEqual(2, arrows.Count, "the pin's arrow and Eddy's");
        // Positions are measured centre to centre, so a gap wider than one arrow keeps their
        // pictures from covering each other.
        pilot.Check(
            Vector2.Distance(arrows[0], arrows[1]) > MapMarks.ArrowSize,
            $"the arrows stand apart: {arrows[0]}, {arrows[1]}"
        );
    }

    /// <summary>
    /// From anywhere in the town the minimap's rim points the way to the arena, where a newcomer is sent first; close by,
    /// its icon shows in place of the arrow.
    /// </summary>
    [Playtest]
    public static void TheMinimapsRimPointsTheWayToTheArena(Pilot pilot)
    {
        pilot.StartInCity();
        var map = MiniMap.Instance;
        var arena = ArenaLandmark();
        // About 67 m from the arena, which is under the 100 m that the loop uses to tell the near
        // case from the far ones.
        var near = new Spot(arena.Transform.Position + new Vector3(-60f, 0f, 30f), 0f);
        foreach (
            var (place, spot) in new[]
            {
                ("the start", Places.HeroStart),
                ("the beach", Places.SouthwestBeach),
                ("the arena", near),
            }
        )
        {
            pilot.PlaceHero(spot);
            pilot.Frames(3);
            var toArena = (arena.Transform.Position - map.Transform.Position).XZ;
            var arrows = Stage
                .FindAll<SpriteView>()
                .FindAll(view => view.SceneObject.Name == "ArrowIcon" && view.Tint == arena.Color);
            // Close by, the landmark's icon has to be on the minimap itself, and an arrow beside
            // it would point at something already in view.
            if (toArena.Length() < 100f)
            {
                pilot.Check(
                    arrows.Count == 0 && arena.IconView.IsRunning,
                    $"by {place} the arena's icon shows, not its arrow"
                );
                continue;
            }
            // The rim lies 107 m from the map's centre on the ground. For an arena 300 m due east,
            // the arrow is expected 107 m east of the centre, within a metre.
            var rim = map.Transform.Position.XZ + toArena.Normalised * 107f;
            pilot.Check(
                arrows.Exists(arrow => Vector2.Distance(arrow.Transform.Position.XZ, rim) < 1f),
                $"from {place}, {toArena.Length():0} m off, an arrow on the rim points to the arena"
            );
        }
        pilot.Shot("minimap-arrow-to-the-arena");
    }

    /// <summary>
    /// Other marks may bear the same name, so the parent decides. Single makes a missing or doubled
    /// landmark fail here instead of in a later comparison.
    /// </summary>
    private static MarkForMiniMap ArenaLandmark() =>
        Stage
            .FindAll<MarkForMiniMap>()
            .Single(mark => mark.SceneObject.Name == "Arena" && mark.Transform.Parent?.SceneObject.Name == "Landmarks");

    /// <summary>
    /// On the full map, the hero's mark beside the hospital's leaves its sign whole, and standing on the sign he is found
    /// at once: his mark, nearly as large as the others, lies over it, and the sign makes room round him.
    /// </summary>
    [Playtest]
    public static void TheFullMapsMarkOfTheHeroLeavesASignBesideHimWhole(Pilot pilot)
    {
        pilot.StartInCity();
        var landmark = Stage.FindAll<MarkForMiniMap>().Single(mark => mark.SceneObject.Name == "Hospital");
        var hospital = landmark.IconView;
        pilot.PlaceHero(new(Places.Hospital.Position + new Vector3(45f, 0f, 0f), 0f));
        pilot.Wait(0.3f);
        pilot.Press(Key.M);
        pilot.Wait(0.5f);
        pilot.Shot("full-map-hero-beside-a-mark");

        var player = MiniMap.Instance.PlayerMark.Require<MarkForMiniMap>().IconView.Transform;
        var disc = hospital.Transform;
        // Confirms the scene first: the size checks below mean something only if the hero really
        // stands about 45 m from the hospital.
        pilot.CheckBetween(
            40f,
            50f,
            Vector2.Distance(MiniMap.Instance.PlayerMark.Transform.Position.XZ, landmark.Transform.Position.XZ),
            "the hero stands beside the hospital"
        );
        var apart = Vector2.Distance(player.Position.XZ, disc.Position.XZ);
        // Of an icon's disc, a quarter of its picture across, the sign inside its rim takes three fifths.
        var (markReach, discReach) = (player.LocalScale.X * MapMarks.PlayerMarkShare / 2f, disc.LocalScale.X / 4f);
        // Both reaches are in metres on the ground. With a disc scale of 80, discReach is 20 and
        // its sign takes 12, so at 45 m apart the hero's mark must stay under 33 m. The check
        // after this one keeps it above 15 m, so it cannot pass by being tiny.
        pilot.Check(
            markReach + discReach * 0.6f < apart,
            $"his mark of {markReach:0} m round and the sign of a disc {discReach:0} m round, {apart:0} m apart, do not meet"
        );
        pilot.Check(
            markReach > discReach * 0.75f,
            $"his mark of {markReach:0} m round is nearly as large as a disc of {discReach:0} m"
        );

        // The map is shut while he is moved, because it stops the game clock, and opened again to
        // see him on the sign.
        pilot.Press(Key.Escape);
        pilot.Wait(0.2f);
        pilot.PlaceHero(new(Places.Hospital.Position + new Vector3(2f, 0f, 2f), 0f));
        pilot.Press(Key.M);
        pilot.Wait(0.5f);
        pilot.Shot("full-map-hero-on-a-landmark");
        // The map is seen from above, so the icon with the greater height covers the other.
        pilot.Check(
            hospital.Transform.Position.Y < player.Position.Y,
            $"his mark lies over the hospital's: {player.Position.Y}, over {hospital.Transform.Position.Y}"
        );
    }

    /// <summary>
    /// The first launch earns money, gems and a level, and visits the city twice by different menu
    /// buttons. The second finds those gains saved, then starts a new game, which clears money and
    /// level but keeps the gems.
    /// </summary>
    [Playtest(Launches = 2)]
    public static void FromTheMenuToTheCityAndBack(Pilot pilot)
    {
        pilot.StartInMenu();
        if (pilot.LaunchNumber == 2)
        {
            pilot.CheckEqual((500, 10, 2), (PlayerInfoManager.Money, PlayerInfoManager.Gems, PlayerInfoManager.Level));
            pilot.Click("New game");
            pilot.WaitToSee("All progress will be lost");
            pilot.Click("Yes");
            pilot.WaitForScene("Game");
            pilot.CheckEqual((0, 10, 1), (PlayerInfoManager.Money, PlayerInfoManager.Gems, PlayerInfoManager.Level));
            return;
        }

        pilot.Click("Levels");
        pilot.Click("1");
        pilot.WaitToSee("Loading");
        pilot.Shot("loading");
        pilot.WaitForScene("Game", seconds: 0.6f);
        pilot.Wait(0.5f);
        pilot.Click("Money video");
        pilot.Click("Gems video");
        pilot.WaitToSee("500");
        // 1100 is what the first level asks for, so the hero reaches level 2, which the second
        // launch expects to find.
        LevelManager.Instance.AddExperience(1100);
        pilot.Frames();
        pilot.Press(Key.Escape);
        pilot.Click("Exit to menu");
        pilot.WaitToSee("你确定吗?");
        pilot.Click("Yes");
        pilot.WaitForScene("Menu");

        pilot.Click("Play");
        pilot.Wait(0.45f);
        pilot.Shot("loading");
        pilot.WaitForScene("Game");
        pilot.Wait(0.5f);
        // The first visit's hero went with his scene. An instance left over from him would take
        // upgrades that the present hero never feels.
        pilot.Check(StatsManager.Instance == pilot.Hero.stats, "upgrades reach the second visit's hero");
    }

    [Playtest(Cases = nameof(Languages))]
    public static void PauseSettingsAndUpgrades(Pilot pilot, string language)
    {
        pilot.Boot(language);
        pilot.StartInCity();
        pilot.Check(pilot.Sees("0/1100") && Stage.Find<LevelUpedButton>() == null);
        // Fills two levels and leaves 250 towards the third. Each level asks a tenth more than the
        // last: 1100, 1210, 1331.
        LevelManager.Instance.AddExperience(1100 + 1210 + 250);
        pilot.WaitToSee("250/1331");
        var noBadge = Named<Picture>("Vip").Sprite;
        PlayerInfoManager.VipLevel = 3;
        pilot.Check(Named<Picture>("Vip").Sprite != noBadge);
        pilot.LookAt("hud");

        pilot.Press(Key.U);
        pilot.Click("Raise Health");
        pilot.Click("Raise Health");
        // Two levels give two points. The first click spends one, and the second is refused
        // because the next step needs a higher level, so one point is left.
        pilot.CheckEqual(
            (240f, 1),
            (pilot.Hero.Health.Max, PlayerInfoManager.UpgradePoints),
            "one step, then the level is too low"
        );
        pilot.LookAt("upgrades");
        pilot.Click(Say("驾驶", "Driving"));
        pilot.Click("Raise CarAcceleration");
        pilot.Press(Key.Escape);
        // The driving upgrade has spent the last point, so the button that tells of points to
        // spend must be gone and the city must run again.
        pilot.Check(Clock.Scale == 1f && Stage.Find<LevelUpedButton>() == null);

        pilot.Press(Key.Escape);
        // Kept to show that the game clock does not move through the whole visit to the settings.
        var now = Clock.Now;
        pilot.LookAt("pause");
        pilot.Click(Say("设置", "Settings"));
        pilot.Click("Mid");
        pilot.WaitUntil("the quality applies", () => Quality.Level == Quality.Mid);
        pilot.Slide("Draw distance", 1f);
        pilot.Slide("Traffic", 1f);
        pilot.Click("Auto-aim");
        pilot.Click("Quest arrow");
        pilot.LookAt("settings");
        // Both sliders stand at their far end, so these are the greatest draw distance and number
        // of vehicles that the settings give at Mid.
        pilot.CheckEqual((650f, 10), (Camera.Main!.FarClip, QualityManager.CountVehicles));
        pilot.Check(!TargetManager.Instance.UseAutoAim && !QwestProfile.QwestArrow);
        // The first Escape goes back from the settings to the pause menu, where time still stands.
        // The second returns to the city.
        pilot.Press(Key.Escape);
        pilot.CheckEqual(now, Clock.Now);
        pilot.Press(Key.Escape);
        pilot.CheckEqual(1f, Clock.Scale);
    }

    /// <summary>
    /// Driving, Escape stops the city in the frame that brings the key down, not once it is let go, so that the menu
    /// stands over the view that he saw; letting it go leaves the menu open.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void EscapeStopsTheCityAsTheKeyGoesDown(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Jeep);
        pilot.GetIn();
        pilot.Down(Key.W);
        pilot.Wait(2f);
        // Down and Up are used apart, since Press would also let the key go and hide which of the
        // two stopped the city.
        pilot.Down(Key.Escape);
        pilot.Frames();
        pilot.Check(Clock.Scale == 0f, "the city has stopped while Escape is down");
        var stoppedAt = car.Transform.Position;
        // W stays down for these frames, so a car that still took input under the menu would move.
        pilot.Frames(3);
        pilot.Up(Key.Escape);
        pilot.Up(Key.W);
        pilot.Wait(0.5f);
        pilot.Check(Clock.Scale == 0f && pilot.Sees("Paused"), "the menu stays once Escape is let go");
        pilot.CheckEqual(stoppedAt, car.Transform.Position, "where the car stands");
        pilot.Shot("paused-as-he-saw-it");
    }

    [Playtest(SlowToo = true)]
    public static void UpgradesOpenWithoutPointsAndNothingRises(Pilot pilot)
    {
        pilot.StartInCity();
        // The button is there but switched off, so the search has to include inactive objects.
        var shine = Stage.FindAll<LevelUpedButton>(includeInactive: true).Single();
        pilot.Check(!shine.IsActive && PlayerInfoManager.UpgradePoints == 0);
        pilot.Shot("hud-no-points");
        pilot.Press(Key.U);
        pilot.WaitToSee("Points: 0");
        pilot.Click("Raise Health");
        // With no points, a click on the button must leave the stat at 0 and must not take the
        // points below zero.
        pilot.CheckEqual((0, 0), (StatsManager.GetStat(StatsList.Health), PlayerInfoManager.UpgradePoints));
        pilot.LookAt("upgrades-no-points");
        pilot.Press(Key.Escape);
        pilot.WaitUntil("the city runs again", () => Clock.Scale == 1f);

        LevelManager.Instance.AddExperience(1100 + 1210);
        pilot.Frames();
        pilot.Check(shine.IsActive, "points to spend light the button");
        pilot.Shot("hud-points");
        pilot.Press(Key.U);
        pilot.Click("Raise Health");
        pilot.Click("Raise Health");
        // As with any hero at level 3, the first step is granted and the second refused, which
        // leaves one of the two points.
        pilot.CheckEqual((1, 1), (StatsManager.GetStat(StatsList.Health), PlayerInfoManager.UpgradePoints));
    }

    [Playtest]
    public static void AStatTakesFivePointsAtMost(Pilot pilot)
    {
        pilot.StartInCity();
        (PlayerInfoManager.Level, PlayerInfoManager.UpgradePoints) = (50, 7);
        pilot.Frames();
        pilot.Press(Key.U);
        // Level 50 keeps the level's own limit out of the way, so the cap on the stat is what
        // stops the clicks. Of seven points five are spent and two are left.
        for (var click = 0; click < 7; click++)
            pilot.Click("Raise Health");
        pilot.CheckEqual((5, 2), (StatsManager.GetStat(StatsList.Health), PlayerInfoManager.UpgradePoints));
    }

    [Playtest]
    public static void TheLogAndTheWarning(Pilot pilot)
    {
        pilot.StartInCity();
        var log = InGameLogManager.Instance;
        PoolManager.Instance.GetFromPool(PickupTemplates.Money, pilot.Hero.Transform.Position, Quaternion.Identity);
        pilot.WaitToSee("金钱");
        pilot.CheckEqual(PlayerInfoManager.Money.ToString(), Named<PlayerIntInfoDisplay>("Money").TextLink!.Text);

        // Together with the money these make four messages, one more than the log shows. The
        // oldest, the money, has to give way.
        log.RegisterNewMessage(MessageType.BodyArmor, "BodyArmor");
        log.RegisterNewMessage(MessageType.Bullets, "HomingRocket");
        log.RegisterNewMessage(MessageType.Experience, "50");
        pilot.WaitToSee("+50 经验");
        pilot.Frames();
        pilot.Check(
            pilot.Sees("BodyArmor") && pilot.Sees("归巢火箭 子弹") && !pilot.Sees("金钱"),
            "the fourth line pushes the first out"
        );
        pilot.Shot("log");

        // With the greatest height set to 0, taking off at all is too high, which brings up the
        // warning without a long climb.
        var motion = pilot.Hero.Require<AnimationController>();
        (motion.useSuperFly, motion.maxHigh) = (true, 0f);
        pilot.Wait(motion.flyInputsCd);
        pilot.Press(Key.G);
        pilot.WaitToSee("You are too hight");
        var warning = DangerIndicator.Instance.Panel.Require<Picture>();
        // Seen below 0.3 and then above 0.9, the warning is shown to pulse and not merely to fade
        // away.
        pilot.WaitUntil("the warning fades", () => warning.DrawAlpha < 0.3f);
        pilot.WaitUntil("the warning brightens", () => warning.DrawAlpha > 0.9f);
        pilot.Shot("warning");
        pilot.WaitUntil("the log is empty", () => !pilot.Sees("经验"));
    }

    /// <summary>
    /// The picture of the city paints a few structures as squares in strong colours of their own, which a newcomer takes
    /// for marks: the legend names each with its colour, and each is painted where it stands.
    /// </summary>
    [Playtest]
    public static void TheLegendNamesTheSquaresThatThePictureOfTheCityPaints(Pilot pilot)
    {
        pilot.StartInCity();
        pilot.Press(Key.M);
        pilot.WaitToSee("Map");
        // A swatch is told by its square sprite, found beside the label under the same parent.
        // Labels without one, such as headings, drop out. Two swatches with the same text would
        // make ToDictionary throw.
        var swatches = pilot
            .Find<MapLegendManager>()
            .SceneObject.GetAllInChildren<Label>()
            .Where(label => label.Transform.Parent!.GetInChildren<Picture>()?.Sprite == MapMarks.Square)
            .ToDictionary(label => label.ShownText, label => label.Transform.Parent!.GetInChildren<Picture>()!.Colour);
        var shapes = CityScenery.Shared.Town.MapShapes.ToList();
        foreach (var (name, colour) in MapKey.Lines)
        {
            pilot.Check(swatches.GetValueOrDefault(name) == colour, $"the legend shows {name} in its colour");
            pilot.Check(shapes.Exists(shape => shape.Colour == colour), $"the picture paints a {name}");
        }

        // Clamping gives the point of a shape's rectangle nearest to the place, or the place
        // itself if it lies inside. For a rectangle from 0 to 10 on both axes and a place at (12,
        // 5) that is (10, 5), 2 m away, which a reach of 1 rejects.
        bool PaintedAt(Vector3 place, Colour colour, float reach) =>
            shapes.Exists(shape =>
                shape.Colour == colour
                && Vector2.Distance(Vector2.Clamp(place.XZ, shape.Area.Min, shape.Area.Max), place.XZ) <= reach
            );
        // A reach of 0 asks for the pad's position to lie within the square, while a ramp's lip
        // may be up to a metre outside its own.
        pilot.Check(PaintedAt(Places.HelicopterPad.Position, MapKey.Helipad, 0f), "the helipad's square");
        foreach (var jump in Places.Jumps)
            pilot.Check(PaintedAt(jump.Lip, MapKey.Ramp, 1f), $"a ramp's square at {jump.Lip}");
        pilot.LookAt("map-legend-of-the-picture");
    }

    /// <summary>
    /// Facing anywhere from north-west round by south to north-east, his arrow once pointed the other way. On both maps
    /// the nose on his disc turns with him.
    /// </summary>
    [Playtest]
    public static void HisArrowOnBothMapsPointsTheWayHeFaces(Pilot pilot)
    {
        pilot.StartInCity(new(Places.Hospital.Position + new Vector3(2f, 0f, 2f), 0f));
        var map = MiniMap.Instance;
        // A white arrow by itself on the minimap passed for the mouse's pointer: his mark is a disc of his suit's
        // colour, ringed in its trim.
        var picture = map.PlayerIcon.Sprite!.Texture;
        // Samples the picture every 10 degrees on a circle whose radius is a share of half its
        // size, and counts the opaque pixels near the colour. Step 0 is at the top, since rows
        // count downwards. In a picture 128 pixels wide, a share of 0.67 at step 9 reads column
        // 106 of row 64.
        int Around(float share, Colour colour) =>
            Enumerable
                .Range(0, 36)
                .Count(step =>
                {
                    var (sin, cos) = MathF.SinCos(step * 10f * Scalar.ToRadians);
                    var pixel = picture.GetPixel(
                        (int)(picture.Width / 2f * (1f + share * sin)),
                        (int)(picture.Height / 2f * (1f - share * cos))
                    );
                    return pixel.A > 0.9f && Vector4.Distance(pixel.WithAlpha(1f).ToVector(), colour.ToVector()) < 0.1f;
                });
        // 30 of the 36 samples must match, so up to six may fall on other parts of the picture
        // without failing it.
        pilot.Check(Around(0.67f, StoryLooks.Hero.Trim) >= 30, "his mark on the minimap is ringed in his suit's trim");
        pilot.Check(Around(0.45f, StoryLooks.Hero.Top.Colour) >= 30, "his mark's disc wears his suit's colour");
        foreach (var heading in (ReadOnlySpan<float>)[0f, 60f, 135f, 180f, 225f, 300f])
        {
            pilot.PlaceHero(new(pilot.Hero.Transform.Position, heading));
            pilot.Frames(2);
            // The dot product of two unit vectors is the cosine of the angle between them, so 0.99
            // allows about 8 degrees.
            CheckHisArrowsPoint(pilot, pilot.Hero.Transform.Forward.XZ.Normalised, $"facing {heading}°", 0.99f);
        }
    }

    /// <summary>
    /// At Low, standing in the town and on the beach, facing four ways with the view turned off his heading: on the
    /// minimap his arrow's point is told from its tail at a glance, and the cone of the view stands out of the streets.
    /// </summary>
    [Playtest]
    public static void HisArrowsFrontAndTheViewConeReadOnTheMinimapAtLow(Pilot pilot)
    {
        // Chosen before the city starts and not applied at once, so the city comes up at Low.
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        pilot.StartInCity(OnFootCamera.Open with { Heading = 0f });
        // White fading out to nothing left the cone a shade on the sand, and hardly more on the streets.
        var cone = MiniMap.Instance.VisibleAreaImage.Sprite!.Texture;
        // Weighs the channels as the eye does, with the Rec. 709 factors, so green counts most and
        // blue least.
        static float Brightness(Vector3 colour) => Vector3.Dot(colour, new(0.2126f, 0.7152f, 0.0722f));
        foreach (var (ground, colour) in new[] { ("sand", Colour.Hex(0xEBD5A0)), ("street", Colour.Hex(0x595F6F)) })
        {
            var under = new Vector3(colour.R, colour.G, colour.B);
            // Scans the cone from 40 degrees left to 40 degrees right and keeps the clearest
            // pixel, since the question is whether the cone is seen at all at this distance from
            // its tip.
            var strongest = Enumerable
                .Range(-40, 81)
                .Max(degrees =>
                {
                    var (sin, cos) = MathF.SinCos(degrees * Scalar.ToRadians);
                    var reach = cone.Width / 2f * ConeReadsAt;
                    var pixel = cone.GetPixel(
                        (int)(cone.Width / 2f + reach * sin),
                        (int)(cone.Height / 2f - reach * cos)
                    );
                    // Lays the cone's pixel over the ground by its alpha, as drawing does.
                    // Half-transparent white lifts the street's brightness from about 0.37 by
                    // 0.31, but the sand's from about 0.84 by just 0.08, which misses the 0.1
                    // asked for. That is why both grounds are tried.
                    var seen = Vector3.Lerp(under, new(pixel.R, pixel.G, pixel.B), pixel.A);
                    return MathF.Abs(Brightness(seen) - Brightness(under));
                });
            pilot.Check(
                strongest > 0.1f,
                $"the cone stands out of the {ground} by {strongest:0.00} at {ConeReadsAt} of its reach"
            );
        }

        foreach (var (place, spot) in new[] { ("town", OnFootCamera.Open), ("beach", Places.SouthwestBeach) })
        foreach (var heading in (ReadOnlySpan<float>)[0f, 70f, 160f, 250f])
        {
            pilot.PlaceHero(spot with { Heading = heading });
            // Turns the view away from his heading, so that arrow and cone point different ways in
            // the pictures. This part takes shots for a person to look at and checks nothing
            // itself.
            pilot.MoveMouse(new(120f, 0f), 0.2f);
            pilot.Wait(0.5f);
            pilot.Shot($"minimap-heading-{place}-{heading:0}");
        }
    }

    /// <summary>Of the cone's reach, where it is seen against the ground.</summary>
    private const float ConeReadsAt = 0.6f;

    /// <summary>That his arrow on the minimap, and on the full map that M opens, point the way on the ground given.</summary>
    internal static void CheckHisArrowsPoint(Pilot pilot, Vector2 way, string when, float least)
    {
        // Expects the map to be shut, since M opens it here, and shuts it again at the end. The
        // way must have length 1, as the dot products are compared with a cosine.
        var map = MiniMap.Instance;
        // The minimap is drawn upright on the screen, so its arrow is read in X and Y. The full
        // map's marks lie on the ground and are read in X and Z.
        var onMinimap = map.PlayerIcon.Transform.Up.XY;
        pilot.Check(Vector2.Dot(onMinimap, way) > least, $"{when}: the minimap's arrow at {onMinimap}, not {way}");

        pilot.Press(Key.M);
        pilot.Wait(0.2f);
        // Lying on the map, the picture's up is the way on the ground that the arrow, and the beam on his disc, point.
        foreach (var mark in map.PlayerMark.GetAllInChildren<MarkForMiniMap>())
        {
            var onFullMap = mark.IconView.Transform.Up.XZ;
            pilot.Check(
                Vector2.Dot(onFullMap, way) > least,
                $"{when}: the full map's {mark.IconImage?.Name} at {onFullMap}, not {way}"
            );
        }
        pilot.Press(Key.Escape);
        pilot.Wait(0.2f);
    }

    /// <summary>
    /// North is up on the minimap: his arrow shows where he faces and the pale cone where the view looks, so a turn to the
    /// right by the mouse swings the cone clockwise at once, and the arrow after it as soon as he walks that way.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TurningRightByTheMouseSwingsTheConeAndThenHisArrowClockwise(Pilot pilot)
    {
        // How far the mouse moves for 90 degrees, at 300 pixels for 71.6 degrees: about 377
        // pixels.
        const float QuarterTurn = 90f * 300f / 71.6f;
        pilot.StartInCity(OnFootCamera.Open with { Heading = 0f });
        var map = MiniMap.Instance;
        pilot.WaitGameTime(1.2f);
        // Gives the unit vector of a compass heading, with north up: 0 gives (0, 1) and 90 gives
        // (1, 0).
        static Vector2 Compass(float heading) =>
            new(MathF.Sin(heading * Scalar.ToRadians), MathF.Cos(heading * Scalar.ToRadians));
        var cone = map.VisibleAreaImage.Transform.Up.XY;
        foreach (
            var (heading, name) in (ReadOnlySpan<(float, string)>)
                [(90f, "east"), (180f, "south"), (270f, "west"), (0f, "north")]
        )
        {
            var before = cone;
            pilot.MoveMouse(new(QuarterTurn, 0f), 0.3f);
            pilot.Frames();
            cone = map.VisibleAreaImage.Transform.Up.XY;
            // The dot product asks for the right heading within about 14 degrees, and the sign of
            // the cross product for the right sense of turning. From north (0, 1) to east (1, 0)
            // it is 0 * 0 - 1 * 1 = -1, which is clockwise.
            pilot.Check(
                Vector2.Dot(cone, Compass(heading)) > 0.97f && before.X * cone.Y - before.Y * cone.X < 0f,
                $"the cone at {cone} after a right turn to the {name}, from {before}"
            );
            // Standing still, he keeps the heading he had before this turn, a quarter turn behind
            // the view. The looser 0.85 allows about 32 degrees.
            pilot.Check(
                Vector2.Dot(map.PlayerIcon.Transform.Up.XY, Compass(heading - 90f)) > 0.85f,
                $"standing, his arrow at {map.PlayerIcon.Transform.Up.XY} after the view turned {name}"
            );

            pilot.Hold(Key.W, 1f);
            var arrow = map.PlayerIcon.Transform.Up.XY;
            pilot.Check(
                Vector2.Dot(arrow, Compass(heading)) > 0.97f && Vector2.Dot(arrow, cone) > 0.97f,
                $"walking {name}: the arrow at {arrow}, the cone at {cone}"
            );
            // Read again after the walk, so the next turn is measured from where the cone really
            // points by then.
            cone = map.VisibleAreaImage.Transform.Up.XY;
        }
    }

    [Playtest]
    public static void TheMapFollowsDragsZoomsAndTakesAMark(Pilot pilot)
    {
        pilot.StartInCity();
        var map = MiniMap.Instance;
        pilot.Hold(Key.D, 0.8f);
        pilot.Wait(0.5f);
        // The map's position lies on the ground plane, so the hero's height is taken out before
        // they are compared.
        pilot.CheckBetween(0f, 0.2f, Vector3.Distance(map.Transform.Position, pilot.Hero.Transform.Position.Flat));
        pilot.Check(Vector2.Dot(map.PlayerIcon.Transform.Up.XY, pilot.Hero.Transform.Forward.XZ) > 0.99f);

        pilot.Press(Key.M);
        pilot.CheckEqual(0f, Clock.Scale);
        pilot.Check(
            map.MiniMapCamera.OrthographicSize >= map.FullMapOrthographicSize,
            $"the map opens on a view of {map.MiniMapCamera.OrthographicSize} m, none nearer than {map.FullMapOrthographicSize} m"
        );
        // Remembers the ground under the pointer. After the drag the same ground must lie under
        // the pointer's new place, which shows that the map moves with the hand at its own scale.
        var grabbed = map.MiniMapCamera.ScreenToWorld(new(700, 300, 0)).XZ;
        pilot.Drag(new(700, 300), new(1100, 600));
        pilot.CheckBetween(0f, 25f, Vector2.Distance(grabbed, map.MiniMapCamera.ScreenToWorld(new(1100, 600, 0)).XZ));

        pilot.PointAt(map.MiniMapCamera.WorldToScreen(Places.Garage.Position + Vector3.Forward * 90f).XY);
        pilot.Hold(Key.MouseLeft, 0.6f);
        pilot.Check(!map.UserMark.IsActive, "a short press drops no mark");
        pilot.Hold(Key.MouseLeft, 1.2f);
        // The pointer was put 90 m from the garage, so the mark has to lie that far from it,
        // within a metre.
        pilot.CheckBetween(89f, 91f, Vector2.Distance(map.UserMark.Transform.Position.XZ, Places.Garage.Position.XZ));
        pilot.LookAt("map");

        var legend = pilot.Find<MapLegendManager>().Require<UiRect>().ScreenRect;
        var picture = map.MiniMapCamera.PixelRect;
        // The picture must end before the legend begins, the legend must fit on the screen, and
        // the picture must still take over three quarters of the width.
        pilot.Check(
            picture.Max.X <= legend.X && legend.Max.X <= Display.Width && picture.Width > Display.Width * 0.75f,
            $"the legend at {legend} stands beside the map's picture at {picture}"
        );
        var help = Stage.FindAll<Label>().Single(label => label.ShownText.Contains("Hold to drop a mark"));
        pilot.Check(
            !help.UiRect.ScreenRect.Overlaps(picture),
            $"the help at {help.UiRect.ScreenRect} lies beside the map"
        );
        // A point 40 pixels inside the picture's right edge, level with the middle of the legend,
        // is where a legend that reached too far would cover the map.
        var eastEdge = new Vector2(picture.Max.X - 40f, legend.Centre.Y);
        pilot.Drag(map.MiniMapCamera.WorldToScreen(map.UserMark.Transform.Position).XY, eastEdge);
        pilot.PointAt(new(700, 540));
        pilot.Wait(0.4f);
        var markAt = map.MiniMapCamera.WorldToScreen(map.UserMark.Transform.Position).XY;
        pilot.CheckBetween(0f, 25f, Vector2.Distance(markAt, eastEdge), "pixels from the mark to where it was dragged");
        // The topmost element under the mark must be the map's own touch area. Anything else there
        // would catch the clicks meant for the map.
        pilot.Check(
            UiSystem.HitTest(markAt)?.SceneObject.Name == "Touch area",
            "nothing lies over the mark at the east edge of the map"
        );
        pilot.LookAt("map-east-edge");

        pilot.PointAt(new(960, 540));
        var wide = map.MiniMapCamera.OrthographicSize;
        pilot.Scroll(1);
        // One notch in divides the view's size by 1.25, so a view of 1000 m becomes 800 m, give or
        // take one.
        pilot.CheckBetween(
            wide / 1.25f - 1f,
            wide / 1.25f + 1f,
            map.MiniMapCamera.OrthographicSize,
            "a notch zooms in"
        );
        pilot.Scroll(-1);
        pilot.CheckBetween(wide - 1f, wide + 1f, map.MiniMapCamera.OrthographicSize, "a notch back zooms out again");
        // Twenty notches would shrink the view more than eightyfold, so the exact 250 shows the
        // nearest zoom that the map allows.
        pilot.Scroll(20);
        pilot.CheckEqual(250f, map.MiniMapCamera.OrthographicSize);
        pilot.LookAt("map-close");

        pilot.Press(Key.M);
        pilot.Frames(2);
        var arrows = Stage.FindAll<SpriteView>().FindAll(view => view.SceneObject.Name == "ArrowIcon");
        // With the map shut again, the mark lies off the minimap, so its arrow is expected on the
        // rim, 107 m from the centre in the mark's direction.
        var toMark = (map.UserMark.Transform.Position - map.Transform.Position).XZ.Normalised;
        pilot.Check(
            arrows.Exists(arrow =>
                Vector2.Distance(arrow.Transform.Position.XZ, map.Transform.Position.XZ + toMark * 107f) < 1f
            )
        );
        pilot.LookAt("rim-arrow");
    }

    /// <summary>Opens the map in the city and puts the pointer on the hospital.</summary>
    private static (MiniMap Map, Vector3 Spot) PointAtTheHospitalOnTheMap(Pilot pilot)
    {
        // Leaves the map open, the clock stopped and the pointer in place, so a caller can press
        // the button without moving first.
        pilot.StartInCity();
        var map = MiniMap.Instance;
        pilot.Press(Key.M);
        pilot.WaitToSee("Hold to drop a mark");
        var spot = Places.Hospital.Position;
        pilot.PointAt(map.MiniMapCamera.WorldToScreen(spot).XY);
        return (map, spot);
    }

    [Playtest(SlowToo = true)]
    public static void HoldingTheMouseStillOnTheMapForASecondDropsAMark(Pilot pilot)
    {
        var (map, spot) = PointAtTheHospitalOnTheMap(pilot);
        pilot.Down(Key.MouseLeft);
        // Looks once at 0.7 seconds and again after 1.2 in all, so the mark is shown to need a
        // press of a length between the two.
        pilot.Wait(0.7f);
        pilot.Check(!map.UserMark.IsActive, "no mark before the press has lasted");
        pilot.Wait(0.5f);
        pilot.Up(Key.MouseLeft);
        pilot.Frames();
        pilot.Check(map.UserMark.IsActive, "a mark after a second's press");
        // The pointer sits on whole pixels and a pixel covers some metres at this zoom, so the
        // mark may miss the hospital by a little.
        pilot.CheckBetween(0f, 8f, Vector2.Distance(map.UserMark.Transform.Position.XZ, spot.XZ));
    }

    /// <summary>
    /// A hand holding the button to drop a mark trembles by a few pixels: the map stays put under it, and the mark drops
    /// where the press began. The wheel keeps the ground under the pointer, not the middle of the view.
    /// </summary>
    [Playtest]
    public static void TheMapHoldsStillUnderAMarkAndZoomsAboutThePointer(Pilot pilot)
    {
        var (map, spot) = PointAtTheHospitalOnTheMap(pilot);
        var before = map.Transform.Position;
        pilot.Down(Key.MouseLeft);
        // A tremble of about 7 pixels, small enough to count as holding still and not as a drag.
        pilot.MoveMouse(new(6f, -4f), 0.3f);
        pilot.Wait(1f);
        pilot.Up(Key.MouseLeft);
        pilot.Frames();
        pilot.Check(map.UserMark.IsActive, "a mark after a second's press");
        pilot.CheckBetween(0f, 0.1f, Vector3.Distance(before, map.Transform.Position), "metres that the map moved");

        // One point is tried zooming in and another zooming out, both away from the middle. At the
        // middle, zooming about the pointer and about the centre would look the same.
        foreach (
            var (pointer, notches) in (ReadOnlySpan<(Vector2, float)>)[(new(1400f, 300f), 2f), (new(500f, 800f), -1f)]
        )
        {
            pilot.PointAt(pointer);
            var under = map.MiniMapCamera.ScreenToWorld(new(pointer, 0f)).XZ;
            var size = map.MiniMapCamera.OrthographicSize;
            pilot.Scroll(notches);
            pilot.Frames();
            // Without this, a zoom already at its limit would leave the ground in place and pass
            // the next check for nothing.
            pilot.Check(map.MiniMapCamera.OrthographicSize != size, $"{notches} notches zoom");
            pilot.CheckBetween(
                0f,
                1f,
                Vector2.Distance(under, map.MiniMapCamera.ScreenToWorld(new(pointer, 0f)).XZ),
                $"metres that the ground under the pointer moved over {notches} notches"
            );
        }
    }

    /// <summary>The accelerator let go while the map is open takes no hold of the car once the map is shut.</summary>
    [Playtest(SlowToo = true)]
    public static void TheMapHoldsADrivenCarStill(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        pilot.GetIn();
        pilot.Down(Key.W);
        pilot.WaitUntil("it is under way", () => car.Speed() > 10f, seconds: 8f);
        pilot.Tap(Key.M);
        pilot.WaitToSee("Hold to drop a mark");
        // Taken with W still held, then compared exactly after the key is let go, so neither the
        // press nor the release may act on the car while the map is open.
        var (place, speed) = (car.Transform.Position, car.Speed());
        pilot.Wait(1f);
        pilot.Up(Key.W);
        pilot.Wait(1f);
        pilot.CheckEqual((place, speed), (car.Transform.Position, car.Speed()), "the car under the map");

        pilot.Tap(Key.M);
        pilot.WaitUntil("the game goes on", () => Clock.Scale > 0f && !MiniMap.Instance.IsFullScreen);
        pilot.WaitGameTime(2f);
        // A release missed under the map would leave the accelerator on, and the car would gain
        // speed instead of losing it.
        pilot.Check(car.Speed() < speed, $"it rolls on, slowing, at {car.Speed():F1} m/s after {speed:F1}");
    }

    [Playtest(SlowToo = true)]
    public static void ThePauseMenuOpensTheMapAndTheMapGoesBackToTheGame(Pilot pilot)
    {
        pilot.StartInCity();
        pilot.Press(Key.Escape);
        pilot.Click("Map");
        pilot.WaitToSee("Hold to drop a mark");
        // Gives the click that opened the map half a second to close it again, should some part
        // take it for a second input.
        pilot.Wait(0.5f);
        pilot.Check(MiniMap.Instance.IsFullScreen && pilot.Sees("Hold to drop a mark"), "the map stays open");
        pilot.CheckEqual(0f, Clock.Scale);
        pilot.Press(Key.Escape);
        pilot.Wait(0.5f);
        // One Escape has to lead right back to the game, and not to the pause menu from which the
        // map was opened.
        pilot.Check(!MiniMap.Instance.IsFullScreen && Clock.Scale == 1f, "back in the game");
    }

    [Playtest]
    public static void TheObjectiveMarkKeepsToItsWindow(Pilot pilot)
    {
        pilot.StartInCity();
        var (marks, start) = (UIMarkManager.Instance, pilot.Hero.Transform.Position);
        var (target, view) = (new SceneObject("Target").Transform, marks.m_StaticMark.mark);
        marks.TargetStaticMark = target;
        marks.ActivateStaticMark(true);
        // Puts the target at an offset from where the hero stood and gives the mark's place as
        // fractions of the screen, the unit of m_RectView. The two frames let the mark follow
        // before it is read.
        Vector2 PlaceFor(Vector3 offset)
        {
            target.Position = start + offset;
            pilot.Frames(2);
            return view.Transform.Position.XY / Display.Size;
        }

        // Straight ahead, the mark is in the middle of the screen. Its 123.5 m read as 123, so the
        // fraction is cut off.
        pilot.CheckBetween(0.45f, 0.55f, PlaceFor(new(0f, 0f, 123.5f)).X);
        pilot.Check(pilot.Sees("123 M"));
        marks.AddDinamicMark(new SceneObject("Foe").At(start + new Vector3(-5f, 0f, 20f)).Transform, "Kill");
        pilot.LookAt("marks");
        var colour = view.IconColor;
        pilot.WaitUntil("the mark pulses", () => view.IconColor != colour);
        marks.m_DialogWindow!.SetActive(true);
        pilot.Frames(2);
        pilot.Check(!pilot.Sees("123 M"), "a dialog hides the mark");
        marks.m_DialogWindow.SetActive(false);
        var window = marks.m_RectView;
        // Far to the right and barely ahead, the target is out of view, so the mark is held at the
        // window's right edge.
        pilot.CheckBetween(window.Max.X - 0.001f, window.Max.X + 0.001f, PlaceFor(new(90f, 0f, 10f)).X);
        KeepsOffTheButtons();
        // A target behind and to the left must still send the mark to the left edge, though plain
        // projection of a point behind a camera comes out mirrored.
        pilot.CheckBetween(window.Min.X - 0.001f, window.Min.X + 0.001f, PlaceFor(new(-90f, 0f, -30f)).X);
        KeepsOffTheButtons();
        // Beyond the right edge at the heights of the buttons there, up by the gifts, and down by the keys' rows.
        foreach (
            var (x, y) in new[]
            {
                (0.97f, 0.2f),
                (0.97f, 0.3f),
                (0.97f, 0.38f),
                (0.85f, 0.76f),
                (0.58f, 0.04f),
                (0.9f, 0.1f),
                (0.3f, 0.04f),
            }
        )
        {
            // Finds the world point that lies 40 m deep behind a given place on the screen.
            var place = Camera.Main!.ScreenToWorld(new(x * Display.Width, y * Display.Height, 40f));
            // The mark is drawn at the target plus its own offset. Taking off that offset, and the
            // start that PlaceFor adds, makes the mark aim at the chosen place on the screen.
            PlaceFor(place - start - marks.m_StaticMark.offset);
            KeepsOffTheButtons();
        }
        PlaceFor(new(0f, 0f, 2f));
        // Two metres away, the target is too near for its distance to be shown.
        pilot.Check(!pilot.Sees(" M"));

        // The flag with its distance and the chevron beside it.
        void KeepsOffTheButtons()
        {
            var mark = ((UIMarkView)view).DrawnRect;
            // Usable buttons are searched, whatever their kind, so a button added to the screen
            // later is covered by this check too.
            var hit = Stage
                .FindAll<KeyShortcut>()
                .Find(button => button.IsUsable && button.UiRect.ScreenRect.Overlaps(mark));
            pilot.Check(hit == null, $"the mark at {mark.Centre} keeps off the {hit?.SceneObject.Name} button");
        }

        // The target is back at 50 m, where its distance would show, so the missing number comes
        // from the lost signal.
        MiniMap.Instance.HasSignal = false;
        PlaceFor(new(0f, 0f, 50f));
        pilot.Check(!pilot.Sees(" M") && pilot.Sees("No signal"));
    }

    /// <summary>
    /// The radio's name came up in the log over the objective's distance, with the mark at the window's left edge: the
    /// mark passes the log above or below it and stays at the edge, where it tells the way to turn, not out in the view.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheObjectiveMarkPassesTheLogAtTheEdge(Pilot pilot)
    {
        pilot.StartInCity();
        var (marks, start) = (UIMarkManager.Instance, pilot.Hero.Transform.Position);
        var (target, view) = (new SceneObject("Target").Transform, marks.m_StaticMark.mark);
        marks.TargetStaticMark = target;
        marks.ActivateStaticMark(true);
        var log = Stage.Find<InGameLogManager>()!.StartTextPosition;
        InGameLogManager.Instance.RegisterNewMessage(MessageType.RadioName, "Dockside FM");
        pilot.WaitUntil("the station's name is in the log", () => pilot.Sees("Dockside FM"));

        var beside = 0;
        // The line stays four seconds of game time. Higher, the way to the target leaves the window by its top.
        for (var y = 0.35f; y <= 0.68f; y += 0.04f)
        {
            var place = Camera.Main!.ScreenToWorld(new(0.02f * Display.Width, y * Display.Height, 40f));
            target.Position = place - marks.m_StaticMark.offset;
            pilot.Frames(2);
            var (taken, icon) = (log.ScreenRect, view.Rect.ScreenRect);
            var label = ((UIMarkView)view).m_DistanceLabel.UiRect.ScreenRect;
            // Counts the steps on which the target is level with the log. An empty log has no
            // height and does not count.
            if (taken.Height > 0f && y * Display.Height > taken.Min.Y && y * Display.Height < taken.Max.Y)
                beside++;
            pilot.Check(
                !taken.Overlaps(icon) && !taken.Overlaps(label),
                $"the mark at {icon.Centre} and its label at {label.Centre} keep off the log at {taken}"
            );
            // The mark may dodge up or down but not sideways: its centre stays within a pixel of
            // the window's left edge.
            pilot.CheckBetween(
                marks.m_RectView.Min.X * Display.Width - 1f,
                marks.m_RectView.Min.X * Display.Width + 1f,
                icon.Centre.X,
                $"pixels across the screen of the mark at {y:0.00} of its height, by the log at {taken}"
            );
        }
        pilot.Check(pilot.Sees("Dockside FM") && pilot.Sees(" M"), "both read");
        // If the log ever moved elsewhere, the overlap checks would pass without testing anything.
        // This makes the test fail instead.
        pilot.Check(beside > 0, "the target came level with the log");
    }

    [Playtest]
    public static void AWinOpensTheNextLevel(Pilot pilot)
    {
        PerformanceDetectingManager.IsDetected = true;
        pilot.StartInCity();
        UIGame.Instance.Win();
        // A loss reported right after the win must change nothing: the result shown is still the
        // completed level.
        UIGame.Instance.Loose();
        pilot.LookAt("win");
        pilot.Check(pilot.Sees("Level complete"));
        pilot.Click("Levels");
        pilot.WaitForScene("Menu");
        pilot.Wait(0.3f);
        // The win opens level 2 and no more.
        pilot.Check(pilot.CanClick("2") && !pilot.CanClick("3") && !pilot.Sees("New game"));
        pilot.CheckEqual(2, LevelsProfile.GetLevelInfo(1).StarsCount);
    }

    /// <summary>
    /// Frame by frame, his arrow shows the way he or his car faces and the cone the way the view looks, as he drives a
    /// curve, turns the view at the wheel and walks off turning it: the cone once lagged a frame behind the view.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheMinimapsArrowAndConeKeepUpFrameByFrame(Pilot pilot)
    {
        pilot.StartBeside(VehicleList.Pregunta);
        var map = MiniMap.Instance;
        // Rounding can bring the dot product of two unit vectors slightly above 1, where Acos
        // gives NaN, so it is clamped first.
        static float Degrees(Vector2 a, Vector2 b) =>
            MathF.Acos(Math.Clamp(Vector2.Dot(a, b), -1f, 1f)) / Scalar.ToRadians;
        // Runs an action once per frame and keeps the largest error of arrow and cone, so a lag of
        // a single frame counts. Four seconds at 60 frames a second make 240 steps. The action
        // itself has to advance the frame.
        void Follow(string what, float seconds, Action frame)
        {
            var (arrow, cone) = (0f, 0f);
            for (var step = 0; step < seconds / pilot.FrameLength; step++)
            {
                frame();
                arrow = MathF.Max(
                    arrow,
                    Degrees(map.PlayerIcon.Transform.Up.XY, map.Target!.Transform.Forward.XZ.Normalised)
                );
                cone = MathF.Max(
                    cone,
                    Degrees(map.VisibleAreaImage.Transform.Up.XY, map.GameCamera.Transform.Forward.XZ.Normalised)
                );
            }
            pilot.Check(arrow < 1f && cone < 1f, $"{what}: the arrow up to {arrow:F1}° off, the cone up to {cone:F1}°");
        }

        pilot.GetIn();
        pilot.Down(Key.W);
        pilot.Down(Key.D);
        Follow("driving a curve", 4f, () => pilot.Frames());
        pilot.Up(Key.D);
        Follow("turning the view at the wheel", 2f, () => pilot.MoveMouse(new(20f, 0f)));
        pilot.Up(Key.W);
        // Lets the car roll out before he leaves it, so that the last part begins with him on
        // foot.
        pilot.Wait(3f);
        pilot.GetOut();
        pilot.Down(Key.W);
        Follow("walking off, turning the view", 3f, () => pilot.MoveMouse(new(20f, 0f)));
        pilot.Up(Key.W);
    }

    /// <summary>
    /// One hit lights the left half of the first star in the stars' amber, which pulses without fading to a pale fill; the
    /// row stands on a dark plate, since an unlit star over a bright cloud passed for a pale partial fill.
    /// </summary>
    [Playtest]
    public static void AHitLightsHalfAStarPlainly(Pilot pilot)
    {
        pilot.StartInCity();
        var factions = FactionsManager.Instance;
        factions.CommitedACrime();
        pilot.Frames(2);
        var row = factions.CopRelationSlider.Require<UiRect>().ScreenRect;
        var share = factions.CopRelationSubSlider.Fill!.ScreenRect;
        // Half of one star in a row of five is a tenth of the row's width: 20 pixels for a row of
        // 200, give or take 2.
        pilot.CheckBetween(row.Width * 0.09f, row.Width * 0.11f, share.Width);
        pilot.CheckBetween(row.X - 0.5f, row.X + 0.5f, share.X);

        var pulse = factions.CopRelationSubSlider.Fill.Require<UiGroup>();
        var dimmest = 1f;
        // Watches 1.2 seconds of the pulse frame by frame and keeps its lowest alpha, which may
        // not fall below 0.7.
        for (var frame = 0; frame < 1.2f / pilot.FrameLength; frame++)
        {
            pilot.Frames();
            dimmest = MathF.Min(dimmest, pulse.Alpha);
        }
        pilot.CheckBetween(0.7f, 1f, dimmest);

        var plated = false;
        // Climbs from the stars through their parents. Any ancestor that is dark, at least 60%
        // opaque and large enough to hold both corners of the row counts as the plate.
        for (var holder = factions.CopRelationSlider.Transform.Parent; holder != null; holder = holder.Parent)
            if (
                holder.SceneObject.Get<Picture>() is { Colour: { A: >= 0.6f, R: < 0.3f, G: < 0.3f, B: < 0.3f } } picture
            )
                plated |= picture.UiRect.ScreenRect is var area && area.Contains(row.Min) && area.Contains(row.Max);
        pilot.Check(plated, "the stars stand on a dark plate");
        pilot.Shot("wanted-half-a-star");
    }
}
