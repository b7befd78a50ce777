/*
 * Turns the handlebar's local Z angle into a steer value from -1 (left) to 1 (right) and poses the
 * rider's arms and back by it each frame. Each arm bone blends from its middle state towards the
 * state of the side being steered to, while the back uses only the amount of steer. The
 * Set...Position methods capture the arm bones' present angles as a pose, and the
 * SetCharacter...Position methods put a stored pose back on the rider. The arm bones have to be
 * assigned, by SetArms or directly, before any of this runs.
 */
namespace Game.City;

/// <summary>Blends a rider's arms and back between three authored poses as the handlebar turns.</summary>
public sealed class MotorcicleHandsPositionController : Component
{
    public Spine spine = new();
    public Arm LeftArm = new();
    public Arm RightArm = new();

    [Required]
    public Transform SteeringWheel = null!;
    /// <summary>
    /// Degrees from the middle to full lock. It divides the handlebar's angle, so it must not be
    /// zero.
    /// </summary>
    public float MaxSteeringAngle;

    /// <summary>Keep it far from 0, where the handlebar's angle wraps round.</summary>
    public float ZeroSteeringAngle;

    private BoneHandler[] Bones => [LeftArm.Upperarm, LeftArm.Forearm, RightArm.Upperarm, RightArm.Forearm];

    /// <summary>
    /// Replaces the bones only; the stored poses stay with their handlers.
    /// </summary>
    public void SetArms(Transform leftUpperArm, Transform leftForearm, Transform rightUpperArm, Transform rightForearm)
    {
        (LeftArm.Upperarm.bone, LeftArm.Forearm.bone) = (leftUpperArm, leftForearm);
        (RightArm.Upperarm.bone, RightArm.Forearm.bone) = (rightUpperArm, rightForearm);
    }

    public void SetMiddlePosition() => StorePose(0f);

    public void SetRightPosition() => StorePose(1f);

    public void SetLeftPosition() => StorePose(-1f);

    public void SetCharacterMiddlePosition() => ShowPose(0f);

    public void SetCharacterRightPosition() => ShowPose(1f);

    public void SetCharacterLeftPosition() => ShowPose(-1f);

    protected override void OnFrame()
    {
        // With a zero angle of 180 and a maximum of 40, a handlebar at 200 gives 0.5, and one at
        // 120 gives -1.5, clamped to -1.
        var steer = Scalar.Clamp((SteeringWheel.LocalAngles.Z - ZeroSteeringAngle) / MaxSteeringAngle, -1f, 1f);
        LeftArm.Lerp(steer);
        RightArm.Lerp(steer);
        spine.Lerp(MathF.Abs(steer));
    }

    private void StorePose(float side)
    {
        foreach (var handler in Bones)
            handler.StateFor(side).rotation = handler.bone.LocalAngles;
    }

    private void ShowPose(float side)
    {
        foreach (var handler in Bones)
            handler.bone.LocalAngles = handler.StateFor(side).rotation;
        // Turns the handlebar to the angle from which OnFrame works out this same side, so the
        // next frame keeps the pose.
        SteeringWheel.LocalAngles = new Vector3(0f, 0f, ZeroSteeringAngle + side * MaxSteeringAngle);
        spine.spineTransform?.LocalAngles = side == 0f ? spine.zeroSpinePosition : spine.maxSpinePosition;
        spine.chestTransform?.LocalAngles = side == 0f ? spine.zeroChestPosition : spine.maxChestPosition;
    }

    /// <summary>Local angles; a bone whose resting angles are zero is left alone.</summary>
    public sealed class Spine
    {
        public Transform? spineTransform;
        public Transform? chestTransform;
        public Vector3 zeroSpinePosition;
        public Vector3 maxSpinePosition;
        public Vector3 zeroChestPosition;
        public Vector3 maxChestPosition;

        /// <summary>
        /// Takes the size of the steer without its sign, so the back bends alike to both sides.
        /// </summary>
        public void Lerp(float amount)
        {
            Bend(spineTransform, zeroSpinePosition, maxSpinePosition, amount);
            Bend(chestTransform, zeroChestPosition, maxChestPosition, amount);
        }

        private static void Bend(Transform? bone, Vector3 rest, Vector3 turned, float amount)
        {
            if (bone != null && rest != Vector3.Zero)
                bone.LocalRotation = Rotation.Lerp(Rotation.Euler(rest), Rotation.Euler(turned), amount);
        }
    }

    public sealed class Arm
    {
        public BoneHandler Upperarm = new();
        public BoneHandler Forearm = new();

        public void Lerp(float steer)
        {
            Upperarm.Lerp(steer);
            Forearm.Lerp(steer);
        }
    }

    public sealed class BoneHandler
    {
        public Transform bone = null!;
        public BoneState TurnLeftState = new();
        public BoneState MiddleState = new();
        public BoneState TurnRightState = new();

        /// <summary>
        /// Only the sign counts. At exactly 0 the middle state is returned, so Lerp blends it with
        /// itself.
        /// </summary>
        public BoneState StateFor(float steer) =>
            steer switch
            {
                < 0f => TurnLeftState,
                > 0f => TurnRightState,
                _ => MiddleState,
            };

        public void Lerp(float steer) =>
            bone.LocalRotation = Rotation.Lerp(MiddleState.QRotation, StateFor(steer).QRotation, MathF.Abs(steer));
    }

    public sealed class BoneState
    {
        public Vector3 rotation;

        private Quaternion? cached;

        /// <summary>
        /// Converted on the first read and then kept, so the angles have to be in place before the
        /// first blend.
        /// </summary>
        public Quaternion QRotation => cached ??= Rotation.Euler(rotation);
    }
}
