/*
 * Checks how FindObstacle classes a wall ahead by the height of its top, and when it reports none.
 * Walls stand with their near face at z = 1.5, within the probe's 3.
 */
namespace Game.Tests;

public sealed class ObstacleTests : GameTest
{
    [Theory]
    [InlineData(0.9f, ObstacleType.ObstacleLow)]
    [InlineData(1.2f, ObstacleType.ObstacleMedium)]
    [InlineData(2.9f, ObstacleType.ObstacleHigh)]
    [InlineData(3.6f, ObstacleType.None)]
    public void WallsAreClassedByHeightWhateverTriggersLieAbout(float height, ObstacleType expected)
    {
        Wall(bottom: 0f, top: height);
        // Hangs just above the wall; counted as solid, it would alter the height or block the top.
        Wall(bottom: height + 0.2f, top: height + 0.4f).IsTrigger = true;

        Assert.Equal(expected, Probe().Type);
    }

    [Fact]
    public void ThereMustBeRoomToStandOnTop()
    {
        Wall(bottom: 0f, top: 2.5f);
        // Leaves a gap of 1.5 above a wall that is otherwise low enough to climb.
        Wall(bottom: 4f, top: 5f);

        Assert.Equal(ObstacleType.None, Probe().Type);
    }

    private static Obstacle Probe() =>
        ObstacleHelper.FindObstacle(Vector3.Zero, Vector3.UnitZ, 3f, 3f, LayerSet.Of(Layers.Default));

    private static BoxCollider Wall(float bottom, float top) =>
        Spawn(new BoxCollider { Centre = new(0f, (bottom + top) / 2f, 2f), Size = new(4f, top - bottom, 1f) });
}
