namespace Game.City;

/// <summary>Switches on the dust and noise of a moving hazard: one set as it sets off, one as it strikes home.</summary>
/// <remarks>Each cue is switched off and on again, so that a cue that is still going starts over.</remarks>
public sealed class HazardCues : Component
{
    [Required]
    public DeadPlane Hazard = null!;

    public SceneObject? SetOff;
    public SceneObject? StrikeHome;

    private DeadPlane.ActiveState lastState = DeadPlane.ActiveState.Deactivate;

    protected override void OnPhysicsStep()
    {
        // The hazard stays at its far end for a single step, which this sees whether it runs before or after it.
        var state = Hazard.State;
        if (state == lastState)
            return;

        lastState = state;
        if (state == DeadPlane.ActiveState.ActiveProcess)
            Restart(SetOff);
        else if (state == DeadPlane.ActiveState.Activate)
            Restart(StrikeHome);
    }

    private static void Restart(SceneObject? cue)
    {
        if (cue == null)
            return;

        cue.SetActive(false);
        cue.SetActive(true);
    }
}
