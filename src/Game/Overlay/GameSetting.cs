namespace Game.Overlay;

/// <summary>Names the store channel. Every scene needs one: a missing one is made with the first channel.</summary>
public sealed class GameSetting : SingletonComponent<GameSetting>
{
    public ChannelType appChannelType;

    public bool IsStoreA => appChannelType == ChannelType.StoreA;
    public bool IsStoreB => appChannelType == ChannelType.StoreB;
    public bool IsStoreC => appChannelType == ChannelType.StoreC;
    public bool IsStoreD => appChannelType == ChannelType.StoreD;
    public bool IsStoreE => appChannelType == ChannelType.StoreE;
    public bool IsIos => appChannelType == ChannelType.Ios;
    public bool IsStoreF => appChannelType == ChannelType.StoreF;
    public bool IsStoreFTest => appChannelType == ChannelType.StoreFTest;
    public bool IsNoAd => appChannelType == ChannelType.NoAd;
}
