namespace Content;

/// <summary>Tells a freshly started engine about the layers, scenes and packed assets of the application.</summary>
public static class GameContent
{
    public static void Install()
    {
        GameLayers.Define();
    }

    /// <summary>Installs the content and opens the first scene.</summary>
    public static void Launch()
    {
        Install();
        if (Stage.Recipes.Count > 0)
            Stage.Load(0);
    }
}
