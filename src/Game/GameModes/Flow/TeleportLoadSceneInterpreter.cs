namespace Game.GameModes;

/// <summary>Adds a scene and puts the player in it, alive. A restart revives him where he lies.</summary>
public sealed class TeleportLoadSceneInterpreter : LoadSceneInterpreter
{
    /// <summary>Frames for which the overlay hides the camera's catching up.</summary>
    private const int SettlingFrames = 50;

    public SpatialPoint playerPoint = new();

    public override void RuleBegin()
    {
        base.RuleBegin();
        RevivePlayer();
    }

    public override void RuleRestart() => RevivePlayer();

    protected override void OnLoaded()
    {
        base.OnLoaded();
        WaitingPanelController.Instance.StartWaiting(ContinueGame, SettlingFrames);
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(playerPoint.position, playerPoint.rotation);
        RevivePlayer();
    }

    private static void RevivePlayer()
    {
        if (PlayerInteractionsManager.Instance.Player is { IsDead: true } player)
            player.Resurrect();
    }
}
