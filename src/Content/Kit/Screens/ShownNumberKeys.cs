namespace Content.Kit;

/// <summary>
/// Numbers the buttons of its object that are shown, in their order, 1 to 9 and then 0, and moves their caps to match,
/// so that a hidden button leaves no gap in the numbers. The buttons carry their keys already, as a card's key inside.
/// </summary>
public sealed class ShownNumberKeys : Component
{
    private readonly List<Button> shown = [];

    protected override void OnLateFrame()
    {
        var now = Transform
            .Children.Where(child => child.SceneObject.ActiveSelf)
            .Select(child => child.SceneObject.Get<Button>())
            .OfType<Button>()
            .ToList();
        if (now.SequenceEqual(shown))
            return;

        shown.Clear();
        shown.AddRange(now);
        foreach (var (button, key) in shown.Zip(NumberKeys.InOrder))
        {
            if (button.Get<KeyShortcut>() is not { } shortcut)
                continue;

            shortcut.Keys = [key];
            if (button.Transform.Children.FirstOrDefault(child => child.SceneObject.Name == "Key") is { } badge)
                badge.SceneObject.GetInChildren<Label>()?.Text = $"{key - Key.Digit0}";
        }
    }
}
