namespace Game.Combat;

/// <summary>Keeps collisions or blasts from knocking the player down.</summary>
public sealed class ImuneToFallCombo : ComboManager.BaseComboEffect
{
    public bool CollisionInvul;
    public bool ExplosionInvul;

    private bool isProtecting;

    public override void AddStackEffect() => Protect(true);

    public override void ClearStacksEffects() => Protect(false);

    /// <summary>The player counts requests, so one is made however many stacks there are, and that one withdrawn.</summary>
    private void Protect(bool protect)
    {
        if (protect == isProtecting)
            return;

        isProtecting = protect;
        if (CollisionInvul)
            Player.RDCollInvul = protect;
        if (ExplosionInvul)
            Player.RDExpInvul = protect;
    }
}
