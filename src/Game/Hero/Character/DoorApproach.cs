namespace Game.Hero;

/// <summary>Walks the player to the door of the vehicle that he asked to get into.</summary>
internal sealed class DoorApproach(Player player)
{
    /// <summary>Seconds after which he is seated from wherever he has got to.</summary>
    private const float MoveToCarTimeout = 10f;

    /// <summary>Km/h. The time does not run while the vehicle is faster.</summary>
    private const float BlocketMoveToCarSpeed = 7f;
    private const float RangeToStop = 15f;

    /// <summary>Squared.</summary>
    private const float DistanceForDoor = 0.5f;

    private readonly HeadingFilter heading = new();
    private float moveToCarTimer;

    public bool HasTimedOut => moveToCarTimer >= MoveToCarTimeout;

    private static PlayerInteractionsManager Interactions => PlayerInteractionsManager.Instance;

    public void ResetTimer() => moveToCarTimer = 0f;

    /// <summary>The way to go in this step, or none when it is for the stick to say.</summary>
    public Vector3? MoveToCarFunction(Vector2 moveInput)
    {
        if (!player.MoveToCar || Interactions.LastDrivableVehicle.Alive is not { } vehicle)
        {
            ResetTimer();
            Stop();
            return null;
        }

        moveToCarTimer = vehicle.Speed() > BlocketMoveToCarSpeed ? 0f : moveToCarTimer + Clock.Step;
        if (HasTimedOut && Interactions.IsAbleToInteractWithVehicle())
            return Board();

        if (moveInput != Vector2.Zero)
        {
            Stop();
            Interactions.RemoveObstacles();
            return null;
        }

        var position = player.Transform.Position;
        if (Vector3.Distance(position, vehicle.Transform.Position) > RangeToStop)
            Stop();
        if (player.agent is not { } agent)
            return Vector3.Zero;

        var door = player.CarToMove!.Position;
        agent.Enabled = true;
        agent.SetDestination(door);
        if (Vector3.DistanceSquared(door, position) <= DistanceForDoor && CanBoard(vehicle))
            return Board();
        return heading.SmoothVelocityVector((agent.SteeringTarget - position).Normalised, Clock.Step);
    }

    private bool CanBoard(DrivableVehicle vehicle) =>
        Interactions.IsAbleToInteractWithVehicle()
        && !vehicle.IsDoorBlockedOffset(player.BlockedLayerMask, player.Transform, out _);

    private Vector3 Board()
    {
        Stop();
        Interactions.InteractionWithVehicle();
        return Vector3.Zero;
    }

    private void Stop()
    {
        player.MoveToCar = false;
        player.agent?.Enabled = false;
    }
}
