namespace Game.Foundation;

/// <summary>Wipes everything saved. It asks nothing, so it belongs inside the cheat panel.</summary>
public sealed class ClearPrefsButton : Component
{
    public void Click() => BaseProfile.ClearProfile();
}
