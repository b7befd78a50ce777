namespace Content.Kit;

/// <summary>
/// Gives the buttons that game code fills its object with the keys of the number row, 1 to 9 and then 0, in their order,
/// each with its cap in the button's top left corner.
/// </summary>
public sealed class NumberKeys : Component
{
    public static IEnumerable<Key> InOrder =>
        Enumerable.Range(1, 9).Select(number => Key.Digit0 + number).Append(Key.Digit0);

    protected override void OnStart()
    {
        var buttons = Transform.Children.Select(child => child.SceneObject.Get<Button>()).OfType<Button>();
        foreach (var (button, key) in buttons.Zip(InOrder))
            button.WithKeyInside(Alignment.TopLeft, key);
    }
}
