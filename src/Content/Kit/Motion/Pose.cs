namespace Content.Kit;

/// <summary>
/// One attitude of the shared skeleton. Every operation returns a new pose, so a pose is written as a chain: hips, then
/// trunk, then limbs. Points are in the model's space. Angles are degrees: pitch tips forward, yaw turns right, roll
/// leans left.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Rest = new(
        Skeleton.OffsetOf(Bone.Hips),
        [.. Skeleton.Bones.Select(_ => Quaternion.Identity)]
    );

    private static readonly Vector3 BallOfFoot = new(0, 0, 0.12f);
    private static readonly Vector3 Heel = new(0, 0, -0.06f);

    private readonly Quaternion[] rotations;

    public Pose(Vector3 hips, Quaternion[] rotations)
    {
        Hips = hips;
        this.rotations = rotations;
    }

    public Vector3 Hips { get; }

    /// <summary>The bone's rotation in its parent.</summary>
    public Quaternion this[Bone bone] => rotations[(int)bone];

    public Quaternion RotationOf(Bone bone) =>
        Skeleton.ParentOf(bone) is { } parent ? RotationOf(parent) * this[bone] : this[bone];

    public Vector3 PositionOf(Bone bone) =>
        Skeleton.ParentOf(bone) is { } parent ? PointOn(parent, Skeleton.OffsetOf(bone)) : Hips;

    public Vector3 PointOn(Bone bone, Vector3 offset) => PositionOf(bone) + Vector3.Transform(offset, RotationOf(bone));

    /// <summary>Places the hips; the whole body goes with them.</summary>
    public Pose At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        new Pose(new(x, y, z), rotations).With(Bone.Hips, Turn(pitch, yaw, roll));

    /// <summary>Moves and turns the hips by so much, while the feet stay where they are.</summary>
    public Pose Shift(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
    {
        var pose = new Pose(Hips + new Vector3(x, y, z), rotations).With(
            Bone.Hips,
            Turn(pitch, yaw, roll) * this[Bone.Hips]
        );
        foreach (var side in BodySides.Both)
            pose = pose.Ankle(side, PositionOf(side.Foot), RotationOf(side.Foot));
        return pose;
    }

    /// <summary>Turns the whole figure about the model's upright axis, then carries it.</summary>
    public Pose Carried(float x, float y, float z, float yaw = 0) =>
        new Pose(Vector3.Transform(Hips, Turn(0, yaw, 0)) + new Vector3(x, y, z), rotations).With(
            Bone.Hips,
            Turn(0, yaw, 0) * this[Bone.Hips]
        );

    /// <summary>Bends the back, half in the spine and half in the chest.</summary>
    public Pose Torso(float pitch, float yaw = 0, float roll = 0) =>
        Bend(Bone.Spine, pitch / 2, yaw / 2, roll / 2).Bend(Bone.Chest, pitch / 2, yaw / 2, roll / 2);

    /// <summary>Points the face, whatever the trunk does.</summary>
    public Pose Gaze(float pitch = 0, float yaw = 0, float roll = 0) => Facing(Bone.Head, Turn(pitch, yaw, roll));

    /// <summary>Sets a bone's rotation in its parent.</summary>
    public Pose Bend(Bone bone, float pitch, float yaw = 0, float roll = 0) => With(bone, Turn(pitch, yaw, roll));

    /// <summary>Adds to a bone's rotation.</summary>
    public Pose Nudge(Bone bone, float pitch, float yaw = 0, float roll = 0) =>
        With(bone, Turn(pitch, yaw, roll) * this[bone]);

    /// <summary>Swings an arm forward and out from hanging. <paramref name="twist"/> turns the forearm inwards.</summary>
    public Pose Arm(BodySide side, float forward, float outward, float elbow, float twist = 0) =>
        With(side.UpperArm, Turn(-forward, 0, side.Sign * outward) * Turn(0, -side.Sign * twist, 0))
            .Bend(side.Forearm, -elbow)
            .Bend(side.Hand, 0);

    public Pose Arms(float forward, float outward, float elbow, float twist = 0) =>
        Arm(BodySide.Left, forward, outward, elbow, twist).Arm(BodySide.Right, forward, outward, elbow, twist);

    /// <summary>Swings a leg that is off the ground. <paramref name="toes"/> points the foot.</summary>
    public Pose Leg(BodySide side, float forward, float outward, float knee, float toes = 25) =>
        Bend(side.Thigh, -forward, 0, side.Sign * outward)
            .Bend(side.Shin, knee)
            .Bend(side.Foot, toes)
            .Bend(side.Toe, 0);

    public Pose Legs(float forward, float outward, float knee, float toes = 25) =>
        Leg(BodySide.Left, forward, outward, knee, toes).Leg(BodySide.Right, forward, outward, knee, toes);

    /// <summary>Sets a sole on a point. A positive pitch lifts the heel over the ball; a negative one lifts the toes.</summary>
    public Pose Foot(BodySide side, float x, float y, float z, float pitch = 0, float yaw = 0)
    {
        var pivot = pitch > 0 ? BallOfFoot : Heel;
        var rotation = Turn(pitch, yaw, 0);
        var ankle =
            new Vector3(x, y, z)
            + Vector3.Transform(pivot, Turn(0, yaw, 0))
            + Vector3.Transform(Vector3.UnitY * Skeleton.AnkleHeight - pivot, rotation);
        var pressed = Math.Clamp(1 - y / 0.12f, 0, 1);
        return Ankle(side, ankle, rotation).Bend(side.Toe, -Math.Clamp(pitch, 0, 60) * pressed);
    }

    /// <summary>Sets both feet alike, <paramref name="x"/> to either side.</summary>
    public Pose Feet(float x, float y, float z, float pitch = 0, float splay = 8) =>
        Foot(BodySide.Left, -x, y, z, pitch, -splay).Foot(BodySide.Right, x, y, z, pitch, splay);

    /// <summary>Brings an ankle to a point. Unless told, the knee follows the hips and the foot.</summary>
    public Pose Ankle(BodySide side, Vector3 point, Quaternion foot, Vector3? hinge = null)
    {
        var across = hinge
            ?? Vector3.Transform(Vector3.UnitX, this[Bone.Hips]) + 2 * Vector3.Transform(Vector3.UnitX, foot);
        var knee = Vector3.Cross(point - PositionOf(side.Thigh), across);
        return Solve(side.Thigh, point, knee, bendsForward: true).Facing(side.Foot, foot);
    }

    /// <summary>Brings a wrist to a point. <paramref name="flare"/> lifts the elbow out sideways.</summary>
    public Pose Hand(BodySide side, float x, float y, float z, float flare = 0.5f) =>
        Wrist(side, new(x, y, z), flare).Bend(side.Hand, 0);

    public Pose Hands(float x, float y, float z, float flare = 0.5f) =>
        Hand(BodySide.Left, -x, y, z, flare).Hand(BodySide.Right, x, y, z, flare);

    /// <summary>Closes a fist on a point, holding something turned by the given angles.</summary>
    public Pose Grip(BodySide side, float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        Grip(side, new(x, y, z), Turn(pitch, yaw, roll));

    /// <summary>Puts the left fist on a point of whatever the right one holds, given in that thing's own space.</summary>
    public Pose Support(Vector3 point, float roll = 0)
    {
        var held = RotationOf(Bone.HandRight) * Skeleton.GripRotation;
        var target = PointOn(Bone.HandRight, Skeleton.GripOffset) + Vector3.Transform(point, held);
        return Grip(BodySide.Left, target, held * Turn(0, 25, roll));
    }

    public Pose Mirrored() =>
        new(
            Hips with
            {
                X = -Hips.X,
            },
            [.. Skeleton.Bones.Select(bone => this[Skeleton.TwinOf(bone)]).Select(q => q with { Y = -q.Y, Z = -q.Z })]
        );

    /// <summary>Poses the skeleton under a model's object.</summary>
    public void ApplyTo(Transform model)
    {
        foreach (var bone in Skeleton.Bones)
            Rig.Find(model, bone).LocalRotation = this[bone];
        Rig.Find(model, Bone.Hips).LocalPosition = Hips;
    }

    private static Quaternion Turn(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    private Pose With(Bone bone, Quaternion rotation)
    {
        var changed = (Quaternion[])rotations.Clone();
        changed[(int)bone] = Quaternion.Normalize(rotation);
        return new(Hips, changed);
    }

    private Pose Facing(Bone bone, Quaternion inModel) =>
        With(bone, Quaternion.Conjugate(RotationOf(Skeleton.ParentOf(bone)!.Value)) * inModel);

    private Pose Grip(BodySide side, Vector3 point, Quaternion held)
    {
        var hand = held * Quaternion.Conjugate(Skeleton.GripRotation);
        return Wrist(side, point - Vector3.Transform(Skeleton.GripOffset, hand), 0.5f).Facing(side.Hand, hand);
    }

    private Pose Wrist(BodySide side, Vector3 point, float flare)
    {
        var chest = RotationOf(Bone.Chest);
        var reach = Vector3.Normalize(point - PositionOf(side.UpperArm));
        var elbow =
            Vector3.Cross(Vector3.Transform(Vector3.UnitX, chest), reach)
            + Vector3.Transform(new Vector3(side.Sign * flare, -0.25f, -0.05f), chest);
        return Solve(side.UpperArm, point, elbow, bendsForward: false);
    }

    /// <summary>Bends the two bones from <paramref name="upper"/> so that their joint bulges one way.</summary>
    private Pose Solve(Bone upper, Vector3 target, Vector3 bulge, bool bendsForward)
    {
        var root = PositionOf(upper);
        var first = Skeleton.OffsetOf(upper + 1).Length();
        var second = Skeleton.OffsetOf(upper + 2).Length();
        var line = Vector3.Normalize(target - root);
        var distance = Math.Clamp(Vector3.Distance(root, target), 0.1f, first + second - 0.0005f);
        bulge = Vector3.Normalize(bulge - line * Vector3.Dot(bulge, line));

        var along = (first * first - second * second + distance * distance) / (2 * distance);
        var joint = line * along + bulge * MathF.Sqrt(MathF.Max(0, first * first - along * along));
        var hinge = bendsForward ? Vector3.Cross(bulge, line) : Vector3.Cross(line, bulge);
        return Facing(upper, Hanging(joint, hinge)).Facing(upper + 1, Hanging(line * distance - joint, hinge));
    }

    /// <summary>The rotation that lays a hanging bone along a direction, with its x axis on the hinge.</summary>
    private static Quaternion Hanging(Vector3 direction, Vector3 hinge)
    {
        var up = -Vector3.Normalize(direction);
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new(hinge, 0), new(up, 0), new(Vector3.Cross(hinge, up), 0), Vector4.UnitW)
        );
    }
}
