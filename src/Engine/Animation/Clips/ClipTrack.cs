namespace Engine.Animation;

/// <summary>The part of a transform that a track drives.</summary>
internal enum TrackKind
{
    Position,
    Offset,
    Rotation,
    Scale,
}

/// <summary>The movement of one part of one transform.</summary>
internal readonly record struct ClipTrack(string Path, TrackKind Kind, SampledCurve Curve);
