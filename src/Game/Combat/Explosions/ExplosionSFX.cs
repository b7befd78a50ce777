namespace Game.Combat;

/// <summary>The sound and the look of the scene's explosions.</summary>
public sealed class ExplosionSFX : BurstEmitter
{
    /// <summary>Seconds that a copy of an effect template stays.</summary>
    public float PrefabDestructTime = 3f;

    /// <summary>What a blast's flame and smoke stand on, looked for this many metres below it.</summary>
    public LayerSet GroundLayers;
    public float GroundReach = 3f;

    /// <summary>Metres over which flame and smoke fade into the ground.</summary>
    public float GroundFade = 1.5f;

    public static ExplosionSFX Instance { get; private set; } = null!;

    /// <summary>The effect template of the last call.</summary>
    public SceneObject? ExplosionPrefab { get; private set; }

    /// <summary>Without a template it shows its own particles; without a clip it plays any explosion sound.</summary>
    public void Emit(Vector3 position, SceneObject? effectPrefab, SoundClip? clip = null, float volume = 1f)
    {
        ExplosionPrefab = effectPrefab;
        if (clip != null)
            PointSoundManager.Instance.PlaySoundAtPoint(position, clip, volume);
        else
            PointSoundManager.Instance.PlaySoundAtPoint(position, TypeOfSound.Explosion);

        var floor = GroundUnder(position);
        if (effectPrefab != null)
        {
            var copy = ShowCopy(effectPrefab, position, PrefabDestructTime);
            StandOn(copy.GetAllInChildren<ParticleEmitter>(), floor, GroundFade);
        }
        else
        {
            StandOn(Emitters, floor, GroundFade);
            BurstAt(position);
        }
    }

    /// <summary>A blast in the air has nothing to stand on, and shows whole.</summary>
    private float GroundUnder(Vector3 position) =>
        Space.CastLine(
            position + Vector3.UnitY * 0.5f,
            position - Vector3.UnitY * GroundReach,
            out var hit,
            GroundLayers,
            triggers: false
        )
            ? hit.Point.Y
            : float.NegativeInfinity;

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
