namespace Content.Kit;

/// <summary>
/// The one skeleton of every person and robot: 1.84 tall, facing +z, arms hanging, every rest rotation the identity.
/// </summary>
public static class Skeleton
{
    public const string RootName = "metarig";
    public const int BoneCount = 20;
    public const float Height = 1.84f;
    public const float HipsHeight = 0.98f;
    public const float AnkleHeight = 0.08f;

    /// <summary>The middle of the fist, from the wrist.</summary>
    public static readonly Vector3 GripOffset = new(0, -0.07f, 0.005f);

    /// <summary>Lays a held thing's +z along the fingers and its +y through the fist, out past the thumb.</summary>
    public static readonly Quaternion GripRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    public static readonly IReadOnlyList<Bone> Bones = Enum.GetValues<Bone>();

    private static readonly Row[] Rows =
    [
        new("hips", null, new(0, HipsHeight, 0)),
        new("spine", Bone.Hips, new(0, 1.08f, 0)),
        new("chest", Bone.Spine, new(0, 1.26f, 0)),
        new("head", Bone.Chest, new(0, 1.56f, 0)),
        .. Limbs(BodySide.Left, ".L"),
        .. Limbs(BodySide.Right, ".R"),
    ];

    public static string NameOf(Bone bone) => Rows[(int)bone].Name;

    public static Bone? ParentOf(Bone bone) => Rows[(int)bone].Parent;

    /// <summary>The path from the model's object, such as "metarig/hips/spine".</summary>
    public static string PathOf(Bone bone) =>
        $"{(ParentOf(bone) is { } parent ? PathOf(parent) : RootName)}/{NameOf(bone)}";

    /// <summary>Where the joint rests in the model. <paramref name="spread"/> sets each arm further out.</summary>
    public static Vector3 RestOf(Bone bone, float spread = 0)
    {
        var rest = Rows[(int)bone].Rest;
        var isArm = BodySides.Both.Any(side => bone >= side.UpperArm && bone <= side.Hand);
        return isArm ? rest with { X = rest.X + MathF.Sign(rest.X) * spread } : rest;
    }

    /// <summary>Where the joint rests in its parent.</summary>
    public static Vector3 OffsetOf(Bone bone) =>
        Rows[(int)bone].Rest - (ParentOf(bone) is { } parent ? Rows[(int)parent].Rest : Vector3.Zero);

    /// <summary>The same bone on the other side; a bone of the trunk is its own twin.</summary>
    public static Bone TwinOf(Bone bone)
    {
        const int across = Bone.ShoulderRight - Bone.ShoulderLeft;
        return bone switch
        {
            < Bone.ShoulderLeft => bone,
            < Bone.ShoulderRight => bone + across,
            _ => bone - across,
        };
    }

    private static Row[] Limbs(BodySide side, string suffix)
    {
        var arm = side.Sign * 0.215f;
        var leg = side.Sign * 0.095f;
        return
        [
            new("shoulder" + suffix, Bone.Chest, new(side.Sign * 0.05f, 1.46f, 0)),
            new("upper_arm" + suffix, side.Shoulder, new(arm, 1.46f, 0)),
            new("forearm" + suffix, side.UpperArm, new(arm, 1.17f, 0)),
            new("hand" + suffix, side.Forearm, new(arm, 0.91f, 0)),
            new("thigh" + suffix, Bone.Hips, new(leg, 0.94f, 0)),
            new("shin" + suffix, side.Thigh, new(leg, 0.51f, 0)),
            new("foot" + suffix, side.Shin, new(leg, AnkleHeight, 0)),
            new("toe" + suffix, side.Foot, new(leg, 0.02f, 0.12f)),
        ];
    }

    private readonly record struct Row(string Name, Bone? Parent, Vector3 Rest);
}
