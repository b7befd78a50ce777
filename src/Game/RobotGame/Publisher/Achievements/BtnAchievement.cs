/*
 * Sends OpenAchievementPanel over the overlay's bus when its button is clicked.
 */
namespace Game.RobotGame;

/// <summary>Opens the achievements.</summary>
public sealed class BtnAchievement : Component
{
    [Required]
    public Button Btn = null!;

    protected override void OnStart() => Btn.Clicked += () => OverlayBus.Send(ClientEventType.OpenAchievementPanel);
}
