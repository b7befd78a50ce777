namespace Game.Ui;

/// <summary>Translates another label, whose texts exist in one language only. It is blank for a text that it does not know.</summary>
public sealed class Subtitle : Component
{
    [Required]
    public Label Original = null!;

    [Required]
    public Label Translation = null!;
    public Dictionary<string, string> Translations = [];

    protected override void OnLateFrame()
    {
        var known = Translations.TryGetValue(Original.Text, out var text);
        Translation.Text = text ?? "";
        Translation.SceneObject.SetActive(known);
    }
}
