namespace Game.Kits;

/// <summary>An animator state, and the seconds into it between which its hit box is live and at which it is over.</summary>
public sealed record MeleeBlow(string State, int Damage, float LandsAt, float PassedAt, float OverAt);

/// <summary>Strikes weak blows in turn, or a strong one.</summary>
public sealed class MeleeFighter : Component
{
    [Required]
    public MeleeHitBox HitBox = null!;
    public MeleeBlow[] WeakBlows = [];
    public MeleeBlow[] StrongBlows = [];
    public Action? Swung;

    private int blowCount;

    public bool IsStriking { get; private set; }

    public void Strike(bool strong)
    {
        var blows = strong ? StrongBlows : WeakBlows;
        if (!IsStriking)
            StartRoutine(Swing(blows[blowCount++ % blows.Length]));
    }

    protected override void OnDisable()
    {
        IsStriking = false;
        HitBox.SceneObject.SetActive(false);
    }

    private IEnumerator Swing(MeleeBlow blow)
    {
        IsStriking = true;
        Get<Animator>()?.CrossFade(blow.State, 0.08f, at: 0f);
        Swung?.Invoke();
        yield return Wait.Seconds(blow.LandsAt);
        HitBox.Damage = blow.Damage;
        HitBox.SceneObject.SetActive(true);
        yield return Wait.Seconds(blow.PassedAt - blow.LandsAt);
        HitBox.SceneObject.SetActive(false);
        yield return Wait.Seconds(blow.OverAt - blow.PassedAt);
        IsStriking = false;
    }
}
