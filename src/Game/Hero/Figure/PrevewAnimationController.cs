/*
 * Passes the chosen pose as an integer to the animator fetched on creation, and does nothing
 * without a living animator.
 */
namespace Game.Hero;

/// <summary>Chooses the pose of the shop's figure.</summary>
public sealed class PrevewAnimationController : Component
{
    private const string AnimationStateName = "AnimationType";

    private Animator? animator;

    public void SetPreviewAnimation(PreviewAnimType animaType) =>
        animator.Alive?.SetInt(AnimationStateName, (int)animaType);

    protected override void OnCreate() => animator = Get<Animator>();
}
