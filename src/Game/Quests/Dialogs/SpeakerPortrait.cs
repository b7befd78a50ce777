namespace Game.Quests;

/// <summary>
/// Shows the face of whoever a label names, and hides its frame for a speaker who has none. A narrator's mark stands in
/// the label in place of a name, and is not shown: the frame shows the narrator's sign instead, so that his lines keep
/// to the same column as those spoken beside a face.
/// </summary>
public sealed class SpeakerPortrait : Component
{
    [Required]
    public Label Speaker = null!;

    [Required]
    public Picture Face = null!;

    [Required]
    public SceneObject Frame = null!;

    /// <summary>Shown in the frame in place of a face while a narrator speaks; without one his frame is hidden.</summary>
    public SceneObject? NarratorSign;

    public Dictionary<string, Sprite> Faces = [];
    public HashSet<string> Narrators = [];

    protected override void OnLateFrame()
    {
        var hasFace = Faces.TryGetValue(Speaker.Text, out var face);
        var isNarrator = Narrators.Contains(Speaker.Text);
        var signed = isNarrator && NarratorSign != null;
        Frame.SetActive(hasFace || signed);
        Face.Sprite = face;
        Face.SceneObject.SetActive(hasFace);
        NarratorSign?.SetActive(signed);
        Speaker.SceneObject.SetActive(!isNarrator);
    }
}
