namespace Game.Npc;

/// <summary>Smooths a smart NPC's heading and bends it round whatever its contact sensors touch.</summary>
internal sealed class SmartSteering
{
    private readonly InputFilter velocityFilter = new(10, 1f);
    private bool frontBlocked;
    private bool rightBlocked;
    private bool leftBlocked;
    private Vector3 stashedMoveVector;
    private float evadeTimer;

    public void Reset()
    {
        stashedMoveVector = Vector3.Zero;
        evadeTimer = 0f;
    }

    public void NoteBlocked(HumanoidSensorType sensor)
    {
        frontBlocked |= sensor == HumanoidSensorType.Front;
        rightBlocked |= sensor == HumanoidSensorType.Right;
        leftBlocked |= sensor == HumanoidSensorType.Left;
    }

    public void ClearSensors() => (frontBlocked, rightBlocked, leftBlocked) = (false, false, false);

    /// <summary>The level unit vector along the average of the headings of the last 0.15 s.</summary>
    public Vector3 Smooth(Vector3 direction)
    {
        velocityFilter.AddSample(direction.XZ.Normalised, Clock.Delta);
        var average = velocityFilter.GetValue();
        return new Vector3(average.X, 0f, average.Y).Normalised;
    }

    /// <summary>Once it has swerved, it holds that heading for <paramref name="evadeTime"/> seconds.</summary>
    public Vector3 AvoidObstacles(Vector3 direction, Vector3 right, float evadeTime)
    {
        if (evadeTimer > 0f)
        {
            if (stashedMoveVector != Vector3.Zero)
                direction = stashedMoveVector;
            evadeTimer -= Clock.Delta;
        }

        if (!frontBlocked)
            return direction;

        stashedMoveVector = (rightBlocked && !leftBlocked ? direction - right : direction + right).Normalised;
        evadeTimer = evadeTime;
        return stashedMoveVector;
    }
}
