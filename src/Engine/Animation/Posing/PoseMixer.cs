using System.Runtime.InteropServices;

namespace Engine.Animation;

/// <summary>A clip with the channel of each of its tracks, -1 where the path leads nowhere.</summary>
internal sealed record BoundClip(Clip Clip, int[] Tracks, int[] Properties);

/// <summary>Mixes clips, layer over layer, into a pose and writes it to the objects under a root.</summary>
/// <param name="earlier">A mixer whose resting values still hold, since the objects may now stand in mid-movement.</param>
internal sealed class PoseMixer(Transform root, PoseMixer? earlier = null)
{
    private readonly List<PoseChannel> channels = [];
    private readonly Dictionary<(ScenePart Target, TrackKind Kind, ClipProperty? Property), int> indices = [];
    private readonly Dictionary<string, Transform?> found = [];
    private readonly Dictionary<Clip, BoundClip> bound = [];
    private readonly Dictionary<(ScenePart, TrackKind, ClipProperty?), Vector4> rests = earlier?.LivingRests() ?? [];

    public Transform Root { get; } = root;

    /// <summary>Whether every path still leads where it did.</summary>
    public bool IsCurrent
    {
        get
        {
            foreach (var (path, transform) in found)
            {
                if (!ReferenceEquals(BonePath.Find(Root, path), transform))
                    return false;
            }
            return true;
        }
    }

    public Transform? Find(string path)
    {
        if (!found.TryGetValue(path, out var transform))
            found[path] = transform = BonePath.Find(Root, path);
        return transform;
    }

    /// <summary>Makes room at once for a figure's many channels.</summary>
    public void Reserve(int count)
    {
        channels.EnsureCapacity(count);
        indices.EnsureCapacity(count);
        rests.EnsureCapacity(count);
        found.EnsureCapacity(count);
    }

    public BoundClip Bind(Clip clip) => bound.TryGetValue(clip, out var known) ? known : bound[clip] = BindAnew(clip);

    /// <summary>Makes the mixer write a part of a transform every time, whether or not a clip drives it.</summary>
    public int Include(Transform transform, TrackKind kind)
    {
        var part = kind == TrackKind.Offset ? TrackKind.Position : kind;
        return indices.TryGetValue((transform, part, null), out var index)
            ? index
            : Append(transform, PoseChannel.Of(transform, part));
    }

    /// <summary>Which of the present channels lie at or under the given paths; none for no paths.</summary>
    public bool[]? MaskOf(string[] paths)
    {
        if (paths.Length == 0)
            return null;

        var tops = paths.Select(Find).OfType<Transform>().ToArray();
        return [.. channels.Select(channel => tops.Any(channel.Transform.IsWithin))];
    }

    public void Begin()
    {
        foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
        {
            channel.Value = channel.Rest;
            channel.Driven = 0f;
        }
    }

    /// <param name="phase">From 0 at the clip's start to 1 at its end.</param>
    public void Add(BoundClip clip, float phase, float weight, bool[]? mask = null)
    {
        var all = CollectionsMarshal.AsSpan(channels);
        var tracks = clip.Clip.Tracks;
        for (var i = 0; i < tracks.Length; i++)
        {
            var index = clip.Tracks[i];
            if (index < 0 || (mask is not null && !mask[index]))
                continue;

            ref var channel = ref all[index];
            var value = tracks[i].Curve.At(phase);
            channel.Add(tracks[i].Kind == TrackKind.Offset ? value + channel.Rest : value, weight);
        }

        for (var i = 0; i < clip.Properties.Length; i++)
        {
            var index = clip.Properties[i];
            if (index >= 0 && (mask is null || mask[index]))
                all[index].Add(new Vector4(clip.Clip.Properties[i].Keys.At(phase * clip.Clip.Length).X), weight);
        }
    }

    public void CloseLayer()
    {
        foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
        {
            if (channel.Weight > 0f)
                channel.CloseLayer();
        }
    }

    public void Write()
    {
        // Two clips may reach one property through different setters; the clip that has the upper hand writes last.
        var all = CollectionsMarshal.AsSpan(channels);
        var anyLeft = false;
        foreach (ref var channel in all)
        {
            if (WritesLast(channel))
                anyLeft = true;
            else
                channel.Write();
        }

        if (!anyLeft)
            return;
        foreach (ref var channel in all)
        {
            if (WritesLast(channel))
                channel.Write();
        }
    }

    /// <summary>
    /// Where a part under the root stands in the pose last mixed, with the root where it stands now. Parts that the
    /// pose leaves alone keep their present place under their parents.
    /// </summary>
    public Vector3 PlaceOf(Transform part)
    {
        var all = CollectionsMarshal.AsSpan(channels);
        var point = Vector3.Zero;
        for (var at = part; at != Root; at = at.Parent)
        {
            if (at is null)
                return part.Position;

            var position = indices.TryGetValue((at, TrackKind.Position, null), out var moved)
                ? all[moved].Value.AsVector3()
                : at.LocalPosition;
            var rotation = indices.TryGetValue((at, TrackKind.Rotation, null), out var turned)
                ? all[turned].Value.AsQuaternion()
                : at.LocalRotation;
            var scale = indices.TryGetValue((at, TrackKind.Scale, null), out var sized)
                ? all[sized].Value.AsVector3()
                : at.LocalScale;
            point = position + Vector3.Transform(point * scale, rotation);
        }
        return Root.ToWorldPoint(point);
    }

    private static bool WritesLast(in PoseChannel channel) => channel.Property is not null && channel.Driven >= 0.5f;

    private BoundClip BindAnew(Clip clip) =>
        new(
            clip,
            [.. clip.Tracks.Select(track => Find(track.Path) is { } transform ? Include(transform, track.Kind) : -1)],
            [.. clip.Properties.Select(Include)]
        );

    private int Include(PropertyTrack track)
    {
        if (Find(track.Path) is not { } transform || track.Property.FindOn(transform) is not { } owner)
            return -1;
        return indices.TryGetValue((owner, default, track.Property), out var index)
            ? index
            : Append(owner, PoseChannel.Of(owner, track.Property));
    }

    private int Append(ScenePart target, PoseChannel channel)
    {
        var key = (target, channel.Kind, channel.Property);
        if (!rests.TryAdd(key, channel.Rest))
            channel.Rest = rests[key];

        channels.Add(channel);
        return indices[key] = channels.Count - 1;
    }

    private Dictionary<(ScenePart, TrackKind, ClipProperty?), Vector4> LivingRests() =>
        rests.Where(rest => rest.Key.Item1 != null).ToDictionary();
}
