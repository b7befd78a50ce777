/*
 * Compares the water height given through SetDepth with the camera's height on each frame, and
 * switches fog and camera background when the camera crosses the surface. The effectEnabled flag
 * makes repeated calls to EnableEffect and DisableEffect harmless.
 */
namespace Game.Hero;

/// <summary>Fills the view with coloured fog while the camera is under water.</summary>
public sealed class UnderwaterEffect : Component
{
    /// <summary>
    /// Low enough that the test in OnFrame fails for any camera above about -1000.
    /// </summary>
    private const float NoWater = -1000f;

    private static UnderwaterEffect? instance;

    public Colour FogColor;

    /// <summary>How far one sees under water; the fog begins at a quarter of it.</summary>
    public float FogStartDistance;

    /// <summary>The height of the water's surface at the player.</summary>
    public float depth = NoWater;

    private Colour noramalColor;

    public static UnderwaterEffect? Instance => instance = instance.Alive ?? Stage.Find<UnderwaterEffect>();

    public bool effectEnabled { get; private set; }

    private static Camera gameCamera => CameraManager.Instance.MirelCamera;

    public void SetDepth(float d) => depth = d;

    public void camfar() => gameCamera.FarClip = QualityManager.FarClipPlane;

    public void EnableEffect()
    {
        if (effectEnabled)
            return;

        // With a FogStartDistance of 40, fog runs from 10 to 40.
        var air = Atmosphere.Current;
        (air.FogEnabled, air.FogStart, air.FogEnd, air.FogColour) = (
            true,
            FogStartDistance / 4f,
            FogStartDistance,
            FogColor
        );
        gameCamera.Clear = CameraClear.Background;
        gameCamera.Background = FogColor;
        effectEnabled = true;
    }

    public void DisableEffect()
    {
        if (!effectEnabled)
            return;

        Atmosphere.Current.FogColour = noramalColor;
        QualityManager.ChangeFog(false);
        gameCamera.Alive?.Clear = CameraClear.Sky;
        effectEnabled = false;
    }

    protected override void OnCreate()
    {
        instance = this;
        // Taken before the effect can change it, since DisableEffect restores this colour.
        noramalColor = Atmosphere.Current.FogColour;
    }

    protected override void OnStart() => CallLater(camfar, 2f);

    protected override void OnFrame()
    {
        // With water at 5, a camera at 4.8 is under and one at 5 is not.
        if (depth >= gameCamera.Transform.Position.Y + 0.1f)
        {
            EnableEffect();
            return;
        }
        DisableEffect();
        // Forgets the height on surfacing, so the effect stays off until SetDepth is called again.
        depth = NoWater;
    }
}
