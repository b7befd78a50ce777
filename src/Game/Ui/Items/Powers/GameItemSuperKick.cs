/*
 * Enables the hero's SuperKick component together with its button. The component must exist on or
 * below the hero; the button is optional.
 */
namespace Game.Ui;

/// <summary>The super kick.</summary>
public sealed class GameItemSuperKick : GameItemAbility
{
    public SceneObject? KickButton;

    public override void Enable() => Switch(true);

    public override void Disable() => Switch(false);

    private void Switch(bool on)
    {
        Hero.GetInChildren<SuperKick>()!.Enabled = on;
        KickButton.Alive?.SetActive(on);
    }
}
