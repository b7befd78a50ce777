namespace Game.Overlay;

/// <summary>Keeps the continue button level, whatever an animation does to it.</summary>
public sealed class ResetContinueBtn : Component
{
    protected override void OnFrame()
    {
        if (Transform.LocalRotation.Z != 0f)
            Transform.LocalRotation = Quaternion.Identity;
    }
}
