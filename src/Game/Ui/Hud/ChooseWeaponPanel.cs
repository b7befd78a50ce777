namespace Game.Ui;

/// <summary>The weapon chooser, which pauses the game and opens only on foot.</summary>
public sealed class ChooseWeaponPanel : Component
{
    public void OpenPanel()
    {
        if (PlayerInteractionsManager.Instance.inVehicle)
            return;

        SceneObject.SetActive(true);
        UIGame.Instance.Pause();
    }

    public void ClosePanel()
    {
        SceneObject.SetActive(false);
        UIGame.Instance.Resume();
    }
}
