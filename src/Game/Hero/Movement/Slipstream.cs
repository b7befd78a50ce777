namespace Game.Hero;

/// <summary>Draws streaks from the hero's hands and feet while he rushes through the air.</summary>
public sealed class Slipstream : Component
{
    public TrailView[] Trails = [];

    /// <summary>Metres per second.</summary>
    public float LeastSpeed = 12f;

    private AnimationController motion = null!;

    protected override void OnStart() => motion = Require<AnimationController>();

    protected override void OnFrame()
    {
        var isAloft = motion.IsSuperFlying || motion.IsRopeFlying || motion.IsGliding;
        foreach (var trail in Trails)
            trail.Emitting = isAloft && motion.Velocity.Length() > LeastSpeed;
    }
}
