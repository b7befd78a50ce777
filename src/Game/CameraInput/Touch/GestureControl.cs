/*
 * Measures how the line between two fingers changes from one update to the next: Zoom takes its
 * length and Rotate its bearing. Each update calls FollowsPair, which claims fingers 0 and 1 while
 * both are down and began inside the area. Its first update with a pair still returns false, so
 * that the subclass can store a starting value. The results stay in ZoomDelta and RotateAngle, to
 * be read while Active is true.
 */
namespace Game.CameraInput;

/// <summary>An area of the touch layer that reads a gesture.</summary>
public abstract class GestureControl : BaseControl
{
    public float Sensitivity = 1f;

    public bool Active { get; protected set; }

    /// <summary>From the first finger to the second.</summary>
    protected Vector2 Spread => Fingers.GetTouch(1).Position - Fingers.GetTouch(0).Position;

    public override void Init(TouchProcessor processor)
    {
        // Arbitrary keeps the gesture when the controls of the left or right side are replaced. A
        // layout read afterwards overwrites both values.
        base.Init(processor);
        (Priority, Side) = (2, ControlSide.Arbitrary);
    }

    public override void Draw() => Immediate.Box(Area, $"{Type} area");

    public override Dictionary<string, object> SerializeJSON()
    {
        var map = base.SerializeJSON();
        map["Sensitivity"] = Sensitivity;
        return map;
    }

    public override void DeserializeJSON(ControlRecord record)
    {
        base.DeserializeJSON(record);
        Sensitivity = record.Number("Sensitivity");
    }

    /// <summary>Takes two fingers that went down in the area. True from the frame after.</summary>
    protected bool FollowsPair()
    {
        // Read before Active changes, since the result needs a pair in two updates running.
        var wasActive = Active;
        // Only the starting points must lie inside, so the fingers may slide out of the area.
        // Lifting either one ends the gesture.
        Active = BeganInside(0) && BeganInside(1);
        (TouchIndex, TouchIndexAux) = Active ? (0, 1) : (NoTouch, NoTouch);
        return Active && wasActive;
    }

    private bool BeganInside(int index) =>
        Fingers.GetTouch(index) is { IsActive: true } touch && ContainPoint(touch.StartPosition);
}

/// <summary>Reads a pinch: positive as the fingers close.</summary>
public sealed class Zoom : GestureControl
{
    private const float SmoothingRate = 10f;
    private const float PerPixel = 0.01f;

    public bool ReverseZoom;

    private float lastDistance;

    public float ZoomDelta { get; private set; }
    public override ControlType Type => ControlType.Zoom;

    public override void GameUpdate()
    {
        // Stores the spread while no pair is followed, so the first measured update doesn't jump.
        if (!FollowsPair())
        {
            (lastDistance, ZoomDelta) = (Spread.Length(), 0f);
            return;
        }

        // Goes a share of the way to the real distance. At 0.02 s the share is 0.2, so a pinch
        // from 200 to 150 pixels gives 190 and, at sensitivity 1, a delta of 10 * 0.01 = 0.1.
        var smoothed = Scalar.Lerp(lastDistance, Spread.Length(), Clock.Delta * SmoothingRate);
        // A last distance of 0 is no basis for a change, so it reads as none.
        ZoomDelta =
            lastDistance > 0f ? (lastDistance - smoothed) * PerPixel * Sensitivity * (ReverseZoom ? -1f : 1f) : 0f;
        lastDistance = smoothed;
    }

    public override Dictionary<string, object> SerializeJSON()
    {
        var map = base.SerializeJSON();
        map["ReverseZoom"] = ReverseZoom;
        return map;
    }

    public override void DeserializeJSON(ControlRecord record)
    {
        base.DeserializeJSON(record);
        ReverseZoom = record.Flag("ReverseZoom");
    }
}

/// <summary>Reads a twist: positive counter-clockwise.</summary>
public sealed class Rotate : GestureControl
{
    private const float PerRadian = 20f;

    private float lastBearing;

    public float RotateAngle { get; private set; }
    public override ControlType Type => ControlType.Rotate;

    public override void GameUpdate()
    {
        // Taken and stored even without a pair, so the first followed update has a fresh bearing
        // to compare with.
        var bearing = MathF.Atan2(Spread.Y, Spread.X);
        var turn = FollowsPair() ? bearing - lastBearing : 0f;
        // Bearings jump at half a turn: from 3.1 to -3.1 the difference is -6.2, though the
        // fingers turned only about 0.08 the other way.
        CameraMath.ToPIRange(ref turn);
        (RotateAngle, lastBearing) = (Sensitivity * turn * PerRadian, bearing);
    }
}
