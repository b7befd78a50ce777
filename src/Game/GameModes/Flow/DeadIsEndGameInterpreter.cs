namespace Game.GameModes;

/// <summary>Ends the run when the player dies, and leaves him lying instead of sending him to hospital.</summary>
public sealed class DeadIsEndGameInterpreter : RuleInterpreter
{
    public override void RuleBegin()
    {
        PlayerDieManager.Instance.PlayerDiedEvent += OnPlayerDied;
        PlayerDieManager.Instance.PlayerDieCoroutine = StayDead;
    }

    public override void RuleEnd()
    {
        if (PlayerDieManager.Instance.Alive is not { } deaths)
            return;

        deaths.PlayerDiedEvent -= OnPlayerDied;
        deaths.PlayerDieCoroutine = null;
    }

    private static void OnPlayerDied(float timeOfDeath) => Manager.Final();

    private static IEnumerator StayDead()
    {
        yield return null;
        PlayerDieManager.Instance.ResetDeadEventTriggered();
    }
}
