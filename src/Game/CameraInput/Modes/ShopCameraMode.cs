namespace Game.CameraInput;

/// <summary>Glides to a viewpoint beside the article on display.</summary>
public sealed class ShopCameraMode : CameraMode
{
    /// <summary>Along x of the article's parent.</summary>
    public const float ViewpointSide = -2f;

    /// <summary>The share of the remaining way covered in each frame.</summary>
    public float CameraSpeed = 0.01f;

    private Transform? positionFinder;

    public override CameraModeType Type => CameraModeType.Shop;

    public override void Init()
    {
        base.Init();
        PositionFinderInit();
    }

    public override void SetCameraTarget(Transform target)
    {
        base.SetCameraTarget(target);
        PositionFinderInit();
    }

    public override void GameUpdate()
    {
        if (positionFinder == null)
            return;

        // The share is given per 60th of a second, so that a slow machine's longer frames glide as far.
        var share = 1f - MathF.Pow(1f - Scalar.Clamp01(CameraSpeed), Clock.Delta * 60f);
        View.SetPose(
            Vectors.Lerp(View.Position, positionFinder.Position, share),
            Rotation.Slerp(View.Rotation, positionFinder.Rotation, share)
        );
    }

    private void PositionFinderInit()
    {
        if (Target == null)
            return;

        positionFinder = positionFinder.Alive ?? new SceneObject("Position Finder").Transform;
        positionFinder.SetParent(Target.Parent);
        positionFinder.SetLocalPose(Target.LocalPosition with { X = ViewpointSide }, Target.LocalRotation);
        positionFinder.LookAt(Target);
    }
}
