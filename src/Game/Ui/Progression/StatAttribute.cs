namespace Game.Ui;

/// <summary>One figure of a vehicle, shown as a bar in the shop.</summary>
public struct StatAttribute(StatsList statType, float value = 0f)
{
    public readonly StatsList StatType => statType;

    public readonly float GetStatValue() => value;

    public void SetStatValue(float newValue) => value = newValue;
}
