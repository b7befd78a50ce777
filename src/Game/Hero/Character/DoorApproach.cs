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

    /// <summary>The share by which a stick that dies away is shorter in each frame than in the one before, at least.</summary>
    private const float Fading = 1e-3f;

    private readonly HeadingFilter heading = new();
    private float moveToCarTimer;

    /// <summary>The stick's length as last read, and the frame of that reading; none before the walk's first step.</summary>
    private (float Length, int Frame)? stick;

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

        if (IsStickPushed(moveInput))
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

        // No way on foot leads to the door, as between two cars parked a stride apart or along a row of bollards: it is
        // as good as blocked, and he gets in from where he is, as behind a blocked door, not after the walk's timeout.
        if (player.MoveToCar && IsOutOfReach(agent, door) && Interactions.IsAbleToInteractWithVehicle())
            return Board();
        return heading.SmoothVelocityVector((agent.SteeringTarget - position).Normalised, Clock.Step);
    }

    /// <summary>
    /// Whether the stick is pushed, and so takes over from the walk. A stick that was let go just before F goes on
    /// speaking for a moment, as the controls smooth it, and only dies away: that is no push, and were it taken for one,
    /// F pressed at once after a run would stop the walk that it had started.
    /// </summary>
    private bool IsStickPushed(Vector2 moveInput)
    {
        var length = moveInput.Length();
        if (stick is not { } last)
        {
            stick = (length, Clock.FrameCount);
            return false;
        }

        // The controls are read once a frame, so the frame's later steps see the same stick.
        if (last.Frame == Clock.FrameCount)
            return false;
        stick = (length, Clock.FrameCount);
        return length > 0f && length >= last.Length * (1f - Fading);
    }

    /// <summary>
    /// The way found ends short of the door, out of the reach that boarding needs: a door on ground that walkers may not
    /// tread is sought at the nearest point that they may, which can lie on the car's far side.
    /// </summary>
    private static bool IsOutOfReach(NavigationAgent agent, Vector3 door) =>
        agent.HasPath && Vector3.DistanceSquared(agent.Destination, door) > DistanceForDoor;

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
        stick = null;
    }
}
