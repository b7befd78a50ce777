namespace Game.Kits;

/// <summary>Marks a hand-held gun.</summary>
public sealed class HandGun : Component;

/// <summary>What a character carries, which of it lies ready in each area, and which it has in use there.</summary>
public sealed class ItemBelt : Component
{
    public List<SceneObject> Items = [];

    private readonly Dictionary<int, SceneObject> equipped = [];
    private readonly Dictionary<int, SceneObject> current = [];

    public SceneObject? EquippedIn(int area) => equipped.GetValueOrDefault(area);

    public SceneObject? CurrentIn(int area) => current.GetValueOrDefault(area);

    public void Equip(int area, SceneObject item) => equipped[area] = item;

    public void MakeCurrent(int area, SceneObject item) => current[area] = item;
}
