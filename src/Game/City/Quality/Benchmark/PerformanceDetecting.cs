/*
 * Measures the machine once and stores a graphics level for it. OnStart calls Init, which
 * concludes at once with 0 if memory is short and otherwise starts the first group. The probes of
 * a group report to EndTest through their event. When all of them have ended, or the mean has
 * dropped too low, StartTestGrop starts the next group or hands the mean to Сonclude, which stores
 * the level and then loads the menu or shows the result panel.
 */
namespace Game.City;

/// <summary>Probes that run side by side.</summary>
public sealed class TestGroup
{
    public string Name = "";
    public PerformanceTest[] PerformanceTests = [];
}

/// <summary>The first-run benchmark: runs groups of probes in turn and picks a graphics level by their mean score.</summary>
public sealed class PerformanceDetecting : Component
{
    private const long BytesPerMegabyte = 1024 * 1024;

    public float ResultToUltraQuality = 95f;
    public float ResultToHighQuality = 70f;

    /// <summary>A mean below this also ends the run early.</summary>
    public float ResultToMidQuality = 50f;
    public float ResultToLowQuality = 20f;

    /// <summary>Megabytes.</summary>
    public float MinRam = 600f;
    public TestGroup[] TestGroups = [];

    [Required]
    public SceneObject ResultPanel = null!;

    [Required]
    public LoadSceneController MainMenuLoader = null!;

    [Required]
    public LoadSceneController BonusGameLoader = null!;

    [Required]
    public Slider ProgressBar = null!;

    [Required]
    public Label ProgressText = null!;

    [Required]
    public Label Test = null!;
    public bool IsDebug;

    /// <summary>
    /// Keyed by probe, so a second report from the same probe replaces its score and does not count
    /// twice in the mean.
    /// </summary>
    private readonly Dictionary<PerformanceTest, float> testResults = [];
    private float detectingTime;
    private int index;
    private bool testEnd;
    private bool startTesting;

    private static long Megabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte;

    public void Init()
    {
        // Set before the memory check, so that after an early conclusion ShowProgress still runs,
        // finds no time left and hides the bar.
        startTesting = true;
        Test.Text = Megabytes.ToString();
        if (MinimumRequirements())
        {
            Сonclude(0f);
            return;
        }

        // Probes of a group run together, so a group lasts as long as its longest probe: groups of
        // 5 and 8 seconds and of 10 seconds make 18. An empty group adds 0.
        detectingTime = TestGroups.Sum(group =>
            group.PerformanceTests.Select(test => test.DetectingTime).DefaultIfEmpty().Max()
        );
        ProgressBar.Max = detectingTime;
        index = 0;
        StartTestGrop();
    }

    /// <summary>True when the machine falls short.</summary>
    public bool MinimumRequirements() => MinRam > Megabytes;

    /// <summary>Not a number before the first score, and so neither above nor below any bound.</summary>
    public float CalcResult() => testResults.Values.Sum() / testResults.Count;

    public void StartTestGrop()
    {
        // Before the first score the mean is not a number, the comparison is false, and the first
        // group can start.
        if (index >= TestGroups.Length || CalcResult() < ResultToMidQuality)
        {
            Сonclude(CalcResult());
            return;
        }

        foreach (var test in TestGroups[index].PerformanceTests)
        {
            test.Init();
            // Removing the handler first keeps it to one subscription if the same probe is started
            // again, as when two groups share it.
            test.EndTestingEvent -= EndTest;
            test.EndTestingEvent += EndTest;
        }
    }

    public void EndTest(float result, PerformanceTest test)
    {
        // After an early conclusion the other probes of the group may still be running. Their late
        // reports must stop here, or index could run past the last group and the run would
        // conclude twice.
        if (testEnd)
            return;

        if (!test.IsNotReturnResults)
            testResults[test] = result;
        // The probe that reports is already marked as ended, because CallEndTestingEvent sets
        // IsEnd before it raises the event. On a low mean StartTestGrop makes the same comparison
        // again and concludes.
        if (TestGroups[index].PerformanceTests.All(probe => probe.IsEnd) || CalcResult() < ResultToMidQuality)
        {
            index++;
            StartTestGrop();
        }
    }

    public void Сonclude(float res)
    {
        detectingTime = 0f;
        testEnd = true;
        var level = LevelFor(res);
        // The level is only stored here, not applied. A score too low for any level still stores
        // Low, but shows the panel in place of going straight to the menu.
        QualityManager.ChangeQuality(level ?? QualityLvls.Low, false);
        if (level is null)
            ResultPanel.SetActive(true);
        else
            PlayAnyway();
    }

    public void PlayAnyway()
    {
        ResultPanel.SetActive(false);
        PerformanceDetectingManager.IsDetected = true;
        MainMenuLoader.Load();
    }

    /// <summary>
    /// Leaves IsDetected as it was, unlike PlayAnyway, so this way out does not record the
    /// benchmark as done.
    /// </summary>
    public void PlayBonusGame()
    {
        ResultPanel.SetActive(false);
        BonusGameLoader.Load();
    }

    public void ShowProgress()
    {
        detectingTime -= Clock.Step;
        // With a Max of 20 and 5 seconds left, done is 0.75 and the text reads 75%. The test for
        // time left also avoids dividing by a Max of 0.
        var done = detectingTime > 0f ? 1f - detectingTime / ProgressBar.Max : 1f;
        ProgressBar.Value = done * ProgressBar.Max;
        ProgressText.Text = $"{(int)(done * 100f)}%";
        if (detectingTime <= 0f)
            ProgressBar.SceneObject.SetActive(false);
    }

    protected override void OnStart() => Init();

    protected override void OnPhysicsStep()
    {
        if (startTesting)
            ShowProgress();
    }

    protected override void OnOverlay()
    {
        if (!IsDebug)
            return;

        string[] lines = [$"Result: {CalcResult()}", $"Test ended: {testResults.Count}", $"RAM: {Test.Text}"];
        foreach (var (row, text) in lines.Index())
            Immediate.Box(new Rect(20f, 20f + row * 80f, 700f, 70f), text);
    }

    /// <summary>
    /// The bounds are strict and tried from the top: with the default values a score of exactly 95
    /// gives High. A score of 20 or less, or one that is not a number, gives null.
    /// </summary>
    private QualityLvls? LevelFor(float score) =>
        score > ResultToUltraQuality ? QualityLvls.Ultra
        : score > ResultToHighQuality ? QualityLvls.High
        : score > ResultToMidQuality ? QualityLvls.Mid
        : score > ResultToLowQuality ? QualityLvls.Low
        : null;
}
