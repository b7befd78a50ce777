namespace Game.Ui;

/// <summary>The upgrade tabs of a player's own interface, handed to the upgrade manager when that player is set up.</summary>
public sealed class UISetUpHelper : Component
{
    public UpgradePanel[] Panels = [];
}
