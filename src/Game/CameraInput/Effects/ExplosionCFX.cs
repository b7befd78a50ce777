namespace Game.CameraInput;

/// <summary>Shakes the camera and bounces it along the line to a blast.</summary>
public sealed class ExplosionCFX : SpringEffect
{
    /// <summary>Where the blast is; set it before playing.</summary>
    public Vector3 position;
    public float Size = 1f;
    public float Speed = 10f;

    private Vector3 towardsBlast;

    protected override void OnPlay()
    {
        base.OnPlay();
        towardsBlast = (position - View.Position).Normalised;
    }

    protected override void OnUpdate()
    {
        var displacement = Spring.Calculate(Clock.Delta);
        TurnView(SmoothRandom.GetVector3(Speed) * Faded(Size));
        View.Position += towardsBlast * (FadeFactor(displacement) * displacement);
    }
}
