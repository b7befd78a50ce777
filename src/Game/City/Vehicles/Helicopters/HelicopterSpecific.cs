namespace Game.City;

/// <summary>A helicopter's detailed model, with its cabin.</summary>
public sealed class HelicopterSpecific : VehicleSpecific
{
    public const string OpenCabineTrigger = "Open";
    public const string EnterAnimatorBool = "EnterIn";

    public Animator? CabinAnimator;

    /// <summary>Longer than the pilot's jump, or the empty helicopter is released before it can fall.</summary>
    public float GetOutAnimationTime;
}
