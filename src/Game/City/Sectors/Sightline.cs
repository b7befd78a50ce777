namespace Game.City;

/// <summary>Tells whether the camera would see a traveller appear at a place.</summary>
internal static class Sightline
{
    /// <summary>Metres above the ground: about a walker's head and a car's roof.</summary>
    private const float Height = 1.5f;

    /// <summary>Behind the camera, past its draw distance, or behind something that stops its view.</summary>
    public static bool IsHidden(Vector3 place, LayerSet blocking)
    {
        if (Camera.Main is not { } camera)
            return false;

        var eye = camera.Transform.Position;
        var top = place + Vector3.UnitY * Height;
        return Vector3.Dot(camera.Transform.Forward, top - eye) < 0f
            || Vector3.Distance(eye, top) > camera.FarClip
            || Space.CastLine(eye, top, blocking, triggers: false);
    }
}
