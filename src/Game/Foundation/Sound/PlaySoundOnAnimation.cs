namespace Game.Foundation;

/// <summary>Plays a sound at the animator's place whenever its state is entered.</summary>
public sealed class PlaySoundOnAnimation : StateBehaviour
{
    public SoundClip? sound;

    public override void OnStateEnter(Animator animator, StateInfo state) =>
        PointSoundManager.Instance?.PlayCustomClipAtPoint(animator.Transform.Position, sound);
}
