namespace Game.Npc;

/// <summary>Counts the placed enemies that have been killed.</summary>
public sealed class ZombieHUD : Component
{
    private static ZombieHUD? instance;

    public int zombies;
    public int worms;

    public static ZombieHUD? Instance => instance.Alive;

    protected override void OnCreate() => instance = this;
}
