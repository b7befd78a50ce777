namespace Game.Quests;

/// <summary>Shows the face of whoever a label names, and hides its frame for a speaker who has none.</summary>
public sealed class SpeakerPortrait : Component
{
    [Required]
    public Label Speaker = null!;

    [Required]
    public Picture Face = null!;

    [Required]
    public SceneObject Frame = null!;
    public Dictionary<string, Sprite> Faces = [];

    protected override void OnLateFrame()
    {
        Frame.SetActive(Faces.TryGetValue(Speaker.Text, out var face));
        Face.Sprite = face;
    }
}
