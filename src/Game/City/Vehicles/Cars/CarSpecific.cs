namespace Game.City;

/// <summary>A car's detailed model: doors, lights and engine sounds. The vehicle that shows it paints it.</summary>
public class CarSpecific : VehicleSpecific, IInitable
{
    public const string LeftDoorOpenTrigger = "LeftOpen";
    public const string RightDoorOpenTrigger = "RightOpen";
    public const string EnterInCarAnimatorBool = "EnterInCar";

    /// <summary>Set as the door opens for a driver who first hauls out the one at the wheel, and holds it open longer.</summary>
    public const string PullingOutAnimatorBool = "PullingOut";

    public Animator? CarAnimator;
    public float GetOutAnimationTime = 3f;
    public float PitchOffset;
    public SceneObject[] Taillights = [];
    public SoundClip? GearShiftSound;
    public SoundClip[] EngineSounds = [];
    public SoundClip? BrakeSound;
    public View[] BodyRenderers = [];

    public void Init() => ShowBrakeLights(false);

    /// <summary>Shuts any door left open.</summary>
    public void DeInit()
    {
        if (CarAnimator != null && PoolManager.Instance.PrefabOf(this)?.Get<CarSpecific>()?.CarAnimator is { } original)
            Utils.CopyTransforms(original.Transform, CarAnimator.Transform);
    }

    public void OpenDoor(VehicleDoor door, bool isGettingIn, bool pullingOut = false)
    {
        CarAnimator?.SetBool(EnterInCarAnimatorBool, isGettingIn);
        CarAnimator?.SetBool(PullingOutAnimatorBool, pullingOut);
        CarAnimator?.SetTrigger(door == VehicleDoor.LeftDoor ? LeftDoorOpenTrigger : RightDoorOpenTrigger);
    }

    public void ShowBrakeLights(bool lit)
    {
        if (Taillights.Length == 0 || Taillights[0].ActiveSelf == lit)
            return;

        foreach (var light in Taillights)
            light.SetActive(lit);
    }
}
