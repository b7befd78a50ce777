namespace Game.City;

/// <summary>Marks a point; invisible in play.</summary>
public sealed class Waypoint : Component
{
    protected override void OnStart() => Get<View>()?.Enabled = false;
}
