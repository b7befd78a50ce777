namespace Game.Foundation;

/// <summary>Membership of a layer in a mask.</summary>
public static class LayerMaskExtensions
{
    public static bool MaskContains(this LayerSet mask, int layerNumber) => mask.Contains(layerNumber);
}
