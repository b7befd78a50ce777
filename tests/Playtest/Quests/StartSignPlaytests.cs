using static Playtest.Quests.QuestPiloting;

namespace Playtest.Quests;

/// <summary>A start's sign, drawn in the scene under the HUD, never shows through one of the HUD's buttons.</summary>
public static class StartSignPlaytests
{
    [Playtest(SlowToo = true)]
    public static void TheFirstStartsSignKeepsOffTheButtonsAsTheHeroWalksUp(Pilot pilot)
    {
        pilot.StartInCity(withQuests: true);
        var start = Stage.FindAll<QwestStart>().Where(start => start.IsRunning).MinBy(Distance)!;
        var sign = start.SceneObject.GetInChildren<SpriteView>()!;
        var (underButtons, shot) = (0, false);
        pilot.Down(Key.W);
        pilot.WaitUntil(
            "Eddy calls",
            () =>
            {
                var camera = Camera.Main!;
                var centre = camera.WorldToScreen(sign.Transform.Position);
                var edge = camera.WorldToScreen(sign.Transform.Position + camera.Transform.Right * 0.55f);
                var size = new Vector2(2f * (edge.AsVector2() - centre.AsVector2()).Length());
                var place = Rect.Around(centre.AsVector2(), size);
                var button = Stage
                    .FindAll<KeyShortcut>()
                    .Find(button => button.IsUsable && button.UiRect.ScreenRect.Overlaps(place));
                if (centre.Z > 0f && button != null && sign.Tint.A > 0.05f)
                {
                    underButtons++;
                    if (!shot)
                    {
                        shot = true;
                        pilot.Shot("start-sign-under-a-button");
                    }
                    pilot.Check(
                        false,
                        $"the sign at {place.Centre} shows through the {button.SceneObject.Name} button"
                    );
                }
                return IsTalking;
            },
            seconds: 30f
        );
        pilot.Up(Key.W);
        pilot.CheckEqual(0, underButtons);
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

    private static float Distance(QwestStart start) =>
        Vector3.Distance(start.Transform.Position, Camera.Main!.Transform.Position);
}
