/*
 * Turns a sound's place into gains for the left and right ear. GainOf blends placed and unplaced
 * sound by the source's Spatial share, while GainAt treats a point as fully placed; Locate finds
 * loudness and side, and Spread applies volume and pan. Without a listener, Locate gives full
 * loudness and no side.
 */
namespace Engine.Audio;

/// <summary>Works out how loud a sound is in the left and the right ear of a listener, or of none.</summary>
internal readonly struct Ears(SoundListener? listener, float volume)
{
    /// <summary>Even a sound straight to one side reaches the far ear.</summary>
    private const float WidestPan = 0.75f;
    private const float PointNearDistance = 6f,
        PointHearingDistance = 80f;

    public Vector2 GainOf(SoundSource source)
    {
        if (source.Muted)
            return Vector2.Zero;
        var spatial = Math.Clamp(source.Spatial, 0, 1);
        var (loudness, side) =
            spatial > 0 ? Locate(source.Transform.Position, source.NearDistance, source.HearingDistance) : (1, 0);
        return Spread(source.Volume * float.Lerp(1, loudness, spatial), source.Pan + side * spatial);
    }

    public Vector2 GainAt(Vector3 place)
    {
        var (loudness, side) = Locate(place, PointNearDistance, PointHearingDistance);
        return Spread(loudness, side);
    }

    private (float Loudness, float Side) Locate(Vector3 point, float near, float far)
    {
        if (listener is null)
            return (1, 0);
        var offset = point - listener.Transform.Position;
        var distance = offset.Length();
        if (distance >= far)
            return (0, 0);

        near = MathF.Max(near, 0.01f);
        // Closer than near, the side shrinks towards the middle: 3 units to the right with near at
        // 6 gives 0.75 * 3 / 6 = 0.375.
        var side = WidestPan * Vector3.Dot(offset, listener.Transform.Right) / MathF.Max(distance, near);
        if (distance <= near)
            return (1, side);
        // The loudness falls to 0 just at far, so nothing cuts off audibly: from 6 to 80, a
        // distance of 43 gives 6 / 43 * (1 - 0.25), about 0.10.
        var fade = (distance - near) / (far - near);
        return (near / distance * (1 - fade * fade), side);
    }

    private Vector2 Spread(float loudness, float pan)
    {
        // Panning only lowers the far ear: 0.75 leaves 0.25 on the left and 1 on the right.
        var gain = volume * loudness * Vector2.Clamp(new Vector2(1 - pan, 1 + pan), Vector2.Zero, Vector2.One);
        return float.IsFinite(gain.X + gain.Y) ? gain : Vector2.Zero;
    }
}
