namespace Game.CameraInput;

/// <summary>
/// The hero's upright body as the camera keeps clear of it: a line from the head point, at which a pulled-in view aims
/// and which stands at or just over his head, down to his waist. Kept clear of that point alone, a view that looks up
/// from behind him would sit in his head.
/// </summary>
public static class BodyLine
{
    /// <summary>Metres from the head point down to his waist, standing or crouched.</summary>
    public const float Waist = 1.1f;

    /// <summary>Metres from the head point down to the top of his head, standing.</summary>
    public const float OverHisHead = 0.4f;

    /// <summary>Metres from <paramref name="point"/> to the line under <paramref name="head"/>.</summary>
    public static float DistanceFrom(Vector3 point, Vector3 head)
    {
        var below = Scalar.Clamp(head.Y - point.Y, 0f, Waist);
        return Vector3.Distance(point, head - Vector3.Up * below);
    }

    /// <summary>
    /// Metres from <paramref name="point"/> to his body itself, from the top of his head down to his waist: a camera over
    /// him is measured from his head, not from the point a hand's breadth over it.
    /// </summary>
    public static float DistanceFromHim(Vector3 point, Vector3 head)
    {
        var top = head - Vector3.Up * OverHisHead;
        var below = Scalar.Clamp(top.Y - point.Y, 0f, Waist - OverHisHead);
        return Vector3.Distance(point, top - Vector3.Up * below);
    }
}
