namespace Game.Overlay;

/// <summary>Turns each written-out "\n" in this object's text into a line break.</summary>
public sealed class TextLineFeed : Component
{
    protected override void OnStart()
    {
        var myText = Require<Label>();
        myText.Text = myText.Text.Replace("\\n", "\n");
    }
}
