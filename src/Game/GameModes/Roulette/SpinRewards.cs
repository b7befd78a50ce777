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

    /// <summary>Tells the player in the log, at once, that spins were earned; the note also says where they are spent.</summary>
    public static void Announce(string note, int spins)
    {
        if (spins > 0 && note.Length > 0)
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Spins, string.Format(note, spins));
    }
}
