namespace Game.Ui;

/// <summary>A suit of body armour.</summary>
public sealed class GameItemBodyArmor : GameItem
{
    public override bool SameParametrWithOther(params object[] parametrs) => true;
}
