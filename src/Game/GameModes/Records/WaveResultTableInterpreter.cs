namespace Game.GameModes;

/// <summary>Gives the wave mode its rivals.</summary>
public sealed class WaveResultTableInterpreter : ResultTableInterpreter
{
    protected override void OnLoad()
    {
        if (ArenaWave.Table is null)
            PlayerInfo.CurrentTable = ArenaWave.InitTable(OwnTable);
    }
}
