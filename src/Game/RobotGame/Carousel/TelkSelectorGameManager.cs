/*
 * Holds the copy of the item chosen in TelkSelectorManager and turns it while TurnTable is set.
 * SelectedCharacter replaces the previous copy, and OnFrame rotates the new one about its mesh.
 * The carousel's own item is left alone, so the carousel can be hidden while its copy is on show.
 */
namespace Game.RobotGame;

/// <summary>The stage on which a copy of the chosen item turns.</summary>
public sealed class TelkSelectorGameManager : Component
{
    [Required]
    public Transform PosInMainScreen = null!;
    public bool TurnTable;

    /// <summary>Tens of degrees per second.</summary>
    public float Speed = 10f;

    public Transform? ItemSelected
    {
        get => field.Alive;
        private set;
    }

    public void SelectedCharacter(Transform item)
    {
        // The stage holds one item at a time, as its first child, so the old one goes before the
        // new copy is added.
        if (Transform.ChildCount > 0)
            Transform.Children[0].SceneObject.Destroy();
        ItemSelected = Template.Copy(item, PosInMainScreen.Position, PosInMainScreen.Rotation, Transform);
        // Template.Copy places the pivot; this then moves the middle of the mesh to that point.
        ItemSelected.Get<TelkItem>()?.CentreOn(PosInMainScreen.Position);
    }

    public void RotateCurrentItem()
    {
        // TurnScale is 10, so the default Speed of 10 gives 100 degrees per second.
        if (TurnTable)
            ItemSelected?.Get<TelkItem>()?.Turn(Vector3.UnitY, Speed * Clock.Delta * TelkSelectorManager.TurnScale);
    }

    public void destroyCurrentlySelectedItem() => ItemSelected?.SceneObject.Destroy();

    /// <summary>
    /// Needs an item on the stage, since it reads the first child without checking.
    /// </summary>
    public void Children(bool state) => Transform.Children[0].SceneObject.SetActive(state);

    protected override void OnStart()
    {
        if (Transform.ChildCount > 0)
            SelectedCharacter(Transform.Children[0]);
    }

    protected override void OnFrame() => RotateCurrentItem();
}
