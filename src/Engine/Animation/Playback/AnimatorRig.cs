namespace Engine.Animation;

/// <summary>The objects that an animator poses.</summary>
internal sealed class AnimatorRig
{
    /// <summary>The bodies on a ragdoll's bones, which give way to the animator while it runs.</summary>
    private readonly Body[] limbs = [];

    public AnimatorRig(Transform root, AnimatorRig? earlier)
    {
        Mixer = new PoseMixer(root, earlier?.Mixer);
        Skeleton = HumanSkeleton.Find(Mixer);
        if (Skeleton is null)
            return;

        Mixer.Reserve(Skeleton.Bones.Count() + 1);

        // Every bone is rewritten each frame, or what goals and physics add on top of the pose would pile up.
        Mixer.Include(Skeleton[HumanBone.Hips]!, TrackKind.Position);
        foreach (var bone in Skeleton.Bones)
            Mixer.Include(bone, TrackKind.Rotation);

        limbs = [.. Skeleton.Bones.Select(bone => bone.Get<Body>()).OfType<Body>()];
        foreach (var limb in limbs)
            Mixer.Include(limb.Transform, TrackKind.Position);
    }

    public PoseMixer Mixer { get; }
    public HumanSkeleton? Skeleton { get; }

    public bool Fits(Transform root) => Mixer.Root == root && Mixer.IsCurrent;

    public void HoldLimbs()
    {
        foreach (var limb in limbs)
            limb.Alive?.Sleep();
    }

    public void ReleaseLimbs()
    {
        foreach (var limb in limbs)
            limb.Alive?.Wake();
    }
}
