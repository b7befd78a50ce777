namespace Game.Quests;

/// <summary>
/// Shows the face of whoever a label names, and hides its frame for a speaker who has none. A narrator's mark stands in
/// the label in place of a name, and is not shown.
/// </summary>
public sealed class SpeakerPortrait : Component
{
    [Required]
    public Label Speaker = null!;

    [Required]
    public Picture Face = null!;

    [Required]
    public SceneObject Frame = null!;
    public Dictionary<string, Sprite> Faces = [];
    public HashSet<string> Narrators = [];

    protected override void OnLateFrame()
    {
        Frame.SetActive(Faces.TryGetValue(Speaker.Text, out var face));
        Face.Sprite = face;
        Speaker.SceneObject.SetActive(!Narrators.Contains(Speaker.Text));
    }
}
