namespace Game.Overlay;

/// <summary>One day of the sign-in cycle.</summary>
public sealed class DailyBonus
{
    public Sprite? Icon;
    public Sprite? ReceivedIcon;
    public int Money;
    public int Gems;
    public GameItem? Item;
}
