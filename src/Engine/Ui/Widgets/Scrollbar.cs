namespace Engine.Ui;

/// <summary>A slider from 0 to 1 whose handle is as long as the share of the content that is in view.</summary>
public class Scrollbar : Slider
{
    private const float ShortestHandle = 0.08f;

    public float Size = 0.2f;

    private protected override float HandleShare => Math.Clamp(Size, ShortestHandle, 1f);
}
