/*
 * Leads the player from HUD buttons to reward panels by raising client events: PropItemsManager
 * answers those that show a package, and the panels open on their own. OnStart hooks the click,
 * and each subclass decides in OnClickBtn what happens before its event is raised. The gem and
 * money packages take turns, since each raises the event that shows the other.
 */
using System.Collections;

namespace Game.Overlay;

/// <summary>A HUD button that leads to one of the publisher's rewards.</summary>
public abstract class PackageButton : Component
{
    [Required]
    public Button Btn = null!;

    public abstract void OnClickBtn();

    protected static void Raise(ClientEventType type) => EventManager.Instance.DispatchClientEvent(type);

    protected override void OnStart() => Btn.Clicked += OnClickBtn;
}

/// <summary>Makes way for the other currency's package after a minute on screen, or after its video.</summary>
public abstract class CurrencyPackage(ClientEventType showOther, ClientEventType openPanel) : PackageButton
{
    private const float SwapSeconds = 60f;

    public override void OnClickBtn()
    {
        Debuger.Log(nameof(OnClickBtn));
        // Nothing is raised until the reward callback runs. For MoneyPackage that means
        // ShowGemsPackage, which swaps this button for the gem one, then OpenMoneyPanel, whose
        // panel pays 1000 as it closes.
        SDKManager.Instance.ShowReward(() =>
        {
            Raise(showOther);
            Raise(openPanel);
        });
    }

    /// <summary>
    /// Every activation starts its own minute, so the package swapped in later swaps back in turn.
    /// </summary>
    protected override void OnEnable() => StartRoutine(SwapLater());

    private IEnumerator SwapLater()
    {
        yield return Wait.Seconds(SwapSeconds);
        Raise(showOther);
    }
}

public sealed class GemsPackage() : CurrencyPackage(ClientEventType.ShowMoneyPackage, ClientEventType.OpenGemsPanel);

public sealed class MoneyPackage() : CurrencyPackage(ClientEventType.ShowGemsPackage, ClientEventType.OpenMoneyPanel);

public sealed class GetGemBtn : PackageButton
{
    public override void OnClickBtn() => SDKManager.Instance.ShowReward(() => Raise(ClientEventType.OpenGemsPanel));
}

public sealed class KnifePackage : PackageButton
{
    public override void OnClickBtn()
    {
        Debuger.Log(nameof(OnClickBtn));
        Robot.MirelTool.ClickPropEvent();
        SDKManager.Instance.ShowReward(() =>
        {
            // Hidden only in the reward callback, so without a reward the button stays. Closing
            // the knife panel raises ShowKnifePackage, which brings it back.
            SceneObject.SetActive(false);
            Raise(ClientEventType.OpenKnifePanel);
        });
    }
}

/// <summary>Its panel shows the gun first, and asks for the video itself.</summary>
public sealed class WeaponPackage : PackageButton
{
    public override void OnClickBtn()
    {
        Robot.MirelTool.ClickGunEvent();
        Debuger.Log(nameof(OnClickBtn));
        SceneObject.SetActive(false);
        Raise(ClientEventType.OpenWeaponPanel);
    }
}
