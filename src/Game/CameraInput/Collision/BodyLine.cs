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

    /// <summary>Metres from <paramref name="point"/> to the line under <paramref name="head"/>.</summary>
    public static float DistanceFrom(Vector3 point, Vector3 head)
    {
        var below = Scalar.Clamp(head.Y - point.Y, 0f, Waist);
        return Vector3.Distance(point, head - Vector3.Up * below);
    }
}
