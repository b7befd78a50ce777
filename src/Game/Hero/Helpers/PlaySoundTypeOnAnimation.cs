namespace Game.Hero;

/// <summary>Plays one of a kind of sounds as its animator state begins.</summary>
public sealed class PlaySoundTypeOnAnimation : StateBehaviour
{
    public TypeOfSound soundType;

    public override void OnStateEnter(Animator animator, StateInfo state) =>
        PointSoundManager.Instance.PlaySoundAtPoint(animator.Transform.Position, soundType);
}
