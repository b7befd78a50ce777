namespace Game.Kits;

/// <summary>A vehicle's launchers, fired by slot.</summary>
public sealed class LauncherRack : Component
{
    public Launcher[] Slots = [];

    public void LaunchWeapon(int slot)
    {
        if (slot >= 0 && slot < Slots.Length)
            Slots[slot].Shoot();
    }
}
