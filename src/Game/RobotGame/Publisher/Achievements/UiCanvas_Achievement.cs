namespace Game.RobotGame;

/// <summary>The panel that holds the <see cref="AchievementItem"/> rows.</summary>
public sealed class UiCanvas_Achievement() : OfferPanel(ClientEventType.OpenAchievementPanel);
