namespace Game.Overlay;

/// <summary>Opens the platform's date picker, to try the bridge out.</summary>
public sealed class Test : Component
{
    public static readonly DateTime selectDate = Clock.Calendar;

    protected override void OnStart() =>
        AndroidUtils.RunOnUiThread(activity =>
            AndroidUtils.Show(
                activity.Call(
                    "android.app.DatePickerDialog",
                    activity,
                    new DataCallBack(),
                    selectDate.Year,
                    selectDate.Month - 1,
                    selectDate.Day
                )
            )
        );

    /// <summary>The dialog insists on a listener; the date itself is of no interest.</summary>
    public sealed class DataCallBack
    {
        public void onDateSet(object view, int year, int month, int day) { }
    }
}
