namespace Game.Ui;

/// <summary>One on-screen mark: a view, and the target that it points at.</summary>
public sealed class MarkContainer
{
    [Required]
    public UIMarkViewBase mark = null!;
    public Transform? target;

    /// <summary>The mark hides when the player is nearer than this.</summary>
    public float MinDistanceView = 3f;
    public Vector3 offset;

    public MarkContainer() { }

    public MarkContainer(UIMarkViewBase view, Transform? target, MarkDetails details)
    {
        mark = view;
        this.target = target;
        SetupMark(details);
    }

    public void SetupMark(MarkDetails details)
    {
        if (mark == null)
            return;

        mark.SetIconSprite(details.icon);
        mark.IconColor = details.color;
        mark.Transform.LocalScale = details.scale;
        MinDistanceView = details.hideDistance;
        offset = new Vector3(details.offset, 0f);
    }

    public void FreeResources()
    {
        target = null;
        mark.Alive?.SceneObject.Destroy();
    }
}
