/*
 * Stores a level through QualityManager and redraws from the stored level whenever updateQuality
 * is raised, so buttons need not know of one another. The event is static and would keep a
 * destroyed button subscribed, hence the removal in OnDestroy.
 */
namespace Game.City;

/// <summary>Chooses one graphics level, and shows whether it is the current one.</summary>
public sealed class QualityButton : Component
{
    public bool ApplyNow;
    public QualityLvls QualityLvl;

    [Required]
    public SceneObject OnStateObject = null!;

    [Required]
    public SceneObject OffStateObject = null!;

    public void SetQualityLvl() => QualityManager.ChangeQuality(QualityLvl, ApplyNow);

    protected override void OnCreate() => QualityManager.updateQuality += Refresh;

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => QualityManager.updateQuality -= Refresh;

    private void Refresh()
    {
        var isCurrent = QualityManager.QualityLvl == QualityLvl;
        OnStateObject.SetActive(isCurrent);
        OffStateObject.SetActive(!isCurrent);
    }
}
