namespace Game.Quests;

/// <summary>Sends the quest back to an earlier task until it has come here often enough.</summary>
public sealed class CounterTask : BaseTask
{
    public int TaskChecksCount;
    public BaseTask? ReturnTask;

    private int checkedCount;

    public override void Init(Qwest qwest)
    {
        base.Init(qwest);
        checkedCount = 0;
    }

    public override void TaskStart()
    {
        if (++checkedCount >= TaskChecksCount)
        {
            Advance();
            return;
        }

        base.TaskStart();
        CurrentQwest.MoveToTask(ReturnTask);
    }
}
