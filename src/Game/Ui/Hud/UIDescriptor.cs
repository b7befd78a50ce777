/*
 * Moves one shared tooltip to whatever rectangle asks for it and hides it after a delay. ShowInfo
 * stops the running timer before it starts its own, so an earlier call cannot close a later
 * tooltip.
 */
namespace Game.Ui;

/// <summary>A tooltip that sits diagonally beside its subject, towards the middle of the screen.</summary>
[Order(-800)]
public sealed class UIDescriptor : Widget
{
    [Required]
    public UiRect Container = null!;

    [Required]
    public Label DescriptionText = null!;

    public static UIDescriptor Instance { get; private set; } = null!;

    /// <param name="showedTime">Real seconds.</param>
    public void ShowInfo(UiRect showedUiRect, string description, float showedTime)
    {
        Transform.SetParent(showedUiRect.Transform);
        Container.SceneObject.SetActive(true);
        Transform.LocalPosition = Vector3.Zero;

        // Read while the local position is zero, so the subject's own place picks the side. With
        // the centre at (960, 540), a subject at (1500, 200) gives (-1, 1); widths of 100 and 60
        // then shift X by -80.
        var place = Transform.Position;
        var inwards = new Vector2(place.X <= Display.Centre.X ? 1f : -1f, place.Y <= Display.Centre.Y ? 1f : -1f);
        Transform.LocalPosition = new Vector3(inwards * (showedUiRect.Size + UiRect.Size) / 2f, 0f);
        Transform.LocalScale = Vector3.One;
        DescriptionText.Text = description;

        StopAllRoutines();
        StartRoutine(HideAfter(showedTime));
    }

    public void HideInfo()
    {
        Container.SceneObject.SetActive(false);
        StopAllRoutines();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDisable() => HideInfo();

    private IEnumerator HideAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        HideInfo();
    }
}
