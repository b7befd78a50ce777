/*
 * Keeps the current gear, neutral and engine speed of a bike. Shifts asked for by the rider or by
 * ShiftAutomatically pass through Engage, which plays the callback and starts the delay before the
 * next one. Turn is to be called once per physics step with the wheel's speed, and Leverage then
 * gives the torque factor for the resulting revs.
 */
namespace Game.RobotGame;

/// <summary>A bike's gears and engine speed.</summary>
public sealed class BikeGearbox(BikeSetting setting, Action onShift)
{
    /// <summary>
    /// The rpm covered by each table entry: 1800 falls in entry 7, which is full power. Higher revs
    /// than the table covers use the last entry.
    /// </summary>
    private const float efficiencyTableStep = 250f;

    // csharpier-ignore
    private static readonly float[] efficiencyTable =
    [
        0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.85f, 0.9f, 1f, 1f, 0.95f, 0.8f,
        0.7f, 0.6f, 0.5f, 0.45f, 0.4f, 0.36f, 0.33f, 0.3f, 0.2f, 0.1f, 0.05f,
    ];

    /// <summary>The level time before which no change is accepted.</summary>
    private float shiftDelay;

    /// <summary>0 is reverse.</summary>
    public int currentGear { get; private set; }
    /// <summary>
    /// Neutral goes with gear 0, so that index means reverse just when this is false.
    /// </summary>
    public bool NeutralGear { get; private set; } = !setting.automaticGear;
    public float motorRPM { get; private set; }

    /// <summary>Above zero for a moment after a change.</summary>
    public float shiftTime { get; private set; }

    /// <summary>What the engine's power is multiplied by on its way to the wheel.</summary>
    public float Leverage =>
        setting.gears[currentGear]
        * efficiencyTable[Math.Min((int)(motorRPM / efficiencyTableStep), efficiencyTable.Length - 1)];

    private bool IsReady => Clock.SinceSceneLoad >= shiftDelay;

    public void ShiftUp()
    {
        if (!IsReady || currentGear >= setting.gears.Length - 1)
            return;

        // With manual gears, leaving reverse first stops in neutral at index 0; a second shift
        // engages gear 1.
        var leavesReverse = !setting.automaticGear && currentGear == 0 && !NeutralGear;
        Engage(leavesReverse ? 0 : currentGear + 1, neutral: leavesReverse, time: 1f, delay: 1f);
    }

    public void ShiftDown()
    {
        // Going down from gear 1 by hand lands in neutral, and once more engages reverse. An
        // automatic goes straight to reverse.
        if (IsReady && (currentGear > 0 || NeutralGear))
            Engage(Math.Max(0, currentGear - 1), !setting.automaticGear && currentGear == 1, time: 2f, delay: 0.1f);
    }

    public void ShiftAutomatically(float accel, float speed, bool brake)
    {
        // The speed tests are nested so that a bike still rolling waits in its gear and does not
        // fall through to the rev rules.
        if (currentGear == 1 && accel < 0f)
        {
            if (speed < 1f)
                ShiftDown();
        }
        else if (currentGear == 0 && accel > 0f)
        {
            if (speed < 5f)
                ShiftUp();
        }
        else if (motorRPM > setting.shiftUpRPM && accel > 0f && speed > 10f && !brake)
        {
            ShiftUp();
        }
        else if (motorRPM < setting.shiftDownRPM && currentGear >= 2)
        {
            ShiftDown();
        }
    }

    /// <summary>One physics step of following the driven wheel.</summary>
    public void Turn(float wheelRpm)
    {
        // Moves 5% of the way to the geared wheel speed: from 0, a wheel at 400 with ratio 9 aims
        // at 3600 and gives 180 in the first step.
        motorRPM = 0.95f * motorRPM + 0.05f * MathF.Abs(wheelRpm * setting.gears[currentGear]);
        // Dropping back to 5200 makes the revs bounce at the limit.
        if (motorRPM > 5500f)
            motorRPM = 5200f;
        // Falls by step, not by time: a shift up lasts 10 steps, a shift down 20.
        shiftTime = Scalar.MoveTowards(shiftTime, 0f, 0.1f);
    }

    private void Engage(int gear, bool neutral, float time, float delay)
    {
        onShift();
        (currentGear, NeutralGear, shiftTime, shiftDelay) = (gear, neutral, time, Clock.SinceSceneLoad + delay);
    }
}
