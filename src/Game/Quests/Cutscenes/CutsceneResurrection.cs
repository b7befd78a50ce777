namespace Game.Quests;

/// <summary>Brings the player back to life, and ends at once.</summary>
public sealed class CutsceneResurrection : Cutscene
{
    public override void StartScene()
    {
        PlayerInteractionsManager.Instance.Player.Resurrect();
        EndScene(true);
    }
}
