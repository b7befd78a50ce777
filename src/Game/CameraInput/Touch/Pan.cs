/*
 * Turns one or two touches into a pan point and a count that tells how sure the drag is. In
 * GameUpdate, CountOperations first settles the count from the movement flag that the previous
 * frame left, ClaimFingers then takes or frees the two touches, and CompareFingers judges whether
 * a pair moves together. Its verdict is counted in the next frame, so the order of these steps
 * matters.
 */
namespace Game.CameraInput;

/// <summary>Reads a drag of one finger, or of two that move the same way.</summary>
public sealed class Pan : GestureControl
{
    /// <summary>The count of <see cref="Operations"/> from which the drag is reported.</summary>
    public const int Confirmed = 4;

    /// <summary>
    /// Bounds how long a two-finger drag lingers once the fingers rest: sinking from 20 to 3, below
    /// Confirmed, takes 17 losses, a little over 1.7 seconds.
    /// </summary>
    private const int MostOperations = 20;
    private const float DecayPeriod = 0.1f;
    private const float SmoothingRate = 10f;
    private const float LeastAgreement = 0.8f;
    private const float BlockAfterPinch = 1f;

    public bool DoublePan = true;

    private float operationTimer;
    private bool operating;
    private Vector2 offset;
    private Vector2 start0;
    private Vector2 start1;

    /// <summary>Seconds for which two fingers cannot pan.</summary>
    private float negTimeout;

    public Vector2 PanPosition { get; private set; }

    /// <summary>Rises with each frame of dragging, and sinks with time.</summary>
    public int Operations { get; private set; }
    public override ControlType Type => ControlType.Pan;

    private SimTouch First => Fingers.GetTouch(0);
    private SimTouch Second => Fingers.GetTouch(1);

    public override void GameUpdate()
    {
        CountOperations();
        if (Fingers.GetActiveTouchCount() == 0)
        {
            (Active, operating, TouchIndex, TouchIndexAux) = (false, false, NoTouch, NoTouch);
            PanPosition = offset = Vector2.Zero;
            return;
        }

        ClaimFingers();
        Active = TouchIndex != NoTouch || TouchIndexAux != NoTouch;
        if (!Active)
            return;

        var point = (TouchIndex != NoTouch ? First : Second).Position + offset;
        (operating, PanPosition) = (point != PanPosition, point);
        // A lone finger is confirmed at once, and a second one that joins it carries on from that
        // count.
        if (TouchIndex == NoTouch || TouchIndexAux == NoTouch)
            Operations = Confirmed;
        else if (DoublePan)
            CompareFingers();
        else
            Operations = 0;
    }

    public override Dictionary<string, object> SerializeJSON()
    {
        var map = base.SerializeJSON();
        map["DoublePan"] = DoublePan;
        return map;
    }

    public override void DeserializeJSON(ControlRecord record)
    {
        base.DeserializeJSON(record);
        DoublePan = record.Flag("DoublePan");
    }

    private void CountOperations()
    {
        if (!Active)
        {
            (operationTimer, Operations) = (0f, 0);
            return;
        }

        // From zero, with frames of 0.03 s, four moving frames add 4 and the fourth, at 0.12 s,
        // takes 1 away; the fifth then brings the count from 3 to Confirmed.
        if (operating)
            Operations = Math.Min(Operations + 1, MostOperations);
        operationTimer += Clock.Delta;
        if (operationTimer > DecayPeriod)
            (operationTimer, Operations) = (0f, Math.Max(Operations - 1, 0));
        // Runs down while the control is active, so lifting both fingers pauses the block.
        negTimeout -= Clock.Delta;
        if (negTimeout > 0f)
            Operations = 0;
    }

    private void ClaimFingers()
    {
        var beganInside = ContainPoint(First.StartPosition);
        if (First.Status == TouchStatus.Start && beganInside)
        {
            TouchIndex = 0;
            Restart();
        }
        else if (First.Status == TouchStatus.End)
        {
            // The point stays where it is when the second finger takes over.
            TouchIndex = NoTouch;
            if (TouchIndexAux != NoTouch)
                offset = -Spread;
        }

        if (Second.Status == TouchStatus.End)
            TouchIndexAux = NoTouch;
        else if (Second.Status == TouchStatus.Start && beganInside)
            (TouchIndexAux, start0, start1) = (1, First.Position, Second.Position);
    }

    private void CompareFingers()
    {
        if (negTimeout > 0f)
            Restart();
        // The starts trail behind the fingers, closing a fifth of the gap in a frame of 0.02 s, so
        // position minus start gives a smoothed direction of travel.
        start0 = Vectors.Lerp(start0, First.Position, Clock.Delta * SmoothingRate);
        start1 = Vectors.Lerp(start1, Second.Position, Clock.Delta * SmoothingRate);
        if (offset != Vector2.Zero)
            offset = start0 - start1;

        // The cosine of the angle between the two directions. (1, 0) and (0.6, 0.8) give 0.6: too
        // little to count as a pan, yet not negative, which would start the block.
        var agreement = Vector2.Dot((First.Position - start0).Normalised, (Second.Position - start1).Normalised);
        operating &= agreement >= LeastAgreement;
        if (agreement < 0f)
            negTimeout = BlockAfterPinch;
        if (Operations == 0)
            Restart();
    }

    private void Restart() => (start0, start1, offset) = (First.Position, Second.Position, Vector2.Zero);
}
