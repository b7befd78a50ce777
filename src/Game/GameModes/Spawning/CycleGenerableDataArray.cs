namespace Game.GameModes;

/// <summary>A phase of an endless mode: a list of spawn data that is run through several times.</summary>
public sealed class CycleGenerableDataArray
{
    /// <summary>0 or less repeats for ever.</summary>
    public int CycleCount;
    public GenerableData[] Database = [];

    /// <summary>A generator for the round of that number; none past the last phase, or in a phase without data.</summary>
    public static DataGenerator? GeneratorFor(CycleGenerableDataArray[] phases, int number)
    {
        foreach (var phase in phases)
        {
            var length = phase.Database.Length;
            number -= phase.CycleCount * length;
            if (number < 0 || phase.CycleCount <= 0)
                return length == 0 ? null : new(phase.Database[(number % length + length) % length]);
        }
        return null;
    }
}
