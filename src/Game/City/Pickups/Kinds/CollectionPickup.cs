namespace Game.City;

/// <summary>A collectible: found once, and paid for.</summary>
public sealed class CollectionPickup : PickUp
{
    private const int Reward = 300;

    public CollectionPickUpsManager.CollectionTypes CollectionType;

    /// <summary>Without one the find is silent; the clip that plays is the point-sound service's own.</summary>
    public SoundClip? collectionPickupSound;

    public override void TakePickUp()
    {
        CollectionPickUpsManager.Instance?.ElementWasTaken(SceneObject);
        Pay(Reward);
        if (collectionPickupSound is not null)
            PointSoundManager.Instance.PlaySoundAtPoint(Player.Transform.Position, TypeOfSound.GetCollectionItem);
        base.TakePickUp();
    }
}
