/*
 * Copies the grip's pose to the animator's left-hand goal on each pose pass while IsGripping
 * holds; subclasses may narrow that test.
 */
namespace Game.Hero;

/// <summary>Puts a figure's left hand on the grip of its weapon.</summary>
public abstract class LeftHandPlacer : Component
{
    public float ikWeightHand = 1f;
    public float ikWeightElbow = 1f;
    public bool DoIKAnimation;
    public Transform? leftIKHandTarget;
    public Transform? leftIKHandHint;

    private Animator anim = null!;

    protected virtual bool IsGripping => DoIKAnimation;

    /// <summary>
    /// An override must call this one, or OnPose has no animator.
    /// </summary>
    protected override void OnStart() => anim = Require<Animator>();

    protected override void OnPose(int layer)
    {
        if (!IsGripping || leftIKHandTarget == null)
            return;

        var hand = anim.Goals.LeftHand;
        hand.Grip = leftIKHandTarget;
        hand.Rotation = leftIKHandTarget.Rotation;
        hand.PositionWeight = ikWeightHand;
        // The hint is optional; without one the elbow's goal is left untouched.
        if (leftIKHandHint != null)
            (hand.Hint, hand.HintWeight) = (leftIKHandHint.Position, ikWeightElbow);
    }
}
