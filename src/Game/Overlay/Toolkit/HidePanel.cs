namespace Game.Overlay;

/// <summary>Lets a button or a clip event hide its object.</summary>
public sealed class HidePanel : Component
{
    public void DeActive() => SceneObject.SetActive(false);
}
