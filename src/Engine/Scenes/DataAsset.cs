namespace Engine.Scenes;

/// <summary>Designer data with behaviour: one object for the whole run, which keeps its fields across scenes.</summary>
public abstract class DataAsset : Asset
{
    private bool loaded;

    /// <summary>Content passes each data asset through here once it is filled in, after those that it refers to.</summary>
    public static T Load<T>(T asset)
        where T : DataAsset
    {
        if (!asset.loaded)
        {
            asset.loaded = true;
            asset.OnLoad();
        }
        return asset;
    }

    protected virtual void OnLoad() { }
}
