using System.Globalization;
using Newtonsoft.Json;

namespace Game.Overlay;

/// <summary>A world-time service. One without an address is never asked.</summary>
public sealed record BaseClock(string name, string url, string timeFormat = "yyyy-MM-dd'T'HH:mm:ss.ffffffzzz");

/// <summary>What is read of a service's reply; each service fills in one of the two.</summary>
public sealed record NetworkClockResult(string? datetime, string? currentDateTime);

/// <summary>Asks world-time services for the date, so that rewards bound to a day need not trust this machine's clock.</summary>
public static class NetworkClock
{
    private const int LongestReply = 64 * 1024;

    public enum State
    {
        NotInitialized,
        Initializing,
        Initialized,
        FailedToInitialize,
    }

    public static string errorMessage { get; private set; } = "";
    public static DateTime cloudClockDate { get; private set; }
    public static State currentState { get; private set; }
    public static int connectionRetries { get; private set; }

    public static IEnumerator InitializeNetworkClock(List<BaseClock> services, int maxRetries)
    {
        currentState = State.Initializing;
        foreach (var service in services.Where(service => service.url.Length > 0))
        {
            for (connectionRetries = 0; connectionRetries < maxRetries; )
            {
                using var request = new Download(service.url, LongestReply);
                yield return Wait.Until(() => request.IsDone);
                if (request.Error is null)
                {
                    Accept(request.Text, service);
                    yield break;
                }
                connectionRetries++;
                errorMessage = request.Error;
                Log.Warning("获取网络时间错误： " + service.url + ". 重新链接： " + connectionRetries);
            }
            Log.Error(
                "获取网络时间出错: " + service.url + " Error:" + errorMessage + " 获取本地时间：" + Clock.Calendar
            );
            Conclude(State.FailedToInitialize, Clock.Calendar);
        }
        Conclude(State.FailedToInitialize, Clock.Calendar);
    }

    /// <summary>A reply that cannot be read ends the routine with its error in the log.</summary>
    private static void Accept(string reply, BaseClock service)
    {
        var result = JsonConvert.DeserializeObject<NetworkClockResult>(
            reply,
            new JsonSerializerSettings { DateParseHandling = DateParseHandling.None }
        );
        var text = string.IsNullOrEmpty(result?.currentDateTime) ? result?.datetime : result.currentDateTime;
        // One of the services tells only the minute.
        cloudClockDate = DateTime
            .ParseExact(text ?? "", service.timeFormat, CultureInfo.InvariantCulture)
            .AddSeconds(Clock.Calendar.Second);
        Log.Info("网络时间: " + cloudClockDate.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture));
        Conclude(State.Initialized, cloudClockDate);
    }

    private static void Conclude(State state, DateTime today)
    {
        currentState = state;
        Robot.MirelTool.TodayTimeStr = today.ToString("yyyy_M_d");
    }
}
