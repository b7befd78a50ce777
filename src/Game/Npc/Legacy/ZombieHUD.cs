namespace Game.Npc;

/// <summary>Counts the placed enemies that have been killed.</summary>
public sealed class ZombieHUD : Component
{
    private static readonly WeakPart<ZombieHUD> Known = new();

    public int zombies;
    public int worms;

    public static ZombieHUD? Instance => Known.Part;

    protected override void OnCreate() => Known.Part = this;
}
