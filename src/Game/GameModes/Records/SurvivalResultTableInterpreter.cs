namespace Game.GameModes;

/// <summary>Gives the survival mode its rivals.</summary>
public sealed class SurvivalResultTableInterpreter : ResultTableInterpreter
{
    protected override void OnLoad()
    {
        if (SurvivalTimer.Table is null)
            PlayerInfo.CurrentTable = SurvivalTimer.InitTable(OwnTable);
    }
}
