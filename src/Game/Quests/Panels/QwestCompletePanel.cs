namespace Game.Quests;

/// <summary>Lists what a quest or an achievement has paid, and holds the game until it is closed.</summary>
[Order(-100)]
public sealed class QwestCompletePanel : Component
{
    private const float FadedAlpha = 0.1f;
    private static QwestCompletePanel? instance;

    public UiGroup? CanvasGroup;

    [Required]
    public SceneObject MissionCompletePanel = null!;

    [Required]
    public Transform ContentContainer = null!;

    [Required]
    public UiRect LineWithTextSample = null!;

    [Required]
    public UiRect LineWithImageSample = null!;

    [Required]
    public Label HeaderText = null!;

    /// <summary>
    /// Seconds by the watch for which the panel's keys press nothing once it is shown, and at least the frame after: it
    /// fades in, and a key tapped as it came, to go on through the quest's last words or to pause, put it away unread.
    /// </summary>
    public float ArrivalSeconds = 0.3f;

    private float shownAt;
    private int shownInFrame;
    private bool timeWasFreezed;
    private bool rewardShow;

    public static QwestCompletePanel Instance =>
        instance.Alive ?? throw new InvalidOperationException("Qwest Complete Panel Not Find");

    /// <summary>Whether a quest's reward is on the screen, waiting to be taken.</summary>
    public static bool IsShown => instance.Alive?.rewardShow == true;

    public void ShowCompletedQwestInfo(string headerMessage, UniversalReward reward)
    {
        if (!reward.IsHaveReward())
            return;

        MissionCompletePanel.SetActive(true);
        BackButton.ChangeBackButtonsStatus(false);
        HeaderText.Text = headerMessage;
        foreach (var line in ContentContainer.Children.ToArray())
            PoolManager.Instance.ReturnToPool(line.SceneObject);

        List(reward);
        rewardShow = true;
        (shownAt, shownInFrame) = (Clock.RealNow, Clock.FrameCount);
        LetKeysPress(false);
        HoldGame();
    }

    public void HideQwestInfo()
    {
        if (timeWasFreezed)
            GameplayUtils.ResumeGame();
        timeWasFreezed = rewardShow = false;
        LetKeysPress(true);
        BackButton.ChangeBackButtonsStatus(true);
        MissionCompletePanel.SetActive(false);
    }

    /// <summary>Hides the panel once it has faded out.</summary>
    public IEnumerator HideEnumerator()
    {
        while (CanvasGroup is { Alpha: > FadedAlpha })
            yield return Wait.EndOfFrame;
        HideQwestInfo();
    }

    public void AddTextInfo(string text, Colour color)
    {
        var label = CreateNewLine(LineWithTextSample).TextSample!;
        label.Text = text;
        label.Colour = color;
    }

    public void AddImageInfo(Sprite? image) => CreateNewLine(LineWithImageSample).ImageSample!.Sprite = image;

    public QwestCompleteLineContent CreateNewLine(UiRect template)
    {
        var line = PoolManager.Instance.GetFromPool(template.SceneObject);
        line.Transform.SetParent(ContentContainer, keepWorld: false);
        line.Transform.LocalScale = Vector3.One;
        return line.Require<QwestCompleteLineContent>();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (rewardShow && Clock.RealNow >= shownAt + ArrivalSeconds && Clock.FrameCount > shownInFrame + 1)
            LetKeysPress(true);
        HoldGame();
    }

    private void LetKeysPress(bool allowed)
    {
        foreach (var shortcut in MissionCompletePanel.GetAllInChildren<KeyShortcut>(includeInactive: true))
            shortcut.Enabled = allowed;
    }

    // A dialog lets the game run when it closes, whether it began before the panel opened or after.
    private void HoldGame()
    {
        if (!rewardShow || GameplayUtils.OnPause)
            return;

        GameplayUtils.PauseGame();
        timeWasFreezed = true;
    }

    private void List(UniversalReward reward)
    {
        if (reward.MoneyReward > 0)
            AddTextInfo("+" + reward.MoneyText + (reward.RewardInGems ? " 钻石!" : " 金钱!"), Colour.White);
        if (reward.ExperienceReward > 0)
            AddTextInfo($"+{reward.ExperienceText} 经验!", Colour.White);
        if (reward.Item is { } item)
            AddImageInfo(item.ShopVariables.ItemIcon);

        foreach (var relation in reward.RelationRewards ?? [])
        {
            if (relation.ChangeRelationValue > 0f)
                AddTextInfo($"+{relation.Faction} 星级", Colour.Green);
            else if (relation.ChangeRelationValue < 0f)
                AddTextInfo($"-{relation.Faction} 星级", Colour.Red);
        }
    }
}
