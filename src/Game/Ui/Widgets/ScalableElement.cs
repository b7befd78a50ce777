/*
 * SetSelectStatus only records the choice; OnFrame then moves the local scale, each axis at its
 * own constant speed, until it equals the goal. The speeds are worked out once, in OnCreate.
 */
namespace Game.Ui;

/// <summary>Changes size smoothly when it is selected, in real time.</summary>
public sealed class ScalableElement : Component
{
    public bool m_StartedSelectStatus;
    public Vector3 m_SelectedScale = Vector3.One;
    public Vector3 m_UnselecredScale = Vector3.One;

    /// <summary>Seconds.</summary>
    public float ScaleTime = 0.2f;

    private Vector3 scaleSpeed;
    private bool scaleChanging;

    public bool SelectStatus { get; private set; }

    private Vector3 Goal => SelectStatus ? m_SelectedScale : m_UnselecredScale;

    public void SetSelectStatus(bool selected)
    {
        if (selected == SelectStatus)
            return;

        SelectStatus = selected;
        scaleChanging = true;
    }

    protected override void OnCreate()
    {
        scaleSpeed = Vector3.Abs(m_SelectedScale - m_UnselecredScale) / ScaleTime;
        // A selection made before creation wins over the starting status.
        if (!scaleChanging)
            SelectStatus = m_StartedSelectStatus;
        Transform.LocalScale = Goal;
    }

    protected override void OnFrame()
    {
        if (!scaleChanging)
            return;

        var reach = scaleSpeed * Clock.RealDelta;
        var scale = Transform.LocalScale;
        // Clamping the goal to one step around the present scale lands exactly on it, so the
        // comparison below can end the change.
        Transform.LocalScale = ScaleTime > 0f ? Vector3.Clamp(Goal, scale - reach, scale + reach) : Goal;
        scaleChanging = Transform.LocalScale != Goal;
    }
}
