namespace Engine.Timing;

/// <summary>Time in seconds. Game time follows <see cref="Scale"/>; real time does not. Both stand still within a frame.</summary>
public static class Clock
{
    public const float DefaultStep = 0.02f;

    /// <summary>A longer frame counts as this much game time, before scaling.</summary>
    public const float LongestFrame = 0.1f;

    private static double frameTime,
        stepTime,
        realTime,
        sceneLoadTime;
    private static float frameDelta;

    /// <summary>The length of a physics step.</summary>
    public static float Step { get; set; } = DefaultStep;

    /// <summary>At 0 no physics step runs, but frames do. It survives scene loads.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 1f;

    public static bool InPhysicsStep { get; private set; }

    /// <summary>Game time since the last frame; inside a physics step, the step's length.</summary>
    public static float Delta => InPhysicsStep ? Step : frameDelta;

    /// <summary>Game time since the last frame, inside a physics step too.</summary>
    public static float FrameDelta => frameDelta;

    /// <summary>Game time since launch; inside a physics step, the step's.</summary>
    public static float Now => (float)Exact;
    public static float StepNow => (float)stepTime;
    public static float SinceSceneLoad => (float)Math.Max(Exact - sceneLoadTime, 0);
    public static float RealDelta { get; private set; }
    public static float RealNow => (float)realTime;
    public static int FrameCount { get; private set; }
    public static long StepCount { get; private set; }

    /// <summary>How far the frame is between the last physics step and the next, 0..1.</summary>
    public static float StepFraction => Scalar.Clamp01((float)((frameTime - stepTime) / Step));

    /// <summary>The local date and time of day.</summary>
    public static DateTime Calendar => Runtime.Options.Calendar();

    internal static double Exact => InPhysicsStep ? stepTime : frameTime;
    internal static double ExactReal => realTime;

    internal static void Reset()
    {
        frameTime = stepTime = realTime = sceneLoadTime = 0;
        (frameDelta, RealDelta, FrameCount, StepCount) = (0f, 0f, 0, 0);
        (Step, Scale, InPhysicsStep) = (DefaultStep, 1f, false);
    }

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        realTime += realSeconds;
        frameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        frameTime += frameDelta;
    }

    /// <summary>Enters the next physics step that is due, or leaves the last one.</summary>
    internal static bool NextStep()
    {
        InPhysicsStep = Scale > 0f && stepTime + Step <= frameTime + 1e-6;
        if (InPhysicsStep)
        {
            stepTime += Step;
            StepCount++;
        }
        return InPhysicsStep;
    }

    internal static void MarkSceneLoad() => sceneLoadTime = frameTime;
}
