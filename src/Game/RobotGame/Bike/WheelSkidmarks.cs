/*
 * Checks the wheel's contact at each physics step and adds a section to the scene's Skidmarks
 * while sideways slip exceeds the threshold. lastSkidmark links each section to the one before;
 * resetting it to None starts a new strip.
 */
namespace Game.RobotGame;

/// <summary>Lays a mark while its wheel slides sideways.</summary>
public sealed class WheelSkidmarks : Component
{
    public float startSlipValue = 0.4f;

    private Skidmarks? skidmarks;
    private WheelCollider wheel_col = null!;
    private int lastSkidmark = Skidmarks.None;

    protected override void OnStart()
    {
        wheel_col = Require<WheelCollider>();
        skidmarks = Stage.Find<Skidmarks>();
        if (skidmarks == null)
            Log.Info("No skidmarks object found. Skidmarks will not be drawn");
    }

    /// <summary>
    /// Without this, the next mark would be joined to the old one across the gap.
    /// </summary>
    protected override void OnDisable() => lastSkidmark = Skidmarks.None;

    protected override void OnPhysicsStep()
    {
        if (skidmarks == null || !wheel_col.TryGetContact(out var hit) || MathF.Abs(hit.SidewaysSlip) <= startSlipValue)
        {
            lastSkidmark = Skidmarks.None;
            return;
        }

        // Puts the mark two physics steps of travel ahead of the contact: 0.4 units at speed 10
        // with a 0.02 s step.
        var ahead = hit.Point + wheel_col.Body!.Velocity * (2f * Clock.Step);
        // AddSkidMark caps intensity at 1, which is reached at a slip of 2.
        lastSkidmark = skidmarks.AddSkidMark(ahead, hit.Normal, MathF.Abs(hit.SidewaysSlip) * 0.5f, lastSkidmark);
    }
}
