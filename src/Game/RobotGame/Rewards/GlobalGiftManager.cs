/*
 * Runs one gift from opening to answer. initGiftSystemAndGiveGift keeps the callback and grows the
 * gift image, and the end of that tween shows the claim and close buttons. Claiming pays, shows
 * the gift's panel and starts a countdown that OnFrame ends with cleanupCanvas; closing goes there
 * directly. The gift index and the claimed flag carry the choice between these steps.
 */
namespace Game.RobotGame;

/// <summary>The gift pop-up, which pays into the garage's money.</summary>
public sealed class GlobalGiftManager : Singleton<GlobalGiftManager>
{
    private const float GrowSeconds = 1f;
    private const float SmallestScale = 0.001f;
    private const float FullScale = 1.5f;
    private const float ShownSeconds = 3f;

    /// <summary>The money in each gift.</summary>
    public static readonly IReadOnlyList<int> Gifts = [100, 500];

    [Required]
    public Label timerText = null!;

    [Required]
    public SceneObject giftImage = null!;

    [Required]
    public SceneObject canvas = null!;

    [Required]
    public SceneObject giftClaimText = null!;

    [Required]
    public SceneObject giftClaimButton = null!;

    [Required]
    public SceneObject closeButton = null!;

    [Required]
    public SceneObject timerPanel = null!;
    /// <summary>
    /// Shares its index with Gifts: the panel at 1 goes with the 500.
    /// </summary>
    public SceneObject[] giftPanels = [];

    private int currentGiftIndex;
    private bool startTimer;
    private float timerValue;
    private bool returnValue;
    private Action<bool>? returnAction;

    /// <param name="returnFunc">Learns, when the pop-up closes, whether the gift was claimed.</param>
    public void initGiftSystemAndGiveGift(int giftIndex, bool randomGift, Action<bool>? returnFunc)
    {
        returnAction = returnFunc;
        canvas.SetActive(true);
        // A random gift ignores giftIndex and is drawn by the number of panels, not of amounts.
        currentGiftIndex = randomGift ? Chance.Range(0, giftPanels.Length) : giftIndex;
        giftImage.SetActive(true);
        giftImage.Transform.LocalScale = new(SmallestScale);
        Tweens.Scale(giftImage.Transform, FullScale, GrowSeconds).Then(Handle_OnComplete);
    }

    public void Handle_OnComplete()
    {
        giftImage.SetActive(false);
        ShowChoice(true);
    }

    public void claimButtonPressed()
    {
        // The claim is noted here, but the caller hears of it when the countdown has closed the
        // pop-up.
        returnValue = true;
        startGiftThing();
    }

    public void closeButtonPressed()
    {
        returnValue = false;
        cleanupCanvas();
    }

    public void startGiftThing()
    {
        ShowChoice(false);
        timerPanel.SetActive(true);
        // An index outside the panels throws here, before any money is paid.
        giftPanels[currentGiftIndex].SetActive(true);
        giveAppropriateReward();
        (timerValue, startTimer) = (ShownSeconds, true);
    }

    public void giveAppropriateReward()
    {
        if (currentGiftIndex < Gifts.Count)
            GarageState.Saved.addToCoins(Gifts[currentGiftIndex]);
    }

    public void cleanupCanvas()
    {
        startTimer = false;
        timerText.Text = "-";
        foreach (var part in (SceneObject[])[timerPanel, giftImage, .. giftPanels, canvas])
            part.SetActive(false);
        ShowChoice(false);

        // Both fields are cleared before the callback runs. A callback that opens another gift can
        // then set its own without having them wiped, and a second cleanup answers nobody.
        var (answer, claimed) = (returnAction, returnValue);
        (returnAction, returnValue) = (null, false);
        answer?.Invoke(claimed);
    }

    protected override void OnFrame()
    {
        if (!startTimer)
            return;

        // The format rounds, so 2.6 seconds left reads "3s" and 2.4 reads "2s".
        timerText.Text = $"{timerValue:0}s";
        timerValue -= Clock.Delta;
        if (timerValue <= 0f)
            cleanupCanvas();
    }

    protected override void OnEnableCallback() { }

    protected override void OnApplicationQuitCallback() { }

    private void ShowChoice(bool shown)
    {
        giftClaimText.SetActive(shown);
        giftClaimButton.SetActive(shown);
        closeButton.SetActive(shown);
    }
}
