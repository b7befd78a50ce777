namespace Game.RobotGame;

/// <summary>Lets a developer start a scene with no preferences.</summary>
public sealed class TestingScript : Component
{
    public bool deletePrefs;

    protected override void OnStart()
    {
        if (deletePrefs)
            Preferences.DeleteAll();
    }
}
