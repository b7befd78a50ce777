namespace Playtest.Screens;

internal static class ScreenChecks
{
    public static readonly string[] Languages = ["en", "zh"];

    extension(Pilot pilot)
    {
        /// <summary>Opens the menu as on any launch after the benchmark.</summary>
        public void StartInMenu()
        {
            PerformanceDetectingManager.IsDetected = true;
            pilot.PrepareAnOldHand();
            pilot.Open("Menu");
            pilot.Wait(0.3f);
        }

        /// <summary>Lets a panel fade in, checks that none of its texts is cut off or untranslated, and takes its picture.</summary>
        public void LookAt(string screen)
        {
            pilot.Wait(0.3f);
            foreach (var label in Stage.FindAll<Label>())
            {
                pilot.Check(!label.Overflows, $"\"{label.ShownText}\" fits on the {screen} screen");
                pilot.Check(
                    Wording.IsChinese || label.Text == "中文" || !HasChinese(label.ShownText),
                    $"\"{label.ShownText}\" is translated on the {screen} screen"
                );
            }
            pilot.Shot($"{screen}-{App.Language}");
        }

        /// <summary>Clicks a slider at a share of its length.</summary>
        public void Slide(string name, float share)
        {
            var area = Named<Slider>(name).UiRect.ScreenRect;
            pilot.ClickAt(new(Scalar.Lerp(area.Min.X + 1, area.Max.X - 1, share), area.Centre.Y));
        }
    }

    public static bool HasChinese(string text) => text.AsSpan().ContainsAnyInRange('\u4e00', '\u9fff');

    public static T Named<T>(string name)
        where T : Component => Stage.FindAll<T>().Single(part => part.SceneObject.Name == name);
}
