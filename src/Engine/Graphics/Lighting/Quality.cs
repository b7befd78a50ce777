namespace Engine.Graphics;

/// <summary>The graphics level in force.</summary>
public static class Quality
{
    public const int Low = 6;
    public const int Mid = 7;
    public const int High = 8;
    public const int Ultra = 9;

    private static readonly QualityProfile[] Profiles =
    [
        new(ShadowMapSize: 0, ShadowDistance: 0f, Samples: 1, DetailScale: 0.8f, PictureScale: 0.5f),
        new(ShadowMapSize: 1536, ShadowDistance: 70f, Samples: 1, DetailScale: 1f, PictureScale: 1f),
        new(ShadowMapSize: 2048, ShadowDistance: 100f, Samples: 4, DetailScale: 1.4f, PictureScale: 1f),
        new(ShadowMapSize: 4096, ShadowDistance: 160f, Samples: 4, DetailScale: 2f, PictureScale: 1f),
    ];

    /// <summary>Reads back as written; anything outside <see cref="Low"/> to <see cref="Ultra"/> acts as the nearer end.</summary>
    public static int Level { get; set; } = Mid;

    public static QualityProfile Profile => Profiles[Math.Clamp(Level, Low, Ultra) - Low];
}

/// <summary>
/// What a graphics level buys. The detail scale multiplies every view's draw distance. The picture scale is the share of
/// the window's width and height at which the world is drawn before it is stretched to fill it; text and the HUD are
/// always drawn at the window's own size.
/// </summary>
public sealed record QualityProfile(
    int ShadowMapSize,
    float ShadowDistance,
    int Samples,
    float DetailScale,
    float PictureScale
)
{
    public bool HasShadows => ShadowMapSize > 0;
}
