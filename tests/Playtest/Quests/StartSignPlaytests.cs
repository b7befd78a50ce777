using Playtest.Hero;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Quests;

/// <summary>A start's sign, drawn in the scene under the HUD, never shows through one of the HUD's buttons.</summary>
public static class StartSignPlaytests
{
    /// <summary>He walks up to the first light from where he starts, looks round beside it, and steps in.</summary>
    [Playtest(SlowToo = true)]
    public static void TheFirstStartsSignKeepsOffTheButtonsAsTheHeroWalksUp(Pilot pilot)
    {
        pilot.StartInCity(withQuests: true);
        var start = Stage.FindAll<QwestStart>().Where(start => start.IsRunning).MinBy(Distance)!;
        var sign = start.SceneObject.GetInChildren<SpriteView>()!;
        var (underButtons, nextShot) = (0, 16f);

        bool Watch()
        {
            var camera = Camera.Main!;
            var centre = camera.WorldToScreen(sign.Transform.Position);
            var edge = camera.WorldToScreen(sign.Transform.Position + camera.Transform.Right * 0.55f);
            var place = Rect.Around(centre.AsVector2(), new(2f * (edge.AsVector2() - centre.AsVector2()).Length()));
            var button = Stage
                .FindAll<KeyShortcut>()
                .Find(button => button.IsUsable && button.UiRect.ScreenRect.Overlaps(place));
            if (centre.Z > 0f && button != null && sign.Tint.A > 0.05f && underButtons++ == 0)
                pilot.Shot("start-sign-under-a-button");
            pilot.Check(
                underButtons == 0,
                $"the sign at {place.Centre} shows through the {button?.SceneObject.Name} button"
            );
            return IsTalking;
        }

        float Near() => (pilot.HeroPlace - start.Transform.Position).Flat.Length();

        pilot.Down(Key.W);
        pilot.WaitUntil(
            "he is beside the light",
            () =>
            {
                if (Near() < nextShot)
                {
                    pilot.Shot($"start-sign-{nextShot:0}m");
                    nextShot -= 4f;
                }
                return Watch() || Near() < 3.5f;
            },
            seconds: 30f
        );
        pilot.Up(Key.W);
        pilot.Check(!IsTalking, "he stopped short of the light");

        // Round to the left until the light stands at the right edge, back past the middle, and home again.
        foreach (var (step, count, name) in new[] { (-40f, 30, "right"), (40f, 60, "left"), (-40f, 30, "middle") })
        {
            for (var i = 0; i < count; i++)
            {
                pilot.MoveMouse(new(step, 0f));
                Watch();
            }
            pilot.Shot($"start-sign-at-the-{name}");
        }
        pilot.Down(Key.W);
        pilot.WaitUntil("Eddy calls", Watch, seconds: 10f);
        pilot.Up(Key.W);
    }

    [Playtest(SlowToo = true)]
    public static void AStartsSignFadesBehindAGiftButtonAndComesBack(Pilot pilot)
    {
        pilot.StartInCity(withQuests: true);
        var start = Stage.FindAll<QwestStart>().Where(start => start.IsRunning).MinBy(Distance)!;
        var sign = start.SceneObject.GetInChildren<SpriteView>()!;
        var gift = Stage.FindAll<KeyShortcut>().First(button => button.IsUsable && button.Keys.Contains(Key.Digit1));

        void StandAt(Vector2 pixel)
        {
            sign.Transform.Position = Camera.Main!.ScreenToWorld(new(pixel, 12f));
            pilot.Wait(0.5f);
        }

        StandAt(gift.UiRect.ScreenRect.Centre);
        pilot.Check(sign.Tint.A < 0.01f, "behind the gift button the sign is gone");
        StandAt(new(Display.Width / 2f, Display.Height / 2f));
        pilot.Check(sign.Tint.A > 0.99f, "in the open middle it is back");
    }

    /// <summary>Walking into the light brings the camera up to the sign, which must not fill the view as a blurred disc.</summary>
    [Playtest(SlowToo = true)]
    public static void AStartsSignFadesAsTheCameraComesUpToIt(Pilot pilot)
    {
        pilot.StartInCity(withQuests: true);
        var start = Stage.FindAll<QwestStart>().Where(start => start.IsRunning).MinBy(Distance)!;
        var sign = start.SceneObject.GetInChildren<SpriteView>()!;
        var middle = new Vector2(Display.Width / 2f, Display.Height / 2f);

        foreach (var (metres, least, most) in new[] { (2f, 0f, 0.01f), (4.5f, 0.2f, 0.8f), (12f, 0.99f, 1f) })
        {
            sign.Transform.Position = Camera.Main!.ScreenToWorld(new(middle, metres));
            pilot.Wait(0.5f);
            pilot.Check(
                sign.Tint.A >= least && sign.Tint.A <= most,
                $"{metres} m from the camera the sign's tint should be {least}-{most}, not {sign.Tint.A:0.00}"
            );
        }
    }

    /// <summary>
    /// With the lens in a column of light, or just outside it, the column fades away rather than wash the view in its
    /// colour; a step further out it is back in full. A start's column and a goal's alike. The ring on the ground, where
    /// to step, stays bright throughout.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AColumnFadesWithTheLensInOrBesideIt(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        var start = Stage
            .FindAll<QwestStart>()
            .Where(start => start.IsRunning && start.Qwest!.Name != "Jumping testing")
            .MinBy(Distance)!;
        var startColumn = start.SceneObject.GetInChildren<MarkerColumn>()!;
        pilot.TakeUp("Jumping testing");
        var goal = Stage
            .FindAll<QwestPoint>()
            .Single(point => point.IsRunning)
            .SceneObject.GetInChildren<MarkerColumn>()!;
        pilot.LookAlong(0f);
        foreach (var (column, name) in new[] { (startColumn, "start"), (goal, "goal") })
        {
            var root = column.Transform.Parent!;
            var radius = column.Radius;
            // Near the lens a column shows only its near share of its light.
            var most = column.NearLight;
            foreach (
                var (outside, least, under) in new[] { (-radius, 0f, 0.02f), (0.5f, 0.1f, 0.5f), (3f, 0.99f, 1.01f) }
            )
            {
                var lens = CameraManager.Instance.MirelCamera.Transform;
                root.Position = (lens.Position + lens.Right * (radius + outside)) with { Y = pilot.HeroPlace.Y };
                pilot.Wait(0.3f);
                if (outside < 0f)
                    pilot.Shot($"lens-in-a-{name}-column");
                var shown = column.Require<MeshView>().Tint.A / most;
                pilot.Check(
                    shown >= least && shown <= under,
                    $"with the lens {outside} m out of the {name}'s column it shows {shown:0.00} of its light, not {least}-{under}"
                );
                var brightest = column.SceneObject.GetAllInChildren<MeshView>().Max(view => view.Tint.A);
                pilot.Check(brightest >= 0.99f, $"with the lens {outside} m out of the {name}'s column its ring shows");
            }
        }
    }

    /// <summary>The arena lesson's light carries the trophy that marks it on the map, and Eddy's the plain quest sign.</summary>
    [Playtest]
    public static void AStartsSignIsItsMapMark(Pilot pilot)
    {
        pilot.StartWithOffers("ArenaQuests", "Start");
        pilot.Visit(
            QuestNamed("ArenaQuests").StartPosition with { Y = CityPlan.PavementLevel } + new Vector3(0f, 0f, -8f)
        );
        pilot.Wait(1f);
        pilot.Shot("arena-lesson-sign");
        foreach (var (name, icon) in new[] { ("ArenaQuests", Icons.Trophy), ("Start", Icons.Quest) })
        {
            var start = Stage.FindAll<QwestStart>().Single(start => start.Qwest?.Name == name);
            var sign = start.SceneObject.GetInChildren<SpriteView>()!;
            pilot.Check(
                sign.Sprite?.Name == icon.Name,
                $"the sign over \"{name}\" shows {sign.Sprite?.Name}, not its map mark {icon.Name}"
            );
        }
    }

    /// <summary>
    /// After the rope lesson a race of each series is on offer, Louis's by the towers and Diesel's in the west, and each
    /// start keeps its own sign on the map, also while the other one is run.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void EveryStartOnOfferHasItsSignOnTheMap(Pilot pilot)
    {
        pilot.StartWithOffers("Streetracing");
        pilot.Press(Key.M);
        pilot.Wait(0.5f);
        pilot.Shot("map-with-both-races");
        foreach (var start in Stage.FindAll<QwestStart>())
            pilot.Check(MarksAt(start.Qwest!.StartPosition) == 1, $"\"{start.Qwest.Name}\" has one sign on the map");
        pilot.Press(Key.Escape);

        pilot.TakeUp("REALRACE");
        pilot.CheckEqual(
            (0, 1),
            (MarksAt(QuestNamed("REALRACE").StartPosition), MarksAt(QuestNamed("Streetracing").StartPosition)),
            "the signs of the race under way and of the other"
        );
    }

    private static int MarksAt(Vector3 start) =>
        Stage
            .FindAll<MarkForMiniMap>()
            .Count(mark =>
                mark.IsActive
                && mark.IconView.Alive is { IsRunning: true, Tint.A: > 0f }
                // Where it stands: a crowded map may draw its icon a little aside, on a pin from there.
                && Vector2.Distance(mark.Transform.Position.XZ, start.XZ) < 1f
            );

    private static float Distance(QwestStart start) =>
        Vector3.Distance(start.Transform.Position, Camera.Main!.Transform.Position);
}
