namespace Game.Combat;

/// <summary>Moves a weapon's combo effects under the manager, so that their timers run while the weapon is put away.</summary>
public sealed class CombosPlaceholder : Component
{
    protected override void OnStart()
    {
        if (ComboManager.Instance is { } manager)
            Transform.SetParent(manager.Transform);
    }
}
