namespace Game.CameraInput;

/// <summary>
/// The hero's upright body as the camera keeps clear of it: a line from the crown of his head, under the point at which
/// a pulled-in view aims, down to his waist. Kept clear of that point alone, a view that looks up from behind him would
/// sit in his head.
/// </summary>
public static class BodyLine
{
    /// <summary>Metres from the point over his head down to his crown, and down to his waist.</summary>
    private const float Crown = 0.3f;
    private const float Waist = 1.1f;

    /// <summary>Metres from <paramref name="point"/> to the line under <paramref name="head"/>.</summary>
    public static float DistanceFrom(Vector3 point, Vector3 head)
    {
        var below = Scalar.Clamp(head.Y - point.Y, Crown, Waist);
        return Vector3.Distance(point, head - Vector3.Up * below);
    }
}
