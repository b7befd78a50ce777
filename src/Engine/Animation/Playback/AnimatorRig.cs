namespace Engine.Animation;

/// <summary>The objects that an animator poses.</summary>
internal sealed class AnimatorRig
{
    public AnimatorRig(Transform root, AnimatorRig? earlier)
    {
        Mixer = new PoseMixer(root, earlier?.Mixer);
        Skeleton = HumanSkeleton.Find(Mixer);
        Skeleton?.IncludeIn(Mixer);
    }

    public PoseMixer Mixer { get; }
    public HumanSkeleton? Skeleton { get; }

    public bool Fits(Transform root) => Mixer.Root == root && Mixer.IsCurrent;

    public void Show(GraphRun run)
    {
        run.WritePose(Mixer);
    }
}
