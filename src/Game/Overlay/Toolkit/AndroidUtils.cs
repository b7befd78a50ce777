namespace Game.Overlay;

public static class AndroidUtils
{
    private const string ToastClass = "android.widget.Toast";

    /// <summary>Shows the system's own toast on Android, and does nothing elsewhere.</summary>
    public static void MakeToast(string message)
    {
        if (!App.IsAndroid)
            return;

        RunOnUiThread(activity =>
        {
            var duration = activity.Call(ToastClass + ".LENGTH_LONG")!;
            Show(activity.Call(ToastClass + ".makeText", activity, message, duration));
        });
    }

    internal static void RunOnUiThread(Action<IAndroidActivity> task)
    {
        var activity = AndroidHost.currentActivity;
        activity.Call("runOnUiThread", () => task(activity));
    }

    /// <summary>An object that the platform has made is called by method name, as the activity is.</summary>
    internal static void Show(object? widget) => (widget as IAndroidActivity)?.Call("show");
}
