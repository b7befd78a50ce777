/*
 * Keeps a row of pooled status items in step with StuffManager.ActivePowerUps. CheckActualPowerUp
 * runs when the panel is enabled and then periodically from the physics step. It first drops items
 * whose power-up has ended, then lets FillContent add missing ones, and last fits the layout to
 * the count.
 */
namespace Game.Ui;

/// <summary>The HUD's row of running power-ups.</summary>
public sealed class PowerUpTimeStatusPanel : Component
{
    private const float CheckActualPowerUpPeriod = 2f;

    [Required]
    public UiRect ContentContainer = null!;

    [Required]
    public PowerUpTimeStatusItem StatusItemPrefab = null!;

    [Required]
    public AspectFitter RatioFitter = null!;

    [Required]
    public GridLayout GridLayoutGroup = null!;
    public float AdditionalAspectRatio = 0.5f;

    /// <summary>Below 1, there is no limit.</summary>
    public int MaxShowedItemsCount;

    /// <summary>A power-up shows once it has no more seconds left than this; below 1, always.</summary>
    public int MinRemainingDurationToShow;

    private readonly List<PowerUpTimeStatusItem> shown = [];
    private SlowUpdateProc slowUpdateProc = null!;
    private Picture? image;

    protected override void OnCreate()
    {
        slowUpdateProc = new SlowUpdateProc(CheckActualPowerUp, CheckActualPowerUpPeriod);
        image = Get<Picture>();
    }

    /// <summary>
    /// Refreshes at once, so that the panel does not show an outdated row until the next periodic
    /// check.
    /// </summary>
    protected override void OnEnable() => CheckActualPowerUp();

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void CheckActualPowerUp()
    {
        // Goes backwards so that RemoveAt does not shift items that are still to be checked.
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (StuffManager.ActivePowerUps.Contains(shown[i].CurrentPowerUp!))
                continue;

            PoolManager.Instance.ReturnToPool(shown[i]);
            shown.RemoveAt(i);
        }

        // After the removal, every shown item belongs to an active power-up, so equal counts mean
        // that none is missing. Power-ups held back by the limits keep the counts unequal, and
        // FillContent then runs at each check.
        if (shown.Count != StuffManager.ActivePowerUps.Count)
            FillContent();

        var any = shown.Count > 0;
        image.Alive?.Enabled = any;
        GridLayoutGroup.Enabled = any;
        RatioFitter.Enabled = any;
        // The row widens with its items: three items and the default addition give a ratio of 3.5.
        RatioFitter.Ratio = AdditionalAspectRatio + shown.Count;
    }

    private void FillContent()
    {
        foreach (var powerUp in StuffManager.ActivePowerUps)
        {
            // Power-ups beyond the limit wait for a later check, in the order of the active list.
            if (MaxShowedItemsCount >= 1 && shown.Count >= MaxShowedItemsCount)
                return;

            // With a threshold of 60, a power-up with 90 seconds left is held back and appears at
            // the first check that finds 60 or fewer.
            var isDue = MinRemainingDurationToShow < 1 || powerUp.RemainingDuration <= MinRemainingDurationToShow;
            if (!isDue || shown.Exists(status => status.CurrentPowerUp == powerUp))
                continue;

            var item = PoolManager.Instance.GetFromPool(StatusItemPrefab);
            item.Transform.SetParent(ContentContainer.Transform, keepWorld: false);
            // Pooled items may come back with another scale, which would distort the row.
            item.Transform.LocalScale = Vector3.One;
            item.Init(powerUp);
            shown.Add(item);
        }
    }
}
