namespace Game.GameModes;

/// <summary>The spins that both endless modes pay, by minute survived or by wave number.</summary>
internal static class SpinRewards
{
    public static int At(int milestone) =>
        milestone switch
        {
            _ when milestone < 3 || int.IsEvenInteger(milestone) => 0,
            3 => 1,
            5 => 2,
            <= 39 => 3,
            _ => 4,
        };
}
