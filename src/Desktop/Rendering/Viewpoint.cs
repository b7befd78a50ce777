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

    /// <summary>Past the far clip, only from above the haze over the streets, which hides the far town from below.</summary>
    public readonly Frustum? Horizon;

    public Viewpoint(Camera camera)
    {
        Camera = camera;
        Eye = camera.DrawnEye;
        Rotation = camera.Transform.Rotation;
        WorldToClip = camera.WorldToClip(Eye, Rotation);
        Frustum = new Frustum(camera.WorldToClip(Eye, Rotation, camera.ProjectionTo(camera.FarClip)));
        if (!camera.Orthographic && camera.Horizon > camera.FarClip && Eye.Y > Atmosphere.FogCeiling)
            Horizon = new Frustum(WorldToClip);
        if (IsUpsideDown)
            WorldToClip *= Matrix4x4.CreateScale(1f, -1f, 1f);
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Atmosphere Atmosphere => Camera.Atmosphere ?? Atmosphere.Current;

    /// <summary>OpenGL fills a texture from the bottom row up, and ours have their top row first.</summary>
    public bool IsUpsideDown => Camera.Target is not null;

    /// <summary>A plan shows everything, however far below the camera it lies.</summary>
    public float DetailScale => Camera.Orthographic ? float.PositiveInfinity : Quality.Profile.DetailScale;

    /// <summary>How far it draws.</summary>
    public float Reach => Horizon is null ? Camera.FarClip : Camera.Horizon;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>A plane whose value at a point runs from 0 to 1 between two depths.</summary>
    public Vector4 Ramp(float from, float to) =>
        new Vector4(Forward, -Vector3.Dot(Eye, Forward) - from) / MathF.Max(to - from, 0.01f);
}
