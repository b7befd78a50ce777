namespace Game.Ui;

/// <summary>A box of ammunition. The bought count is the player's stock of rounds.</summary>
public sealed class GameItemAmmo : GameItem
{
    public AmmoTypes AmmoType;
    public SceneObject? ammoPrefab;

    public override void Init() => AmmoManager.Instance.CreateContainer(this);

    public override bool SameParametrWithOther(params object[] parametrs) => AmmoType == (AmmoTypes)parametrs[0];
}
