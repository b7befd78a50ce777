namespace Game.Overlay;

/// <summary>The events of the client bus. They carry no parameters unless noted.</summary>
public enum ClientEventType
{
    OpenBigNative = 0,
    OpenBanner = 1,
    HidenBigNative = 2,

    /// <summary>Carries x and y.</summary>
    OpenIcon = 3,
    HiddenIcon = 4,
    HiddenBanner = 5,
    OpenEmailPanel = 6,
    Skip = 7,
    ShowHelperPanel = 8,
    OpenUserAgreementPanel = 9,
    ShowTip = 10,
    OpenPrivacyPolicyPanel = 11,
    ShowNotEnoughMoneyPanel = 12,
    OpenSettingPanel = 13,
    ShowSettingBtn = 14,
    OpenRewardVideo = 15,
    HidenSetingBtn = 16,
    OpenInters = 17,
    ReturnGame = 18,
    SetTimer = 19,
    PauseGame = 20,
    StopShowBanner = 21,
    SelectNoVideo = 22,
    SelectVideo = 23,
    RewardTimer = 24,
    OpenAchievementPanel = 25,
    OpenAddCoinPanel = 26,
    OpenAddDiamodPanel = 27,

    /// <summary>Carries the amount, negative to spend.</summary>
    AddCoin = 28,

    /// <summary>Carries the amount, negative to spend.</summary>
    AddDiamod = 29,
    OpenTrySkinPanel = 30,
    LoadingGame = 31,
    StopShowInters = 32,
    showInters = 33,
    GameComplete = 34,
    ShowTimer = 35,

    /// <summary>Carries x and y.</summary>
    ShowNativeLucency = 36,
    HiddenNativeLucency = 37,
    GetCurrentBonus = 38,

    /// <summary>Carries the day index.</summary>
    ShowDaily = 39,
    UnEquipWeapon = 40,
    UnEquipWeapon2 = 41,
    ShowGemsPackage = 42,
    ShowMoneyPackage = 43,
    ShowKnifePackage = 44,
    ShowWeaponpackage = 45,

    /// <summary>Carries the page index.</summary>
    ShowPagePanel = 46,
    RefeshCoin = 47,
    OpenGemsPanel = 48,
    OpenKnifePanel = 49,
    ShowBonusPanel = 50,
    OpenGemsPanelAD = 51,
    OpenMoneyPanel = 52,
    OpenWeaponPanel = 53,
    ResetPanelAnimator = 54,
    ShowLoadingPanel = 55,
}
