namespace Game.Hero;

/// <summary>
/// The game stands still while someone speaks to him, and so would he, caught in mid-stride. On his feet or in the
/// water he stops where he is instead, in the pose of standing or treading water, until the talk is over.
/// </summary>
public sealed class StandsToListen : Component
{
    [Required]
    public Animator Animator = null!;

    protected override void OnFrame()
    {
        if (!DialogManager.IsSpeaking || !IsAfoot)
            return;

        // Set outright, not damped: no time passes in which they could fall.
        foreach (var gait in (string[])[HeroParameters.Forward, HeroParameters.Turn, HeroParameters.StrafeDir])
            Animator.SetFloat(gait, 0f);
        Animator.SetBool(HeroParameters.Sprint, false);
        Animator.SetBool(HeroParameters.IsMoving, false);
    }

    /// <summary>On the rope, in flight or in the air a still pose is as he was caught, and it is left alone.</summary>
    private bool IsAfoot =>
        !Animator.GetBool(HeroParameters.Flying)
        && !Animator.GetBool(HeroParameters.IsFlying)
        && (Animator.GetBool(HeroParameters.OnGround) || Animator.GetBool(HeroParameters.IsOnWater));
}
