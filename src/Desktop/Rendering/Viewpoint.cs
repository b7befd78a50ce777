namespace Desktop.Rendering;

/// <summary>A camera as it is drawn this frame.</summary>
internal readonly struct Viewpoint
{
    public readonly Camera Camera;
    public readonly Vector3 Eye;
    public readonly Quaternion Rotation;
    public readonly Matrix4x4 WorldToClip;

    /// <summary>What it shows up to its far clip.</summary>
    public readonly Frustum Frustum;

    /// <summary>How far it draws: past the far clip only from above the haze over the streets, which hides the far town
    /// from below. The horizon draws back as the eye rises, so that nothing springs up at its edge.</summary>
    public readonly float Reach;

    /// <summary>Out to <see cref="Reach"/>, if that is past the far clip.</summary>
    public readonly Frustum? Horizon;

    /// <summary>Metres above the haze over which the horizon draws back to the whole of its distance.</summary>
    private const float HorizonRise = 50f;

    public Viewpoint(Camera camera)
    {
        Camera = camera;
        Eye = camera.DrawnEye;
        Rotation = camera.Transform.Rotation;
        WorldToClip = camera.WorldToClip(Eye, Rotation);
        Frustum = new Frustum(camera.WorldToClip(Eye, Rotation, camera.ProjectionTo(camera.FarClip)));
        Reach = camera.FarClip;
        var ceiling = Atmosphere.FogCeiling;
        if (!camera.Orthographic && camera.Horizon > camera.FarClip && Eye.Y > ceiling)
        {
            Reach = Scalar.Lerp(
                camera.FarClip,
                camera.Horizon,
                Scalar.InverseLerp(ceiling, ceiling + HorizonRise, Eye.Y)
            );
            Horizon = new Frustum(camera.WorldToClip(Eye, Rotation, camera.ProjectionTo(Reach)));
        }
        if (IsUpsideDown)
            WorldToClip *= Matrix4x4.CreateScale(1f, -1f, 1f);
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Atmosphere Atmosphere => Camera.Atmosphere ?? Atmosphere.Current;

    /// <summary>OpenGL fills a texture from the bottom row up, and ours have their top row first.</summary>
    public bool IsUpsideDown => Camera.Target is not null;

    /// <summary>A plan shows everything, however far below the camera it lies.</summary>
    public float DetailScale => Camera.Orthographic ? float.PositiveInfinity : Quality.Profile.DetailScale;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>A plane whose value at a point runs from 0 to 1 between two depths.</summary>
    public Vector4 Ramp(float from, float to) =>
        new Vector4(Forward, -Vector3.Dot(Eye, Forward) - from) / MathF.Max(to - from, 0.01f);
}
