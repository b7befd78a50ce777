namespace Game.Overlay;

/// <summary>What a caller wants done at each step of an advertisement's life.</summary>
public sealed record AdCallbacks(
    Action? onLoad = null,
    Action? onLoadSucess = null,
    Action? onLoadFailed = null,
    Action? onAdShow = null,
    Action? onAdShowSuccess = null,
    Action? onAdShowFailed = null,
    Action? onAdClicked = null,
    Action? OnAdClosed = null,
    Action? OnAdReward = null
);
