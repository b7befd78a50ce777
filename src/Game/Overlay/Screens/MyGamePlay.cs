namespace Game.Overlay;

/// <summary>Reports how long the player has stayed in the city. Each report goes out once a run.</summary>
public sealed class MyGamePlay : Component
{
    private const float ReportPeriod = 180f;

    /// <summary>Seconds of game time since the city was loaded.</summary>
    public float timer { get; private set; }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer > ReportPeriod)
            Robot.MirelTool.StateOpenWorldGame3();
        if (timer > 2 * ReportPeriod)
            Robot.MirelTool.StateOpenWorldGame6();
        if (timer > 3 * ReportPeriod)
            Robot.MirelTool.StateOpenWorldGame9();
    }
}
