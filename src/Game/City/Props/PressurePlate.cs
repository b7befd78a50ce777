namespace Game.City;

/// <summary>A plate on the ground that the hero sets off by stepping on it, or by driving over it.</summary>
/// <remarks>Its layer decides what it can feel; of that, only the hero's reach and the cars that he drives count.</remarks>
public sealed class PressurePlate : Component
{
    /// <summary>Bound in the scene; given whatever pressed the plate.</summary>
    public Action<SceneObject>? Pressed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<CharacterSensor>() != null || other.GetInParent<VehicleStatus>()?.Faction == Faction.Player)
            Pressed?.Invoke(other.SceneObject);
    }
}
