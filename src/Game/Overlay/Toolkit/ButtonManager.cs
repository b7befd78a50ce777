/*
 * Dispatches ShowHelperPanel with no arguments on a close click, then logs it.
 */
namespace Game.Overlay;

public sealed class ButtonManager : Component
{
    public void OnClickCloseBtn()
    {
        EventManager.Instance.DispatchClientEvent(ClientEventType.ShowHelperPanel);
        Log.Info(nameof(OnClickCloseBtn));
    }
}
