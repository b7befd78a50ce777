namespace Game.CameraInput;

/// <summary>An effect that bounces the camera on a spring.</summary>
public abstract class SpringEffect : CameraEffect
{
    public float Mass;

    /// <summary>The displacement that the spring starts from.</summary>
    public float Distance;
    public float Strength;
    public float Damping;

    protected Spring Spring { get; } = new();

    protected override void OnPlay() => Spring.Setup(Mass, Distance, Strength, Damping);

    /// <summary>During the fades the movement goes with the square of the displacement.</summary>
    protected float FadeFactor(float displacement) => Phase == FadeState.Full ? 1f : Faded(displacement);
}
