namespace Game.Overlay;

/// <summary>Clears the play-time flags once per run, so that their analytics events are sent again.</summary>
public sealed class Helper : Component
{
    public static Helper? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Destroy();
            return;
        }

        Robot.MirelTool.ResetState3min();
        Robot.MirelTool.ResetState6min();
        Robot.MirelTool.ResetState9min();
        Instance = this;
        Stage.Keep(SceneObject);
    }
}
