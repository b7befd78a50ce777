namespace Game.Quests;

/// <summary>A hint that lets the game run, and ends when the player has tried the control. Its object starts inactive.</summary>
public sealed class TrainingInput : TrainingBase
{
    public TestAxis[] TestableAxis = [];

    /// <summary>The card names nothing but its buttons: pressed before it comes, it has nothing left to teach.</summary>
    public bool LearntByUse;

    public override string GetContinueMessage() => "Try it yourself to continue";

    public override void StartTraining() { }

    /// <summary>Its buttons went down this frame while its control is shown.</summary>
    public bool IsUsedNow() =>
        ObjectForActive.IsActive
        && TestableAxis.Length > 0
        && Array.TrueForAll(TestableAxis, axis => axis.IsButton && Controls.GetButtonDown(axis.AxisName));

    public override void ClickOnPanel() { }

    public override void EndTraining()
    {
        ResetAxes();
        base.EndTraining();
    }

    public override void PutAway()
    {
        ResetAxes();
        base.PutAway();
    }

    private void ResetAxes()
    {
        foreach (var axis in TestableAxis)
            axis.Reset();
    }

    protected override void OnFrame()
    {
        var isDone = true;
        foreach (var axis in TestableAxis)
        {
            axis.Track();
            isDone &= axis.TestComplete;
        }

        if (isDone)
            EndTraining();
    }

    /// <summary>An axis or a button that has to be used for a while.</summary>
    public sealed class TestAxis
    {
        public string AxisName = "";

        /// <summary>Seconds, added up over separate uses.</summary>
        public float HoldTime;
        public bool CanBeNegative;
        public bool IsButton;

        /// <summary>
        /// Game seconds between two reports of an axis that still count as one use. A mouse reports only in the frames
        /// in which the hand moved it, so a sweep arrives as bursts however fast the frames come, and a turn made in one
        /// move reports in a single frame. Each report of an axis therefore counts the time since the last one, up to
        /// this much.
        /// </summary>
        private const float SweepGap = 0.25f;

        private float lastUse = float.NegativeInfinity;

        public float CurrentHoldTime { get; private set; }
        public bool TestComplete { get; private set; }

        internal void Reset() => (CurrentHoldTime, TestComplete, lastUse) = (0f, false, float.NegativeInfinity);

        internal void Track()
        {
            if (TestComplete || !IsUsed())
                return;

            CurrentHoldTime += IsButton ? Clock.Delta : Math.Min(Clock.Now - lastUse, SweepGap);
            lastUse = Clock.Now;
            TestComplete = CurrentHoldTime >= HoldTime;
        }

        private bool IsUsed()
        {
            if (IsButton)
                return Controls.GetButton(AxisName);

            var value = Controls.GetAxis(AxisName);
            return CanBeNegative ? value != 0f : value > 0f;
        }
    }
}
