namespace Game.Ui;

/// <summary>An upgradeable stat: one value for each number of points spent on it.</summary>
public sealed class StatsMas
{
    public const int MaxPoints = 5;

    public string name = "";
    public StatsList stat;
    public float[] values = new float[MaxPoints + 1];
    public int SpentPoints;

    public float ActualValue => values[SpentPoints];
}
