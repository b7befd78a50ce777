namespace Game.RobotGame;

/// <summary>Makes its button open the robot shop.</summary>
public sealed class BtnShop : Component
{
    [Required]
    public SceneObject ObjShopPanel = null!;

    protected override void OnStart() => Require<Button>().Clicked += () => ObjShopPanel.SetActive(true);
}
