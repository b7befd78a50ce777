namespace Game.Npc;

/// <summary>Feeds the animator of a graph-driven NPC.</summary>
public sealed class NPCAnimationController : Component
{
    private const string DeadTrigger = "OnDead";
    private const string ForwardParameter = "Forward";
    private const string RunParameter = "Run";
    private const string OffsetParameter = "Offset";

    [Required]
    public Animator m_animator = null!;

    /// <summary>Each NPC starts up to this far into its cycles, so that a crowd is out of step.</summary>
    public float m_MaxCicleOffset = 1f;
    public SmoothValue ForwardSetting = new();

    /// <summary>Reads what the animator has; what is written is eased in.</summary>
    public float Forward
    {
        get => m_animator.GetFloat(ForwardParameter);
        set => ForwardSetting.Value = value;
    }

    public bool IsRun
    {
        get => m_animator.GetBool(RunParameter);
        set => m_animator.SetBool(RunParameter, value);
    }

    public Vector3 RootPosition
    {
        get => m_animator.Transform.Position;
        set => m_animator.Transform.Position = value;
    }

    public Quaternion RootRotation
    {
        get => m_animator.RootRotation;
        set => m_animator.Transform.Rotation = value;
    }

    public void Dead()
    {
        if (m_animator.IsActive)
            m_animator.SetTrigger(DeadTrigger);
    }

    // An animator forgets its parameters while its NPC lies in the pool.
    protected override void OnEnable() => m_animator.SetFloat(OffsetParameter, Chance.Range(0f, m_MaxCicleOffset));

    protected override void OnFrame()
    {
        if (m_animator.IsActive)
            m_animator.SetFloat(ForwardParameter, ForwardSetting.Value);
    }

    /// <summary>A number that eases from where it is to each value that it is given.</summary>
    public sealed class SmoothValue
    {
        /// <summary>Seconds that a change takes.</summary>
        public float ThresholdTime = 0.2f;

        /// <summary>The share of the change by the share of its time.</summary>
        public Curve ModifyCurve = Curve.Linear((0f, 0f), (1f, 1f));

        private float current;
        private float oldValue;
        private float targetValue;
        private float changeTime;
        private float getterTime;

        public float Value
        {
            get
            {
                if (current == targetValue || Clock.Now <= getterTime)
                    return current;

                var elapsed = Clock.Now - changeTime;
                current =
                    elapsed >= ThresholdTime
                        ? targetValue
                        : Scalar.Lerp(oldValue, targetValue, ModifyCurve.Evaluate(elapsed / ThresholdTime));
                getterTime = Clock.Now;
                return current;
            }
            set
            {
                oldValue = Value;
                targetValue = value;
                changeTime = Clock.Now;
            }
        }
    }
}
