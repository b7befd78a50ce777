namespace Game.Overlay;

/// <summary>Where the Android bridge finds its activity.</summary>
public static class AndroidHost
{
    public static IAndroidActivity currentActivity { get; set; } = new AndroidStandIn();
}
