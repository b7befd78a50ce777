namespace Game.CameraInput;

/// <summary>Shakes the view about all three axes.</summary>
public abstract class ShakeEffect : CameraEffect
{
    public float Size = 1f;
    public float Speed = 10f;

    protected override void OnUpdate() => TurnView(SmoothRandom.GetVector3(Speed) * Faded(Size));
}

/// <summary>The shake of trembling ground.</summary>
public sealed class Earthquake : ShakeEffect;

/// <summary>The shake of a sprint, tuned apart from the earthquake.</summary>
public sealed class SprintShake : ShakeEffect;
