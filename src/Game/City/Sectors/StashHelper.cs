namespace Game.City;

/// <summary>Authoring: rebuilds the list of the stash on the same object.</summary>
public sealed class StashHelper : Component
{
    public void UpdateObjects() => Require<StashManager>().UpdateObjects();
}
