/*
 * Looks up a figure's bones once and keeps them in an array indexed by HumanBone. The hips come
 * from the mixer, and without them there is no skeleton; the others are searched for from the
 * hips. A bone that is not found keeps its place as null, so the indexer can return null while
 * Bones passes over it.
 */
namespace Engine.Animation;

/// <summary>The bones of a human figure.</summary>
public enum HumanBone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftEye,
    RightEye,
    LeftShoulder,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightShoulder,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftToes,
    RightThigh,
    RightShin,
    RightFoot,
    RightToes,
}

/// <summary>The human bones under an animator, found by their names. At rest each faces along its own z.</summary>
internal sealed class HumanSkeleton
{
    /// <summary>
    /// Must stay in the order of HumanBone, whose values index the array built from these names.
    /// </summary>
    private static readonly string[] Names =
    [
        "hips",
        "spine",
        "chest",
        "neck",
        "head",
        "eye.L",
        "eye.R",
        "shoulder.L",
        "upper_arm.L",
        "forearm.L",
        "hand.L",
        "shoulder.R",
        "upper_arm.R",
        "forearm.R",
        "hand.R",
        "thigh.L",
        "shin.L",
        "foot.L",
        "toe.L",
        "thigh.R",
        "shin.R",
        "foot.R",
        "toe.R",
    ];

    private readonly Transform?[] bones;

    private HumanSkeleton(Transform hips) => bones = [hips, .. Names.Skip(1).Select(name => BonePath.Find(hips, name))];

    public IEnumerable<Transform> Bones => bones.OfType<Transform>();

    public Transform? this[HumanBone bone] => bones[(int)bone];

    public static HumanSkeleton? Find(PoseMixer mixer) =>
        mixer.Find(Names[0]) is { } hips ? new HumanSkeleton(hips) : null;
}
