namespace Game.RobotGame;

/// <summary>The coins and gems of the carousels and the overlay's offers. They reach the disk only through <see cref="SaveData"/>.</summary>
public sealed class GlobalGameDataAsset : DataAsset
{
    public int coins;
    public int gems;

    private SafeFile Store => field ??= new(Path.Combine(App.DataFolder, CoinsFile.Name));

    public void LoadData()
    {
        if (Store.TryRead(CoinsFile.Decode, out var saved))
            (coins, gems) = saved;
    }

    public void SaveData() => Store.Write(CoinsFile.Encode(coins, gems));

    public void ClearData() => (coins, gems) = (0, 0);

    /// <summary>Also removes the file.</summary>
    public void Erase()
    {
        ClearData();
        Store.Delete();
    }

    public void AddToCoins(int amount) => coins += amount;

    public void AddToGems(int amount) => gems += amount;
}
