namespace Game.Overlay;

/// <summary>Starts the network clock on two services. Each host is a scheme and a name, or empty to skip it.</summary>
public sealed class TestClock : Component
{
    private const int Attempts = 3;

    public string FirstHost = "";
    public string SecondHost = "";

    protected override void OnStart()
    {
        List<BaseClock> services =
        [
            new("Time service 1", Address(FirstHost, "/api/timezone/EST")),
            new("Time service 2", Address(SecondHost, "/api/json/est/now"), "yyyy-MM-dd'T'HH:mmzzz"),
        ];
        StartRoutine(NetworkClock.InitializeNetworkClock(services, Attempts));
    }

    private static string Address(string host, string path) => host.Length == 0 ? "" : host + path;
}
