namespace Game.RobotGame;

/// <summary>What follows a completed mission: its pay, the result panel, and the robot's move to a fresh start.</summary>
internal sealed class MissionAftermath(LocalGameManager level)
{
    private const int Reward = 1000;

    /// <summary>Where the next mission start puts the robot; zero is nowhere.</summary>
    private Vector3 temp;

    private static PlayerManager Forms => PlayerManager.instance;
    private static bool IsRobotCurrent => Forms.currentPlayer == Forms.robot.Transform;

    public void Begin()
    {
        PrefsMgr.COINS += Reward;
        SoundManager.Instance.EffectsSounds(SoundManager.Instance.onComplete);
        if (LocalGameManager.HasRated || MegaMissionManager.SelectedLevel <= 2)
            level.CallRepeating(CheckingForObjective, firstAfter: 4f, period: 2f);
        if (IsRobotCurrent)
            temp = level.GetClosestEnemy(level.tempList, Forms.currentPlayer!)?.Position ?? Vector3.Zero;
        if (MegaMissionManager.SelectedLevel == 1 && SavedFlags.IsZero("Bonus"))
            SavedFlags.Set("Bonus");
    }

    public void MoveRobot()
    {
        if (!IsRobotCurrent)
            return;
        if (temp.LengthSquared() >= 1e-10f)
            Forms.currentPlayer!.Position = Forms.carCamera.Transform.Position = temp;
        temp = Vector3.Zero;
    }

    private void CheckingForObjective()
    {
        if (ObjectiveManager.instance.panel.IsActive)
            return;
        level.CancelCall(CheckingForObjective);
        level.CheckingForVideoReward();
    }
}
