namespace Game.Hero;

/// <summary>Hides what would stick out of a vehicle while the player sits in it.</summary>
public sealed class HideMe : Component
{
    public SceneObject[] Models = [];

    private bool isHiden;

    protected override void OnFrame()
    {
        if (PlayerInteractionsManager.Instance.sitInVehicle == isHiden)
            return;

        isHiden = !isHiden;
        foreach (var model in Models)
            model.SetActive(!isHiden);
    }
}
