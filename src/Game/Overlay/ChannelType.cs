namespace Game.Overlay;

/// <summary>The store that a build is made for.</summary>
public enum ChannelType
{
    StoreA,
    StoreB,
    StoreC,
    StoreD,
    StoreE,
    Ios,
    StoreF,
    StoreFTest,
    NoAd,
}
