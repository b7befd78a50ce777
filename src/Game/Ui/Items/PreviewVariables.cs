namespace Game.Ui;

/// <summary>How the shop's preview room shows an item.</summary>
public sealed class PreviewVariables
{
    public SceneObject? PreviewModel;
    public PreviewCameraPositions CameraPosition = PreviewCameraPositions.Weaponry;
    public float AdditionalCameraDistance;
    public PreviewDummyPositions DummyPosition = PreviewDummyPositions.Weaponry;
    public PreviewItemPositions ItemPosition;
    public Vector3 PositionOffset;
    public PreviewAnimType PreviewAnimation;
}

/// <summary>The camera's stations. The first name begins with a Cyrillic letter.</summary>
public enum PreviewCameraPositions
{
    Сounter,
    Wardrobe,
    Weaponry,
    Garage,
    WardrobeHead,
    WardrobeLegs,
    GarageRobot,
    CounterHigh,
}

/// <summary>The figure's stations.</summary>
public enum PreviewDummyPositions
{
    None,
    Wardrobe,
    Weaponry,
    Garage,
}

/// <summary>The stations of stand-alone models. The second name begins with a Cyrillic letter.</summary>
public enum PreviewItemPositions
{
    None,
    Сounter,
    Garage,
}
