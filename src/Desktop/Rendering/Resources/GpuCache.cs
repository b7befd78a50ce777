using System.Runtime.CompilerServices;

namespace Desktop.Rendering;

/// <summary>The driver's copy of an engine object.</summary>
internal abstract class GpuResource : IDisposable
{
    public long LastUsedFrame { get; set; }

    /// <summary>False when it holds the only copy of something.</summary>
    public virtual bool CanBeRebuilt => true;

    public abstract void Dispose();
}

/// <summary>Makes GPU resources on first use, and frees those whose owner is gone or that have long been idle.</summary>
internal sealed class GpuCache<TOwner, TResource>(Func<TOwner, TResource> create, int idleFrames)
    where TOwner : class
    where TResource : GpuResource
{
    private const int ChecksPerFrame = 16;

    private readonly ConditionalWeakTable<TOwner, TResource> byOwner = [];
    private readonly List<(WeakReference<TOwner> Owner, TResource Resource)> all = [];
    private long frame;
    private int nextCheck;

    public TResource For(TOwner owner)
    {
        if (!byOwner.TryGetValue(owner, out var resource))
        {
            resource = create(owner);
            byOwner.Add(owner, resource);
            all.Add((new WeakReference<TOwner>(owner), resource));
        }
        resource.LastUsedFrame = frame;
        return resource;
    }

    public void EndFrame()
    {
        frame++;
        for (var checks = Math.Min(ChecksPerFrame, all.Count); checks > 0; checks--)
        {
            nextCheck = (nextCheck + 1) % all.Count;
            var (reference, resource) = all[nextCheck];
            if (reference.TryGetTarget(out var owner))
            {
                if (!resource.CanBeRebuilt || frame - resource.LastUsedFrame < idleFrames)
                    continue;
                byOwner.Remove(owner);
            }

            resource.Dispose();
            all[nextCheck] = all[^1];
            all.RemoveAt(all.Count - 1);
        }
    }
}
