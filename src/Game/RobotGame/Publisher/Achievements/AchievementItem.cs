/*
 * Shows one achievement as locked, claimable or received, and pays it out. Id picks the goal,
 * ShowButtons derives the row's state from it, and the tick box decides which of the two claim
 * buttons is visible. Take pays and then redraws, so that the row reflects the new state.
 */
namespace Game.RobotGame;

/// <summary>One row of the achievements. Ticking its box doubles the reward for a video.</summary>
public sealed class AchievementItem : Component
{
    /// <summary>Counted from 1.</summary>
    public int Id;

    [Required]
    public Button Btn = null!;

    [Required]
    public Button Btn2 = null!;

    [Required]
    public Button BtnToggle = null!;

    [Required]
    public SceneObject ObjSign = null!;

    [Required]
    public SceneObject ObjLocked = null!;

    [Required]
    public SceneObject ObjReceived = null!;

    public bool IsOn { get; private set; } = true;

    /// <summary>
    /// Id 1 gives index 0, the daily reward. An Id of 0 or 9 lies outside the eight entries and
    /// gives null, which leaves the row untouched and pays nothing.
    /// </summary>
    private Achievement? Goal => Achievement.All.ElementAtOrDefault(Id - 1);

    public void OnClickBtn() => Take(times: 1);

    public void OnClickBtn2() => SDKManager.Instance.ShowReward(() => Take(times: 2));

    public void OnClickToggle() => ShowToggle(IsOn = !IsOn);

    public void ShowButtons()
    {
        if (Goal is not { } goal)
            return;

        var canTake = goal.IsUnlocked && !goal.IsTaken;
        ObjLocked.SetActive(!goal.IsUnlocked);
        ObjReceived.SetActive(goal.IsUnlocked && goal.IsTaken);
        Btn.SceneObject.SetActive(canTake);
        Btn2.SceneObject.SetActive(canTake);
        BtnToggle.SceneObject.SetActive(canTake);
        // Only a claimable row gets this far, because ShowToggle always turns one claim button on
        // and would show it on a locked row.
        if (canTake)
            ShowToggle(IsOn);
    }

    public void ShowToggle(bool on)
    {
        Btn.SceneObject.SetActive(!on);
        Btn2.SceneObject.SetActive(on);
        ObjSign.SetActive(on);
    }

    protected override void OnCreate()
    {
        Btn.Clicked += OnClickBtn;
        Btn2.Clicked += OnClickBtn2;
        BtnToggle.Clicked += OnClickToggle;
    }

    protected override void OnEnable()
    {
        // Must precede ShowButtons, which reads it: a row opens unticked, offering the single
        // reward.
        IsOn = false;
        ShowButtons();
    }

    private void Take(int times)
    {
        Goal?.Take(times);
        ShowButtons();
    }
}
