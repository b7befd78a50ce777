namespace Game.RobotGame;

public delegate void VideoAdShown(int amount);

/// <summary>Makes its button open the overlay's coin offer.</summary>
public sealed class AddCoinsButton : Component
{
    /// <summary>For the studio's own videos to pay through.</summary>
    public static VideoAdShown? VideoAdShownEvent;

    public void OnClickBtn() => OverlayBus.Send(ClientEventType.OpenAddCoinPanel);

    protected override void OnStart() => Require<Button>().Clicked += OnClickBtn;
}

/// <summary>Makes its button open the overlay's diamond offer.</summary>
public sealed class AddGemsButton : Component
{
    /// <inheritdoc cref="AddCoinsButton.VideoAdShownEvent"/>
    public static VideoAdShown? VideoAdShownEvent;

    public void OnClickBtn() => OverlayBus.Send(ClientEventType.OpenAddDiamodPanel);

    protected override void OnStart() => Require<Button>().Clicked += OnClickBtn;
}
