/*
 * Adds ammunition of its own BulletType and logs it, then lets the base class finish the take.
 */
namespace Game.City;

/// <summary>One pack of ammunition.</summary>
public sealed class BulletsPickup : PickUp
{
    public AmmoTypes BulletType;

    public override void TakePickUp()
    {
        AmmoManager.Instance.AddAmmo(BulletType);
        Announce(MessageType.Bullets, BulletType.ToString());
        base.TakePickUp();
    }
}
