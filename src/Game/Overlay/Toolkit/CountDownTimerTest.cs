namespace Game.Overlay;

/// <summary>Shows a <see cref="CountDownTimer"/> as an attack's cool-down. It takes Space, so no played scene holds it.</summary>
public sealed class CountDownTimerTest : Component
{
    private const float CoolDown = 10f;

    private readonly CountDownTimer timer = new(CoolDown, () => Log.Info("计时结束"));

    public void Use()
    {
        if (!timer.IsTimeUp)
            return;

        timer.Start();
        Log.Info("攻击");
    }

    protected override void OnFrame()
    {
        if (timer.IsStart)
            Log.Info($"{timer.CurrentTime}");
        if (Keyboard.WentDown(Key.Space))
            Use();
    }
}
