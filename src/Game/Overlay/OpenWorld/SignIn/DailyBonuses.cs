/*
 * Swaps the sign-in panel to the day named by ShowDaily, which DailyBonusesManager raises whenever
 * a day in the row is selected.
 */
namespace Game.Overlay;

/// <summary>Shows the selected day's object on the sign-in panel.</summary>
public sealed class DailyBonuses : Component, IClientEventListener
{
    public List<SceneObject> ObjDailyList = [];

    public void OnClientEventHandler(ClientEventType type, object[] param)
    {
        foreach (var day in ObjDailyList)
            day.SetActive(false);
        // The first argument must be a boxed int that is a valid index into ObjDailyList, so the
        // list needs one object per day, in order.
        ObjDailyList[(int)param[0]].SetActive(true);
    }

    protected override void OnCreate() =>
        EventManager.Instance.RegisterClientEventListener(ClientEventType.ShowDaily, this);

    protected override void OnEnable() => ScreenAds.ShowFor(this);

    protected override void OnDestroy() =>
        EventManager.Instance.UnRegisterClientEventListener(ClientEventType.ShowDaily, this);
}
