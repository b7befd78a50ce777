/*
 * Matches whatever parameters are given, an empty list included.
 */
namespace Game.Ui;

/// <summary>A health kit.</summary>
public sealed class GameItemHealth : GameItem
{
    public override bool SameParametrWithOther(params object[] parametrs) => true;
}
