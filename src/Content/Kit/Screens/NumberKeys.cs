namespace Content.Kit;

/// <summary>
/// Gives the buttons that game code fills its object with the keys of the number row, 1 to 9 and then 0, in their order,
/// each with its cap in the button's top left corner.
/// </summary>
public sealed class NumberKeys : Component
{
    private int childCount;

    public static IEnumerable<Key> InOrder =>
        Enumerable.Range(1, 9).Select(number => Key.Digit0 + number).Append(Key.Digit0);

    // Some fill their object as they start, which may come after this one's start.
    protected override void OnLateFrame()
    {
        if (Transform.ChildCount == childCount)
            return;

        childCount = Transform.ChildCount;
        var buttons = Transform.Children.Select(child => child.SceneObject.Get<Button>()).OfType<Button>();
        foreach (var (button, key) in buttons.Zip(InOrder))
        {
            if (button.Get<KeyShortcut>() is null)
                button.WithKeyInside(Alignment.TopLeft, key);
        }
    }
}
