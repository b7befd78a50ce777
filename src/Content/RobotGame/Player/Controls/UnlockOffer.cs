namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The car's button that stops play to offer the first garage car that the player can afford.</summary>
internal static class UnlockOffer
{
    public const string ButtonName = "Unlock a car";

    /// <summary>The pop-up sells without looking at the money, so it is offered only while that is enough.</summary>
    public static bool IsOpen => AffordableCar is not null;

    private static string? AffordableCar =>
        GlobalGameManager.Instance.carFactory.isThereACarThatCanBeBought(returnKey: true);

    public static SceneObject Button() => FormWidgets.Tap(ButtonName, Icons.Unlock, Key.U, Show);

    private static void Show()
    {
        if (AffordableCar is not { } key)
            return;

        LocalGameManager.instance.showCharacterUnlockPanel();
        PermenentUIPanelHandler.Instance.unlockItemManager.showCarPanelWithModel(key, _ => Resume());
    }

    private static void Resume()
    {
        PlayerManager.instance.switchCamera(false);
        Clock.Scale = 1f;
    }
}
