namespace Game.Combat;

/// <summary>A reserve that is the player's stamina.</summary>
public sealed class EnergyAmmoContainer : JointAmmoContainer
{
    public bool IsPlayer;

    public override int GetAmmoCount() =>
        IsPlayer ? (int)PlayerInteractionsManager.Instance.Player.stats.stamina.Current : ammoCount;
}
