/*
 * Grants its bonus at once when a controller starts it with a combo, without calling the base
 * start, so that path begins no timer, stack or visual.
 */
namespace Game.Combat;

/// <summary>Adds to a kill's experience a share that grows with the combo.</summary>
public sealed class ExperienceBurstCombo : ComboManager.BaseComboEffect
{
    public float PerKillExpMult = 0.05f;
    public float MaxAdditionalExpMult = 1f;

    public override void StartEffect(ComboManager.ComboInfo comboInfo)
    {
        if (comboInfo.LastVictim is not { } victim)
            return;

        // By default a count of 4 gives a share of 0.2, and the cap of 1 is reached at 20; the
        // cast below drops fractions.
        var share = MathF.Min(PerKillExpMult * comboInfo.ComboMultiplier, MaxAdditionalExpMult);
        var experience = (int)(share * victim.ExperienceForAKill);
        LevelManager.Instance.AddExperience(experience, false);
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info($"Combo experience: {experience}", this);
    }
}
