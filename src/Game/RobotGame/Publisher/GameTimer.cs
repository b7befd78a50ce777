namespace Game.RobotGame;

/// <summary>The mission mode's countdown. Surviving it wins the level and some diamonds.</summary>
public sealed class GameTimer : Component
{
    private const int Seconds = 60;
    private const int Diamonds = 10;
    private const float PayAfterRealSeconds = 8f;

    [Required]
    public Label Txt = null!;

    protected override void OnEnable() => StartRoutine(CountDown());

    private static void Pay()
    {
        GlobalGameManager.Instance.AddToGems(Diamonds);
        // The counter hears only of payments over the bus; an empty one makes it catch up.
        OverlayBus.Send(ClientEventType.AddDiamod, 0);
        ToastMgr.Instance.Show("挑战成功，奖励钻石：10");
    }

    private IEnumerator CountDown()
    {
        var second = Wait.Seconds(1f);
        for (var timer = Seconds - 1; timer >= 0; timer--)
        {
            yield return second;
            Txt.Text = $"00:{timer:00}";
        }

        Foundation.CoroutineHelper.DelayInvoke(Pay, PayAfterRealSeconds, ignoreTimeScale: true);
        OverlayBus.Send(ClientEventType.GameComplete);
    }
}
