namespace Game.Hero;

/// <summary>Rests a cloak for a moment whenever it reappears, so that it is not whipped by the jump in position.</summary>
public sealed class CloakResetter : Component
{
    public bool DebugLog;
    public Cloth? cloak;
    public int Frames = 1;

    private int framesToWait;
    private bool reseted = true;

    protected override void OnStart() => cloak ??= Get<Cloth>();

    protected override void OnEnable()
    {
        if (cloak == null)
            return;
        cloak.Enabled = false;
        reseted = false;
        framesToWait = Frames;
    }

    protected override void OnFrame()
    {
        if (reseted || framesToWait-- > 0)
            return;

        cloak.Alive?.Enabled = true;
        reseted = true;
        if (DebugLog)
            Log.Info("Cloak reseted", this);
    }
}
