namespace Game.Quests;

/// <summary>Moves the player to a pose. Once started it does so even if the cutscene is cut short.</summary>
public sealed class CutscenePlayerTeleport : Cutscene
{
    private const float SettlingSeconds = 0.25f;

    public SpatialPoint teleportPosition = new(Vector3.Zero, Quaternion.Identity);

    /// <summary>Seconds.</summary>
    public float DelayedLaunch;

    public override void StartScene()
    {
        base.StartScene();
        StartRoutine(Teleport());
    }

    private IEnumerator Teleport()
    {
        if (DelayedLaunch > 0f)
            yield return Wait.Seconds(DelayedLaunch);

        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(
            teleportPosition.position,
            teleportPosition.rotation
        );
        yield return Wait.Seconds(SettlingSeconds);
        EndScene(true);
    }
}
