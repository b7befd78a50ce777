namespace Game.Ui;

/// <summary>A station of the preview camera.</summary>
public sealed record CamPositionToTransform(PreviewCameraPositions CamPosition, Transform CamTransform);

/// <summary>A station of the preview figure.</summary>
public sealed record DummyPositionToTransform(PreviewDummyPositions DummyPosition, Transform DummyTransform);

/// <summary>A stand for models shown on their own.</summary>
public sealed record ItemPositionToTransform(PreviewItemPositions ItemPosition, Transform ItemTransform);
