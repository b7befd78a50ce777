namespace Game.RobotGame;

/// <summary>Rests the wings' animator when their clip says that it has ended.</summary>
public sealed class DisableAnimatorAfterWingsOpen : Component
{
    public void DisableAnimator() => Require<Animator>().Enabled = false;
}
