/*
 * Logs its amount and passes it to the player's stamina before the base class returns the object.
 */
namespace Game.City;

/// <summary>Restores stamina.</summary>
public sealed class EnergyPickup : PickUp
{
    public float enegryCountInPickUp = 35f;

    public override void TakePickUp()
    {
        Announce(MessageType.Enegry, enegryCountInPickUp.ToString());
        Player.stats.stamina.SetAmount(enegryCountInPickUp);
        base.TakePickUp();
    }
}
