/*
 * On start, and only while work is set, compares the stored version key with its own and, if they
 * differ, carries money, experience and upgrade points across a reset of the profile. The order is
 * fixed: HaveDataForSave copies the old values into fields, ClearAllPrefs wipes the profile, then
 * UpdateData writes the converted values and stores the key. DisablePanel follows a few seconds
 * later, whether or not anything was converted.
 */
namespace Game.Ui;

/// <summary>Converts the progress of an older version, once for each version key.</summary>
public sealed class SyncStoredData : Component
{
    private const string VersionKeyHesh = "VersionKey";
    private const int OldWeaponRefund = 3000;
    private const float PanelSeconds = 5f;

    public bool work;
    public string VersionKey = "";
    public float MoneyExchangeRate = 1f;
    public float ExpExchangeRate = 1f;
    public Label? debug;
    public SceneObject? Panel;

    private int currentMoney;
    private int currentSP;
    private int currentExp;
    private int newMoney;
    private int newExp;

    private static string[] WeaponsNames => Enum.GetNames<WeaponNameList>();

    public bool UserHaventActualVersionKey()
    {
        if (!AppPreferences.HasKey(VersionKeyHesh) || AppPreferences.GetString(VersionKeyHesh) != VersionKey)
            return true;

        debug.Alive?.Text = "User already have version actual key";
        return false;
    }

    /// <summary>Reads the old values, which the reset is about to wipe.</summary>
    public bool HaveDataForSave()
    {
        // An old weapon counts as money before the exchange rate applies: two of them and 500
        // money make 6500.
        var refund = WeaponsNames.Count(PlayerStoreProfile.GetOldWeapon) * OldWeaponRefund;
        currentMoney = PlayerInfoManager.Money + refund;
        currentExp = PlayerInfoManager.Experience;
        currentSP = PlayerInfoManager.UpgradePoints;
        // Upgrade points alone do not count as progress: without money or experience the caller
        // stores the key and resets nothing.
        return currentMoney != 0 || currentExp != 0;
    }

    public void UpdateData()
    {
        ConvertStats();
        AddVersionKey();
        ShowMessage();
    }

    public void ConvertStats()
    {
        // The cast drops the fraction: 101 at a rate of 0.5 becomes 50.
        newMoney = (int)(MoneyExchangeRate * currentMoney);
        newExp = (int)(ExpExchangeRate * currentExp);
        PlayerInfoManager.Money = newMoney;
        PlayerInfoManager.Experience = newExp;
        PlayerInfoManager.UpgradePoints = currentSP;
    }

    public void ShowMessage() =>
        debug.Alive?.Text = $"old money {currentMoney}, new money {newMoney} \n old exp {currentExp}, new exp {newExp}";

    public void DisablePanel() => Panel.Alive?.SetActive(false);

    public void AddVersionKey() => AppPreferences.SetString(VersionKeyHesh, VersionKey);

    public void ClearAllPrefs() => BaseProfile.ClearBaseProfileWithoutSystemSettings();

    protected override void OnStart()
    {
        if (!work)
            return;

        if (UserHaventActualVersionKey())
            Migrate();
        CallLater(DisablePanel, PanelSeconds);
    }

    private void Migrate()
    {
        if (!HaveDataForSave())
        {
            // Without the key, what a new player earns from now on would pass for old progress.
            AddVersionKey();
            return;
        }

        ClearAllPrefs();
        UpdateData();
    }
}
