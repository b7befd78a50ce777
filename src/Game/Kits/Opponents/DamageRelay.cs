namespace Game.Kits;

/// <summary>Turns a "TakeDamage" message of either kind into a bound call.</summary>
public sealed class DamageRelay : Component
{
    public Action? Hit;

    public void TakeDamage() => Hit?.Invoke();
}
