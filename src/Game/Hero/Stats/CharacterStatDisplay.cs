namespace Game.Hero;

/// <summary>Shows a <see cref="CharacterStat"/> on the screen.</summary>
public abstract class CharacterStatDisplay : Component
{
    public float current;

    /// <summary>The scale; at 0 or less, any value is shown as it is.</summary>
    public float max = 100f;

    /// <summary>Refreshes itself every <see cref="SlowUpdateRate"/> seconds.</summary>
    public bool DoSlowUpdate;
    public float SlowUpdateRate = 0.5f;

    public void Setup(float max, float current)
    {
        SetMax(max);
        SetCurrent(current);
    }

    public void SetCurrent(float value)
    {
        current = max > 0f ? Scalar.Clamp(value, 0f, max) : value;
        UpdateDisplayValue();
    }

    public void SetMax(float value)
    {
        if (value > 0f)
            max = value;
    }

    public void SlowUpdate() => UpdateDisplayValue();

    public abstract void UpdateDisplayValue();

    public abstract void OnChanged(float amount);

    protected override void OnCreate()
    {
        if (DoSlowUpdate)
            CallRepeating(SlowUpdate, SlowUpdateRate, SlowUpdateRate);
    }

    /// <summary>The widget beside this component. Without it the display says so and switches itself off.</summary>
    protected T? FindWidget<T>(string complaint)
        where T : Component
    {
        var widget = Get<T>();
        if (widget == null && Enabled)
        {
            Log.Error(complaint, this);
            Enabled = false;
        }
        return widget;
    }
}
