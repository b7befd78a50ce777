namespace Game.City;

/// <summary>A random handful of money.</summary>
public sealed class MoneyPickup : PickUp
{
    public override void TakePickUp()
    {
        Pay(Chance.Range(PickUpManager.MinMoney, PickUpManager.MaxMoney + 1));
        base.TakePickUp();
    }
}
