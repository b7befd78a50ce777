namespace Game.RobotGame;

/// <summary>Keeps track of one lesson that a scene runs by itself.</summary>
public sealed class CustomTutorial : Component
{
    public bool runningTutorial;

    public MiniTutorial? currentTutorial { get; private set; }

    public void InitTutorial(MiniTutorial step)
    {
        if (runningTutorial)
            Log.Info("Unable to init tutorial");
        else
            currentTutorial = step;
    }

    public void StartTutorial(MiniTutorial? step, Action? action)
    {
        if (step == null || runningTutorial)
        {
            Log.Info("Can't start tutorial at this point");
            return;
        }
        currentTutorial = step;
        action?.Invoke();
    }

    public void EndTutorail()
    {
        if (currentTutorial == null)
            Log.Error("No tutorial is running yet", this);
        currentTutorial = null;
    }
}

/// <summary>Reports the stick's lesson to the log, once that has been started.</summary>
public sealed class MasterMiniTutorail : Component
{
    public Action? JoystickLesson { get; private set; }

    public void StartTutorail()
    {
        JoystickLesson += Report;
        Log.Info("Event Started");
    }

    private static void Report() => Log.Info("Function Called");
}

/// <summary>Marks something that flies in a lesson.</summary>
public sealed class FlyingObject : Component;
