/*
 * Eases the chase camera's distance towards maxOffset while the boost input is above 2, and
 * otherwise back to the distance read at start.
 */
namespace Game.RobotGame;

/// <summary>Pulls the car's camera back while the car boosts.</summary>
public sealed class UpdateCameraDistanceDuringBoost : Component
{
    public float maxOffset = 6.5f;
    public float lerpSpeed = 10f;

    private CarChaseCamera chase = null!;
    private float defaultDistance;
    private DrivenCar? car;

    protected override void OnStart()
    {
        chase = Require<CarChaseCamera>();
        defaultDistance = chase.Distance;
    }

    protected override void OnFrame()
    {
        // The search repeats each frame until a car is found.
        if (car == null)
        {
            car = DrivenCar.FindPlayers();
            return;
        }

        var wanted = car.BoostInput > 2f ? maxOffset : defaultDistance;
        // Closes a share of the remaining gap: at 60 frames a second, 10 / 60 or about a sixth.
        chase.Distance = Scalar.Lerp(chase.Distance, wanted, Clock.Delta * lerpSpeed);
    }
}
