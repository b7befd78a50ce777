namespace Game.Combat;

/// <summary>Lends the player a stronger defence record.</summary>
public sealed class DefenceBurstCombo : ComboManager.BaseComboEffect
{
    public Defence DefencePerStack = new();

    private Defence? saved;

    public override void AddStackEffect()
    {
        if (saved == null)
            return;

        // An upgrade bought meanwhile is written to the lent record, and has to outlast it.
        var boosted = saved + DefencePerStack * Stacks;
        boosted.ValueSet += saved.SetValue;
        Player.Defence = boosted;
    }

    public override void ClearStacksEffects()
    {
        if (saved != null)
            Player.Defence = saved;
    }

    protected override void OnStart()
    {
        base.OnStart();
        saved = Player.Defence;
    }
}
