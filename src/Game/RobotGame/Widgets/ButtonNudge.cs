namespace Game.RobotGame;

/// <summary>Makes a button throb a few times when asked.</summary>
public sealed class ButtonNudge : Component
{
    public float Swell = 1.12f;
    public float SecondsEachWay = 0.2f;
    public int Throbs = 3;

    public void Play()
    {
        Tweens.CancelAll(this);
        Transform.LocalScale = Vector3.One;
        Tweens.Scale(Transform, Swell, SecondsEachWay).Looping(TweenLoop.BackAndForth, 2 * Throbs);
    }
}
