/*
 * Turns the drag of one touch into an axis value and draws the stick under it. GameUpdate stores
 * the touch that DetectTouches finds; GetInputAxis and Draw read that stored touch, so both go
 * idle when it is null.
 */
namespace Game.CameraInput;

/// <summary>A stick that appears where a finger goes down. Its value grows with the square of the distance.</summary>
public sealed class Stick : BaseControl
{
    /// <summary>Pixels across the base.</summary>
    public float CircleSize = 160f;

    /// <summary>Pixels across the knob.</summary>
    public float HitSize = 32f;
    public Texture? MoveControlsCircle;
    public Texture? MoveControlsHit;

    /// <summary>Below 1, the direction is pulled towards straight up.</summary>
    public float Sensitivity = 1f;

    private SimTouch? touch;

    public override ControlType Type => ControlType.Stick;

    public override void GameUpdate() => touch = DetectTouches();

    public override Vector2 GetInputAxis()
    {
        if (touch is null)
            return Vector2.Zero;

        // The push has length 1 when the knob's edge meets the rim, at (160 - 32) / 2 = 64 pixels
        // by default. CircleSize must exceed HitSize, as their difference is the divisor.
        var push = (touch.Position - touch.StartPosition) / ((CircleSize - HitSize) / 2f);
        // Atan2 takes X first, so the angle counts from straight up and scaling it by Sensitivity
        // turns the push upwards. A drag of 32 pixels to the right gives (0.25, 0), and about
        // (0.18, 0.18) at a Sensitivity of 0.5.
        var (sin, cos) = MathF.SinCos(MathF.Atan2(push.X, push.Y) * Scalar.Clamp01(Sensitivity));
        // The clamp works on each component, so a far diagonal drag can reach (1, 1).
        return Vector2.Clamp(new Vector2(sin, cos) * push.LengthSquared(), -Vector2.One, Vector2.One);
    }

    public override void Draw()
    {
        if (touch is null)
            return;

        Immediate.Picture(Rect.Around(FromTop(touch.StartPosition), new Vector2(CircleSize)), MoveControlsCircle);
        // The knob follows the finger even beyond the base, where the axis is already capped.
        Immediate.Picture(Rect.Around(FromTop(touch.Position), new Vector2(HitSize)), MoveControlsHit);
    }

    public override Dictionary<string, object> SerializeJSON()
    {
        var map = base.SerializeJSON();
        (map["CircleSize"], map["HitSize"], map["Sensitivity"]) = (CircleSize, HitSize, Sensitivity);
        WriteTexture(map, "MoveControlsCircle", MoveControlsCircle);
        WriteTexture(map, "MoveControlsHit", MoveControlsHit);
        return map;
    }

    public override void DeserializeJSON(ControlRecord record)
    {
        base.DeserializeJSON(record);
        (CircleSize, HitSize) = (record.Number("CircleSize"), record.Number("HitSize"));
        Sensitivity = record.Number("Sensitivity");
        (MoveControlsCircle, MoveControlsHit) = (
            record.Texture("MoveControlsCircle"),
            record.Texture("MoveControlsHit")
        );
    }
}
