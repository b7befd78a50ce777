namespace Game.RobotGame;

using Game.Overlay.Robot;

/// <summary>A reward for reaching a career level, or, with no milestone, for winning any level today.</summary>
public sealed record Achievement(int? Milestone, int Coins, int Diamonds)
{
    /// <summary>In the order of the rows.</summary>
    public static readonly IReadOnlyList<Achievement> All =
    [
        new(null, 1000, 10),
        new(5, 3000, 30),
        new(10, 6000, 60),
        new(15, 9000, 90),
        new(20, 12000, 120),
        new(30, 15000, 150),
        new(40, 18000, 180),
        new(50, 21000, 210),
    ];

    public bool IsUnlocked => Milestone is { } level ? MirelTool.IsUnLockLevel(level) : MirelTool.IsUnLockDaily();
    public bool IsTaken =>
        Milestone is { } level ? MirelTool.IsReceiveRewardLevel(level) : MirelTool.IsReceiveRewardDaily();

    public void Take(int times)
    {
        OverlayBus.Send(ClientEventType.AddCoin, Coins * times);
        OverlayBus.Send(ClientEventType.AddDiamod, Diamonds * times);
        if (Milestone is { } level)
            MirelTool.SetReceiveRewardLevel(level);
        else
            MirelTool.SetReceiveRewardDaily();
    }
}
