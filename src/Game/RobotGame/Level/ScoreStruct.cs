namespace Game.RobotGame;

/// <summary>A level's result, each figure in points.</summary>
public readonly record struct ScoreStruct(
    int killsScore,
    int driftScore,
    int flyScore,
    int carsDestroyed,
    int totalKmDriven
)
{
    public int getTotalScore() => killsScore + driftScore + flyScore + carsDestroyed + totalKmDriven;
}
