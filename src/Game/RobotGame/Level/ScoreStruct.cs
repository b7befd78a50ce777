/*
 * Turns a level's running counters into points at the moment Of is called; the total is summed
 * from the stored figures on request.
 */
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
    /// <summary>
    /// The casts bind before the multiplication, so fractions go first: a totalDrift of 2.9 gives 2
    /// * 30 = 60, not 87.
    /// </summary>
    public static ScoreStruct Of(LocalGameManager level) =>
        new(
            killsScore: level.totalEnemiesKilled * 50,
            driftScore: (int)level.totalDrift * 30,
            flyScore: (int)level.totalFlyTime * 100,
            carsDestroyed: level.totalCarsDestroyed * 50,
            totalKmDriven: level.totalKmDriven / 10
        );

    public int getTotalScore() => killsScore + driftScore + flyScore + carsDestroyed + totalKmDriven;
}
