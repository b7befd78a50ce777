namespace Game.Ui;

/// <summary>Reloads the scene when its object is clicked.</summary>
public sealed class LevelReset : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent pointer) => Stage.LoadInBackground(Stage.Active.Name);
}
