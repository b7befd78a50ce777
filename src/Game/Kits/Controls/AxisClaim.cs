namespace Game.Kits;

/// <summary>Which of a widget's two axes are in use.</summary>
public enum AxisOption
{
    Both,
    OnlyHorizontal,
    OnlyVertical,
}

/// <summary>A widget's hold on a named axis. A name serves one widget at a time; a second one's writes go nowhere.</summary>
internal sealed class AxisClaim
{
    private NamedAxis? axis;
    private bool isGranted;

    public void Register(string name, Component widget)
    {
        axis = VirtualInput.Axis(name);
        isGranted = !axis.IsRegistered;
        if (isGranted)
            axis.IsRegistered = true;
        else
            Log.Error($"Another widget already holds the axis \"{name}\".", widget);
    }

    public void Write(float value)
    {
        if (isGranted && axis is { IsRegistered: true })
            axis.Value = value;
    }

    /// <summary>Frees the name, whoever holds it.</summary>
    public void Unregister()
    {
        axis?.IsRegistered = false;
        (axis, isGranted) = (null, false);
    }
}

/// <summary>The horizontal and vertical axis of a stick or pad.</summary>
internal sealed class AxisPair
{
    private readonly AxisClaim horizontal = new();
    private readonly AxisClaim vertical = new();

    /// <summary>1 for each axis in use, else 0.</summary>
    public Vector2 Mask { get; private set; }

    public void Register(AxisOption option, string horizontalName, string verticalName, Component widget)
    {
        Mask = new(option == AxisOption.OnlyVertical ? 0f : 1f, option == AxisOption.OnlyHorizontal ? 0f : 1f);
        if (Mask.X > 0f)
            horizontal.Register(horizontalName, widget);
        if (Mask.Y > 0f)
            vertical.Register(verticalName, widget);
    }

    public void Write(Vector2 value)
    {
        horizontal.Write(value.X);
        vertical.Write(value.Y);
    }

    public void Unregister()
    {
        horizontal.Unregister();
        vertical.Unregister();
    }
}
