namespace Game.RobotGame;

/// <summary>On the pause panel.</summary>
public sealed class MyPausePanel : Component
{
    protected override void OnEnable() => ScreenAds.BannerAndInterstitial();

    protected override void OnDisable() => ScreenAds.Banner();
}

/// <summary>On the level-failed panel.</summary>
public sealed class MyFailedPanel : Component
{
    protected override void OnEnable()
    {
        SDKManager.Instance.HidenNativeLucency();
        ScreenAds.BannerAndInterstitial();
    }

    protected override void OnDisable() => ScreenAds.Banner();
}

/// <summary>On a loading screen.</summary>
public sealed class MyLoadingPanel : Component
{
    protected override void OnEnable() => SDKManager.Instance.HidenBanner();
}

/// <summary>On the vehicle carousel's screen.</summary>
public sealed class MyCarSelectPanel : Component
{
    protected override void OnEnable()
    {
        ScreenAds.Banner();
        SDKManager.Instance.ShowNativeLucency(0.85f, 0.6f);
    }

    protected override void OnDisable() => SDKManager.Instance.HidenNativeLucency();
}

/// <summary>On the robot carousel's screen.</summary>
public sealed class MyRoboatSelectPanel : Component
{
    protected override void OnEnable() => ScreenAds.Banner();
}

/// <summary>On the revive offer.</summary>
public sealed class MyRewardVideoPanel : Component
{
    protected override void OnEnable() => ScreenAds.BannerAndInterstitial();

    protected override void OnDisable() => SDKManager.Instance.HidenBanner();
}

/// <summary>On a panel that follows a reward.</summary>
public sealed class MyAfterRewardPanel : Component
{
    protected override void OnEnable() => ScreenAds.BannerAndInterstitial();
}

/// <summary>On the daily calendar.</summary>
public sealed class MyCustomDailyRewardsPanel : Component
{
    protected override void OnEnable() => ScreenAds.BannerAndInterstitial();
}

/// <summary>Marks the object that holds a level's enemies.</summary>
public sealed class AIManageer : Component;
