/*
 * Takes one finger on its side in each update, scales its movement by Sensitivity and passes it
 * through a filter. The result stays in a field until the next update, and GetInputAxis hands it
 * out as the horizontal and vertical axes.
 */
namespace Game.CameraInput;

/// <summary>Reports the smoothed movement of a finger on its side of the screen.</summary>
public sealed class CameraPanel : BaseControl
{
    public Vector2 Sensitivity = new(0.5f);

    private readonly InputFilter cameraFilter = new(10, 0.5f);
    private Vector2 input;

    public override ControlType Type => ControlType.CameraPanel;

    public override void GameUpdate()
    {
        // Cleared first, so that the axes read 0 as soon as no finger is held.
        input = Vector2.Zero;
        if (DetectTouches() is not { } touch)
            return;

        cameraFilter.AddSample(touch.DeltaPosition * Sensitivity, Clock.RealDelta);
        input = cameraFilter.GetValue();
    }

    public override Vector2 GetInputAxis() => input;

    public override Dictionary<string, object> SerializeJSON()
    {
        var map = base.SerializeJSON();
        (map["SensitivityX"], map["SensitivityY"]) = (Sensitivity.X, Sensitivity.Y);
        return map;
    }

    public override void DeserializeJSON(ControlRecord record)
    {
        base.DeserializeJSON(record);
        Sensitivity = record.Pair("Sensitivity");
    }
}
