namespace Game.Kits;

/// <summary>A week of rewards, one to be claimed each day. A missed day is not lost, and the week starts over at its end.</summary>
public sealed class RewardCalendar : Component
{
    private const string DaysClaimedKey = "CalendarDaysClaimed";
    private const string LastClaimKey = "CalendarLastClaim";

    public List<CalendarDay> Days = [];

    [Required]
    public Button ClaimButton = null!;

    /// <summary>Stands in for the button once today's reward is taken.</summary>
    [Required]
    public SceneObject ComeBackNote = null!;

    /// <summary>Carries the day, counted from 1, and its amount.</summary>
    public event Action<int, int>? Claimed;

    public static bool CanClaim => Preferences.GetInt(LastClaimKey) < Today;

    private static int Today => DateOnly.FromDateTime(Clock.Calendar).DayNumber;

    /// <summary>A finished week stays on show until the next day.</summary>
    private int DaysClaimed => Preferences.GetInt(DaysClaimedKey) is var days && CanClaim ? days % Days.Count : days;

    public void Claim()
    {
        if (!CanClaim)
            return;

        var day = DaysClaimed + 1;
        Preferences.SetInt(DaysClaimedKey, day);
        Preferences.SetInt(LastClaimKey, Today);
        Preferences.Save();
        Claimed?.Invoke(day, Days[day - 1].Amount);
        Show();
    }

    protected override void OnCreate() => ClaimButton.Clicked += Claim;

    protected override void OnEnable() => Show();

    private void Show()
    {
        foreach (var (index, day) in Days.Index())
        {
            day.TakenMark.SetActive(index < DaysClaimed);
            day.TodayMark.SetActive(index == DaysClaimed && CanClaim);
        }
        ClaimButton.SceneObject.SetActive(CanClaim);
        ComeBackNote.SetActive(!CanClaim);
    }
}

/// <summary>One tile of a <see cref="RewardCalendar"/>.</summary>
public sealed record CalendarDay(int Amount, SceneObject TodayMark, SceneObject TakenMark);
