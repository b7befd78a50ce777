namespace Game.RobotGame;

/// <summary>The coins and gems of the carousels and the overlay's offers. They reach the disk only through <see cref="SaveData"/>.</summary>
public sealed class GlobalGameDataAsset : DataAsset
{
    public int coins;
    public int gems;

    /// <summary>Coins or gems have changed since the file was last read or written.</summary>
    public bool HasUnsavedChanges { get; private set; }

    private SafeFile Store => field ??= new(Path.Combine(App.DataFolder, CoinsFile.Name));

    public void LoadData()
    {
        if (Store.TryRead(CoinsFile.Decode, out var saved))
            (coins, gems) = saved;
        HasUnsavedChanges = false;
    }

    public void SaveData()
    {
        // A failed write stays with the engine, which tries it again by itself.
        Store.Write(CoinsFile.Encode(coins, gems));
        HasUnsavedChanges = false;
    }

    public void ClearData()
    {
        (coins, gems) = (0, 0);
        HasUnsavedChanges = true;
    }

    /// <summary>Also removes the file.</summary>
    public void Erase()
    {
        ClearData();
        Store.Delete();
        HasUnsavedChanges = false;
    }

    public void AddToCoins(int amount)
    {
        coins += amount;
        HasUnsavedChanges = true;
    }

    public void AddToGems(int amount)
    {
        gems += amount;
        HasUnsavedChanges = true;
    }
}
