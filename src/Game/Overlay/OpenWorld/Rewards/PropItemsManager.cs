/*
 * Switches the HUD's package buttons on and off in answer to four client events. Gems and money
 * exclude each other and swap at once through Offer, starting with money. The knife and weapon
 * buttons hide themselves when used, and their panels raise the show event on closing, so here
 * they only need to be shown again after a delay.
 */
using System.Collections;

namespace Game.Overlay;

/// <summary>Decides which of the four package buttons the HUD shows.</summary>
public sealed class PropItemsManager : Component, IClientEventListener
{
    private const float ReturnSeconds = 10f;

    private static readonly ClientEventType[] Heard =
    [
        ClientEventType.ShowGemsPackage,
        ClientEventType.ShowMoneyPackage,
        ClientEventType.ShowKnifePackage,
        ClientEventType.ShowWeaponpackage,
    ];

    [Required]
    public SceneObject ObjGemsPackage = null!;

    [Required]
    public SceneObject ObjMoneypackage = null!;

    [Required]
    public SceneObject ObjKnifePackage = null!;

    [Required]
    public SceneObject ObjWeaponPackage = null!;

    public void OnClientEventHandler(ClientEventType type, object[] param) =>
        LogFailure(() =>
        {
            if (type is ClientEventType.ShowGemsPackage or ClientEventType.ShowMoneyPackage)
                Offer(gems: type == ClientEventType.ShowGemsPackage);
            else
                StartRoutine(ShowLater(type == ClientEventType.ShowKnifePackage ? ObjKnifePackage : ObjWeaponPackage));
        });

    protected override void OnCreate()
    {
        foreach (var type in Heard)
            EventManager.Instance.RegisterClientEventListener(type, this);
    }

    protected override void OnStart() => Offer(gems: false);

    protected override void OnDestroy()
    {
        foreach (var type in Heard)
            EventManager.Instance.UnRegisterClientEventListener(type, this);
    }

    /// <summary>
    /// Runs on this manager, because the package itself is inactive while it waits. The handler's
    /// LogFailure has returned by the time the wait ends, and C# allows no yield inside a try that
    /// has a catch, so the late step gets its own guard.
    /// </summary>
    private static IEnumerator ShowLater(SceneObject package)
    {
        yield return Wait.Seconds(ReturnSeconds);
        LogFailure(() => package.SetActive(true));
    }

    private static void LogFailure(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Info(error.ToString());
        }
    }

    private void Offer(bool gems)
    {
        ObjMoneypackage.SetActive(!gems);
        ObjGemsPackage.SetActive(gems);
    }
}
