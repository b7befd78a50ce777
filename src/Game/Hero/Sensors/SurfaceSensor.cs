/*
 * Adds a downward ray to the trigger count of the base class, and refreshes the heights and all
 * three state flags in one check. The trigger volumes take precedence for water: while InWater is
 * set, water hits of the ray are skipped, so the volume's height stands and AboveWater is false.
 */
namespace Game.Hero;

/// <summary>Also looks straight down, for the ground and the water's surface. Heights are kept when nothing is found.</summary>
public class SurfaceSensor : WaterSensor
{
    public LayerSet SurfaceLayerMask;
    public Vector3 TransformPositionOffset;
    public float CheckingRayLenght = 3f;

    /// <summary>
    /// Reused by each check, which therefore considers ten hits at most.
    /// </summary>
    private readonly Hit[] currentHits = new Hit[10];

    [NotCopied]
    public bool AboveGround
    {
        get => currSurfaceStatePack.AboveGround;
        set => currSurfaceStatePack.AboveGround = value;
    }

    public float CurrGroundSurfaceHeight { get; private set; } = DefaultSurfaceHeight;
    public SurfaceStatePack CurrSurfaceStatePack => currSurfaceStatePack;

    protected override void CheckSurface()
    {
        // Must come first, because the loop below relies on an up-to-date InWater.
        base.CheckSurface();
        var start = Transform.Position + TransformPositionOffset;
        var count = Space.CastRayAll(start, Vector3.Down, currentHits, CheckingRayLenght, SurfaceLayerMask);

        var (ground, water) = (false, false);
        foreach (var hit in currentHits.AsSpan(0, count))
        {
            var height = hit.Point.Y;
            if (hit.SceneObject.Layer != WaterLayerNumber)
            {
                // The first hit replaces the height of the last check and later ones can only
                // raise it: hits at 2 and 5 give 5 in either order.
                CurrGroundSurfaceHeight = ground ? MathF.Max(CurrGroundSurfaceHeight, height) : height;
                ground = true;
            }
            else if (!InWater)
            {
                CurrWaterSurfaceHeight = water ? MathF.Max(CurrWaterSurfaceHeight, height) : height;
                water = true;
            }
        }
        currSurfaceStatePack.SetTypePack(ground, water, InWater);
    }
}
