namespace Engine.Graphics;

/// <summary>A scene's sun, sky light, sky and fog. The one enabled last holds; with none it is late afternoon.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> InUse = [];
    private static Atmosphere fallback = new();

    /// <summary>Points at the sun.</summary>
    public Vector3 SunDirection = new(-0.66f, 0.56f, -0.5f);
    public Colour SunColour = Colour.Hex(0xFFE2B0);
    public float SunStrength = 1.28f;

    /// <summary>The fill on surfaces that face up.</summary>
    public Colour SkyLight = Colour.Hex(0x8FB4E8);

    /// <summary>The fill on surfaces that face down.</summary>
    public Colour GroundLight = Colour.Hex(0xACA0A4);
    public float AmbientStrength = 0.92f;

    /// <summary>The sky runs from the fog's colour at the horizon through this to <see cref="Zenith"/>.</summary>
    public Colour LowSky = Colour.Hex(0x9CC8F0);
    public Colour Zenith = Colour.Hex(0x3F7FD9);
    public Colour CloudColour = Colour.Hex(0xFFF8EE);

    /// <summary>Degrees that the clouds have turned about the vertical.</summary>
    public float SkyRotation;

    /// <summary>Without fog, only the last stretch before a camera's far plane fades, to hide the cut.</summary>
    public bool FogEnabled = true;
    public Colour FogColour = Colour.Hex(0xF4DDC0);
    public float FogStart = 120f;
    public float FogEnd = 600f;

    /// <summary>Metres above sea level. The haze lies over the streets: only the part of a sight line below this height is
    /// fogged, so that the town still reads from the roofs and the air.</summary>
    public float FogCeiling = 40f;

    /// <summary>The sky under the horizon, running from the fog's colour at the horizon, where a far sea or plain shows
    /// through the haze. What is cut off at a camera's reach fades into it. By default the fog's colour all the way down.</summary>
    public Colour? BelowHorizon;

    /// <summary>At most this many <see cref="FarLand"/> areas are drawn.</summary>
    public const int MostFarLand = 4;

    /// <summary>Where land lies beyond the reach, in x and z at sea level. A sight line that would meet it there takes
    /// <see cref="LandBelowHorizon"/> under the horizon, so that a town past the draw distance fades into a hazy town and
    /// not into open sea.</summary>
    public Rect[] FarLand = [];

    /// <summary>The sky under the horizon where <see cref="FarLand"/> lies; by default <see cref="BelowHorizon"/>.</summary>
    public Colour? LandBelowHorizon;

    public static Atmosphere Current => InUse.Count > 0 ? InUse[^1] : fallback;

    public static Atmosphere Day() => new();

    public static Atmosphere Dusk() =>
        new()
        {
            SunDirection = new Vector3(0.7f, 0.42f, -0.55f),
            SunColour = Colour.Hex(0xFFB088),
            SunStrength = 0.8f,
            SkyLight = Colour.Hex(0x8C88E0),
            GroundLight = Colour.Hex(0x4C8C9C),
            AmbientStrength = 1f,
            LowSky = Colour.Hex(0x8460B8),
            Zenith = Colour.Hex(0x1C2A66),
            CloudColour = Colour.Hex(0xE8A4C0),
            FogColour = Colour.Hex(0xD890A4),
            FogStart = 70f,
            FogEnd = 420f,
        };

    internal static void Reset()
    {
        InUse.Clear();
        fallback = new Atmosphere();
    }

    protected internal override void OnEnable() => InUse.Add(this);

    protected internal override void OnDisable() => InUse.Remove(this);
}
