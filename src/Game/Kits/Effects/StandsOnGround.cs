namespace Game.Kits;

/// <summary>
/// Lets the flame and smoke of a blast fade into the ground under it, rather than end along a hard line where they meet it.
/// Flat marks lie on the ground already and keep whole.
/// </summary>
public sealed class StandsOnGround : Component
{
    /// <summary>Where the ground is looked for from: a little above the blast, which often sits right on the ground.</summary>
    private const float LookFrom = 0.5f;

    public LayerSet GroundLayers;

    /// <summary>How far below the blast the ground is looked for. A blast higher up has nothing to stand on, and shows whole.</summary>
    public float Reach = 4f;

    /// <summary>Metres over which flame and smoke fade out above the ground.</summary>
    public float Fade = 1.5f;

    protected override void OnEnable()
    {
        var top = Transform.Position + Vector3.UnitY * LookFrom;
        var floor = Space.CastLine(
            top,
            top - Vector3.UnitY * (Reach + LookFrom),
            out var hit,
            GroundLayers,
            triggers: false
        )
            ? hit.Point.Y
            : float.NegativeInfinity;

        foreach (var emitter in GetAllInChildren<ParticleEmitter>())
        {
            if (emitter.Facing == ParticleFacing.Flat)
                continue;
            emitter.Floor = floor;
            emitter.FloorFade = Fade;
        }
    }
}
