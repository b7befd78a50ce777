namespace Game.Hero;

/// <summary>The hero takes his weapon in both hands while he aims.</summary>
public sealed class ShootinIKHandler : LeftHandPlacer
{
    private AnimationController animationController = null!;

    protected override bool IsGripping => DoIKAnimation && animationController.IsAming();

    protected override void OnStart()
    {
        base.OnStart();
        animationController = Require<AnimationController>();
    }
}
