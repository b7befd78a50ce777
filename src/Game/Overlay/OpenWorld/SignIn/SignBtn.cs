/*
 * Activates the sign-in panel and raises ShowBonusPanel, on which DailyBonusesManager builds and
 * selects the days.
 */
namespace Game.Overlay;

/// <summary>Opens the sign-in panel.</summary>
public sealed class SignBtn : PackageButton
{
    [Required]
    public SceneObject ObjBonusPanel = null!;

    public override void OnClickBtn()
    {
        ObjBonusPanel.SetActive(true);
        Raise(ClientEventType.ShowBonusPanel);
    }
}
