/*
 * Borrows a camera mode from the pool, targets the player and puts the camera back at
 * CameraPosition in each late frame while playing. Ending returns the mode to the pool and may
 * restore the default one.
 */
namespace Game.Quests;

/// <summary>Holds the camera at a fixed place, looking at the player.</summary>
[Order(100)]
public sealed class CustscenCameraControl : Cutscene
{
    [Required]
    public CameraMode CameraMode = null!;

    [Required]
    public Transform CameraPosition = null!;

    private Transform cameraTransform = null!;
    private CameraMode? cameraMode;
    private bool isChangeMode;

    public override void StartScene()
    {
        base.StartScene();
        var cameras = CameraManager.Instance;
        cameraMode = PoolManager.Instance.GetFromPool(CameraMode);
        cameras.SetMode(cameraMode, false);
        cameras.SetCameraTarget(PlayerInteractionsManager.Instance.Player.Transform);
        cameraTransform = cameras.MirelCamera.Transform;
        cameraTransform.Position = CameraPosition.Position;
        // False only when the next frame has a camera step too, since that step sets its own mode;
        // with no next frame it is true.
        isChangeMode = MainManager.NextFrame?.Scenes.OfType<CustscenCameraControl>().Any() != true;
    }

    public override void EndScene(bool isCheck = true)
    {
        base.EndScene(isCheck);
        PoolManager.Instance.ReturnToPool(cameraMode);
        // The base call may already have closed the cutscene, and then the default mode returns
        // whatever the next frame holds.
        if (isChangeMode || !MainManager.Inited)
            CameraManager.Instance.SetMode(CameraManager.Instance.ActivateModeOnStart, false);
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying)
            cameraTransform.Position = CameraPosition.Position;
    }
}
