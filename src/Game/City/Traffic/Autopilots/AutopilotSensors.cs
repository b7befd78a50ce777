namespace Game.City;

/// <summary>The five boxes with which an autopilot feels its way. They lengthen with speed.</summary>
internal sealed class AutopilotSensors(List<CollisionTrigger> triggers)
{
    private const float SensorSizeVelocityFactor = 0.6f;
    private const float MaxSensorVelocity = 50f;
    private const float Swerve = 0.5f;

    /// <summary>Metres of length per metre a second of speed, by sensor.</summary>
    private static readonly Dictionary<CollisionTrigger.Sensor, float> SensorsExpanders = new()
    {
        [CollisionTrigger.Sensor.Front] = 2f,
        [CollisionTrigger.Sensor.Right] = 1f,
        [CollisionTrigger.Sensor.Left] = 1f,
        [CollisionTrigger.Sensor.RightBlocking] = 1f,
        [CollisionTrigger.Sensor.LeftBlocking] = 1f,
    };

    /// <summary>Metres of length at a standstill, by sensor.</summary>
    private static readonly Dictionary<CollisionTrigger.Sensor, float> SensorsShift = new()
    {
        [CollisionTrigger.Sensor.Front] = 0f,
        [CollisionTrigger.Sensor.Right] = 0f,
        [CollisionTrigger.Sensor.Left] = 0f,
        [CollisionTrigger.Sensor.RightBlocking] = 3f,
        [CollisionTrigger.Sensor.LeftBlocking] = 3f,
    };

    private readonly HashSet<CollisionTrigger.Sensor> touched = [];

    public bool IsFrontBlocked => touched.Contains(CollisionTrigger.Sensor.Front);

    /// <summary>Whether the way ahead on this lock is shut, so that a turn cannot go on forwards.</summary>
    public bool IsTurnShut(float steer) =>
        IsFrontBlocked
        || steer < 0f && touched.Contains(CollisionTrigger.Sensor.LeftBlocking)
        || steer > 0f && touched.Contains(CollisionTrigger.Sensor.RightBlocking);

    public void Touch(CollisionTrigger.Sensor sensor) => touched.Add(sensor);

    public void Clear() => touched.Clear();

    public void Fit(VehicleSpecific model, float speed)
    {
        var reach = MathF.Min(MathF.Abs(speed), MaxSensorVelocity) * SensorSizeVelocityFactor;
        var width = model.MaxWidth;
        foreach (var trigger in triggers)
        {
            var box = trigger.Require<BoxCollider>();
            var sensor = trigger.SensorType;
            var length = SensorsShift[sensor] + reach * SensorsExpanders[sensor];
            var (boxWidth, x) = sensor switch
            {
                CollisionTrigger.Sensor.Front => (width / 2f, 0f),
                CollisionTrigger.Sensor.Right => (width / 4f, width * 3f / 8f),
                CollisionTrigger.Sensor.Left => (width / 4f, -width * 3f / 8f),
                CollisionTrigger.Sensor.RightBlocking => (box.Size.X, (width + box.Size.X) / 2f),
                _ => (box.Size.X, -(width + box.Size.X) / 2f),
            };
            box.Size = new Vector3(boxWidth, model.MaxHeight, length);
            box.Centre = new Vector3(x, model.MaxHeight / 2f, length / 2f);
        }
    }

    /// <summary>Keeps the wished steer from what is alongside, and swerves from what is ahead to one side.</summary>
    public float Avoid(float steer)
    {
        var isRightShut = touched.Contains(CollisionTrigger.Sensor.RightBlocking);
        var isLeftShut = touched.Contains(CollisionTrigger.Sensor.LeftBlocking);
        steer = Scalar.Clamp(steer, isLeftShut ? 0f : -1f, isRightShut ? 0f : 1f);
        if (touched.Contains(CollisionTrigger.Sensor.Left) && !isRightShut)
            steer += Swerve;
        else if (touched.Contains(CollisionTrigger.Sensor.Right) && !isLeftShut)
            steer -= Swerve;
        return Scalar.Clamp(steer, -1f, 1f);
    }
}
