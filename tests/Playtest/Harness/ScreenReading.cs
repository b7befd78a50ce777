namespace Playtest.Harness;

/// <summary>Lets the pilot read the screen and click what is visible and on top.</summary>
public static class ScreenReading
{
    extension(Pilot pilot)
    {
        /// <summary>Whether a shown label holds the text.</summary>
        public bool Sees(string text) =>
            ShownLabels().Any(label => label.Text.Contains(text) || label.ShownText.Contains(text));

        public void WaitToSee(string text, float seconds = 5f) =>
            pilot.WaitUntil($"\"{text}\" is shown", () => pilot.Sees(text), seconds);

        /// <summary>Whether a control with this object name or caption can be clicked now.</summary>
        public bool CanClick(string nameOrCaption) => Reachable(nameOrCaption) != null;

        /// <summary>Waits for a control with this object name or caption to be usable and uncovered, and clicks it.</summary>
        public void Click(string nameOrCaption, float seconds = 3f)
        {
            pilot.WaitUntil($"\"{nameOrCaption}\" can be clicked", () => pilot.CanClick(nameOrCaption), seconds);
            pilot.Click(Reachable(nameOrCaption)!);
        }

        /// <summary>Waits for such a control, and tells where to click it.</summary>
        public Vector2 PlaceOf(string nameOrCaption, float seconds = 3f)
        {
            pilot.WaitUntil($"\"{nameOrCaption}\" can be clicked", () => pilot.CanClick(nameOrCaption), seconds);
            return Reachable(nameOrCaption)!.UiRect.ScreenRect.Centre;
        }

        /// <summary>The key cap shown on a control that can be clicked now, or null when it shows none.</summary>
        public string? KeyShownOn(string nameOrCaption)
        {
            pilot.WaitUntil($"\"{nameOrCaption}\" can be clicked", () => pilot.CanClick(nameOrCaption));
            return KeyShownOn(Reachable(nameOrCaption)!);
        }

        /// <summary>Whether the key cap of a control that can be clicked now lies inside it, clear of its words.</summary>
        public bool KeyLiesInside(string nameOrCaption)
        {
            pilot.WaitUntil($"\"{nameOrCaption}\" can be clicked", () => pilot.CanClick(nameOrCaption));
            return KeyLiesInside(Reachable(nameOrCaption)!);
        }

        /// <summary>Holds Alt meanwhile if the mouse is captured.</summary>
        public void Click(Control control)
        {
            var freesPointer = Mouse.IsCaptured;
            if (freesPointer)
            {
                pilot.Down(Key.LeftAlt);
                pilot.Frames(2);
            }
            pilot.Check(IsReachable(control), $"{control.SceneObject.Path} is usable and on top");
            pilot.ClickAt(control.UiRect.ScreenRect.Centre);
            if (!freesPointer)
                return;
            pilot.Up(Key.LeftAlt);
            pilot.Frames();
        }
    }

    /// <summary>The caption of the control's own key cap, if that is shown and lies within the screen.</summary>
    public static string? KeyShownOn(Control control)
    {
        var badge = control.Transform.Children.FirstOrDefault(child => child.SceneObject.Name == "Key");
        if (badge is null || !badge.IsActive)
            return null;

        var (screen, cap) = (
            new Rect(0f, 0f, Display.Width, Display.Height),
            badge.SceneObject.Require<UiRect>().ScreenRect
        );
        var onScreen = screen.Contains(cap.Min) && screen.Contains(cap.Max);
        return onScreen ? badge.SceneObject.GetInChildren<Label>()?.ShownText : null;
    }

    /// <summary>Whether the control's key cap lies whole within the control, clear of the control's words.</summary>
    public static bool KeyLiesInside(Control control)
    {
        var badge = control.Transform.Children.FirstOrDefault(child => child.SceneObject.Name == "Key");
        if (badge is null)
            return false;

        var (face, cap) = (control.UiRect.ScreenRect, badge.SceneObject.Require<UiRect>().ScreenRect);
        var words = control
            .GetAllInChildren<Label>()
            .Where(label => !label.Transform.IsWithin(badge) && label.ShownText.Length > 0)
            .Select(label => label.UiRect.ScreenRect);
        // Half a pixel for the rounding of a scaled card.
        var inside = face.Grown(0.5f);
        return inside.Contains(cap.Min) && inside.Contains(cap.Max) && !words.Any(cap.Overlaps);
    }

    public static bool IsReachable(Control control) =>
        control.IsUsable && UiSystem.HitTest(control.UiRect.ScreenRect.Centre)?.GetInParent<Control>() == control;

    private static IEnumerable<Label> ShownLabels() => Stage.FindAll<Label>().Where(IsShown);

    private static bool IsShown(Label label) =>
        label.Enabled && label.GetAllInParent<UiGroup>().TrueForAll(group => group.Alpha > 0.05f);

    private static Control? Reachable(string nameOrCaption) =>
        Stage
            .FindAll<Control>()
            .Find(control =>
                (
                    control.SceneObject.Name == nameOrCaption
                    || control
                        .GetAllInChildren<Label>()
                        .Exists(label => label.Text == nameOrCaption || label.ShownText == nameOrCaption)
                ) && IsReachable(control)
            );
}
