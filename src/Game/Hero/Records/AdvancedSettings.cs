/*
 * Holds movement, climbing and look-at tuning as plain public fields with defaults; there is no
 * logic and no range check, so a reader gets whatever was last set.
 */
namespace Game.Hero;

/// <summary>The finer tuning of a character's movement.</summary>
public sealed class AdvancedSettings
{
    /// <summary>Degrees per second.</summary>
    public float stationaryTurnSpeed = 180f;
    public float movingTurnSpeed = 360f;
    public float headLookResponseSpeed = 2f;

    /// <summary>Shares of the standing height.</summary>
    public float crouchHeightFactor = 0.6f;
    /// <summary>
    /// At 1.2 the height is a fifth more than standing, where the crouch factor of 0.6 takes two
    /// fifths off.
    /// </summary>
    public float FlyHeightFactor = 1.2f;
    public float crouchChangeSpeed = 4f;
    public float autoTurnThresholdAngle = 100f;
    public float autoTurnSpeed = 2f;
    /// <summary>
    /// Both materials start as null, so a reader has to allow for one that was not assigned.
    /// </summary>
    public ContactMaterial? zeroFrictionMaterial;
    public ContactMaterial? highFrictionMaterial;

    /// <summary>Seconds on the ground before the next jump.</summary>
    public float jumpRepeatDelayTime = 0.25f;
    public float runCycleLegOffset = 0.2f;
    public LayerSet GroundLayerMask;
    public float groundStickyEffect = 1f;
    public float climbVelocityLow = 1f;
    public float climbVelocityMedium = 1f;
    public float climbVelocityHigh = 1f;
    public float wallClimbDistanceLow = 0.6f;
    public float wallClimbDistanceMedium = 0.6f;
    public float wallClimbDistanceHigh = 0.6f;
    /// <summary>
    /// Each instance creates its own three weight sets, so changing one set leaves the other two
    /// alone.
    /// </summary>
    public LookAtWeights IdlelookAtWeights = new();
    public LookAtWeights AimlookAtWeights = new();
    public LookAtWeights FlyAimlookAtWeights = new();
    public float DefaultSpeedMult = 1f;
    public float UnderWaterSpeedMult = 0.5f;
}
