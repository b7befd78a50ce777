/*
 * Keeps the view at the target's eye point and turns it with the Rotate input. Activation starts a
 * hold of one second, and Reset one of 0.1 seconds, in which the view faces the target's way. Once
 * the hold has run out, the HideTarget setting decides whether the body is drawn. Deactivation
 * shows the body again, and activation clears targetHide to match.
 */
namespace Game.CameraInput;

/// <summary>Looks through the target's eyes, hiding its body.</summary>
public sealed class FPSCameraMode : CameraMode
{
    private const float TurnScale = 0.01f;

    /// <summary>
    /// Whether the body is hidden now, kept so that visibility is set only when the setting differs
    /// from it.
    /// </summary>
    private bool targetHide;

    /// <summary>While positive, the view is held along the target's own direction.</summary>
    private float activateTimeout;

    public override CameraModeType Type => CameraModeType.FPS;
    public override bool MovesWithTarget => true;

    public override void Init()
    {
        base.Init();
        View.Position = GetEyePos();
        RotateCamera(Vector2.Zero);
    }

    public override void OnActivate()
    {
        TakeTargetsView();
        (activateTimeout, targetHide) = (1f, false);
    }

    public override void OnDeactivate() => ShowTarget(true);

    public override void SetCameraTarget(Transform target)
    {
        base.SetCameraTarget(target);
        // Before initialisation the view is left alone, since Init places it at the eye point.
        if (IsInitialised)
            TakeTargetsView();
    }

    public override void Reset() => activateTimeout = 0.1f;

    public override void PostUpdate()
    {
        // With input disabled the hold stops counting down too, and the view is not moved to the
        // eye point.
        if (disableInput || InputManager == null)
            return;

        if (activateTimeout < 0f)
            UpdateTargetVisibility();
        UpdateFOV();
        if (InputManager.TryGetInput(InputType.Rotate, out Vector2 turn))
            RotateCamera(turn);

        activateTimeout -= Clock.Delta;
        View.Forward = activateTimeout > 0f ? Target.Forward : Direction;
        View.Position = GetEyePos();
    }

    /// <summary>
    /// The offset is added in world axes, so it does not turn with the target.
    /// </summary>
    public Vector3 GetEyePos() =>
        Target.Position + (Tuning.IsVector3("TargetOffset") ? Tuning.GetVector3("TargetOffset") : Vector3.Zero);

    public void RotateCamera(Vector2 mousePosition)
    {
        Turn(mousePosition * TurnScale);
        LimitPitch();
    }

    public void ShowTarget(bool show) => CameraDebug.SetVisible(Target.Alive?.SceneObject, show, includeInactive: true);

    private void TakeTargetsView()
    {
        if (Target == null)
            return;

        cameraTarget = Target.Position;
        View.Position = GetEyePos();
        View.Forward = Target.Forward;
        RotateCamera(Vector2.Zero);
    }

    private void UpdateTargetVisibility()
    {
        if (Tuning.GetBool("HideTarget") == targetHide)
            return;

        targetHide = !targetHide;
        ShowTarget(!targetHide);
    }
}
