namespace Engine.Graphics;

/// <summary>Looks along its object's forward axis and draws to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private const int MapLayer = 21;

    private static readonly List<Camera> Running = [];
    private static readonly List<Camera> Requested = [];

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60f;
    public float NearClip = 0.3f;
    public float FarClip = 650f;

    /// <summary>
    /// Metres. From above the haze over the streets, a perspective camera sees on past <see cref="FarClip"/> to here, but
    /// only what stands on the horizon (<see cref="MeshView.OnHorizon"/>), and that as its stand-in. None when no farther.
    /// </summary>
    public float Horizon;

    public bool Orthographic;

    /// <summary>Half the height that an orthographic camera shows, in metres.</summary>
    public float OrthographicSize = 5f;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth;
    public CameraClear Clear = CameraClear.Sky;
    public Colour Background = Colour.Black;

    /// <summary>The layers it draws: at first all but the map's.</summary>
    public LayerSet VisibleLayers = ~LayerSet.Of(MapLayer);

    /// <summary>The part of the screen or target that it fills, 0..1 from the bottom left.</summary>
    public Rect Viewport = new(0f, 0f, 1f, 1f);

    /// <summary>A <see cref="Texture.RenderTarget"/>, which keeps its picture while the camera is off; null for the screen.</summary>
    public Texture? Target;

    /// <summary>Lighting of its own, as for a shop preview; null for the scene's.</summary>
    public Atmosphere? Atmosphere;

    public bool DrawsShadows = true;

    /// <summary>
    /// Boxes within which the surfaces that thin near the eye (<see cref="Material.ThinsNearEye"/>) are drawn only in
    /// part, by the alpha given, as a tree's crown between the lens and what it follows. Game code fills it each frame.
    /// </summary>
    public readonly List<(Bounds Box, float Alpha)> ThinnedWithin = [];

    /// <summary>What it follows. It is drawn shifted as that is between physics steps, so that neither judders.</summary>
    public Transform? Followed;

    /// <summary>The first enabled camera with <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Running)
            {
                if (camera.SceneObject.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>The viewport in pixels of the screen or target.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);
            return new Rect(
                Viewport.X * size.X,
                Viewport.Y * size.Y,
                Viewport.Width * size.X,
                Viewport.Height * size.Y
            );
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>From the camera's space to a cube of -1 to 1.</summary>
    public Matrix4x4 Projection => ProjectionTo(Orthographic ? FarClip : MathF.Max(FarClip, Horizon));

    /// <summary>The same, with its far plane here.</summary>
    public Matrix4x4 ProjectionTo(float far)
    {
        var (near, half) = (NearClip, HalfSizeAt(1f));
        var projection = new Matrix4x4 { M11 = 1f / half.X, M22 = 1f / half.Y };
        if (Orthographic)
            (projection.M33, projection.M43, projection.M44) = (2f / (far - near), (near + far) / (near - far), 1f);
        else
            (projection.M33, projection.M43, projection.M34) = (
                (far + near) / (far - near),
                2f * near * far / (near - far),
                1f
            );
        return projection;
    }

    /// <summary>Where the picture is taken from; see <see cref="Followed"/>.</summary>
    public Vector3 DrawnEye => Transform.Position + (Followed.Alive ?? Transform).DrawnOffset;

    /// <summary>What it shows up to its far clip.</summary>
    public Frustum Frustum => new(WorldToClip(Transform.Position, Transform.Rotation, ProjectionTo(FarClip)));

    /// <summary>The cameras to draw now, those with a target first and then by depth. Settles <see cref="DrawOnce"/>.</summary>
    public static void TakeDue(List<Camera> due)
    {
        due.Clear();
        foreach (var camera in Running)
            InsertInOrder(due, camera);
        foreach (var camera in Requested)
        {
            if (camera != null && !due.Contains(camera))
                InsertInOrder(due, camera);
        }
        Requested.Clear();
    }

    /// <summary>Has it draw at the end of this frame even though it is off.</summary>
    public void DrawOnce()
    {
        if (!Requested.Contains(this))
            Requested.Add(this);
    }

    public Matrix4x4 WorldToClip(Vector3 eye, Quaternion rotation) => WorldToClip(eye, rotation, Projection);

    public Matrix4x4 WorldToClip(Vector3 eye, Quaternion rotation, in Matrix4x4 projection) =>
        Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;

    /// <summary>x and y run 0..1 from the bottom left, unclamped and mirrored behind the camera; z is the signed depth in metres.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var half = HalfSizeAt(MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z);
        return new Vector3(0.5f + local.X / half.X / 2f, 0.5f + local.Y / half.Y / 2f, local.Z);
    }

    /// <summary>Like <see cref="WorldToViewport"/>, in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var (place, rect) = (WorldToViewport(point), PixelRect);
        return new Vector3(rect.X + place.X * rect.Width, rect.Y + place.Y * rect.Height, place.Z);
    }

    public Vector3 ViewportToWorld(Vector3 place) =>
        Transform.Position + Vector3.Transform(ViewportToLocal(place.AsVector2(), place.Z), Transform.Rotation);

    public Vector3 ScreenToWorld(Vector3 place) =>
        ViewportToWorld(new Vector3(ScreenToViewport(place.AsVector2()), place.Z));

    public Vector2 ScreenToViewport(Vector2 pixel)
    {
        var rect = PixelRect;
        return new Vector2((pixel.X - rect.X) / rect.Width, (pixel.Y - rect.Y) / rect.Height);
    }

    /// <summary>Starts on the near plane.</summary>
    public Ray ViewportRay(Vector2 place)
    {
        var direction = Orthographic ? Vector3.UnitZ : Vector3.Normalize(ViewportToLocal(place, 1f));
        return new Ray(ViewportToWorld(new Vector3(place, NearClip)), Vector3.Transform(direction, Transform.Rotation));
    }

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(ScreenToViewport(pixel));

    public bool Sees(Bounds bounds) => Frustum.Touches(bounds);

    internal static bool AnySees(View view)
    {
        foreach (var camera in Running)
        {
            if (
                camera.Target is null
                && camera.VisibleLayers.Contains(view.SceneObject.Layer)
                && view.IsWithin(camera.Frustum)
            )
                return true;
        }
        return false;
    }

    internal static void Reset()
    {
        Running.Clear();
        Requested.Clear();
    }

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);

    protected internal override void OnDestroy() => Requested.Remove(this);

    private static void InsertInOrder(List<Camera> cameras, Camera camera)
    {
        var index = cameras.Count;
        while (index > 0 && camera.DrawsBefore(cameras[index - 1]))
            index--;
        cameras.Insert(index, camera);
    }

    private bool DrawsBefore(Camera other) =>
        (Target is null) == (other.Target is null) ? Depth < other.Depth : Target is not null;

    private Vector3 ViewportToLocal(Vector2 place, float depth) =>
        new((place * 2f - Vector2.One) * HalfSizeAt(depth), depth);

    private Vector2 HalfSizeAt(float depth)
    {
        var height = Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);
        return new Vector2(height * Aspect, height);
    }
}

/// <summary>What shows where a camera sees nothing.</summary>
public enum CameraClear
{
    Sky,
    Background,

    /// <summary>What the cameras before it drew.</summary>
    DepthOnly,
}
