namespace Game.City;

/// <summary>Restores a share of the player's health. It stays where it is while he is unhurt.</summary>
public sealed class HealthPickup : PickUp
{
    public PickUpManager.HealthPackType HealthPackType;

    private int Percent =>
        HealthPackType switch
        {
            PickUpManager.HealthPackType.Small => 20,
            PickUpManager.HealthPackType.Medium => 40,
            PickUpManager.HealthPackType.Large => 80,
            _ => throw new InvalidOperationException("A health pack needs a size."),
        };

    public override void TakePickUp()
    {
        if (Player.Health.Current >= Player.Health.Max)
            return;

        Announce(MessageType.HealthPack, Percent.ToString());
        Player.AddHealth((int)(Player.Health.Max * Percent / 100f));
        base.TakePickUp();
    }
}
