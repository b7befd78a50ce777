/*
 * Gathers what the scene's shaders need to know about one view: matrices, light, sky, fog, and the
 * few lamps and thinned boxes nearest the eye. The constructor fills it from a Viewpoint, choosing
 * lamps and boxes last. ThinsWithin and LampReaches then test a bounding box against those
 * choices, so their answers hold for this view alone. WorldToShadow and ShadowFadePlane are left
 * at zero by the constructor.
 */
using System.Runtime.CompilerServices;

namespace Desktop.Rendering;

/// <summary>The uniform block of Scene.glsl, field for field.</summary>
internal struct SceneBlock
{
    /// <summary>
    /// Under a sky, the view fades from this share of the far plane on, fog or none. With a horizon past the far plane,
    /// the streets' own cut fades the same way under the haze, and the horizon fades instead.
    /// </summary>
    private const float EdgeHazeStart = 0.7f;

    /// <summary>Every ripple of the water has come round after this long, and floats stay exact enough.</summary>
    private const float TimePeriod = 1000f;

    /// <summary>
    /// The order and size of the fields are the layout the shader reads, so a change here needs the
    /// same change in Scene.glsl.
    /// </summary>
    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 FogPlane;
    public Vector4 EdgePlane;
    public Vector4 FogCeiling;
    public Vector4 ShadowFadePlane;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 Horizon;
    public Vector4 LowSky;
    public Vector4 Zenith;
    public Vector4 BelowHorizon;
    public Vector4 LandBelowHorizon;
    public LandValues FarLand;
    public LampValues LampPlaces;
    public LampValues LampColours;

    /// <summary>Of the camera's boxes to thin within, the nearest: the lower corner and alpha, then the upper corner.</summary>
    public ThinnedValues Thinned;

    public const int MostThinned = 4;

    public SceneBlock(in Viewpoint view)
    {
        var (air, camera) = (view.Atmosphere, view.Camera);
        var hasSky = camera.Clear == CameraClear.Sky;
        WorldToClip = view.WorldToClip;
        Eye = new Vector4(view.Eye, Clock.Now % TimePeriod);
        ToSun = new Vector4(air.SunDirection.Normalised, 0f);
        SunLight = Linear(air.SunColour) * air.SunStrength;
        SkyLight = Linear(air.SkyLight) * air.AmbientStrength;
        GroundLight = Linear(air.GroundLight) * air.AmbientStrength;
        Horizon = air.FogColour.ToVector();
        // Without a sky these all take the horizon's colour. Each fallback reads a field set just
        // above it, so the order matters.
        LowSky = hasSky ? air.LowSky.ToVector() : Horizon;
        Zenith = hasSky ? air.Zenith.ToVector() : Horizon;
        BelowHorizon = hasSky ? (air.BelowHorizon ?? air.FogColour).ToVector() : Horizon;
        LandBelowHorizon = hasSky && air.LandBelowHorizon is { } land ? land.ToVector() : BelowHorizon;
        for (var i = 0; i < Atmosphere.MostFarLand; i++)
            FarLand[i] = i < air.FarLand.Length ? AsCorners(air.FarLand[i]) : NoLand;

        // With a far clip of 500 and fog from 100 to 800, a sky makes the ramp end at 500, so that
        // the fog is full where drawing stops; without one it runs on to 800. If fog is off or
        // starts past that end, a horizon beyond the clip still brings a ramp from 350 to 500. A
        // plane left unset is zero, and so has the value 0 at every point.
        var fogEnd = MathF.Min(air.FogEnd, camera.FarClip);
        FogCeiling = new Vector4(air.FogCeiling, 0f, 0f, 0f);
        if (!camera.Orthographic && air.FogEnabled && air.FogStart < fogEnd)
            FogPlane = view.Ramp(air.FogStart, hasSky ? fogEnd : air.FogEnd);
        else if (!camera.Orthographic && hasSky && camera.Horizon > camera.FarClip)
            FogPlane = view.Ramp(camera.FarClip * EdgeHazeStart, camera.FarClip);
        if (!camera.Orthographic && hasSky)
            EdgePlane = view.Ramp(view.Reach * EdgeHazeStart, view.Reach);

        ChooseLamps(view);
        ChooseThinned(view);
    }

    /// <summary>
    /// The larger of the lower corners and the smaller of the upper ones bound the overlap, which
    /// exists if they are in order on each axis; touching counts. On X, a box from 0 to 10 and one
    /// from 9 to 15 give 9 and 10, so they meet. An empty slot is inside out and fails.
    /// </summary>
    public readonly bool ThinsWithin(Vector3 centre, Vector3 extents)
    {
        for (var i = 0; i < MostThinned; i++)
        {
            var (low, high) = (Thinned[2 * i].AsVector3(), Thinned[2 * i + 1].AsVector3());
            if (
                Vector3.Max(low, centre - extents) is var a
                && Vector3.Min(high, centre + extents) is var b
                && a.X <= b.X
                && a.Y <= b.Y
                && a.Z <= b.Z
            )
                return true;
        }
        return false;
    }

    private void ChooseThinned(in Viewpoint view)
    {
        // Slots left at zero would count as a box of no size at the origin, and ThinsWithin would
        // answer true for anything around it.
        for (var i = 0; i < MostThinned; i++)
            (Thinned[2 * i], Thinned[2 * i + 1]) = (NoBox, -NoBox);
        // One entry for each slot, so the list must grow or shrink with MostThinned.
        Span<float> distances = [float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue];
        foreach (var (box, alpha) in view.Camera.ThinnedWithin)
        {
            // Clamping the eye into the box gives the box's nearest point, so a box around the eye
            // is at distance 0. A newcomer replaces the farthest box kept: with 5, 2, 9 and 7
            // held, one at 4 takes the place of 9.
            var distance = Vector3.Distance(Vector3.Clamp(view.Eye, box.Min, box.Max), view.Eye);
            var farthest = 0;
            for (var i = 1; i < MostThinned; i++)
            {
                if (distances[i] > distances[farthest])
                    farthest = i;
            }
            if (distance >= distances[farthest])
                continue;
            distances[farthest] = distance;
            (Thinned[2 * farthest], Thinned[2 * farthest + 1]) = (
                new Vector4(box.Min, alpha),
                new Vector4(box.Max, 0f)
            );
        }
    }

    /// <summary>Inside out, so that no point lies in it.</summary>
    private static readonly Vector4 NoBox = new(1e9f, 1e9f, 1e9f, 1f);

    public readonly bool LampReaches(Vector3 centre, Vector3 extents)
    {
        foreach (var lamp in LampPlaces)
        {
            // The gap is the way from the lamp to the nearest point of the box, zero on an axis
            // where they overlap. W holds one over the range squared: at range 10 it is 0.01, so a
            // gap of 6 gives 0.36 and is reached. An empty slot has W at 0 and would pass for any
            // gap without the first check.
            var gap = Vector3.Max(Vector3.Abs(lamp.AsVector3() - centre) - extents, Vector3.Zero);
            if (lamp.W > 0f && gap.LengthSquared() * lamp.W < 1f)
                return true;
        }
        return false;
    }

    /// <summary>Inside out, so that no point lies in it.</summary>
    private static readonly Vector4 NoLand = new(1e9f, 1e9f, -1e9f, -1e9f);

    private static Vector4 AsCorners(Rect area) => new(area.X, area.Y, area.Max.X, area.Max.Y);

    private static Vector4 Linear(Colour colour) => colour.ToVector() * colour.ToVector();

    private void ChooseLamps(in Viewpoint view)
    {
        Span<float> distances = [float.MaxValue, float.MaxValue];
        for (var i = 0; i < PointLight.All.Count; i++)
        {
            var light = PointLight.All[i];
            if (light.Intensity <= 0f || light.Range <= 0f || view.Camera.Orthographic)
                continue;

            var place = light.Transform.DrawnMatrix.Translation;
            var distance = Vector3.Distance(place, view.Eye);
            var farthest = distances[0] >= distances[1] ? 0 : 1;
            // Skipping lamps whose reach misses the view keeps a near one behind the eye from
            // taking a slot.
            if (distance >= distances[farthest] || !view.Frustum.Touches(place, new Vector3(light.Range)))
                continue;

            distances[farthest] = distance;
            LampPlaces[farthest] = new Vector4(place, 1f / (light.Range * light.Range));
            LampColours[farthest] = light.Colour.ToVector() * light.Intensity;
        }
    }

    [InlineArray(Atmosphere.MostFarLand)]
    internal struct LandValues
    {
        private Vector4 first;
    }

    /// <summary>
    /// The runtime repeats the single field in place, two to a box: 2 * i holds the lower corner
    /// and 2 * i + 1 the upper.
    /// </summary>
    [InlineArray(2 * MostThinned)]
    internal struct ThinnedValues
    {
        private Vector4 first;
    }

    [InlineArray(2)]
    internal struct LampValues
    {
        private Vector4 first;
    }
}
