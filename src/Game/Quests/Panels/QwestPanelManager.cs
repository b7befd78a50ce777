/*
 * Fills a fixed set of rows from the active quests whenever the panel is enabled or opened, then
 * gives the marked quest's row its own picture. The rows are emptied first, so a quest that has
 * ended leaves nothing behind.
 */
namespace Game.Quests;

/// <summary>The pause screen's list of active quests.</summary>
public sealed class QwestPanelManager : Component
{
    [Required]
    public Sprite markSprite = null!;

    [Required]
    public Sprite defaultSprite = null!;

    /// <summary>The first row stands for "no quests". Quests beyond the last row are not listed.</summary>
    public List<QwestUIRecord> Records = [];

    public void OnPanelOpen()
    {
        if (GameEventManager.HasInstance)
            ReloadRecords();
    }

    public void ReloadRecords()
    {
        foreach (var row in Records)
        {
            row.SceneObject.SetActive(false);
            row.Qwest = null;
        }

        var quests = GameEventManager.Instance.ActiveQwests;
        // Zip stops at the shorter list: of four rows three are left for quests, so a fourth quest
        // gets none.
        foreach (var (quest, row) in quests.Zip(Records.Skip(1)))
        {
            row.SceneObject.SetActive(true);
            row.Qwest = quest;
            row.GetInChildren<Label>(includeInactive: true)!.Text = quest.GetQwestStatus();
        }

        Records[0].SceneObject.SetActive(quests.Count == 0);
        ReviewRecords();
    }

    /// <summary>
    /// Changes pictures only, which is enough when the mark moves but the list stays.
    /// </summary>
    public void ReviewRecords()
    {
        var marked = GameEventManager.Instance.MarkedQwest;
        foreach (var row in Records.Where(row => row.Qwest != null))
            row.Require<Picture>().Sprite = row.Qwest == marked ? markSprite : defaultSprite;
    }

    protected override void OnEnable() => OnPanelOpen();
}
